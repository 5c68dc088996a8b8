/*
 * Draws the whole board into a sketch: the frame and paper first, then the four yards, the four
 * quarters of track and the middle. Corners count clockwise from the bottom left, and a cell is
 * addressed by a corner and a position along that corner's own path. Board geometry is worked out
 * in squares and multiplied by Unit for the picture. Corners are placed by calculation and only
 * arrows and the middle's triangles are rotated, which keeps gradients, shadows and stars upright.
 */
using Zentabro.Rules.Ludo;

namespace Zentabro.Client.Tables.Ludo;

/// <summary>
/// Paints a board with a given colour at the bottom left; the light and the stars stay upright however it is turned.
/// </summary>
internal sealed class BoardPainter(LudoBoard board, int firstColor)
{
    /// <summary>The side of a square in the picture.</summary>
    public const double Unit = 100;

    /// <summary>The width of the frame, as a share of the squares' total width.</summary>
    public const double FrameShare = 0.018;

    /// <summary>The side of the white plate in a yard, as a share of the yard's.</summary>
    public const double PlateShare = 0.7;

    /// <summary>
    /// Left free on each side of a square, so a cell is 93 wide and neighbours stand 7 apart.
    /// </summary>
    private const double Gap = 3.5;

    private static readonly Tint[] Colors = [Tint.Red, Tint.Green, Tint.Yellow, Tint.Blue];
    private static readonly Tint Paper = "#FFFDF7";
    private static readonly Tint Tile = "#F1E9D6";
    private static readonly Tint TileMark = "#BFAF8A";

    /// <summary>
    /// Includes the frame on both sides: 15 squares make 1500, the frame adds 27 at each edge, and
    /// the side is 1554.
    /// </summary>
    public double Side => Inner * (1 + 2 * FrameShare);

    private double Inner => board.Size * Unit;

    private double Middle => Inner / 2;

    /// <summary>The centre of a corner's yard, in squares from the top left.</summary>
    public static Point YardCentre(LudoBoard board, int corner)
    {
        // With an arm of 6 on 15 squares, near is 3 and far is 12, giving corners 0 to 3 the
        // centres (3, 12), (3, 3), (12, 3) and (12, 12).
        var (near, far) = (board.Arm / 2.0, board.Size - board.Arm / 2.0);
        return new Point(corner < 2 ? near : far, corner is 1 or 2 ? near : far);
    }

    /// <summary>Where a token rests in its yard, in squares from the top left.</summary>
    public static Point YardSpot(LudoBoard board, int corner, int token) =>
        YardCentre(board, corner) + new Vector(token % 2 * 2 - 1, token / 2 * 2 - 1) * board.Arm * 0.16;

    /// <summary>
    /// The shift past the frame lets everything inside measure from the first square's top left.
    /// </summary>
    public void Draw(Sketch sketch) => sketch
        .Rect(0, 0, Side, Side, Side * 0.035, Paint.Down("#FFE9A6", "#E2A93B"))
        .Rect(6, 6, Side - 12, Side - 12, Side * 0.035 - 6, Paper)
        .At(Inner * FrameShare, Inner * FrameShare, inside => inside
            .Repeat(LudoBoard.Corners, corner => DrawYard(inside, corner))
            .Repeat(LudoBoard.Corners, corner => DrawTrack(inside, corner))
            .With(DrawCentre));

    /// <summary>
    /// Wraps round the four colours: with a first colour of 2, corner 3 gets 5 % 4 = 1, green. A
    /// negative first colour could index below zero.
    /// </summary>
    private Tint ColorOf(int corner) => Colors[(corner + firstColor) % Colors.Length];

    private static Tint Shade(Tint color, double amount) =>
        color == Tint.Yellow ? color.Mix("#C77800", amount * 2) : color.Darker(amount);

    private void DrawYard(Sketch sketch, int corner)
    {
        var (color, centre, side) = (ColorOf(corner), YardCentre(board, corner) * Unit, board.Arm * Unit);
        var yard = Centred(centre, side - 2 * Gap, side * 0.06);
        var plate = Centred(centre, side * PlateShare, side * 0.13);

        // Twelve rays, each 15 degrees wide, start every 30 degrees. They are as long as the
        // yard's side and so pass its corners, which is why they are clipped.
        sketch.Path(yard, Paint.Diagonal(color.Lighter(0.2), color, Shade(color, 0.16)))
            .Clip(yard, rays => rays.Repeat(12, ray =>
                rays.Path(Figure.Pie(centre.X, centre.Y, side, ray * 30 - 7.5, ray * 30 + 7.5), Tint.White.Alpha(0.08))))
            .Shadow(plate, drop: 9, spread: 10, opacity: 0.3)
            .Path(plate, Paint.Down(Tint.White, Paper.Mix(color, 0.05)))
            .Repeat(LudoBoard.TokensPerSeat, token =>
            {
                var (spot, radius) = (YardSpot(board, corner, token) * Unit, side * 0.115);
                sketch.Circle(spot.X, spot.Y, radius, Paint.Down(color.Lighter(0.5), color.Lighter(0.72)))
                    .Circle(spot.X, spot.Y + radius * 0.06, radius * 0.88, color.Lighter(0.74));
            });
    }

