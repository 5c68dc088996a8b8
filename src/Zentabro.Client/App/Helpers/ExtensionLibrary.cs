using System.Globalization;
using System.Text.RegularExpressions;

namespace Zentabro.Client.App;

/// <summary>The second set of helpers: currency signs, custom tags, shortening and dates.</summary>
public static partial class ExtensionLibrary
{
    private const string Ellipsis = "...";
    private const string MailRun = "[a-z0-9!#$%&'*+/=?^_`{|}~-]+";
    private const string MailLabel = "[a-z0-9](?:[a-z0-9-]*[a-z0-9])?";

    /// <summary>The colours of <see cref="ToCustomFormatString"/> and <see cref="FormatColor"/>.</summary>
    public enum CustomColors { WHITE, RED, GREEN, BLUE, YELLOW, HINT_YELLOW }

    /// <summary>A member's value is its size.</summary>
    public enum CustomTextSize
    {
        TEN = 10, TWENTY = 20, FOURTY = 40, SIXTY = 60, EIGHTY = 80, HUNDRED = 100, ONE_TWENTY = 120, ONE_FOURTY = 140,
        ONE_SIXTY = 160, ONE_EIGHTY = 180, TWO_HUNDRED = 200,
    }

    public static string GetRupeeSymbol() => "₹";

    public static string GetDollorSymbol() => "$";

    public static string GetEuroSymbol() => "€";

    /// <inheritdoc cref="Extensions.IsNullOrEmpty(string)"/>
    public static bool IsNullOrEmpty(string? value) => Extensions.IsNullOrEmpty(value);

    public static string ToCustomFormatString(this string? value, CustomColors color, CustomTextSize size) =>
        $"<size={(int)size}px>{value}</size>".Colored(color switch
        {
            CustomColors.RED => "#FF1300",
            CustomColors.GREEN => "#009900",
            CustomColors.BLUE => "#0dbec1",
            CustomColors.YELLOW => "#FFC928",
            CustomColors.HINT_YELLOW => "#FFED00",
            _ => "#FFFFFF",
        });

    public static TextBlock FormatColor(this TextBlock label, CustomColors color)
    {
        label.Foreground = color switch
        {
            CustomColors.RED => Brushes.Red,
            CustomColors.GREEN => Brushes.Lime,
            CustomColors.BLUE => new SolidColorBrush(Color.FromRgb(51, 252, 255)),
            _ => Brushes.White,
        };
        return label;
    }

    public static TextBlock FormatSize(this TextBlock label, CustomTextSize size)
    {
        label.FontSize = (int)(size is CustomTextSize.SIXTY or CustomTextSize.FOURTY ? size : CustomTextSize.TWENTY);
        return label;
    }

    /// <summary>Cuts a text that is longer than <paramref name="length"/> and marks the cut with "...".</summary>
    public static string ToShorten(this string msg, int length) => msg.Length > length ? msg.Shorten(length) : msg;

    /// <summary>The first <paramref name="length"/> characters, which must be there, and "...".</summary>
    public static string Shorten(this string content, int length) => content[..length] + Ellipsis;

    public static string ToCapitalizeFirstLetter(this string letter) =>
        letter.Length == 0 ? "Empty String" : char.ToUpperInvariant(letter[0]) + letter[1..].ToLowerInvariant();

    public static bool IsEmailValid(this string email) => MailAddress().IsMatch(email);

    /// <summary>Every password passes: the server decides.</summary>
    public static bool ValidatePassword(this string password) => true;

    private static DateTimeOffset FromMilliseconds(string milliseconds) =>
        DateTimeOffset.FromUnixTimeMilliseconds(long.Parse(milliseconds, CultureInfo.InvariantCulture));

    /// <summary>The local time of so many milliseconds since 1970.</summary>
    public static DateTime ToDateTime(this string milliseconds) => FromMilliseconds(milliseconds).LocalDateTime;

    /// <summary>The UTC hour of so many milliseconds since 1970.</summary>
    public static string ToTime(this string milliseconds) =>
        FromMilliseconds(milliseconds).Hour.ToString(CultureInfo.InvariantCulture);

    public static long ToUnixMilliseconds(this DateTime time) => new DateTimeOffset(time).ToUnixTimeMilliseconds();

    [GeneratedRegex(
        $@"\A{MailRun}(?:\.{MailRun})*@(?:{MailLabel}\.)+{MailLabel}\z", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)]
    private static partial Regex MailAddress();
}
