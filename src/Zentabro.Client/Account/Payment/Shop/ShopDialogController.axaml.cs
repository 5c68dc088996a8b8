/*
 * Lists plans and takes a tapped one through its checks: open services, a verified mobile number,
 * then the coin limit in Shop.
 */
using Zentabro.Client.Account.Wallet;
using Zentabro.Client.Lobby.Home;

namespace Zentabro.Client.Account.Payment;

/// <summary>The older shop: a plain list, which sells only the plans below the KYC threshold.</summary>
public sealed partial class ShopDialogController : Dialog
{
    public ShopDialogController()
    {
        InitializeComponent();
        Plans.UseRows<ItemShop, PlanModel>((row, plan, index) => row.SetData(plan, index + 1, OnClickPlan));
    }

    public void InitDialog() => OpenDialog();

    public static void Shop(PlanModel item)
    {
        // The limit itself is refused: with a minimum of 500, a plan of 499 coins is sold and one
        // of 500 is not.
        if (PlanPurchase.IsBelowKycThreshold(item.Coin))
            PlanPurchase.Pay(item);
        else
            MoneyGate.RefuseForKyc();
    }

    protected override void OnEnable()
    {
        Plans.IsLoading = ApplicationManager.GetInternetStatus();
        ApiController.Instance.GetShopList(Plans.Show, () => Plans.IsLoading = false);
        BindClose(MainPanel);
    }

    private static void OnClickPlan(PlanModel plan)
    {
        // The wallet is fetched on every accepted tap, so the mobile check goes by the server's
        // answer and not by the stored user.
        if (LobbyController.AreServicesOpen())
            RpcController.Instance.GetUserCoinBalance(wallet =>
                PlanPurchase.OnceVerified(wallet.IsMobileVerified, () => Shop(plan)));
    }
}
