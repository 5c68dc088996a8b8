/*
 * Requests a one-time password for a mobile number and signs in with what the user types. OtpCheck
 * runs the input and the countdown; a password of the right length goes through Connect to LogIn,
 * which then loads the lobby.
 */
namespace Zentabro.Client.Account.Pin;

/// <summary>Signs in over the hub with a one-time password.</summary>
public sealed class OtpLoginVerificationDialogController : OtpCheck
{
    public Button BtnLogin => BtnSubmit;

    public void InitDialog(string mobile, bool isRememberMe, string? otp)
    {
        mobile = mobile.Trim();
        BtnLogin.Content = Texts.Get("PIN_LOG_IN");
        // Open stores the request that RequestOtp sends, so it has to come first. The countdown
        // starts with Open and again when the reply arrives.
        Open(
            new OtpReqModel { MobNo = mobile, OTPType = nameof(OtpType.Login) }, otp,
            Texts.Get("OTP sent on registered mobile no."),
            pin => Connect(() => LogIn(mobile, pin, isRememberMe)));
        RequestOtp();
    }

    /// <summary>
    /// Leaves offline mode before connecting; the login is sent from the connected callback, and a
    /// failed connection ends in a toast.
    /// </summary>
    private static void Connect(Action onConnected)
    {
        if (ApplicationManager.IsOfflineMode)
            ApplicationManager.SetOfflineMode = false;
        ServerManager.Instance.Connect(
            onConnected, _ => Toasts.Show(nameof(Constant.MESSAGE_FAILED_TO_CONNECT_TO_SERVER)));
    }

    private static void LogIn(string mobile, string pin, bool isRememberMe)
    {
        var request = new LoginReqModel { MobNo = mobile, Pin = pin, DeviceToken = PreferenceManager.GetFcmToken() };
        RpcController.Instance.LoginUser(request, _ =>
        {
            // Without "remember me" null is saved in place of the credentials.
            PreferenceManager.SaveLoginCred(isRememberMe ? new LoginReqModel { MobNo = mobile, Pin = pin } : null);
            SceneManager.LoadScene(Constant.SCENE_LOBBY);
        }, null);
    }
}
