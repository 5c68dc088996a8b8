namespace Zentabro.StandIn.Store;

/// <summary>The four balances of a wallet, or a change to them.</summary>
internal readonly record struct Balances(
    Money Deposit = default, Money Winnings = default, Money Bonus = default, Money Cashback = default)
{
    /// <summary>The share of an entry fee that the bonus balance pays first.</summary>
    public const double BonusUsagePercent = 10;

    public Money Total => Deposit + Winnings + Bonus + Cashback;

    public bool IsOverdrawn => Math.Min(Math.Min(Deposit.Paise, Winnings.Paise), Math.Min(Bonus.Paise, Cashback.Paise)) < 0;

    /// <summary>
    /// How these balances pay a fee: the bonus share, then cashback, deposit and winnings. The rest of the bonus
    /// comes last, so that a total that covers the fee always pays it. A shortfall is put on the deposit.
    /// </summary>
    public Balances Split(Money fee)
    {
        var owed = fee;
        var bonus = Take(Money.Min(Bonus, fee.Percent(BonusUsagePercent)));
        var (cashback, deposit, winnings) = (Take(Cashback), Take(Deposit), Take(Winnings));
        bonus += Take(Bonus - bonus);
        return new Balances(deposit + owed, winnings, bonus, cashback);

        Money Take(Money available)
        {
            var taken = Money.Min(available, owed);
            owed -= taken;
            return taken;
        }
    }

    public static Balances operator +(Balances a, Balances b) =>
        new(a.Deposit + b.Deposit, a.Winnings + b.Winnings, a.Bonus + b.Bonus, a.Cashback + b.Cashback);

    public static Balances operator -(Balances a) => new(-a.Deposit, -a.Winnings, -a.Bonus, -a.Cashback);
}
