/*
 * Shows the balances and opens the other money dialogs from its buttons. InitDialog opens the page
 * with zeroes and then requests the real figures, which arrive in SetWalletData. The same method
 * redraws the page when ApiController.OnConvertWonToDeposit is raised, so both sources share one
 * path to the screen. Withdrawal stays disabled until one of them delivers data.
 */
using Zentabro.Client.Account.Payment;
using Zentabro.Client.Lobby.Home;

namespace Zentabro.Client.Account.Wallet;

/// <summary>The user's money as the server reports it, and the way to every other money screen.</summary>
public sealed partial class WalletDialogController : WalletPage
{
    public WalletDialogController() => InitializeComponent();

    public void InitDialog()
    {
        OpenDialog();
        SetDefaultUI();
        GetWalletInfo();
    }

    public void SetDefaultUI()
    {
        // SetWalletData enables BtnWithdraw, so the button must be disabled after this call; in
        // the other order it would be open while the balances are still placeholders.
        SetWalletData(new WalletDataModel());
        BtnWithdraw.IsEnabled = false;
    }

    public void GetWalletInfo() => ApiController.Instance.GetWalletInfo(SetWalletData);

    public void SetWalletData(WalletDataModel data)
    {
        TxtTotalBalance.Text = data.Coins.ToAmount();
        TxtDeposit.Text = data.DepositeCoin.ToAmount();
        TxtWinning.Text = data.WinCoin.ToAmount();
        TxtBonus.Text = data.BonusCoin.ToAmount();
        TxtCashback.Text = data.Cashback.ToAmount();
        BtnWithdraw.IsEnabled = true;
    }

    protected override void OnEnable()
    {
        BindClose(MainPanel);
        Bind(BtnAddMoney, AddMoney);
        Bind(BtnWithdraw, () => SceneDialogs.Get<WalletWithdrawDialogController>().InitDialog());
        Bind(BtnAllTransaction, () => SceneDialogs.Get<AllTransactionHistoryDialogController>().InitDialog());
        Bind(BtnWithdrawalHistory, () => SceneDialogs.Get<WithdrawlHistoryDialogController>().InitDialog());
        Bind(BtnSetLimits, () => SceneDialogs.Get<SetDepositLimitDialogController>().InitDialog());
        Bind(BtnGetTDSReport, TdsReport.Open);
        BindSilent(BtnWalletHelp, () => SceneDialogs.Get<WalletInfoDialog>().InitDialog());
        Listen(ApiController.OnConvertWonToDeposit, SetWalletData);
        // Read again whenever the page is enabled, so a changed setting shows the next time.
        BtnSetLimits.IsVisible = PreferenceManager.GetContactUsData().IsEnableDepositLimit;
    }

    public override void HideDialog()
    {
        // The limit sheet is not on the back-key stack, so that key closes the wallet beneath it.
        SceneDialogs.Find<SetDepositLimitDialogController>()?.HideDialog();
        base.HideDialog();
    }

    private void AddMoney()
    {
        // Closes the wallet, and with it any open limit sheet, before the shop opens.
        HideDialog();
        SceneDialogs.Get<ShopDialogControllerNew>().InitDialog(isFromLobby: false);
        LobbyController.Instance?.FooterMenuChanged(LobbyMenu.SHOP);
    }
}
