using Zentabro.Rules.Wallet;
using Zentabro.StandIn.Store;

namespace Zentabro.StandIn.Api;

/// <summary>The limits and rates of the wallet, and the checks that every movement of money repeats.</summary>
internal static class WalletTerms
{
    public const float UpiChargePercent = 2;
    public const float BankChargeRupees = 5;
    public const float TdsPercent = 30;
    public const double ConversionExtraPercent = 5;

    public static readonly Money MinWithdraw = Money.FromRupees(50);
    public static readonly Money MaxWithdraw = Money.FromRupees(10_000);
    public static readonly Money MinConvert = Money.FromRupees(10);
    public static readonly Money MaxConvert = Money.FromRupees(5_000);

    /// <summary>Plans of this many coins and more need KYC.</summary>
    public static readonly Money KycDeposit = Money.FromRupees(500);

    public static void RequireMobile(Account user) =>
        Refusal.Unless(user.IsMobileVerified, "Please verify your mobile number first.");

    public static void RequireKyc(Account user, Scenario scenario) =>
        Refusal.Unless(scenario.KycMode.IsMetBy(user.IsPAN, user.IsAadhar), "Please complete your KYC first.");

    public static void RequireBetween(Money amount, Money least, Money most) =>
        Refusal.If(amount < least || amount > most, $"The amount must be between {least} and {most}.");
}
