/*
 * Opens the withdrawal page and puts the panel inside it back to its starting state on each
 * InitDialog; the page itself only wires the close and report buttons.
 */
namespace Zentabro.Client.Account.Wallet;

/// <summary>The page around the <see cref="WithdrawalPanel"/>.</summary>
public sealed partial class WalletWithdrawDialogController : WalletPage
{
    public WalletWithdrawDialogController() => InitializeComponent();

    public void InitDialog()
    {
        OpenDialog();
        SetDefaultUI();
    }

    public void SetDefaultUI() => Withdrawal.Init();

    protected override void OnEnable()
    {
        BindSilent(MainPanel.BtnClose, HideDialog);
        BindSilent(BtnGetTDSReport, TdsReport.Open);
    }
}
