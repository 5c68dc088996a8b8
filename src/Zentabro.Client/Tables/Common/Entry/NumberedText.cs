/*
 * Rebuilds its rows whenever Text is set. Row tests each line against NumberedLine and returns a
 * badge beside a label for a match, or else a label holding the whole line.
 */
using System.Text.RegularExpressions;
using Avalonia.Layout;

namespace Zentabro.Client.Tables.Common;

/// <summary>A text laid out line by line, in which a leading "1." becomes a round badge.</summary>
public sealed partial class NumberedText : StackPanel
{
    private const double BadgeSize = 76;

    public NumberedText() => Spacing = 32;

    public string Text
    {
        get;
        // Blank lines are dropped and the rest trimmed, which also removes the carriage return of
        // Windows line ends. The value must not be null.
        set
        {
            field = value;
            Children.Clear();
            Children.AddRange(value.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
                .Select(Row));
        }
    } = "";

    private static Control Row(string line)
    {
        var point = NumberedLine().Match(line);
        var label = new TextLabel
        {
            IsRich = true,
            Text = point.Success ? point.Groups["text"].Value : line,
            VerticalAlignment = VerticalAlignment.Center,
        };
        // The label comes last because a DockPanel gives its last child the remaining width.
        return point.Success
            ? new DockPanel { HorizontalSpacing = 32, Children = { Badge(point.Groups["number"].Value), label } }
            : label;
    }

    private static Border Badge(string number) => new()
    {
        Classes = { "badge", "accent" },
        Width = BadgeSize,
        Height = BadgeSize,
        VerticalAlignment = VerticalAlignment.Top,
        Child = new TextLabel
        {
            Classes = { "small", "bold", "center" },
            Text = number,
            VerticalAlignment = VerticalAlignment.Center,
        },
    };

    /// <summary>
    /// Needs one or two digits, a dot and a space: "12. Roll" gives 12 and "Roll", while "100.
    /// Roll" and "1.5 points" stay plain.
    /// </summary>
    [GeneratedRegex(@"^(?<number>\d{1,2})\.\s+(?<text>.+)$")]
    private static partial Regex NumberedLine();
}
