using System.Globalization;
using System.Text;

namespace Zentabro.Engine;

/// <summary>A stretch of text in one style. A null colour or size is the label's own.</summary>
public readonly record struct RichSpan(int Start, int Length, bool IsBold, bool IsItalic, Color? Color, double? Size);

/// <summary>A text with its b, i, color and size tags taken out and turned into spans.</summary>
public sealed record RichText(string Plain, IReadOnlyList<RichSpan> Spans)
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

        foreach (var tag in Tags(text))
        {
            TakeUpTo(tag.Start);
            position += tag.Length;
            var closes = tag.Closes;
            var value = tag.Value.Trim('"', '\'', ' ');
            switch (tag.Name)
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

    private static readonly string[] Names = ["b", "i", "color", "size"];

    internal readonly record struct Tag(int Start, int Length, bool Closes, string Name, string Value);

    // Each "<name>", "</name>" or "<name=value>" of a known name in any case, left to right; a value holds no angle bracket.
    internal static IEnumerable<Tag> Tags(string text)
    {
        for (var start = text.IndexOf('<'); start >= 0; start = text.IndexOf('<', start + 1))
        {
            var closes = start + 1 < text.Length && text[start + 1] == '/';
            var nameStart = start + (closes ? 2 : 1);
            var name = Array.Find(Names, name => IsNamed(text, nameStart, name));
            if (name is null)
                continue;

            var end = nameStart + name.Length;
            var value = "";
            if (end < text.Length && text[end] == '=')
            {
                var valueEnd = text.AsSpan(end + 1).IndexOfAny('<', '>') is var offset and >= 0 ? end + 1 + offset : -1;
                if (valueEnd < 0 || text[valueEnd] != '>')
                    continue;
                value = text[(end + 1)..valueEnd];
                end = valueEnd;
            }
            else if (end >= text.Length || text[end] != '>')
            {
                continue;
            }

            yield return new Tag(start, end + 1 - start, closes, name, value);
            start = end;
        }
    }

    // Only the letters A to Z count as their small forms.
    private static bool IsNamed(string text, int start, string name) =>
        start + name.Length <= text.Length
        && text.AsSpan(start, name.Length).Equals(name, StringComparison.OrdinalIgnoreCase)
        && !text.AsSpan(start, name.Length).ContainsAnyExceptInRange('\0', '\x7f');
}
