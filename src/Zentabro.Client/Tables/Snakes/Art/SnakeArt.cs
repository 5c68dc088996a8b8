/*
 * Turns a list of way points into a snake, painted in layers from the shadow up to the head. Draw
 * builds the body and its shading with Strip, which joins points from Flank, and Flank alone
 * decides how wide the body is at a way point. The spine runs from head to tail and needs at least
 * four points, because the head's direction is taken from the first and the fourth.
 */
namespace Zentabro.Client.Tables.Snakes;

/// <summary>Draws a snake along a spine: a tapering, patterned body and a face that looks away from it.</summary>
internal sealed class SnakeArt(IReadOnlyList<Point> spine, Tint skin, Tint marking, bool isBanded)
{
    /// <summary>
    /// Half the body's width, since the flanks lie up to this far on both sides of the spine.
    /// </summary>
    private const double Girth = 19;
    private const int PointsPerMark = 4;
    private const int TailPoints = 16;

    private Tint Outline => skin.Darker(0.55);

    public void Draw(Sketch sketch)
    {
        var body = Strip(0, spine.Count - 1, -1, 1);
        // Y grows downwards and the head is drawn pointing up, so a snake facing right, (1, 0),
        // gets Atan2(1, 0), a turn of 90 degrees.
        Vector facing = spine[0] - spine[3];
        sketch.At(4, 7, shadow => shadow.Path(body, Tint.Ink.Alpha(0.2)))
            .Path(body, skin)
            .Repeat((spine.Count - 2) / PointsPerMark, mark => DrawMark(sketch, mark * PointsPerMark + 2))
            .Path(Strip(0, spine.Count - 1, 0.45, 1), Tint.Black.Alpha(0.14))
            .Path(Strip(0, spine.Count - 1, -0.7, -0.35), Tint.White.Alpha(0.3))
            .Line(body, Outline, 3.5)
            .At(spine[0].X, spine[0].Y, DrawHead, degrees: double.RadiansToDegrees(Math.Atan2(facing.X, -facing.Y)));
    }

    private void DrawMark(Sketch sketch, int at) => sketch.Path(
        isBanded
            ? Strip(at, at + 1, -1, 1)
            : Figure.Polygon(Flank(at - 2, 0), Flank(at, 0.75), Flank(Math.Min(at + 2, spine.Count - 1), 0), Flank(at, -0.75)),
        marking);

    private void DrawHead(Sketch head)
    {
        Figure skull = "M0,-38 C19,-38 27,-22 32,-4 C37,16 22,30 0,30 C-22,30 -37,16 -32,-4 C-27,-22 -19,-38 0,-38 Z";
        head.Line("M0,-36 L0,-52 M-7,-62 L0,-52 L7,-62", Tint.Red, 4.5)
            .Shadow(skull, drop: 0, spread: 4)
            .Path(skull, Paint.Ball(skin), Outline, 3.5)
            .Path("M0,10 L7,19 L0,27 L-7,19 Z", marking);
        foreach (var side in (int[])[-1, 1])
        {
            head.Circle(side * 16, -5, 12.5, Tint.White, Outline, 3)
                .Oval(side * 15, -8, 5.5, 7.5, Tint.Ink)
                .Circle(side * 15 - 2, -11, 2.2, Tint.White)
                .Circle(side * 6, -29, 2.2, Outline);
        }
    }

    /// <summary>The part of the body between two way points and two flanks, which run from -1 to 1 across it.</summary>
    private Figure Strip(int from, int to, double left, double right)
    {
        // One flank is followed forwards and the other backwards, so that the outline closes
        // without crossing itself.
        var points = Enumerable.Range(from, to - from + 1).ToList();
        return Figure.Polygon([.. points.Select(at => Flank(at, left)), .. points.Select(at => Flank(at, right)).Reverse()]);
    }

    private Point Flank(int at, double across)
    {
        var last = spine.Count - 1;
        Vector along = spine[Math.Min(at + 1, last)] - spine[Math.Max(at - 1, 0)];
        // Full width holds until the last 16 points, or the last 60 per cent of a short spine,
        // then shrinks to 2. With last = 100, point 92 gives 8 / 16 = 0.5 and a width of about 14.
        var toTip = Math.Min(1, (last - at) / Math.Min(TailPoints, last * 0.6));
        var width = 2 + (Girth - 2) * Math.Sin(toTip * Math.PI / 2);
        return spine[at] + new Vector(along.Y, -along.X).Normalize() * width * across;
    }
}
