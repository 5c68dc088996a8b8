namespace Zentabro.Client.Lobby.Home;

/// <summary>
/// Lays tiles out in rows of six columns. A row that is not full stretches, so any order of tiles leaves no hole.
/// </summary>
public sealed class TileGrid : Panel
{
    public static readonly AttachedProperty<int> SpanProperty =
        AvaloniaProperty.RegisterAttached<TileGrid, Control, int>("Span", 2);

    private const int Columns = 6;
    private const double Gap = 32;

    public static int GetSpan(Control tile) => tile.GetValue(SpanProperty);

    public static void SetSpan(Control tile, int span) => tile.SetValue(SpanProperty, span);

    /// <summary>Moves a tile to a place among the tiles, hidden ones included.</summary>
    public void Move(Control tile, int index) => Children.Move(Children.IndexOf(tile), Math.Clamp(index, 0, Children.Count - 1));

    protected override Size MeasureOverride(Size availableSize) =>
        new(availableSize.Width,
            Flow(availableSize.Width, (tile, place) => tile.Measure(place.Size.WithHeight(double.PositiveInfinity))));

    protected override Size ArrangeOverride(Size finalSize)
    {
        Flow(finalSize.Width, (tile, place) => tile.Arrange(place));
        return finalSize;
    }

    /// <summary>Visits each tile with its place, and returns the height of all the rows.</summary>
    private double Flow(double width, Action<Control, Rect> visit)
    {
        var top = 0.0;
        foreach (var row in Rows())
        {
            var column = (width - Gap * (row.Count - 1)) / row.Sum(GetSpan);
            var left = 0.0;
            foreach (var tile in row)
            {
                visit(tile, new Rect(left, top, column * GetSpan(tile), RowHeight(row)));
                left += column * GetSpan(tile) + Gap;
            }
            top += RowHeight(row) + Gap;
        }
        return Math.Max(top - Gap, 0);
    }

    private static double RowHeight(List<Control> row) => row.Max(tile => tile.DesiredSize.Height);

    private List<List<Control>> Rows()
    {
        List<List<Control>> rows = [];
        foreach (var tile in Children.Where(tile => tile.IsVisible))
        {
            if (rows is [.., var last] && last.Sum(GetSpan) + GetSpan(tile) <= Columns)
                last.Add(tile);
            else
                rows.Add([tile]);
        }
        return rows;
    }
}
