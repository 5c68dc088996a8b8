/*
 * Asks for a mobile number and requests that its PIN be retrieved. The page and its texts come
 * from PinPrompt; this class adds the length check and the request.
 */
namespace Zentabro.Client.Account.Pin;

/// <summary>Has a forgotten PIN sent to its mobile number.</summary>
public sealed class ForgotPasswordDialogController : PinPrompt
{
    private const int MobileLength = 10;

    public TextBox InputFieldMobileNo => Input;

    public void InitDialog() => Open("PIN_FORGOT_TITLE", "PIN_FORGOT_HINT", "PROFILE_MOBILE");

    protected override void OnEnable()
    {
        base.OnEnable();
        Bind(BtnSend, Send);
    }

    private void Send()
    {
        if (InputFieldMobileNo.Typed().Length != MobileLength)
        {
            Toasts.Show(nameof(Constant.MESSAGE_INVALID_MOBILENO));
            return;
        }

        // No callback is passed and the page closes at once, so it does not wait for the outcome.
        RpcController.Instance.RetrievePin(new RetrievePinReqModel { MobNo = InputFieldMobileNo.Trimmed() }, null);
        HideDialog();
    }
}
