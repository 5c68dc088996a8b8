/*
 * Takes winnings out of the wallet and reports on what was taken. Withdraw checks the request,
 * finds the linked account, works out charges and TDS, and then records the withdrawal twice: as a
 * ledger entry, which changes the balance, and as a row in its own table, which keeps the split
 * into net, fee and TDS. The history and the tax report both read those rows through
 * WithdrawalsOf. TdsFreeAmount works from the ledger instead, and the wallet module shows the same
 * figure to the client.
 */
using Zentabro.Protocol;
using Zentabro.Rules.Wallet;
using Zentabro.StandIn.Store;
using static Zentabro.StandIn.Api.WalletTerms;

namespace Zentabro.StandIn.Api;

/// <summary>Withdrawals of winnings, their history and the tax report. Each is paid at once, to nowhere.</summary>
internal sealed class WithdrawalModule(StandInServer server) : Module
{
    private const string TdsHelpPath = "/user/tds";
    private const int PaidStatus = 1;
    private const int ShownDigits = 4;

    /// <summary>
    /// Withdraw inserts its values by position, so the order of these columns must match the order
    /// there.
    /// </summary>
    public override string Schema => """
        CREATE TABLE IF NOT EXISTS withdrawals (
            id INTEGER PRIMARY KEY, user_id TEXT, at INTEGER, destination TEXT, net INTEGER, fee INTEGER, tds INTEGER);
        """;

    public override void Map(Routes routes)
    {
        routes.Api(API.WITHDRAW_AMOUNT, Withdraw);
        routes.Api(API.GET_WITHDRAWAL_HISTORY, History);
        routes.Rpc(RPC.GET_WITHDRAW_OTP, call =>
        {
            var user = call.User;
            // The code goes to the user and device of the signed-in account, not to anything named
            // in the request.
            server.Otps.Send("withdrawal", user.UserId, user.DeviceId);
            return new OtpResModel { MobileNo = user.MobNo, WaitTime = OneTimePasswords.ResendSeconds };
        });
        routes.Get("/user/gettdsreport", TdsReport);
        routes.Get(TdsHelpPath, _ => Page.Html("About TDS", $"""
            <p>You can withdraw as much as you have deposited without any tax. Beyond that, {TdsPercent}% of what is left
            after charges is deducted at source.</p>
            """));
    }

    public override void Describe(ContactModel contact) => contact.TdsHelpUrl = server.BaseUrl + TdsHelpPath;

    /// <summary>What the user has put in, the starting deposit included, and not yet taken out.</summary>
    public Money TdsFreeAmount(string userId) => Money.Max(
        Money.Zero,
        Money.FromRupees(server.Scenario.StartingDeposit)
        + server.Ledger.Sum(userId, EntryKind.Deposit)
        + server.Ledger.Sum(userId, EntryKind.Withdrawal));

    private CoinDataModel Withdraw(Call call)
    {
        var (user, amount) = (call.User, call.Data.Money(nameof(WithdrawAmountReqModel.Amount)));
        RequireBetween(amount, MinWithdraw, MaxWithdraw);
        RequireMobile(user);
        RequireKyc(user, server.Scenario);

        var account = LinkedAccount(user, call.Data.As<WithdrawAmountReqModel>());
        var isBank = account.Type == WD_TYPE.BANK;
        // The charge is a flat sum for a bank and a percentage for UPI, and isBank tells the
        // breakdown which one it gets. The tax-free amount must be read before the post below, or
        // this withdrawal would use up its own allowance.
        var breakdown = WithdrawalBreakdown.Of(
            amount.Rupees, isBank ? BankChargeRupees : UpiChargePercent, isBank, TdsPercent, TdsFreeAmount(user.UserId).Rupees);
        var (fee, tds) = (Money.FromRupees(breakdown.Charges), Money.FromRupees(breakdown.Tds));
        // A bank account is shown by its last four characters only, while a UPI address is kept
        // whole.
        var destination = isBank ? $"A/c ending {account.AccountNo?[^ShownDigits..]}" : account.AccountNo;

        // The ledger entry and the table row belong together: one without the other would make the
        // balance disagree with the history and the tax report.
        return server.Db.Transaction(() =>
        {
            var after = server.Ledger.Post(
                user.UserId, EntryKind.Withdrawal, new Balances(Winnings: -amount), "Withdrawal", $"To {destination}");
            // The net sum is what remains after the fee and tax as converted to Money, so the
            // three stored parts add up to the amount exactly. The NULL lets the database assign
            // the id.
            server.Db.Execute($"""
                INSERT INTO withdrawals VALUES (
                    NULL, {user.UserId}, {server.Now}, {account.Name + "\n" + destination}, {amount - fee - tds}, {fee}, {tds})
                """);
            return new CoinDataModel { Coins = after.Total.Rupees };
        });
    }

