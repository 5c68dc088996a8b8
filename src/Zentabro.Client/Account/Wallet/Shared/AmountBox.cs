using System.Globalization;
using System.Text.RegularExpressions;

namespace Zentabro.Client.Account.Wallet;

/// <summary>An input for rupees: digits, one point and two decimals, whatever the machine's culture.</summary>
public sealed partial class AmountBox : FormBox
{
    private const int LongestAmount = 11;

    public AmountBox()
    {
        MaxLength = LongestAmount;
        InnerLeftContent = new TextLabel { Text = "₹", Classes = { "bold", "muted" } };
        Normalize = text => Amount().Match(NoPartOfAnAmount().Replace(text, "")).Value;
    }

    /// <summary>None while the box is blank or holds no number.</summary>
    public double? Value
    {
        get => double.TryParse(Text, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var value) ? value : null;
        set => Text = value?.ToString(CultureInfo.InvariantCulture);
    }

    [GeneratedRegex("[^0-9.]")]
    private static partial Regex NoPartOfAnAmount();

    [GeneratedRegex(@"^[0-9]*(\.[0-9]{0,2})?")]
    private static partial Regex Amount();
}
