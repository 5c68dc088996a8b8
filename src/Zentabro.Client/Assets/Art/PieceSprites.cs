/*
 * Draws the pawns, the flat die faces, a still cube, the frames of a rolling die and the pointing
 * hands. The die pictures share the Pips table and DrawPips: Die uses them on a flat face, while
 * Cube and Tumble draw each visible side as a flat square through Side and let a matrix slant it
 * into place.
 */
using Matrix4x4 = System.Numerics.Matrix4x4;
using Vector3 = System.Numerics.Vector3;

namespace Zentabro.Client.Assets;

/// <summary>What the board games share: pawns, dice and the pointing hand.</summary>
public sealed class PieceSprites : SpriteSheet
{
    /// <summary>How many pictures a tumbling die has.</summary>
    public const int RollFrames = 10;

    /// <summary>
    /// The arc at the top belongs to a circle of radius 24 about 50, 31, the same one that Pawn
    /// fills as the head. Change both together.
    /// </summary>
    private const string PawnOutline = "M38,52 A24,24 0 1 1 62,52 C71,52 71,63 62,64 C63,80 72,88 81,96 C88,102 86,110 80,113 "
        + "C66,121 34,121 20,113 C14,110 12,102 19,96 C28,88 37,80 38,64 C29,63 29,52 38,52 Z";

    /// <summary>
    /// The finger points left, so the left icon uses the shape as it is and the right one flips it.
    /// </summary>
    private const string HandOutline = "M14,44 H62 C56,38 52,28 60,24 C68,20 74,32 88,38 C98,42 104,48 106,52 V88 "
        + "C100,98 88,102 74,102 H62 C52,102 52,89 58,88 C46,88 46,74 54,74 C44,74 44,61 52,61 H14 C3,61 3,44 14,44 Z";

    /// <summary>For each face, the cells of a 3 x 3 grid that hold a pip.</summary>
    private static readonly int[][] Pips = [[4], [2, 6], [2, 4, 6], [0, 2, 6, 8], [0, 2, 4, 6, 8], [0, 2, 3, 5, 6, 8]];

    public PieceSprites()
    {
        (string, Tint)[] pawns = [("red", Tint.Red), ("green", Tint.Green), ("yellow", Tint.Yellow), ("blue", Tint.Blue)];
        foreach (var (name, tint) in pawns)
            Add($"GamePlay/pawn_{name}", 100, 130, s => Pawn(s, tint));
        foreach (var (index, pips) in Pips.Index())
            Add($"GamePlay/dice_{index + 1}", 100, 100, s => Die(s, pips));
        // A die without pips, marked with a star instead.
        Add("GamePlay/dice_0", 100, 100, s => s.With(blank => Die(blank, [])).Star(50, 48, 24, "#CFC7F2", "#CFC7F2", 6));
        // Progress runs from 1/11 to 10/11, which leaves out the resting poses at 0 and 1.
        foreach (var frame in Enumerable.Range(0, RollFrames))
            Add($"GamePlay/dice_roll_{frame}", 200, 200, s => Tumble(s, (frame + 1f) / (RollFrames + 1)));
        Add("dice_3d", 200, 200, Cube);
        Add("GamePlay/hand_icon_left", 130, 130, Hand);
        Add("GamePlay/hand_icon_right", 130, 130, s => s.Flip(Hand));
    }

    private static void Pawn(Sketch s, Tint tint)
    {
        // Yellow gets an orange shade of its own; the other tints are simply darkened.
        var shade = tint == Tint.Yellow ? "#E08A00" : tint.Darker(0.35);
        // The broad white line goes down first, so that the body covers its inner half and leaves
        // a rim outside the shape.
        s.Glow(50, 116, 48, 14, "#A0000000")
            .Line(PawnOutline, Tint.White, 11)
            .Path(PawnOutline, Paint.Across(tint, tint.Lighter(0.25), tint, tint.Mix(shade, 0.6), shade))
            .Clip(PawnOutline, body => body
                .Path("M10,98 C30,114 70,114 90,98 V125 H10 Z", shade.Alpha(0.6))
                .Line("M36,64 Q50,70 64,64", shade.Alpha(0.8), 4))
            .Circle(50, 31, 24, Paint.Radial(0.35, 0.28, 0.8, tint.Lighter(0.5), tint, shade))
            .Line("M38,52 Q50,58 62,52", shade, 2)
            .Line(PawnOutline, shade.Darker(0.55), 3.5)
            .Rotate(-35, 41, 21, shine => shine.Oval(41, 21, 8, 5, "#D0FFFFFF"))
            .Line("M43,74 Q40,88 29,98", "#90FFFFFF", 4);
    }

    private static void Die(Sketch s, int[] pips)
    {
        // The darker block ends at 98 and the face at 91, which leaves 7 units showing as the
        // lower edge.
        s.Rect(3, 8, 94, 90, 21, Paint.Down("#C9C2EC", "#A59BD6"))
            .Rect(3, 2, 94, 89, 21, Paint.Diagonal("#FFFFFF", "#FFFFFF", "#E9E5FA"));
        DrawPips(s, pips);
    }

