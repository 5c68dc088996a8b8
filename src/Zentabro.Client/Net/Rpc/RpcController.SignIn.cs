/*
 * Registers users, logs them in and out, and handles OTP, referral and PIN calls. Registration and
 * login replies both end in Enter, which stores the profile, connects the user to the server, and
 * only then runs the caller's callback and asks for the current game. Refusals have handlers of
 * their own. SignOut is shared with the profile code and with the logout push, so a change to it
 * affects all of these paths.
 */
namespace Zentabro.Client.Net;

// Signing in and out over the hub, and the PIN.
public sealed partial class RpcController
{
    private const string RequestingOtp = "Requesting OTP";

    private readonly Callbacks<OtpResModel> _onResponseGetOtp = new();
    private readonly Callbacks<UserProfileModel> _onResponseRegisterUser = new();
    private readonly Callbacks<UserProfileModel> _onResponseLoginUser = new();
    private readonly Callbacks<RetrievePinResModel> _onResponseRetrievePin = new();
    private readonly Callbacks<ChangePinResModel> _onResponseChangePassword = new();
    /// <summary>
    /// A plain delegate, because a verdict brings a flag and a message and not a model. The reply
    /// does not empty it, so it stays until the next call replaces it.
    /// </summary>
    private Action<bool, string>? _onResponseValidateReferral;

    public void ValidateReferral(string referralCode, Action<bool, string>? onResponse)
    {
        _onResponseValidateReferral = onResponse;
        WebRPC(RPC.VALIDATE_REFERRAL, Payload.Of(Constant.REFERRAL_CODE, referralCode));
    }

    public void GetOtp(OtpReqModel data, Action<OtpResModel>? onResponse)
    {
        _onResponseGetOtp.Keep(onResponse);
        CallWithLoader(RPC.GET_OTP, data, RequestingOtp);
    }

    /// <summary>On success the loader stays up for the caller to hide.</summary>
    public void RegisterUser(RegisterReqModel data, Action<UserProfileModel>? onResponse)
    {
        _onResponseRegisterUser.Keep(onResponse);
        data.Platform = Device.Facts.PlatformName;
        CallWithLoader(RPC.REGISTER_USER, data, "Registering User");
    }

    public void LoginUser(LoginReqModel data, Action<UserProfileModel>? onResponse, Action? onLoginFailed)
    {
        _onResponseLoginUser.Keep(onResponse, onLoginFailed);
        // The device fields are filled here, on the caller's object, so whatever the caller put in
        // them is lost.
        data.DeviceId = Device.Facts.DeviceId;
        data.UserDeviceInfo = SignIn.DescribeDevice();
        WebRPC(RPC.LOGIN_USER, data);
    }

    public void RetrievePin(RetrievePinReqModel data, Action<RetrievePinResModel>? onResponse)
    {
        _onResponseRetrievePin.Keep(onResponse);
        CallWithDataLoader(RPC.RETRIEVE_PIN, data);
    }

    public void ChangePassword(ChangePinReqModel data, Action<ChangePinResModel>? onResponse)
    {
        _onResponseChangePassword.Keep(onResponse);
        CallWithLoader(RPC.PIN_CHANGE, data, RequestingOtp);
    }

    public void UpdateFcmToken(string fcmToken) =>
        WebRPC(RPC.UPDATE_FCM_TOKEN, Payload.OfUser().WithDeviceId().With(Constant.DEVICE_TOKEN, fcmToken));

    /// <summary>Only waits: the server tracks presence by the connection, so the report is logged and not sent.</summary>
    public IEnumerable<Wait> UpdateUserPeer(bool isLogout, double delayTime)
    {
        // As an iterator it does nothing until it is enumerated: one frame passes, the report is
        // logged, and then the delay runs.
        yield return Wait.NextFrame;
        NetLog.Info($"{RPC.UPDATE_USER_PEER}:::", Payload.OfUser().With("IsLogout", isLogout));
        yield return Wait.Seconds(delayTime);
    }

