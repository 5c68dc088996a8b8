/*
 * Takes the current PIN and the new one twice, checks them locally, and sends the change to the
 * server. OnEnable wires the button and the Enter key to Change, which shows the first fault as a
 * toast or sends the request. The dialog closes from the reply's callback, not when the request is
 * sent.
 */
namespace Zentabro.Client.Account.Pin;

/// <summary>Changes the user's PIN.</summary>
public sealed partial class ChangePasswordDialogController : StackedDialog
{
    private const int PinLength = 6;

    public ChangePasswordDialogController() => InitializeComponent();

    private TextBox[] Inputs => [InputFieldCurrentPin, InputFieldNewPin, InputFieldReenterNewPin];

    /// <summary>
    /// The first fault wins, so a new PIN of five characters gets the length message even if the
    /// re-entry differs too. The length of the current PIN is not checked here.
    /// </summary>
    private string? Fault =>
        Inputs.Any(input => input.Typed() == "") ? nameof(Constant.MESSAGE_ALL_FIELDS_ARE_MANDATORY)
        : InputFieldNewPin.Typed().Length != PinLength ? nameof(Constant.MESSAGE_PIN_MUST_BE_OF_6_CHARACTERS)
        : InputFieldNewPin.Trimmed() != InputFieldReenterNewPin.Trimmed() ? nameof(Constant.MESSAGE_PASSWORD_DID_NOT_MATCH)
        : null;

    /// <param name="isMandatory">Takes away the close button and the tap outside; the back key still closes the dialog.</param>
    public void InitDialog(bool isMandatory)
    {
        MainPanel.HasClose = MainPanel.BtnOff.IsEnabled = !isMandatory;
        OpenDialog();
    }

    protected override void OnEnable()
    {
        BindClose(MainPanel);
        Bind(BtnOk, Change);
        BindEnter(BtnOk, Inputs);
    }

    /// <summary>
    /// Empties the three inputs so that no typed PIN is still there when the dialog opens again.
    /// </summary>
    protected override void OnDisable() => Array.ForEach(Inputs, input => input.Clear());

    private void Change()
    {
        if (Fault is { } fault)
        {
            Toasts.Show(fault);
            return;
        }

        var request = new ChangePinReqModel
        {
            UserId = PreferenceManager.CurrentUser.UserId, CurrentPin = InputFieldCurrentPin.Trimmed(),
            NewPin = InputFieldNewPin.Trimmed(),
        };
        RpcController.Instance.ChangePassword(request, _ =>
        {
            Toasts.Show(nameof(Constant.MESSAGE_PASSWORD_CHANGES_SUCCESSFULLY));
            HideDialog();
        });
    }
}
