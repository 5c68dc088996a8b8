/*
 * Stores a monthly and a daily deposit limit for each user who has set them and applies defaults
 * to the rest. Get and Set serve the settings screen. ShopModule calls RequireRoomFor both when an
 * order is opened and when it is confirmed.
 */
using Zentabro.Protocol;
using Zentabro.StandIn.Store;

namespace Zentabro.StandIn.Api;

/// <summary>The limits that users put on their own deposits.</summary>
internal sealed class DepositLimitModule(StandInServer server) : Module
{
    private static readonly Limits Highest = new(Money.FromRupees(200_000), Money.FromRupees(25_000));
    /// <summary>
    /// Applies until a user stores a choice. Set accepts more than this, up to Highest.
    /// </summary>
    private static readonly Limits Usual = new(Money.FromRupees(50_000), Money.FromRupees(10_000));

    public override string Schema =>
        "CREATE TABLE IF NOT EXISTS deposit_limits (user_id TEXT PRIMARY KEY, monthly INTEGER, daily INTEGER);";

    public override void Map(Routes routes)
    {
        routes.Api(API.GET_DEPOSITLIMIT, Get);
        routes.Api(API.SET_DEPOSITLIMIT, Set);
    }

    public override void Describe(ContactModel contact) => contact.IsEnableDepositLimit = true;

    /// <summary>Refuses a deposit that would take the user past a limit.</summary>
    public void RequireRoomFor(string userId, Money deposit)
    {
        // A deposit that lands exactly on a limit passes: with a daily limit of 10,000 and 9,000
        // deposited, 1,000 is accepted and 1,001 refused.
        var limits = LimitsOf(userId);
        Refusal.If(
            DepositedInLast(days: 1) + deposit > limits.Daily, $"This would exceed your daily deposit limit of {limits.Daily}.");
        Refusal.If(DepositedInLast(days: 30) + deposit > limits.Monthly,
            $"This would exceed your monthly deposit limit of {limits.Monthly}.");

        // The window slides with the clock and does not restart at midnight or on the first of a
        // month.
        Money DepositedInLast(int days) => server.Ledger.Sum(userId, EntryKind.Deposit, since: server.Now.AddDays(-days));
    }

    private Limits LimitsOf(string userId) => server.Db
        .Query(
            $"SELECT monthly, daily FROM deposit_limits WHERE user_id = {userId}", row => new Limits(row.Money(0), row.Money(1)))
        .FirstOrDefault(Usual);

    private DepositLimitDataModel Get(Call call)
    {
        var limits = LimitsOf(call.User.UserId);
        return new DepositLimitDataModel
        {
            MaxMonthlyLimit = Highest.Monthly.Rupees,
            MaxDailyLimit = Highest.Daily.Rupees,
            CurrentMonthlyLimit = limits.Monthly.Rupees,
            CurrentDailyLimit = limits.Daily.Rupees,
            Notes = ["New limits apply at once.", "They count the last 24 hours and the last 30 days."],
        };
    }

    private object? Set(Call call)
    {
        var (monthly, daily) = (call.Data.Money("NewMonthlyLimit"), call.Data.Money("NewDailyLimit"));
        // Both values are checked before the write, so a refusal leaves the old limits in force.
        // They are not compared with each other; whichever is reached first stops a deposit.
        WalletTerms.RequireBetween(monthly, Money.Zero, Highest.Monthly);
        WalletTerms.RequireBetween(daily, Money.Zero, Highest.Daily);
        server.Db.Execute($"REPLACE INTO deposit_limits VALUES ({call.User.UserId}, {monthly}, {daily})");
        call.Message = "Your deposit limits have been updated.";
        return null;
    }

    private sealed record Limits(Money Monthly, Money Daily);
}
