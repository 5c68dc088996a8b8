/*
 * Finishes a sign-up by adding the typed one-time password to the caller's registration request
 * and sending it. Opening the page requests no password; that happens when the user presses the
 * resend button.
 */
namespace Zentabro.Client.Account.Pin;

/// <summary>Confirms a sign-up over the hub with a one-time password.</summary>
public sealed class OtpVerificationDialogController : OtpCheck
{
    public Button BtnSignup => BtnSubmit;

    public void InitDialog(RegisterReqModel registerReqModel, string? otp)
    {
        BtnSignup.Content = Texts.Get("PIN_SIGN_UP");
        var resend = new OtpReqModel
        {
            MobNo = registerReqModel.MobNo, UName = registerReqModel.UName, PIN = registerReqModel.PIN,
            OTPType = nameof(OtpType.Reg),
        };
        Open(resend, otp, "OTP sent successfully!", typed =>
        {
            // Writes into the caller's own object, so a second attempt overwrites the earlier
            // password.
            registerReqModel.Otp = typed;
            RpcController.Instance.RegisterUser(registerReqModel, _ => SceneManager.LoadScene(Constant.SCENE_LOBBY));
        });
    }
}