    /// <summary>
    /// Searches only the accounts linked to this user, so a request cannot name a new destination.
    /// UPI matches on the address alone; a bank account needs both its number and its IFSC code to
    /// match.
    /// </summary>
    private AccountInfoData LinkedAccount(Account user, WithdrawAmountReqModel request) =>
        server.Module<PayoutAccountModule>().AccountsOf(user.UserId).Find(account => account.Type.ToString() == request.Type
            && (account.Type == WD_TYPE.UPI
                ? account.AccountNo == request.Upi
                : (account.AccountNo, account.IfscCode) == (request.AccountNumber, request.IfscCode)))
        ?? throw new Refusal("This account is not linked to your wallet.");

    private WithdrawalHistoryListDataModel History(Call call)
    {
        // The whole list is read and then sliced, so the count and the rows come from the same
        // query.
        var all = WithdrawalsOf(call.User.UserId);
        var page = HistoryPage.Of(call, server.Scenario, all.Count);
        return page.Describe(new WithdrawalHistoryListDataModel { List = [.. page.Slice(all)] });
    }

    /// <summary>
    /// The highest id, and so the latest withdrawal, comes first. The numbers passed to row are
    /// positions in the SELECT list, so the two must change together.
    /// </summary>
    private List<WithdrawalHistoryDataModel> WithdrawalsOf(string userId) => server.Db.Query(
        $"SELECT at, destination, net, fee, tds FROM withdrawals WHERE user_id = {userId} ORDER BY id DESC",
        row => new WithdrawalHistoryDataModel
        {
            Date = server.DateText(row.Time(0)),
            ActionDate = server.DateText(row.Time(0)),
            BankInfo = row.Text(1),
            Remark = $"Paid {row.Money(2)} after {row.Money(3)} charges and {row.Money(4)} TDS",
            Status = PaidStatus,
            Amount = row.Money(2).Rupees,
            Fee = row.Money(3).Rupees,
            Tds = row.Money(4).Rupees,
        });

    private Page TdsReport(PageRequest request)
    {
        var user = server.Accounts.Find(request.Query("UserId"));
        // An unknown user and a wrong Guid get the same answer. Past this line the user is not
        // null.
        Refusal.If(user is null || !Vault.AreEqual(user.Guid, request.Query("Guid")), Call.SignedOut);

        var all = WithdrawalsOf(user.UserId);
        // The declared return type keeps each row a FormattableString, with its format and values
        // still apart, where a plain lambda would yield finished text. The withdrawn sum is put
        // together again from net, fee and TDS.
        var rows = all.Select(FormattableString (row) =>
            $"<tr><td>{row.Date}<td>{Money.FromRupees(row.Amount + row.Fee + row.Tds)}<td>{Money.FromRupees(row.Tds)}");
        return Page.Html("TDS report", $"""
            <p>Tax deducted from the withdrawals of {user.UName}.</p>
            <table><tr><th>Date<th>Withdrawn<th>TDS{rows}<tr><th>Total<th><th>{Money.FromRupees(all.Sum(row => row.Tds))}</table>
            """);
    }
}
