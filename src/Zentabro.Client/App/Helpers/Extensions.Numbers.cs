using System.Globalization;

namespace Zentabro.Client.App;

public static partial class Extensions
{
    private const decimal Thousand = 1_000;
    private const decimal Lakh = 100_000;
    private const decimal Million = 1_000_000;
    private const decimal Crore = 10_000_000;
    private const decimal Billion = 1_000_000_000;

    private static readonly string[] NumberWords =
        ["One", "Two", "Three", "Four", "Five", "Six", "Seven", "Eight", "Nine", "Ten"];

    /// <summary>An amount as screens show it: "₹1,250", "₹1.5 LAKH". Fun mode leaves the sign out.</summary>
    public static string ToAmount(this double value, bool addRupeeSign = true) =>
        value.ToNumberFormat(isCommaFormat: true, addRupeeSign: addRupeeSign, isCharEnableOnLakh: true);

    /// <inheritdoc cref="ToCharDigit"/>
    /// <exception cref="ArgumentException">The text is blank.</exception>
    public static string ToNumberFormat(
        this string? value, bool isConvertToChar = false, bool isCharEnableOnThousand = false, bool isCommaFormat = false,
        bool addRupeeSign = false, bool isCharEnableOnLakh = false)
    {
        if (value.IsNullOrEmpty())
            throw new ArgumentException("Invalid value parsing");

        var number = decimal.Parse(value, NumberStyles.Float | NumberStyles.AllowThousands, CultureInfo.InvariantCulture);
        return ToCharDigit(number, isConvertToChar, isCharEnableOnThousand, isCommaFormat, addRupeeSign, isCharEnableOnLakh);
    }

    /// <inheritdoc cref="ToCharDigit"/>
    public static string ToNumberFormat<T>(
        this T value, bool isConvertToChar = false, bool isCharEnableOnThousand = false, bool isCommaFormat = false,
        bool addRupeeSign = false, bool isCharEnableOnLakh = false)
        where T : System.Numerics.INumber<T> =>
        ToCharDigit(
            decimal.CreateChecked(value), isConvertToChar, isCharEnableOnThousand, isCommaFormat, addRupeeSign,
            isCharEnableOnLakh);

    /// <summary>
    /// Writes a number with at most two decimals, grouped or shortened to a unit as the flags say. A negative number
    /// is written as its size with a minus in front of everything, currency sign included: "-₹1.5 LAKH".
    /// </summary>
    public static string ToCharDigit(
        decimal number, bool isConvertToChar, bool isCharEnableOnThousand, bool isCommaFormat, bool addRupeeSign,
        bool isCharEnableOnLakh)
    {
        var size = Math.Abs(number);
        var (unit, suffix) = isCommaFormat ? IndianUnit() : WesternUnit();
        var digits = (size / unit).ToString(isCommaFormat ? "#,##0.##" : "0.##", CultureInfo.InvariantCulture);
        // A loss too small to show reads as nothing lost, not as "-0".
        var sign = number < 0 && digits.Any(digit => digit is >= '1' and <= '9') ? "-" : "";
        return sign + (addRupeeSign ? ExtensionLibrary.GetRupeeSymbol() : "") + digits + suffix;

        (decimal, string) IndianUnit() => size switch
        {
            >= Crore when isCharEnableOnLakh => (Crore, " CR"),
            >= Lakh when isCharEnableOnLakh => (Lakh, " LAKH"),
            _ => (1, ""),
        };

        (decimal, string) WesternUnit() => size switch
        {
            _ when !isConvertToChar => (1, ""),
            >= Crore => (Billion, "B"),
            >= Million => (Million, "M"),
            >= 10 * Thousand => (Thousand, "K"),
            >= Thousand when isCharEnableOnThousand => (Thousand, "K"),
            _ => (1, ""),
        };
    }

    /// <summary>"One" to "Ten"; any other number in digits.</summary>
    public static string ToWord(this int n) =>
        n >= 1 && n <= NumberWords.Length ? NumberWords[n - 1] : n.ToString(CultureInfo.InvariantCulture);
}
