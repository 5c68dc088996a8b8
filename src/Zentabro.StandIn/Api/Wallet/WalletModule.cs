/*
 * Answers the client's wallet calls from the ledger, which holds the balances; nothing is cached
 * here. WalletOf joins those balances with the limits from WalletTerms and with what the
 * withdrawal and payout account modules know of the user. History pages through the ledger
 * entries, and Convert posts a new one. WithBalances fills in the balances for both WalletOf and
 * Convert.
 */
using Zentabro.Protocol;
using Zentabro.StandIn.Store;
using static Zentabro.StandIn.Api.WalletTerms;

namespace Zentabro.StandIn.Api;

/// <summary>The wallet record, its history, and moving winnings into the deposit.</summary>
internal sealed class WalletModule(StandInServer server) : Module
{
    public override void Map(Routes routes)
    {
        routes.ApiAndRpc(API.GET_USER_COIN_BALANCE, call => WalletOf(call.User));
        routes.ApiAndRpc(API.GET_TRANS_HISTORY, History);
        routes.Api(API.GET_EXTRA_ON_CONVERT, Convert);
    }

    // The client reads both as the amounts from which KYC is needed.
    public override void Describe(ContactModel contact) =>
        (contact.MinDeposit, contact.MinWithdraw) = (KycDeposit.Rupees, MinWithdraw.Rupees);

    public UserCoinBalanceResModel WalletOf(Account user) => WithBalances(user, new UserCoinBalanceResModel
    {
        UserId = user.UserId,
        MinWithdraw = MinWithdraw.Rupees,
        MaxWithdraw = MaxWithdraw.Rupees,
        WithdrawChargeUpi = UpiChargePercent,
        WithdrawChargeBank = BankChargeRupees,
        IsBankFixed = true,
        IsMobileVerified = user.IsMobileVerified,
        Tds = TdsPercent,
        TdsFreeAmt = server.Module<WithdrawalModule>().TdsFreeAmount(user.UserId).Rupees,
        NameAsPerKyc = user.NameAsPerKyc,
        AccountList = server.Module<PayoutAccountModule>().AccountsOf(user.UserId),
        IsEnableWinToDeposit = true,
        WinToDeposit = ConversionExtraPercent,
        MinConvert = MinConvert.Rupees,
        MaxConvert = MaxConvert.Rupees,
        Note = "Move winnings to your deposit with no charge and no TDS.",
    });

    /// <summary>
    /// Reads the ledger at the moment of the call, so Convert must post before calling it to return
    /// the new balances. It fills and returns the object it was given, which keeps the caller's own
    /// type.
    /// </summary>
    private T WithBalances<T>(Account user, T wallet) where T : WalletDataModel
    {
        var balances = server.Ledger.BalanceOf(user.UserId);
        wallet.Coins = balances.Total.Rupees;
        wallet.DepositeCoin = balances.Deposit.Rupees;
        wallet.WinCoin = balances.Winnings.Rupees;
        wallet.BonusCoin = balances.Bonus.Rupees;
        wallet.Cashback = balances.Cashback.Rupees;
        return wallet;
    }

    private TransHistoryListDataModel History(Call call)
    {
        var userId = call.User.UserId;
        // The page is settled from the count first, so that only the rows of that page are read
        // from the ledger.
        var page = HistoryPage.Of(call, server.Scenario, server.Ledger.CountEntries(userId));
        var rows = server.Ledger.Entries(userId, page.Skip, page.Size).ConvertAll(entry => new TransHistoryDataModel
        {
            UserId = userId,
            Date = server.DateText(entry.At),
            Title = entry.Title,
            Remark = entry.Remark,
            OpBal = entry.Opening.Rupees,
            Bal = entry.Change.Total.Rupees,
            ClBal = entry.Closing.Rupees,
        });
        return page.Describe(new TransHistoryListDataModel { List = rows });
    }

    /// <summary>
    /// All checks come before the post, so a refused conversion leaves the ledger as it was.
    /// </summary>
    private WalletDataModel Convert(Call call)
    {
        var (user, amount) = (call.User, call.Data.Money("Amount"));
        RequireBetween(amount, MinConvert, MaxConvert);
        RequireMobile(user);
        // Conversions from the smallest withdrawal upwards need KYC, as withdrawals do: 49 rupees
        // pass without it, 50 do not.
        if (amount >= MinWithdraw)
            RequireKyc(user, server.Scenario);

        var extra = amount.Percent(ConversionExtraPercent);
        // Deposit and winnings change by the same amount in opposite directions, and only the
        // cashback is new money: converting 100 gives deposit +100, winnings -100 and cashback +5.
        var change = new Balances(Deposit: amount, Winnings: -amount, Cashback: extra);
        server.Ledger.Post(
            user.UserId, EntryKind.Conversion, change, "Winnings converted", $"Cashback on {amount} moved to deposit");
        call.Message = $"{amount} moved to your deposit, with {extra} cashback.";
        return WithBalances(user, new WalletDataModel());
    }
}
