/*
 * Asks a question and runs the callback of the button pressed. Show stores both callbacks before
 * it opens the dialog, and the button handlers read them at the press, so a later Show replaces
 * the earlier question's answers.
 */
namespace Zentabro.Client.App;

/// <summary>A question with two answers. Closing it any other way gives neither.</summary>
public sealed partial class ConfirmationDialogController : StackedDialog
{
    private Action? _onConfirmClick;
    private Action? _onCancelClick;

    public ConfirmationDialogController() => InitializeComponent();

    public void Show(
        string dialogTitle, string? message, string btnConfirmName, string btnCancelName, Action? onConfirmClick,
        Action? onCancelClick, TextAlignment alignment = TextAlignment.Center, bool isMsgKey = true)
    {
        _onConfirmClick = onConfirmClick;
        _onCancelClick = onCancelClick;
        OpenDialog();
        MainPanel.Title = Texts.GetOrSelf(dialogTitle);
        TxtMessage.SetNativeText(isMsgKey ? Texts.GetOrSelf(message) : message, isNative: false);
        TxtMessage.TextAlignment = alignment;
        BtnConfirm.Content = Texts.GetOrSelf(btnConfirmName);
        BtnCancel.Content = Texts.GetOrSelf(btnCancelName);
    }

    public void Hide() => HideDialog();

    protected override void OnEnable()
    {
        Bind(BtnConfirm, () => Answer(_onConfirmClick));
        Bind(BtnCancel, () => Answer(_onCancelClick));
        BindClose(MainPanel, Hide);
    }

    private void Answer(Action? callback)
    {
        // Hides first so that the callback may show this same dialog again with a new question; in
        // the other order, Hide would close that one.
        Hide();
        callback?.Invoke();
    }
}
