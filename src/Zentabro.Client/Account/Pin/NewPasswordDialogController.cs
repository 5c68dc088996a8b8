namespace Zentabro.Client.Account.Pin;

/// <summary>Asks for a new PIN. The server has no request that takes one without the old, so nothing is sent.</summary>
public sealed class NewPasswordDialogController : PinPrompt
{
    public NewPasswordDialogController()
    {
        InputFieldPin.Classes.Add("code");
        InputFieldPin.PasswordChar = '•';
    }

    public TextBox InputFieldPin => Input;

    public void InitDialog(string userId) => Open("PIN_NEW", "PIN_NEW_HINT", "PIN_NEW");

    protected override void OnEnable()
    {
        base.OnEnable();
        BindClickOnly(BtnSend);
    }
}
