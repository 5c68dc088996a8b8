/*
 * Registers the pictures of the snakes board by name, each with a size and a drawing method. The
 * level pictures share the size and coordinates of the bare squares, so that one laid over the
 * other lines up; the framed board shifts the same squares inwards by Frame. DrawLevel paints
 * ladders, then snakes, then numbers, and later layers cover earlier ones. Places come from
 * SnakeGrid and tints from ColorOf, which squares and number rims share.
 */
using Zentabro.Rules.Snakes;
using static Zentabro.Client.Tables.Snakes.SnakeGrid;

namespace Zentabro.Client.Tables.Snakes;

/// <summary>The squares of the board, and each level's snakes and ladders drawn from the level table.</summary>
public sealed class SnakesSprites : SpriteSheet
{
    /// <summary>The squares in their frame, without numbers: those belong over the snakes.</summary>
    public const string Board = "GamePlay/SLevels/Board";

    private const double Frame = 34;
    private const double RungSpacing = 40;
    private const double HalfLadder = 23;

    private static readonly Tint CellOddColor = "#FFF9EA";
    private static readonly Tint CellEvenColor = "#D5EFD9";
    private static readonly Tint Wood = "#E0A050";
    private static readonly Tint WoodEdge = "#6B3F14";

    private static readonly (Tint Skin, Tint Marking)[] Skins =
    [
        ("#35B44A", "#F4F07A"), ("#F0483E", "#FFD9A0"), ("#8A55F0", "#F3C4FF"), ("#1FA7E8", "#D6F6FF"),
        ("#FF8A1F", "#6B2A0C"), ("#E8459B", "#FFE3F1"), ("#12B5A0", "#0A5A57"),
    ];

    public SnakesSprites()
    {
        Add("GamePlay/SLevels/Squares", Side, Side, DrawSquares);
        // With ten squares of 142 the side is 1420, and a frame of 34 on both sides makes the
        // picture 1488 wide.
        Add(Board, Side + 2 * Frame, Side + 2 * Frame, board => board
            .Rect(0, 0, board.Width, board.Height, 60, Paint.Diagonal("#3CC878", "#0E8A5A"))
            .Rect(Frame - 10, Frame - 10, Side + 20, Side + 20, 30, "#B7DCC0", "#0B6B47", 4)
            .At(Frame, Frame, DrawSquares));
        Add("GamePlay/SLevels/Undergrowth", 1540, 380, DrawUndergrowth);
        foreach (var level in SLevels.LevelsInfo)
            Add(LevelName(level.Level), Side, Side, sketch => DrawLevel(sketch, level));
    }

    /// <summary>
    /// The constructor registers level pictures under this name, so look them up through this
    /// method too; the invariant format keeps the key the same in every culture.
    /// </summary>
    public static string LevelName(int level) => FormattableString.Invariant($"GamePlay/SLevels/Level_{level}");

    /// <summary>
    /// Positions start at 0 but the printed numbers at 1, so an even position carries an odd number
    /// and gets CellOddColor. Rows run back and forth, which makes the colours alternate upwards
    /// too: position 19 lies above position 0.
    /// </summary>
    private static Tint ColorOf(int position) =>
        position == SnakeRules.TotalPosition ? Tint.Gold : position % 2 == 0 ? CellOddColor : CellEvenColor;

    private static void DrawSquares(Sketch sketch)
    {
        const double side = Square - 4;
        var (start, finish) = (Centre(0), Centre(SnakeRules.TotalPosition));
        sketch.Repeat(SnakeRules.TotalPosition + 1, position =>
                sketch.Rect(Centre(position).X - side / 2, Centre(position).Y - side / 2, side, side, 16, ColorOf(position)))
            .Icon(IconKind.ArrowRightBold, start.X + 12, start.Y + 16, 84, CellEvenColor.Darker(0.25))
            .Glow(finish.X + 8, finish.Y + 18, 58, 50, Tint.White)
            .Icon(IconKind.Trophy, finish.X + 8, finish.Y + 22, 86, WoodEdge.Lighter(0.15));
    }

