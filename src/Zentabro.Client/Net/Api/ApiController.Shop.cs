/*
 * Fetches what the shop shows and the links for paying, and passes purchase receipts on. Each
 * getter keeps its caller's callbacks and sends a request; MapShopReplies ties the API name of the
 * reply to the same callbacks. Receipts take another road and go straight to RpcController.
 */
namespace Zentabro.Client.Net;

// Plans, banners, payment links and receipts.
public sealed partial class ApiController
{
    /// <summary>
    /// The two plan lists have separate slots and API names, so both can be awaited at once without
    /// one answer reaching the other's caller.
    /// </summary>
    private readonly Callbacks<List<PlanModel>> _onResponseShopList = new();
    private readonly Callbacks<List<PlanModel>> _onResponseShopListNew = new();
    private readonly Callbacks<List<BannerDataModel>> _onResponseShopBanner = new();
    private readonly Callbacks<BankPostData> _onResponseShopDeepLink = new();

    public void GetShopList(Action<List<PlanModel>>? onResponse, Action? onFailed = null)
    {
        _onResponseShopList.Keep(onResponse, onFailed);
        RaiseApi(API.GET_SHOP_PLAN_LIST, Payload.OfUser());
    }

    public void GetShopListNew(Action<List<PlanModel>>? onResponse, Action? onFailed = null)
    {
        _onResponseShopListNew.Keep(onResponse, onFailed);
        RaiseApi(API.GET_SHOP_PLAN_LIST_NEW, Payload.OfUser());
    }

    public void GetShopBanner(Action<List<BannerDataModel>>? onResponse)
    {
        _onResponseShopBanner.Keep(onResponse);
        RaiseApi(API.GET_SHOP_BANNERS, Payload.OfUser());
    }

    /// <summary>Asks for the links that pay for a plan in a UPI app.</summary>
    public void GetShopDeepLink(string? planId, Action<BankPostData>? onResponse)
    {
        _onResponseShopDeepLink.Keep(onResponse);
        RaiseApi(API.GET_UPI_DEEPLINK, Payload.Signed().With(Constant.PLAN_ID, planId).WithPlatform().With("Mode", "UPIAPP"));
    }

    private void MapShopReplies()
    {
        _replies.Forward(API.GET_SHOP_PLAN_LIST, Hides.Nothing, _onResponseShopList);
        _replies.Forward(API.GET_SHOP_PLAN_LIST_NEW, Hides.Nothing, _onResponseShopListNew);
        _replies.ForwardBoth(API.GET_SHOP_BANNERS, Hides.Nothing, _onResponseShopBanner);
        _replies.Forward(API.GET_UPI_DEEPLINK, Hides.Nothing, _onResponseShopDeepLink);
        // No caller waits for a receipt here. The credit is left to RpcController, which also gets
        // the server's message.
        _replies.AddWithMessage<PurchaseReceiptData>(
            API.ON_IAP_PURCHASE, Hides.Nothing, (receipt, message) => RpcController.Instance.CreditPurchase(receipt, message));
    }
}
