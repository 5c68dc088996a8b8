/*
 * Builds four equal anchors once, then shows as many of them as there are players and sets how far
 * they overlap.
 */
using Avalonia.Layout;

namespace Zentabro.Client.Tables.Snakes;

/// <summary>A row of overlapping anchors, one for each player.</summary>
public sealed class SPinPositionPanel : Component
{
    private const int MostPlayers = 4;
    private const double AnchorSide = 400;

    public SPinPositionPanel()
    {
        for (var pos = 0; pos < MostPlayers; pos++)
            LayoutGroup.Children.Add(new Panel { Width = AnchorSide, Height = AnchorSide });
        Content = LayoutGroup;
    }

    public StackPanel LayoutGroup { get; } = new() { Orientation = Orientation.Horizontal };

    public Control GetPosition(int pos) => LayoutGroup.Children[pos];

    public void SetMaxPlayer(int maxPlayer)
    {
        foreach (var (pos, anchor) in LayoutGroup.Children.Index())
            anchor.IsVisible = pos < maxPlayer;
        // Negative spacing makes neighbours overlap: at -250 the second 400-wide anchor starts 150
        // after the first. A count outside 2 to 4 keeps the spacing set before.
        LayoutGroup.Spacing = maxPlayer switch { 4 => -86.6, 3 => -188, 2 => -250, _ => LayoutGroup.Spacing };
    }
}
