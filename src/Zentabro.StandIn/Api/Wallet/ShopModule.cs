/*
 * Sells packs of play money through a small web page. UpiLinks seals the plan and the user into a
 * link, OpenOrder unseals it and files an order under a random id, and ConfirmOrder takes that
 * order out and credits the wallet. RequireBuyer guards all three steps. Open orders live in
 * memory, so they do not survive a restart.
 */
using System.Security.Cryptography;
using Zentabro.Protocol;
using Zentabro.StandIn.Store;

namespace Zentabro.StandIn.Api;

/// <summary>
/// The shop's plans and its payment page. Opening the page makes an order; only confirming it credits, and once.
/// </summary>
internal sealed class ShopModule(StandInServer server) : Module
{
    private const string PayPath = "/pay";
    /// <summary>
    /// The equals sign belongs to the constant, so OpenOrder can match the start of a query part
    /// and cut off the same length.
    /// </summary>
    private const string Parameter = "param=";
    private const int OrderIdLength = 20;
    private static readonly TimeSpan OrderLifetime = TimeSpan.FromMinutes(15);

    private readonly Dictionary<string, (string UserId, ShopPlan Plan)> _orders = [];

    private string PayPage => server.BaseUrl + PayPath;

    public override void Map(Routes routes)
    {
        routes.Api(API.GET_SHOP_PLAN_LIST, Plans);
        routes.Api(API.GET_SHOP_PLAN_LIST_NEW, Plans);
        routes.Api(API.GET_SHOP_BANNERS, _ => Array.Empty<BannerDataModel>());
        routes.Api(API.GET_UPI_DEEPLINK, UpiLinks);
        routes.Get(PayPath, OpenOrder);
        routes.Post(PayPath, ConfirmOrder);
    }

    private List<PlanModel> Plans(Call call) => [.. ShopPlan.All.Select(plan => plan.ToModel(PayPage))];

    // No payment app lives on a desktop, so every one of them leads to the payment page.
    private BankPostData UpiLinks(Call call)
    {
        var plan = ShopPlan.Get(call.Data.Text("PlanId"));
        var order = new ShopData { PlauId = plan.Id, UserId = RequireBuyer(call.User.UserId, plan).UserId, Mode = "UPIAPP" };
        // OpenOrder reads the sealed part alone; the plan in clear text has no effect on the
        // order.
        var link = $"{PayPage}?plan={plan.Id}&{Parameter}{WireJson.Seal(order, server.Keys.ApiKey)}";
        return new BankPostData
        {
            androidIntentUrl = link,
            gpayIntentIosUrl = link,
            gpayIntentUrl = link,
            phonepeIntentUrl = link,
            bhimIntentUrl = link,
            paytmIntentUrl = link,
        };
    }

    private Page OpenOrder(PageRequest request)
    {
        // The app does not escape the Base64 text, so a "+" in it is no blank.
        var raw = request.RawQuery.Split('&').FirstOrDefault(part => part.StartsWith(Parameter, StringComparison.Ordinal));
        // An escaped link works as well: %2B and a plain + both come out as +.
        var cipherText = Uri.UnescapeDataString(raw?[Parameter.Length..] ?? "");
        Refusal.Unless(
            WireJson.TryOpen<ShopData>(cipherText, server.Keys.ApiKey, out var data), "This payment link is not valid.");

        var plan = ShopPlan.Get(data.PlauId);
        var user = RequireBuyer(data.UserId, plan);
        var orderId = RandomNumberGenerator.GetHexString(OrderIdLength);
        _orders[orderId] = (user.UserId, plan);
        // If the order has been confirmed by then, Remove finds nothing and does no harm.
        server.Scheduler.After(OrderLifetime, () => _orders.Remove(orderId));

        return Page.Html("Add play money", $"""
            <p>This is play money. Nothing is charged, and no card or payment app is involved.</p>
            <table><tr><td>Player<td>{user.UName}<tr><td>Price<td>{plan.Cost}<tr><th>You get<th>{plan.Cost + plan.Extra}</table>
            <form method="post" action="{PayPath}"><button name="order" value="{orderId}">Confirm</button></form>
            """);
    }

    private Page ConfirmOrder(PageRequest request)
    {
        var orderId = request.Form("order");
        // Remove finds and takes the order in one step, so sending the form twice credits once.
        // The order is used up even if RequireBuyer refuses next, and the player must open a new
        // page.
        Refusal.Unless(_orders.Remove(orderId, out var order), "This order has already been paid, or it has expired.");
        var (userId, plan) = order;
        // Checked again because things may have changed since the page was opened. With a daily
        // limit of 10,000, two orders of 6,000 can both be open, but the second to be confirmed is
        // refused.
        RequireBuyer(userId, plan);

        // Both postings succeed or fail together. The result is that of the second one, so the
        // receipt's total includes the extra.
        var after = server.Db.Transaction(() =>
        {
            // The tax share goes to cashback, so the parts still add up to the price: a cost of
            // 100 with a Gst of 18 gives 82 and 18.
            var deposit = new Balances(Deposit: plan.Cost - plan.Gst, Cashback: plan.Gst);
            server.Ledger.Post(userId, EntryKind.Deposit, deposit, "Money added", $"{plan.Cost} pack");
            return server.Ledger.Post(
                userId, EntryKind.Gift, new Balances(Bonus: plan.Extra), "Deposit offer", $"Extra on the {plan.Cost} pack");
        });

        var credited = plan.Cost + plan.Extra;
        var receipt = new PurchaseReceiptData
        {
            Title = "Payment successful",
            DateTime = server.DateText(server.Now),
            TransId = orderId,
            Amount = plan.Price,
            Coins = credited.Rupees,
            TotalCoins = after.Total.Rupees,
            Naration = "Play money",
        };
        // Sent after the transaction, so the app does not hear of a credit that failed. A player
        // without a session just gets the page.
        server.Hub.SessionOf(userId)?.Push(RPC.ON_PURCHASES_UPDATE, receipt, $"{credited} has been added to your wallet.");
        return Page.Html(
            "Done", $"<p>{credited} of play money is in your wallet. You can close this page and go back to the game.</p>");
    }

    /// <summary>
    /// Checks the account, the mobile number, KYC and then the deposit limits, and the first
    /// failure decides the message. KYC is required from WalletTerms.KycDeposit upwards, that
    /// amount included. A missing user id is looked up as an empty one.
    /// </summary>
    private Account RequireBuyer(string? userId, ShopPlan plan)
    {
        var user = server.Accounts.Find(userId ?? "") ?? throw new Refusal(Call.SignedOut);
        WalletTerms.RequireMobile(user);
        if (plan.Cost >= WalletTerms.KycDeposit)
            WalletTerms.RequireKyc(user, server.Scenario);
        server.Module<DepositLimitModule>().RequireRoomFor(user.UserId, plan.Cost);
        return user;
    }
}
