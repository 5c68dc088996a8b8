/*
 * Shows a question with a confirm button and hands the answer back through the two callbacks given
 * to InitDialog. The confirm button and CloseDialog both end in Answer, which picks nothing itself
 * and only runs the callback it is passed.
 */
namespace Zentabro.Client.Account.Wallet;

/// <summary>Asks before money moves. However it closes, exactly one of its two actions runs.</summary>
public sealed partial class WithdrawalConfirmationDialogController : StackedDialog
{
    private Action? _onClickAction;
    private Action? _onClickClose;

    public WithdrawalConfirmationDialogController() => InitializeComponent();

    public void InitDialog(
        string title, string value, string buttonCaption, Action? onClickAction, Action? onClickClose, bool isWithdraw)
    {
        (_onClickAction, _onClickClose) = (onClickAction, onClickClose);
        MainPanel.Title = title;
        TxtInfo.Text = value;
        BtnConfirm.Content = buttonCaption;
        headerIcon.Source = Sprites.Get(isWithdraw ? WalletSprites.Withdraw : WalletSprites.Convert);
        OpenDialog();
    }

    public override void CloseDialog() => Answer(_onClickClose);

    protected override void OnEnable()
    {
        BindSilent(BtnConfirm, () => Answer(_onClickAction));
        Bind(MainPanel.BtnClose, CloseDialog);
    }

    private void Answer(Action? action)
    {
        // Hiding comes first, so an action that opens this dialog again is not hidden afterwards.
        // CloseDialog would not do here: it calls Answer and would recurse.
        HideDialog();
        action?.Invoke();
    }
}
