/*
 * Builds a row from a caption and a one-line grid with one bordered label per player. Reset
 * creates the cells and must run before any score is set, because Show looks a cell up by player
 * index. SetScore, SetTotalScore and the derived winnings row write their text through Show.
 */
using Avalonia.Controls.Primitives;

namespace Zentabro.Client.Tables.Cards;

/// <summary>One line of a <see cref="ScoreTable"/>: a caption and a cell for each player.</summary>
public class ScoreRowItem : DockPanel
{
    public static readonly StyledProperty<string?> CaptionProperty =
        AvaloniaProperty.Register<ScoreRowItem, string?>(nameof(Caption));

    private const string NoResult = "-";

    private static readonly Dictionary<int, double> FrameWidths = new() { [7] = 247, [8] = 280, [9] = 315, [10] = 339 };

    private readonly UniformGrid _cells = new() { Rows = 1 };

    public ScoreRowItem()
    {
        // Bound rather than copied, because Caption is still unset when the constructor runs.
        var caption = new TextLabel { Classes = { "line" }, BestFit = true, [!TextBlock.TextProperty] = this[!CaptionProperty] };
        Children.AddRange([caption, _cells]);
    }

    public string? Caption { get => GetValue(CaptionProperty); set => SetValue(CaptionProperty, value); }

    protected override Type StyleKeyOverride => typeof(ScoreRowItem);

    /// <summary>Empties the row, leaving a cell for each player.</summary>
    public void Reset(int playerCount)
    {
        _cells.Children.Clear();
        for (var i = 0; i < playerCount; i++)
            _cells.Children.Add(new Border { Classes = { "cell" }, Child = new TextLabel { Text = NoResult, BestFit = true } });
    }

    /// <summary>Shows a round's result as the server wrote it, framed when it is negative.</summary>
    public void SetScore(int playerIndex, string? handStatus)
    {
        var cell = Show(playerIndex, handStatus.IsNullOrEmpty() ? NoResult : handStatus);
        // Tests the server's text, not the cell's, so an empty result shows a dash without being
        // framed.
        if (handStatus is not ['-', ..])
            return;

        cell.Classes.Add("missed");
        // An eight-character result such as "-1234.56" gets width 280; a length outside the table
        // leaves the cell's width alone.
        if (FrameWidths.TryGetValue(handStatus.Length, out var width))
            cell.Width = width;
    }

    public void SetTotalScore(int playerIndex, float totalScore) => Show(playerIndex, totalScore.ToNumberFormat());

    protected Border Show(int playerIndex, string text)
    {
        var cell = (Border)_cells.Children[playerIndex];
        cell.Child?.SetValue(TextBlock.TextProperty, text);
        return cell;
    }
}
