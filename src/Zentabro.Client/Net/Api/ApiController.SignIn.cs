/*
 * Takes a user from a mobile number to a connected session. GetLoginOtp and ValidateLoginOtp
 * obtain a credential, LoginUser or RegisterUser sends the user's data, and both replies share the
 * handlers built by MapSignIn. There the profile is accepted, device facts are sent, and
 * Server.Enter connects to the hub unless fun mode is on. The caller hears of success only at the
 * end of that path, not when the API reply arrives.
 */
namespace Zentabro.Client.Net;

// From the one-time password to the announced user and the match that may still be running.
public sealed partial class ApiController
{
    private const string UserRefused = "Unable to connect the user! Please try again later.";

    private readonly Callbacks<OtpResModel> _onResponseLoginOtp = new();
    private readonly Callbacks<LoginReqModel> _onResponseValidateLoginOtp = new();
    private readonly Callbacks<UserProfileModel> _onResponseLoginUser = new();
    private readonly Callbacks<UserProfileModel> _onResponseRegisterUser = new();
    private readonly Callbacks<bool> _onDeviceVerify = new();
    private Action<string>? _onValidateLoginOtpUnanswered;

    public void GetLoginOtp(string mobileNo, Action<OtpResModel>? onResponse, Action<string>? onFailed)
    {
        _onResponseLoginOtp.Keep(onResponse, onFailed);
        RaiseApi(API.GET_LOGIN_OTP, Payload.Of(Constant.MOBILE_NO, mobileNo).WithDeviceId().WithPlatform().With("IsFree", false));
    }

    /// <summary>The last callback, if given, hears the failures in which the server passed no verdict on the code.</summary>
    public void ValidateLoginOtp(
        string mobileNo, string otp, Action<LoginReqModel>? onResponse, Action<string>? onFailed,
        Action<string>? onUnanswered = null)
    {
        // Without a handler of its own, an unanswered request falls back to onFailed, so a caller
        // that passes one failure callback hears both kinds.
        _onValidateLoginOtpUnanswered = onUnanswered ?? onFailed;
        _onResponseValidateLoginOtp.Keep(onResponse, onFailed);
        var request = Payload.Of(Constant.MOBILE_NO, mobileNo).With(Constant.OTP, otp);
        RaiseApi(API.VALIDATE_LOGIN_OTP, request.WithDeviceId().WithPlatform());
    }

    /// <summary>Signs in with a stored credential. Success is reported once the hub knows the user.</summary>
    public void LoginUser(LoginReqModel data, Action<UserProfileModel>? onResponse, Action? onFailed)
    {
        _onResponseLoginUser.Keep(onResponse, onFailed);
        // The device fields are written into the caller's own object, replacing what it held
        // there.
        data.DeviceId = Device.Facts.DeviceId;
        data.UserDeviceInfo = SignIn.DescribeDevice();
        SignIn.ShowLoader();
        RaiseApi(API.LOGIN_USER, data);
    }

    /// <summary>Signs a new user up or a known one in. Success is reported once the hub knows the user.</summary>
    public void RegisterUser(RegisterReqModel data, Action<UserProfileModel>? onResponse, Action? onFailed)
    {
        _onResponseRegisterUser.Keep(onResponse, onFailed);
        // These fields are filled in here whatever the caller set, so a caller need only supply
        // the rest of the model.
        data.DeviceId = Device.Facts.DeviceId;
        data.RegisterType = REGISTER_TYPE.MOBILE;
        data.DeviceToken = PreferenceManager.GetFcmToken();
        data.Platform = Device.Facts.PlatformName;
        data.UserDeviceInfo = SignIn.DescribeDevice();
        SignIn.ShowLoader();
        RaiseApi(API.REGISTER_USER, data);
    }

    /// <summary>Opens the table of the user's running match, if there is one.</summary>
    public void GetCurrentGame(string userId) => RaiseApi(API.CURRENT_GAME, Payload.Of(Constant.USER_ID, userId));

