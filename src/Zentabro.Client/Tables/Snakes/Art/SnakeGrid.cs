using Zentabro.Rules.Snakes;

namespace Zentabro.Client.Tables.Snakes;

/// <summary>Places on the board, in canvas units from its top left. Squares run back and forth from the bottom left.</summary>
public static class SnakeGrid
{
    public const double Square = 142;
    public const double Side = Square * SquaresPerRow;

    private const int SquaresPerRow = 10;
    private const double WayPointSpacing = 9;
    private const double BendLength = Square * 1.05;
    private const double Sway = Square * 0.27;

    public static Point Centre(int position)
    {
        var (row, step) = Math.DivRem(position, SquaresPerRow);
        var column = row % 2 == 0 ? step : SquaresPerRow - 1 - step;
        return new Point((column + 0.5) * Square, Side - (row + 0.5) * Square);
    }

    /// <summary>A place as an anchored position: from the board's centre, y up.</summary>
    public static Point AnchorOf(Point point) => new(point.X - Side / 2, Side / 2 - point.Y);

    /// <summary>The winding spine of a snake from head to tail, which its picture and a sliding token both follow.</summary>
    public static IReadOnlyList<Point> SnakePath(Info snake)
    {
        var head = Centre(snake.FromPos);
        Vector run = Centre(snake.ToPos) - head;
        var bends = Math.Max(2, Math.Round(run.Length / BendLength));
        var side = new Vector(-run.Y, run.X).Normalize() * Math.Min(Sway, run.Length * 0.2) * (snake.Index % 2 == 0 ? 1 : -1);
        var steps = (int)(run.Length / WayPointSpacing);
        return
        [
            .. Enumerable.Range(0, steps + 1)
                .Select(step => (double)step / steps)
                .Select(along => head + run * along + side * Math.Sin(along * bends * Math.PI)),
        ];
    }
}
