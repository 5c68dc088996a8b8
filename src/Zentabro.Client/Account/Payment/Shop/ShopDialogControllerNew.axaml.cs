/*
 * Runs the deposit screen. InitDialog shows the balance and opens the screen once the mobile
 * number is verified. OnEnable then loads the plans and follows score updates, which keep the
 * balance current. A tap passes the service and mobile checks in OnClickPlan, then the location
 * and KYC checks in Shop, before PlanPurchase takes the payment.
 */
using Zentabro.Client.Account.Wallet;
using Zentabro.Client.Lobby.Home;

namespace Zentabro.Client.Account.Payment;

/// <summary>The deposit screen: the plans on offer, and the checks between a tap on one and its payment.</summary>
public sealed partial class ShopDialogControllerNew : StackedDialog
{
    private bool _isFromLobby;

    public ShopDialogControllerNew()
    {
        InitializeComponent();
        bannerDialog.UpdateBanner([new BannerDataModel { Img = ShopSprites.Banner }]);
    }

    public void InitDialog(bool isFromLobby)
    {
        ApplicationDialogManager.Instance.RegisterDialog(this);
        _isFromLobby = isFromLobby;
        if (PreferenceManager.GetIsFunGame())
            return;

        var user = PreferenceManager.CurrentUser;
        SetUserCoins(user.Coins);
        if (user.IsMobileVerified)
            ActiveDialog();
        else
            MoneyGate.VerifyMobile("SHOP_VERIFY_MOBILE", ActiveDialog);
    }

    public void SetUserCoins(double userCoins) => txtCoins.Text = userCoins.ToAmount();

    /// <summary>
    /// KYC is looked at only from the threshold up: with a minimum of 500, 499 coins pass at once
    /// and 500 need a verified user.
    /// </summary>
    public static bool ValidateKyc(double value) => PlanPurchase.IsBelowKycThreshold(value) || KycRule.IsVerified();

    public static void Shop(PlanModel item, string? offerValue)
    {
        if (!LocationGate.IsOpen)
            return;
        if (!ValidateKyc(item.Coin))
        {
            MoneyGate.RefuseForKyc();
            return;
        }

        PlanPurchase.Pay(item, offerValue);
        // Reached only when the checks have passed, so refused taps are not logged.
        ApplicationManager.SetUserActionLog(FCMEvent.select_shop_item, "Amount", item.Price.ToGeneral());
    }

    public void PopulateList(List<PlanModel> plans)
    {
        // The list may be loaded again on a later opening, and without this its plans would appear
        // twice.
        ClearList();
        foreach (var (index, plan) in plans.Index())
        {
            var row = new ItemShopNew();
            Plans.Children.Add(row);
            row.SetData(plan, index + 1, OnClickPlan);
        }
        ShowEmptyState(isLoading: false);
    }

    protected override void OnEnable()
    {
        SetFunGamePanel();
        GetShopPlanList();
        ApiController.Instance.GetShopBanner(null);
        Bind(MainPanel.BtnClose, () => HideDialog(ReturnToHome));
        Listen(RpcController.Instance.OnEventUpdateUserScore, SetUserCoins);
    }

    private static void OnClickPlan(PlanModel plan, string? offerValue)
    {
        if (LobbyController.AreServicesOpen())
            PlanPurchase.OnceVerified(PreferenceManager.CurrentUser.IsMobileVerified, () => Shop(plan, offerValue));
    }

    private void ActiveDialog() => OpenDialog();

    private void GetShopPlanList()
    {
        ShowEmptyState(isLoading: ApplicationManager.GetInternetStatus());
        ApiController.Instance.GetShopListNew(PopulateList, () => ShowEmptyState(isLoading: false));
    }

    /// <summary>
    /// The panel shows only while there are no rows, so plans left from an earlier load stay in
    /// view during a new one. It counts the rows, so call it after they have changed.
    /// </summary>
    private void ShowEmptyState(bool isLoading) =>
        (NoPlans.IsLoading, NoPlans.IsVisible) = (isLoading, Plans.Children.Count == 0);

    private void ClearList() => Plans.Children.Clear();

    private void SetFunGamePanel() =>
        bannerDialog.GetCurrentPage()?.Show(
            Sprites.Get(PreferenceManager.GetIsFunGame() ? ShopSprites.FunBanner : ShopSprites.Banner));

    private void ReturnToHome()
    {
        // Only a visit that began in the lobby resets the footer menu to home; others just close.
        if (_isFromLobby)
            LobbyController.Instance?.FooterMenuChanged(LobbyMenu.HOME);
    }
}
