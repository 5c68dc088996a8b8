/*
 * Moves one user's money through withdrawals, conversions and payments, and compares the balances,
 * history rows and pages that result. The user starts with 2500 coins: 500 and the 2000 winnings
 * of the scenario. Payments take two steps, OpenPaymentPage to get an order and Confirm to post
 * it, while withdrawals need PassKycAndLink first. Each test gets a fresh server, whose ledger is
 * audited on Dispose.
 */
using System.Net;
using System.Text.RegularExpressions;
using Zentabro.Protocol;
using Zentabro.StandIn.Api;
using Zentabro.StandIn.Store;

namespace Zentabro.StandIn.Tests;

public sealed class WalletTests : IDisposable
{
    private readonly TestServer _test = new(new Scenario { StartingWinnings = 2000 });
    private readonly TestClient _asha;

    public WalletTests() => _asha = _test.SignIn();

    private StandInServer Server => _test.Server;

    public void Dispose() => _test.Dispose();

    [Fact]
    public void A_withdrawal_takes_the_amount_and_records_net_charges_and_tax()
    {
        PassKycAndLink();
        Assert.Equal(
            1500, _asha.Api<CoinDataModel>(API.WITHDRAW_AMOUNT, new { Type = "UPI", Upi = "asha@bank", Amount = "1000" }).Coins);

        var row = Assert.Single(_asha.Api<WithdrawalHistoryListDataModel>(API.GET_WITHDRAWAL_HISTORY, new { PageNo = "1" }).List);
        // The three parts add up to what left the wallet: 833.48 + 23.6 + 142.92 = 1000.
        Assert.Equal((833.48, 23.6, 142.92, "05 Mar 2025 08:37:09"), (row.Amount, row.Fee, row.Tds, row.Date));
        Assert.Equal(0, _asha.Api<UserCoinBalanceResModel>(API.GET_USER_COIN_BALANCE).TdsFreeAmt);

        var report = new PageRequest("GET", "/user/gettdsreport", $"Guid={_asha.Profile.Guid}&UserId={_asha.UserId}");
        Assert.Contains("<td>₹142.92", Server.HandlePage(report).Text);
        // The same report is refused once the Guid is missing, so a user id alone does not open
        // it.
        Assert.Equal(HttpStatusCode.BadRequest, Server.HandlePage(report with { RawQuery = $"UserId={_asha.UserId}" }).Status);
    }

    /// <summary>
    /// Each row breaks one thing: an address that was not linked, a type that was not linked, or a
    /// bad amount. 49.99 is refused although the winnings cover it, and 2000.01 is one hundredth
    /// more than the winnings. The last amount ends in a NUL character, which the .NET number
    /// parsers ignore at the end of a text, so parsing alone would let it through as 100.
    /// </summary>
    [Theory]
    [InlineData("UPI", "thief@bank", "100")]
    [InlineData("BANK", "asha@bank", "100")]
    [InlineData("UPI", "asha@bank", "49.99")]
    [InlineData("UPI", "asha@bank", "2000.01")]
    [InlineData("UPI", "asha@bank", "-100")]
    [InlineData("UPI", "asha@bank", "NaN")]
    [InlineData("UPI", "asha@bank", "100\u0000")]
    public void A_bad_withdrawal_moves_nothing(string type, string upi, string amount)
    {
        PassKycAndLink();
        Assert.False(_asha.Api(API.WITHDRAW_AMOUNT, new { Type = type, Upi = upi, Amount = amount }).Status);
        Assert.Equal(2500, _asha.Coins);
    }

    [Fact]
    public void Without_kyc_only_small_amounts_move()
    {
        Assert.False(_asha.Api(API.SET_UPI_ID, new { Name = "Asha", UpiId = "asha@bank" }).Status);
        Assert.False(_asha.Api(API.GET_EXTRA_ON_CONVERT, new { Amount = "50" }).Status);
        Assert.Equal(HttpStatusCode.BadRequest, OpenPaymentPage("6").Status);

        var wallet = _asha.Api<WalletDataModel>(API.GET_EXTRA_ON_CONVERT, new { Amount = "40" });
        // The 40 moves from winnings to deposit, 2000 - 40 = 1960 and 500 + 40 = 540, and the
        // cashback of 2 is counted apart from both.
        Assert.Equal((540, 1960, 2), (wallet.DepositeCoin, wallet.WinCoin, wallet.Cashback));
    }

