using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Zentabro.Engine;

/// <summary>A stretch of text in one style. A null colour or size is the label's own.</summary>
public readonly record struct RichSpan(int Start, int Length, bool IsBold, bool IsItalic, Color? Color, double? Size);

/// <summary>A text with its b, i, color and size tags taken out and turned into spans.</summary>
public sealed partial record RichText(string Plain, IReadOnlyList<RichSpan> Spans)
{
    private const double MaxSize = 400;

    /// <summary>Reads the tags. Anything else in angle brackets stays as text; an unreadable value changes nothing.</summary>
    public static RichText Parse(string text)
    {
        var plain = new StringBuilder();
        var spans = new List<RichSpan>();
        var colors = new Stack<Color?>();
        var sizes = new Stack<double?>();
        int bold = 0, italic = 0, position = 0;

        foreach (Match tag in Tag().Matches(text))
        {
            TakeUpTo(tag.Index);
            position += tag.Length;
            var closes = tag.Groups["close"].Success;
            var value = tag.Groups["value"].Value.Trim('"', '\'', ' ');
            switch (tag.Groups["name"].Value.ToLowerInvariant())
            {
                case "b": bold = Math.Max(0, bold + (closes ? -1 : 1)); break;
                case "i": italic = Math.Max(0, italic + (closes ? -1 : 1)); break;
                case "color" when closes: colors.TryPop(out _); break;
                case "color": colors.Push(ReadColor(value) ?? colors.FirstOrDefault()); break;
                case "size" when closes: sizes.TryPop(out _); break;
                case "size": sizes.Push(ReadSize(value) ?? sizes.FirstOrDefault()); break;
            }
        }
        TakeUpTo(text.Length);
        return new RichText(plain.ToString(), spans);

        void TakeUpTo(int end)
        {
            var length = end - position;
            if (length == 0)
                return;
            spans.Add(new RichSpan(plain.Length, length, bold > 0, italic > 0, colors.FirstOrDefault(), sizes.FirstOrDefault()));
            plain.Append(text, position, length);
            position = end;
        }
    }

    // Tags write the alpha last, Avalonia first.
    private static Color? ReadColor(string value) =>
        Color.TryParse(value is { Length: 9 } and ['#', ..] ? $"#{value[7..]}{value[1..7]}" : value, out var color)
            ? color
            : null;

    private static double? ReadSize(string value) =>
        double.TryParse(value.TrimEnd('p', 'x'), NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var size)
        && size > 0
            ? Math.Min(size, MaxSize)
            : null;

    [GeneratedRegex(
        "<(?<close>/)?(?<name>b|i|color|size)(=(?<value>[^<>]*))?>", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)]
    private static partial Regex Tag();
}