    /// <summary>A corner's quarter of the ring and its home column.</summary>
    private void DrawTrack(Sketch sketch, int corner)
    {
        var color = ColorOf(corner);
        // Each corner paints only its own quarter, so a ring cell is painted once. The column's
        // positions follow the last ring position.
        var quarter = board.RingLength / LudoBoard.Corners;
        var column = Enumerable.Range(board.LastRingPosition + 1, board.Arm - 1);

        foreach (var position in Enumerable.Range(0, quarter).Concat(column))
        {
            var centre = CentreOf(corner, position);
            var isColumn = position > board.LastRingPosition;

            // A start cell is pale, so that the small tokens stacked on it read against their own colour.
            var (face, rim) = isColumn ? (color, Shade(color, 0.2))
                : position == 0 ? (color.Lighter(0.62), color)
                : (Tile, Tile.Mix(TileMark, 0.38));
            // The rim fills the whole cell and the face over it is 6 shorter, which leaves a lip
            // along the bottom edge.
            sketch.Path(Centred(centre, Unit - 2 * Gap, 15), rim)
                .Rect(centre.X - Unit / 2 + Gap, centre.Y - Unit / 2 + Gap, Unit - 2 * Gap, Unit - 2 * Gap - 6, 15,
                    Paint.Down(face.Lighter(0.2), face));

            // A safe cell takes a star even in a home column; only the other column cells get an
            // arrow.
            if (board.SafePositions.Contains(position))
            {
                var star = position == 0 ? Shade(color, 0.08) : TileMark;
                sketch.Star(centre.X, centre.Y, 28, star, star, 6);
            }
            else if (isColumn)
            {
                DrawArrow(sketch, corner, centre, IconKind.ChevronUp, Tint.White.Alpha(0.6));
            }
        }
    }

    private void DrawCentre(Sketch sketch)
    {
        const double half = 1.5 * Unit - Gap;
        // The triangle's base lies 3 below the clip, so its outline is cut away there and shows
        // only between the colours. Quarter turns make the other three.
        sketch.Clip(Centred(new Point(Middle, Middle), 2 * half, 18), centre => centre.Repeat(LudoBoard.Corners, corner =>
            centre.Rotate(corner * 90, Middle, Middle, turned => turned.Path(
                Figure.Polygon(new(Middle, Middle), new(Middle - half, Middle + half + 3), new(Middle + half, Middle + half + 3)),
                Paint.Down(ColorOf(corner).Lighter(0.25), Shade(ColorOf(corner), 0.08)), Paper, 6))));

        // These arrows lie on ring cells, so they wait until all tracks are painted, or a later
        // corner's track could cover them.
        sketch.Shadow(Figure.Circle(Middle, Middle, 42), drop: 3, spread: 5)
            .Circle(Middle, Middle, 42, Paint.Down("#FFE58A", "#F2A71B"), Tint.White, 6)
            .Icon(IconKind.Crown, Middle, Middle - 2, 54, "#8A4B00")
            .Repeat(LudoBoard.Corners, corner => DrawArrow(
                sketch, corner, CentreOf(corner, board.LastRingPosition), IconKind.ArrowUpBold,
                Shade(ColorOf(corner), 0.1)));
    }

    /// <summary>
    /// Lifted by 3 to centre on the face, which is 6 shorter than its cell. Corner 0's arrow points
    /// up, and each next corner adds a quarter turn.
    /// </summary>
    private static void DrawArrow(Sketch sketch, int corner, Point centre, IconKind arrow, Tint tint) =>
        sketch.At(centre.X, centre.Y - 3, turned => turned.Icon(arrow, 0, 0, 72, tint), degrees: corner * 90);

    private Point CentreOf(int corner, int position)
    {
        // Half a square is added to reach the centre: column 6, row 14 gives (650, 1450).
        var square = board.SquareAt(corner, position);
        return new Point(square.Column + 0.5, square.Row + 0.5) * Unit;
    }

    private static Figure Centred(Point centre, double side, double radius) =>
        Figure.Rect(centre.X - side / 2, centre.Y - side / 2, side, side, radius);
}