    public void UpdateDeviceInfo(Action<bool>? onDeviceVerify, string userId)
    {
        _onDeviceVerify.Keep(onDeviceVerify);
        var facts = Device.Facts;
        RaiseApi(API.UPDATE_DEVICE_INFO, Payload.Of(Constant.USER_ID, userId)
            .With(Constant.INSTALLER, facts.Installer)
            .With(Constant.DEVICE_MODEL, facts.DeviceModel)
            .With(Constant.DEVICE_NAME, facts.DeviceName)
            .With(Constant.OS, facts.Os)
            .WithScreenSize()
            .With(Constant.APP_VERSION, facts.AppVersion)
            .With(Constant.APP_PATH, facts.PackageName));
    }

    private static void HideLoaderAndToast(string message)
    {
        AppDialogs.HideLoader();
        Toasts.Say(message);
    }

    private void MapSignInReplies()
    {
        _replies.ForwardBoth(API.GET_LOGIN_OTP, Hides.Loader, _onResponseLoginOtp);
        // Three outcomes are kept apart: an accepted code yields the credential, a refused one
        // reaches onFailed, and a request without a verdict goes to the separate callback. This
        // lets a screen tell a wrong code from a lost connection.
        _replies.AddWithMessage<LoginReqModel>(
            API.VALIDATE_LOGIN_OTP, Hides.Loader, (credential, _) => _onResponseValidateLoginOtp.Succeed(credential),
            _onResponseValidateLoginOtp.Fail, message => _onValidateLoginOtpUnanswered?.Invoke(message));
        MapSignIn(API.LOGIN_USER, _onResponseLoginUser);
        MapSignIn(API.REGISTER_USER, _onResponseRegisterUser);
        _replies.AddOptional<CurrentGameDataModel>(API.CURRENT_GAME, Hides.Nothing, RunningMatch.Resume, HideLoaderAndToast);
        _replies.AddVerdict(API.UPDATE_DEVICE_INFO, Hides.Nothing, (isVerified, _) => _onDeviceVerify.Succeed(isVerified));
    }

    /// <summary>
    /// The local functions capture the method and its callbacks, so login and registration share
    /// one flow while each still answers its own caller.
    /// </summary>
    private void MapSignIn(string method, Callbacks<UserProfileModel> caller)
    {
        // The reply itself does not hide the loader, because joining the hub may still lie ahead.
        // Refuse hides it, and so does Accept for a login.
        _replies.Add<UserProfileModel>(method, Hides.Nothing, Accept, Refuse);

        void Accept(UserProfileModel profile)
        {
            SignIn.Accept(profile);
            // Sent in fun mode too, since it comes before that check. Sign-in does not wait for
            // the verdict, hence the null callback.
            UpdateDeviceInfo(null, profile.UserId);
            // Fun mode ends here: the caller gets its success without a hub connection or a search
            // for a seat.
            if (PreferenceManager.GetIsFunGame())
            {
                Server.SetIsOfflineMode = true;
                caller.Succeed(profile);
                return;
            }

            Server.SetQueryParamInfo(profile.UserId);
            if (method == API.LOGIN_USER)
                AppDialogs.HideLoader();

            // The code panel waits for the outcome, and no attempt will bring one; the splash's road simply ends.
            var onUnusable = method == API.REGISTER_USER ? () => caller.Fail("") : (Action?)null;
            // Finish reports success, and ForgetCredential drops the saved login and reports
            // failure. ReportUnreachableHub only shows a toast: the credential stays and neither
            // of the caller's callbacks runs.
            Server.Enter(profile.UserId, () => Finish(profile), ForgetCredential, ReportUnreachableHub, onUnusable);
        }

        // The caller is told first, and only then is SeatFinder asked about this user.
        void Finish(UserProfileModel profile)
        {
            NetLog.Info("User Successfully connected!");
            caller.Succeed(profile);
            SeatFinder.Instance.Ask(profile.UserId);
        }

        // The credential is cleared before Refuse runs, so a failure callback that looks for a
        // saved login no longer finds this one.
        void ForgetCredential()
        {
            NetLog.Info("Failed to connect user!");
            PreferenceManager.SaveLoginCred(null);
            Refuse(UserRefused);
        }

        // Also handles a refusal by the API itself, and in that case the saved credential is kept.
        void Refuse(string message)
        {
            HideLoaderAndToast(message);
            caller.Fail(message);
        }

        static void ReportUnreachableHub() =>
            Toasts.Show(nameof(Constant.MESSAGE_FAILED_TO_CONNECT_TO_SERVER));
    }
}