    private static void DrawPips(Sketch s, int[] pips)
    {
        var single = pips.Length == 1;
        foreach (var cell in pips)
        {
            // Cells count row by row from 0. Cell 5 is column 2, row 1, so it lands at x = 26 + 48
            // = 74 and y = 23.5 + 23 = 46.5. A single pip is larger and red.
            s.Circle(26 + cell % 3 * 24, 23.5 + cell / 3 * 23, single ? 14 : 9,
                single ? Paint.Down("#B80F22", "#FF3B4A") : Paint.Down("#0E0A2A", "#3A3080"));
        }
    }

    /// <summary>
    /// Each matrix maps a 100 by 100 face onto one side, and the three sides meet at 100, 96. They
    /// show 1, 5 and 4 pips, no two of which add up to 7, as opposite sides would.
    /// </summary>
    private static void Cube(Sketch s) => s
        .Path("M100,16 L174,56 V144 L100,184 L26,144 V56 Z", "#C9C2EC", "#C9C2EC", 20)
        .Transform(new(0.82, 0.44, -0.82, 0.44, 100, 8), top => Side(top, "#FFFFFF", Pips[0]))
        .Transform(new(0.82, 0.44, 0, 0.98, 18, 52), left => Side(left, "#F1EEFD", Pips[4]))
        .Transform(new(0.82, -0.44, 0, 0.98, 100, 96), right => Side(right, "#DAD4F5", Pips[3]));

    /// <summary>The cube at some share of its jump, turned about two axes and seen straight from above.</summary>
    private static void Tumble(Sketch s, float progress)
    {
        // Rises from 0 to 1 at half way and falls back. It moves the cube up by as much as 8 units
        // and grows its half edge from 48 to 55.
        var lift = MathF.Sin(progress * MathF.PI);
        var turn = Matrix4x4.CreateFromYawPitchRoll(progress * MathF.Tau, progress * MathF.Tau * 0.75f, progress * MathF.PI / 2)
            * Matrix4x4.CreateScale(48 + (7 * lift));
        Vector3[] axes = [.. new[] { Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ }.Select(axis => Vector3.Transform(axis, turn))];
        // Each axis stands for two opposite sides, of which the one turned to the viewer is kept.
        // Their table indexes add up to 5, so their pips add up to 7: axis 1 gives 2 pips in front
        // or 5 behind. Sides seen almost edge-on are dropped.
        var sides = axes.Select((axis, index) =>
        {
            var normal = axis.Z >= 0 ? axis : -axis;
            var (across, down) = (axes[(index + 1) % 3], axes[(index + 2) % 3]);
            var corner = normal - across - down;
            // Maps the face's 0 to 100 onto the side: 0, 0 lands on the corner and 50, 50 on the
            // tip of the normal, the middle of the side. Depth is simply left out.
            var plane = new Matrix(across.X / 50, across.Y / 50, down.X / 50, down.Y / 50, corner.X, corner.Y);
            return (Plane: plane, Light: normal.Z / normal.Length(), Pips: Pips[axis.Z >= 0 ? index : 5 - index]);
        }).Where(side => side.Light > 0.02).ToArray();

        Tint shade = "#B9B0E4";
        s.Glow(100, 128, 72, 56, "#70000000").At(100, 100 - (8 * lift), cube =>
        {
            // Fills the cube's body first, as shrunken sides with thick rounded outlines. The
            // faces have rounded corners, and without this layer gaps would show where they meet.
            // It needs a loop of its own, or a later side's body could cover a finished face.
            foreach (var (plane, _, _) in sides)
            {
                Point[] corners = [new(0, 0), new(100, 0), new(100, 100), new(0, 100)];
                cube.Path(Figure.Polygon(corners.Select(corner => plane.Transform(corner) * 0.8)), shade, shade, 22);
            }
            // The more a side faces the viewer, the whiter it is: light 1 mixes in full white,
            // light 0.5 only 0.7.
            foreach (var (plane, light, pips) in sides)
                cube.Transform(plane, side => Side(side, shade.Mix(Tint.White, 0.4 + (0.6 * light)), pips));
        });
    }

    /// <summary>
    /// DrawPips centres its grid at 46.5, the middle of the flat die's face; the shift of 3.5
    /// brings it to 50, the middle of this square.
    /// </summary>
    private static void Side(Sketch s, Tint tint, int[] pips) =>
        s.Rect(2, 2, 96, 96, 16, tint).At(0, 3.5, face => DrawPips(face, pips));

    /// <summary>
    /// The cuff comes last, since it starts at 103 and has to cover the wrist's edge at 106.
    /// </summary>
    private static void Hand(Sketch s) => s
        .Shadow(HandOutline, 4, 4)
        .Path(HandOutline, Paint.Down("#FFFFFF", "#FFFFFF", "#D9D3F5"), Tint.Ink, 4)
        .Line("M52,61 H68 M54,74 H70 M58,88 H72 M62,44 Q68,50 76,50", Tint.Ink, 3)
        .Rect(103, 44, 20, 52, 7, Paint.Down("#FFD95A", "#F5A300"), Tint.Ink, 4);
}