    private static void DrawUndergrowth(Sketch sketch)
    {
        (double X, double Degrees, double Scale)[] leaves =
            [(20, 8, 1.25), (70, 38, 1.3), (150, 66, 1.15), (330, -12, 0.6), (370, 40, 0.7), (560, 24, 0.42)];
        // The list covers one half, and Mirror supplies the other. Leaves are rooted 16 units
        // below the lower edge, so their pointed bases stay out of the picture.
        sketch.Mirror(half => half.Repeat(leaves.Length, index =>
        {
            var (x, degrees, scale) = leaves[index];
            var green = Tint.Green.Mix(Tint.Ink, index % 2 == 0 ? 0.62 : 0.45);
            half.At(x, sketch.Height + 16, scale: scale, degrees: degrees, draw: leaf => leaf
                .Path("M0,0 C-84,-70 -66,-200 0,-290 C66,-200 84,-70 0,0 Z", Paint.Down(green, green.Mix(Tint.Ink, 0.6)))
                .Line("M0,0 V-250 M-40,-110 L0,-70 L40,-110 M-32,-175 L0,-135 L32,-175", Tint.Ink.Alpha(0.35), 5));
        }));
    }

    private static void DrawLevel(Sketch sketch, SLevel level)
    {
        foreach (var ladder in level.Ladders)
            DrawLadder(sketch, Centre(ladder.FromPos), Centre(ladder.ToPos));

        // From the top down, so that no body covers a head.
        foreach (var snake in level.Snakes.Reverse())
        {
            // Level 4 and snake index 5 give 9 % 7 = 2, the third pair. Adding the level means
            // that the same index gets another skin on the next level.
            var (skin, marking) = Skins[(snake.Index + level.Level) % Skins.Length];
            new SnakeArt(SnakePath(snake), skin, marking, isBanded: snake.Index % 3 == 1).Draw(sketch);
        }

        // The numbers go on last, each with a rim of its square's colour, so that nothing hides them.
        sketch.Repeat(SnakeRules.TotalPosition + 1, position => DrawNumber(sketch, position));
    }

    private static void DrawNumber(Sketch sketch, int position)
    {
        var text = FormattableString.Invariant($"{position + 1}");
        var corner = Centre(position) - new Vector(Square / 2, Square / 2);
        // The offset grows by 12 for each digit, 24 for 7 and 36 for 10, to make room for the
        // wider text.
        var number = Figure.Text(text, corner.X + 12 + 12 * text.Length, corner.Y + 27, 40);
        sketch.Line(number, ColorOf(position), 10).Path(number, Tint.Ink.Lighter(0.15));
    }

    internal static void DrawLadder(Sketch sketch, Point foot, Point top)
    {
        Vector rise = top - foot;
        // A length of 290 gives 7 gaps, so 8 rungs about 41.4 apart. Neighbouring squares are 142
        // apart, which gives 4 gaps, so a ladder between two different squares does not divide by
        // zero below.
        var rungs = (int)Math.Round(rise.Length / RungSpacing);
        Figure steps = string.Concat(Enumerable.Range(0, rungs + 1).Select(rung =>
            FormattableString.Invariant($"M{-HalfLadder},{-rise.Length * rung / rungs:F1} h{2 * HalfLadder} ")));
        Figure rails = FormattableString.Invariant(
            $"M{-HalfLadder},16 V{-rise.Length - 16:F1} M{HalfLadder},16 V{-rise.Length - 16:F1}");
        var degrees = double.RadiansToDegrees(Math.Atan2(rise.X, -rise.Y));
        var shade = Tint.Ink.Alpha(0.16);

        // The ladder is drawn straight up from its foot and then turned. The shadow's offset is
        // added to the foot, outside that turn, so shadows fall the same way whatever the ladder's
        // slant.
        sketch.At(foot.X + 4, foot.Y + 7, shadow => shadow.Line(steps, shade, 10).Line(rails, shade, 14), degrees: degrees)
            .At(foot.X, foot.Y, degrees: degrees, draw: ladder => ladder
                .Line(steps, WoodEdge, 12).Line(steps, Wood.Lighter(0.3), 7)
                .Line(rails, WoodEdge, 15).Line(rails, Wood, 9.5).Line(rails, Wood.Lighter(0.4), 2.5));
    }
}
