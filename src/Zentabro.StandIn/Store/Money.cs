/*
 * Keeps an amount as a whole number of paise in a long, so sums and comparisons are exact.
 * Fractions come in only through FromRupees and Percent, which both hand their result to Round,
 * and go out as rupees through Rupees and ToString. The default value is zero paise.
 */
using System.Globalization;

namespace Zentabro.StandIn.Store;

/// <summary>An amount of play money in whole paise. Rupees exist only on the wire.</summary>
internal readonly record struct Money(long Paise) : IComparable<Money>
{
    public static Money Zero => default;

    public double Rupees => Paise / 100d;

    public static Money FromRupees(double rupees) => Round(rupees * 100);

    public static Money Min(Money a, Money b) => a < b ? a : b;

    public static Money Max(Money a, Money b) => a > b ? a : b;

    public Money Percent(double percent) => Round(Paise * percent / 100);

    public int CompareTo(Money other) => Paise.CompareTo(other.Paise);

    public override string ToString() => "₹" + Rupees.ToString("0.##", CultureInfo.InvariantCulture);

    public static Money operator +(Money a, Money b) => new(a.Paise + b.Paise);

    public static Money operator -(Money a, Money b) => new(a.Paise - b.Paise);

    public static Money operator -(Money a) => new(-a.Paise);

    public static Money operator *(Money a, int times) => new(a.Paise * times);

    public static bool operator <(Money a, Money b) => a.Paise < b.Paise;

    public static bool operator >(Money a, Money b) => a.Paise > b.Paise;

    public static bool operator <=(Money a, Money b) => a.Paise <= b.Paise;

    public static bool operator >=(Money a, Money b) => a.Paise >= b.Paise;

    /// <summary>
    /// Halves move away from zero: 5 percent of 250 paise is 12.5 and becomes 13, and -12.5 becomes
    /// -13. NaN or a result beyond the range of long throws OverflowException.
    /// </summary>
    private static Money Round(double paise) => new(checked((long)Math.Round(paise, MidpointRounding.AwayFromZero)));
}