    private static void SignOut(string message)
    {
        // The profile is reset before the login scene loads, so that scene does not start with the
        // old user.
        PreferenceManager.ResetUserProfile();
        Toasts.Say(message);
        SceneManager.LoadScene(Constant.SCENE_LOGIN);
    }

    private static void RefuseRegistration(string message)
    {
        AppDialogs.HideLoader();
        // Clears the saved login, so credentials that were refused are not kept for later use.
        PreferenceManager.SaveLoginCred(null);
        Toasts.Say(message);
    }

    private void MapSignInReplies()
    {
        _replies.AddVerdict(
            RPC.VALIDATE_REFERRAL, Hides.Nothing, (isValid, message) => _onResponseValidateReferral?.Invoke(isValid, message));
        _replies.Forward(RPC.GET_OTP, Hides.Loader, _onResponseGetOtp);
        // Hides.Nothing keeps the loader up on success while Enter connects the user.
        // RefuseRegistration hides it itself.
        _replies.Add<UserProfileModel>(
            RPC.REGISTER_USER, Hides.Nothing, profile => Enter(profile, _onResponseRegisterUser), RefuseRegistration);
        _replies.Add<UserProfileModel>(RPC.LOGIN_USER, Hides.Nothing, AcceptLogin, RefuseLogin);
        _replies.AddWithMessage<RetrievePinResModel>(RPC.RETRIEVE_PIN, Hides.DataLoader, (pin, message) =>
        {
            Toasts.Say(message);
            _onResponseRetrievePin.Succeed(pin);
        });
        _replies.Add<ChangePinResModel>(RPC.PIN_CHANGE, Hides.Loader, StorePin);
        _replies.AddVerdict(RPC.N_LOGOUT, Hides.Nothing, (_, message) =>
        {
            // Does nothing when the login scene is already active, so a logout push there neither
            // resets the profile again nor reloads the scene.
            if (SceneManager.ActiveSceneName != Constant.SCENE_LOGIN)
                SignOut(message);
        });
    }

    private void AcceptLogin(UserProfileModel profile)
    {
        AppDialogs.HideLoader();
        Enter(profile, _onResponseLoginUser);
    }

    private void RefuseLogin(string message)
    {
        Toasts.Say(message);
        _onResponseLoginUser.Fail(message);
    }

    private void Enter(UserProfileModel profile, Callbacks<UserProfileModel> caller)
    {
        SignIn.Accept(profile);
        // Must follow Accept, which may have switched fun mode on. For the exempt user a profile
        // with IsFunGame set gives ENABLE and then DISABLE, so fun mode ends up off.
        if (profile.UserId == _settings.FunModeExemptUserId)
            PreferenceManager.SetIsFunGame(EnableStatus.DISABLE);

        // The profile is already stored at this point, but the callback waits for the connection.
        // The failure path only writes a log line.
        Server.ConnectUser(profile.UserId, Finish, () => NetLog.Info("Failed to connect user!"));

        void Finish()
        {
            NetLog.Info("User Successfully connected!");
            // The caller runs before the current game is requested, so its own work on the sign-in
            // is done before a match can resume.
            caller.Succeed(profile);
            GetCurrentGame(profile.UserId);
        }
    }

    private void StorePin(ChangePinResModel change)
    {
        PreferenceManager.UpdateUserProfile(pin: change.Pin);
        // Renews the saved login only if one with a mobile number exists. With no saved login, or
        // a null or empty number, nothing is saved, so a PIN change does not start remembering a
        // user.
        if (PreferenceManager.GetLoginCred() is { MobNo.Length: > 0 })
            PreferenceManager.SaveLoginCred(new LoginReqModel { MobNo = change.MobNo, Pin = change.Pin });
        _onResponseChangePassword.Succeed(change);
    }
}