    [Fact]
    public void A_payment_is_credited_on_confirming_and_only_once()
    {
        var page = OpenPaymentPage("3");
        Assert.Contains("play money", page.Text);
        // Opening the page only creates the order; the coins stay as they were until it is
        // confirmed.
        Assert.Equal(2500, _asha.Coins);

        Assert.Equal([HttpStatusCode.OK, HttpStatusCode.BadRequest], [Confirm(page), Confirm(page)]);
        // Money counts hundredths here. Of the 100 paid, 84.75 joins the deposit of 500 and 15.25
        // is held separately; with 5 on top, the sum is 584.75 + 2000 + 5 + 15.25 = 2605.
        Assert.Equal(new Balances(new Money(58475), new Money(200000), new Money(500), new Money(1525)), _asha.Balances);
        var receipt =
            WireJson.Convert<PurchaseReceiptData>(Assert.Single(_asha.Rpcs, push => push.Method == RPC.ON_PURCHASES_UPDATE).Data);
        Assert.Equal((100, 105, 2605), (receipt?.Amount, receipt?.Coins, receipt?.TotalCoins));
    }

    [Fact]
    public void The_daily_limit_holds_even_for_orders_opened_together()
    {
        Assert.False(_asha.Api(API.SET_DEPOSITLIMIT, new { NewMonthlyLimit = "1000", NewDailyLimit = "25001" }).Status);
        Assert.True(_asha.Api(API.SET_DEPOSITLIMIT, new { NewMonthlyLimit = "1000", NewDailyLimit = "150" }).Status);
        // Both orders are opened before either is confirmed, and each 100 fits the limit of 150
        // alone. Together they make 200, so the second must be refused on confirming, when the
        // first already counts.
        var (first, second) = (OpenPaymentPage("3"), OpenPaymentPage("3"));
        Assert.Equal([HttpStatusCode.OK, HttpStatusCode.BadRequest], [Confirm(first), Confirm(second)]);

        _test.Clock.Advance(TimeSpan.FromHours(25));
        Assert.Equal(HttpStatusCode.OK, Confirm(OpenPaymentPage("3")));
    }

    [Fact]
    public void History_pages_are_full_except_the_last_and_chain_their_balances()
    {
        for (var i = 0; i < 24; i++)
            _asha.Api(API.GET_EXTRA_ON_CONVERT, new { Amount = "20" });

        TransHistoryListDataModel[] pages = [History("1"), History("2")];
        // The conversions bring the history to 25 rows, which split into a page of 20 and one of
        // 5.
        Assert.Equal([(20, 2), (5, 2)], pages.Select(page => (page.List.Count, page.TotalPage)));
        // Rows run from newest to oldest: the first closes at the present balance, and the last
        // row of page 1 opens where the first row of page 2 closed.
        Assert.Equal((_asha.Coins, pages[1].List[0].ClBal), (pages[0].List[0].ClBal, pages[0].List[^1].OpBal));

        TransHistoryListDataModel History(string page) =>
            _asha.Api<TransHistoryListDataModel>(API.GET_TRANS_HISTORY, new { PageNo = page });
    }

    /// <summary>
    /// Sets the flag directly in the store, on the first account there, which must be that of
    /// _asha. It has to come before the linking, which is refused without it.
    /// </summary>
    private void PassKycAndLink()
    {
        Server.Accounts.Save(Server.Accounts.All()[0] with { IsPAN = true });
        Assert.True(_asha.Api(API.SET_UPI_ID, new { Name = "Asha", UpiId = "asha@bank" }).Status);
    }

    // Padded until the cipher text holds a "+", which a form decoder would turn into a blank.
    private Page OpenPaymentPage(string planId)
    {
        // The query is lazy, so sealing stops at the first text with a "+"; First throws if none
        // of the 100 paddings gives one. The text then goes into the query unescaped, to test that
        // the server keeps the sign.
        var parameter = Enumerable.Range(0, 100)
            .Select(padding => new ShopData { PlauId = planId, UserId = _asha.UserId, Mode = new string('x', padding) })
            .Select(order => WireJson.Seal(order, Server.Keys.ApiKey))
            .First(text => text.Contains('+'));
        return Server.HandlePage(new PageRequest("GET", "/pay", $"plan={planId}&param={parameter}"));
    }

    /// <summary>
    /// Reads the order from the first value attribute on the page that consists of word characters
    /// only, so an earlier field of that kind would be posted instead.
    /// </summary>
    private HttpStatusCode Confirm(Page page) =>
        Server.HandlePage(
            new PageRequest("POST", "/pay", Body: "order=" + Regex.Match(page.Text, "value=\"(\\w+)\"").Groups[1].Value)).Status;
}
