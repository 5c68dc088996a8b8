/*
 * Draws the lobby's pictures in code and registers them by name, to be fetched with Sprites.Get
 * under the same name. The constructor pairs each name with a drawing; Tile puts a soft glow
 * behind a game's picture, and Emblem builds the dialogs' round icons on a Halo. Helpers such as
 * Board, Flash and Snake return the sketch they were given, so calls chain. Later shapes cover
 * earlier ones, which makes the order of a chain its layering, from back to front.
 */
using Zentabro.Client.Tables.Snakes;

namespace Zentabro.Client.Lobby.Home;

/// <summary>The illustration of each game tile, and of the lobby's own dialogs.</summary>
public sealed class LobbySprites : SpriteSheet
{
    private const string Red = "GamePlay/pawn_red", Green = "GamePlay/pawn_green";
    private const string Yellow = "GamePlay/pawn_yellow", Blue = "GamePlay/pawn_blue";
    /// <summary>
    /// Drawn around its own origin, from -40 to 40 across and -62 to 62 down, so that Flash can
    /// place, scale and tilt it by its centre. At scale 1.7 it is 136 wide and about 211 high.
    /// </summary>
    private const string Bolt = "M12,-62 L-40,10 H-6 L-16,62 L40,-16 H4 Z";

    private static readonly Paint Gilt = Paint.Down("#FFF0A8", Tint.Gold, "#F5A300");

    public LobbySprites()
    {
        Add("Lobby/hero", 860, 560, Hero);
        Tile("classic", s => Board(s, 160, 128, 204, -10).Sprite(Red, 84, 172, 104).Sprite("dice_3d", 222, 210, 100));
        Tile("turbo", s => Flash(s, 226, 116, 1.7).With(Streaks).Sprite("dice_3d", 152, 166, 182, 12));
        // The plus sign is two strokes of 30 that cross at 246,62, the centre of the green badge;
        // move all three together.
        Tile("turbo_plus", s => Flash(s, 158, 104, 1.55)
            .Sprite("GamePlay/dice_5", 100, 188, 112, -16).Sprite("GamePlay/dice_6", 216, 180, 118, 14)
            .Circle(246, 62, 32, Paint.Ball("#1FBF66"), Tint.White, 5).Line("M231,62 H261 M246,47 V77", Tint.White, 9));
        Tile("timer", s => Stopwatch(s).Sprite(Yellow, 66, 192, 92, -8));
        Tile("one_goti", s => Podium(s).Sprite(Red, 160, 130, 150).With(art => Tag(art, "1")));
        Tile("two_goti", s => Podium(s).Sprite(Yellow, 116, 144, 122, -6).Sprite(Green, 194, 142, 132, 6)
            .With(art => Tag(art, "2")));
        Tile("snakes", s => Snake(s, "#FFD21F", "#F0641E"));
        // Snake is the inner call and draws first, so the bolt lies over it.
        Tile("snakes_turbo", s => Flash(Snake(s, "#FF6FA5", "#FFF0A8"), 50, 176, 1));
        Tile("callbreak", s => s.Sprite("Cards/fan", 156, 150, 300, -4));
        Tile("rummy", s => s.Sprite("Cards/back", 112, 140, 124, -18).Sprite("Cards/back", 164, 126, 124, 2)
            .Sprite("Cards/back", 212, 146, 124, 20).Sprite("coin", 80, 214, 72));
        Tile("tournament", s => s.Sprite("rays", 164, 130, 290).Sprite("trophy", 164, 134, 246));
        Tile("private", Padlock);
        Tile("king", s => Board(s, 160, 158, 160, 10).Sprite("crown", 150, 72, 170, -10).Sprite("coin", 72, 208, 80));
        Tile("offline", s => s.Sprite(Green, 76, 156, 118, -10).Sprite(Blue, 232, 156, 118, 10).Sprite(Yellow, 154, 158, 146));
        Tile("snakes_offline", s => Snake(s, "#5EE0FF", "#2456D8").Circle(56, 204, 50, Tint.White)
            .Sprite("default/User/bot", 56, 204, 92));

        Add("Lobby/glitter", 300, 260, s => s.Sparkle(62, 80, 18, Tint.White).Sparkle(278, 44, 13, "#FFF0A8")
            .Sparkle(98, 40, 8, Tint.White));
        // ForBonus chooses among these three names, so a further amount needs both a picture here
        // and a case there.
        Add("Lobby/bonus", 300, 260, s => Bonus(s, null));
        Add("Lobby/bonus_5", 300, 260, s => Bonus(s, "₹5"));
        Add("Lobby/bonus_10", 300, 260, s => Bonus(s, "₹10"));
        Add("Lobby/vip", 300, 260, s => Halo(s, Tint.Gold).Sprite("crown", 150, 104, 190)
            .Rect(80, 176, 140, 58, 29, Paint.Down("#7A52F5", "#41229F"), Gilt, 5).Text("VIP", 150, 205, 42, Gilt));
        // Fill and outline share one paint, so the 8-wide stroke only swells the badge and softens
        // its points.
        Add("Lobby/verified", 100, 100, s => s
            .Path(Figure.Star(50, 50, 45, 10, 0.86), Paint.Down("#2FD678", "#14A556"), Paint.Down("#2FD678", "#14A556"), 8)
            .Line("M31,51 L45,65 L70,37", Tint.White, 10));
        Emblem("notice", "#FF8A1F", IconKind.Bullhorn);
        Emblem("warning", "#F0453A", IconKind.Alert);
        Emblem("break", "#18B39A", IconKind.Coffee);
        Emblem("location", "#2490F0", IconKind.MapMarker);
        Emblem("sms", "#1FBF66", IconKind.MessageText);
    }

    /// <summary>The welcome-bonus picture, which names the amount when it is 5 or 10.</summary>
    public static IImage ForBonus(double signupBonus) =>
        Sprites.Get(signupBonus switch { 5 => "Lobby/bonus_5", 10 => "Lobby/bonus_10", _ => "Lobby/bonus" });

    /// <summary>
    /// The glow goes down first, behind the whole drawing. Its colour leads with the alpha, 48 hex
    /// or 72 of 255, a white of about 28 percent. The prefix is added here: "king" is fetched as
    /// "Lobby/king".
    /// </summary>
    private void Tile(string name, Action<Sketch> draw) =>
        Add($"Lobby/{name}", 300, 260, s => s.Glow(160, 134, 138, 126, "#48FFFFFF").With(draw));

    /// <summary>
    /// Two discs of the same radius, the darker one 8 lower, so that only its bottom edge shows, as
    /// a rim under the lighter one.
    /// </summary>
    private void Emblem(string name, Tint tint, IconKind icon) => Add($"Lobby/{name}", 300, 260, s => Halo(s, tint)
        .Circle(150, 136, 88, tint.Darker(0.3))
        .Circle(150, 128, 88, Paint.Diagonal(tint.Lighter(0.3), tint))
        .Icon(icon, 150, 126, 108, Tint.White));

    /// <summary>
    /// Centred on the 300 by 260 picture: a radius of 124 around 150,130 leaves 6 free above and
    /// below.
    /// </summary>
    private static Sketch Halo(Sketch s, Tint tint) => s
        .Circle(150, 130, 124, tint.Alpha(0.15))
        .Sparkle(26, 62, 16, tint).Sparkle(276, 190, 13, tint).Sparkle(264, 38, 10, Tint.Gold).Circle(30, 200, 6, Tint.Gold);

    /// <summary>
    /// The rays are drawn inside Board's argument and so lie behind the board. The dark glow comes
    /// just before the die because it is the die's shadow on the ground.
    /// </summary>
    private static void Hero(Sketch s) => Board(s.Sprite("rays", 480, 290, 900), 540, 320, 560, -12)
        .Sprite(Green, 372, 196, 130, -12)
        .Sprite(Yellow, 700, 130, 124, 8)
        .Sprite(Blue, 730, 410, 150, 6)
        .Sprite(Red, 520, 330, 220)
        .Glow(250, 506, 130, 34, "#90000000")
        .Sprite("dice_3d", 246, 400, 230, -10)
        .Sparkle(200, 130, 26, Tint.White)
        .Sparkle(120, 250, 15, "#FFF0A8");

    /// <summary>
    /// The point is the board's centre. The shadow is drawn around the origin and placed by At with
    /// the same angle, so it turns with the board, and its measures follow the side: for 204 the
    /// corner is 8.5 and the other two are 5.1 and 6.8.
    /// </summary>
    private static Sketch Board(Sketch s, double x, double y, double side, double degrees) => s
        .At(x, y, shadow => shadow.Shadow(Figure.Rect(-side / 2, -side / 2, side, side, side / 24), side / 40, side / 30), 1,
            degrees)
        .Sprite("Ludo/board", x, y, side, degrees);

    private static Sketch Flash(Sketch s, double x, double y, double scale) =>
        s.At(x, y, bolt => bolt.Shadow(Bolt, 3, 3).Path(Bolt, Gilt, Tint.White, 3.5), scale, 8);

    private static void Streaks(Sketch s) => s.Line("M30,132 H66 M8,166 H58 M26,200 H54", "#B0FFFFFF", 9);

    /// <summary>
    /// From back to front: the shadow on the ground, the pale top, and a darker oval on it where
    /// the pieces stand.
    /// </summary>
    private static Sketch Podium(Sketch s) => s
        .Oval(158, 222, 112, 30, "#50000000")
        .Oval(158, 212, 108, 28, Paint.Down("#FFFFFF", "#D9D3F5"))
        .Oval(158, 209, 84, 18, "#28000000");

    private static void Tag(Sketch s, string number) => s
        .Shadow(Figure.Circle(254, 62, 36))
        .Circle(254, 62, 36, Gilt, Tint.White, 5)
        .Text(number, 254, 62, 54, "#6B3A00");

    /// <summary>
    /// Everything turns on the dial's centre, 176,150. The twelve ticks are one stroke turned in
    /// steps of 30 degrees, with every third, at the quarters, 6 wide instead of 3. The hands are a
    /// single line from twelve o'clock to the centre and on to 220,181, which lies at about 125
    /// degrees, so the red sector from 0 to 125 just fills the space between them. Change the
    /// sector and that end point together.
    /// </summary>
    private static Sketch Stopwatch(Sketch s) => s
        .Rotate(42, 176, 150, button => button.Rect(163, 36, 26, 30, 6, "#FF5A66"))
        .Rect(165, 28, 22, 30, 0, "#D9D3F5")
        .Rect(150, 14, 52, 22, 9, Gilt)
        .Shadow(Figure.Circle(176, 150, 98), 6, 6)
        .Circle(176, 150, 98, Gilt)
        .Circle(176, 150, 82, Paint.Down("#E4DFF8", "#FFFFFF", "#FFFFFF"), "#D98200", 3)
        .Path(Figure.Pie(176, 150, 66, 0, 125), Paint.Down("#FF9A5C", "#F0453A"))
        .Repeat(12, i => s.Rotate(i * 30, 176, 150, tick => tick.Line("M176,75 V82", Tint.Ink, i % 3 == 0 ? 6 : 3)))
        .Line("M176,98 V150 L220,181", Tint.Ink, 9)
        .Circle(176, 150, 11, Tint.Ink);

    private static Sketch Snake(Sketch s, Tint skin, Tint marking)
    {
        // Samples 64 points down a sine wave that drifts right: y runs from 64 to 246.7, and x
        // from about 120 to about 183 with swings of up to 40 to either side. Dividing by 7.0
        // rather than 7 matters, as whole-number division would turn the curve into steps.
        Point[] spine =
            [.. Enumerable.Range(0, 64).Select(i => new Point(128 + i * 0.5 + 40 * Math.Sin(i / 7.0 - 0.2), 64 + i * 2.9))];
        // The ladder is drawn first, behind the snake. Its end points are scaled by 1.42 from the
        // corner, so 148,160 lands at about 210,227 and 176,30 at about 250,43.
        return s.At(0, 0, ladder => SnakesSprites.DrawLadder(ladder, new Point(148, 160), new Point(176, 30)), 1.42)
            .With(new SnakeArt(spine, skin, marking, isBanded: true).Draw);
    }

    /// <summary>
    /// The shackle is drawn twice, 28 wide in dark and 19 in light, which leaves a dark edge of
    /// about 4.5 on either side. Its ends reach down to 120 and the body starts at 106, so the body
    /// must come later to cover them.
    /// </summary>
    private static void Padlock(Sketch s) => s
        .Line("M122,120 V84 C122,22 214,22 214,84 V120", "#8F9BC7", 28)
        .Line("M121,120 V84 C121,21 213,21 213,84 V120", Paint.Across("#FFFFFF", "#C3CCEA"), 19)
        .Shadow(Figure.Rect(88, 106, 160, 130, 30), 6, 6)
        .Rect(88, 106, 160, 130, 30, Gilt)
        .Line("M104,150 V138 Q104,122 122,122", "#C0FFFFFF", 6)
        .Circle(168, 158, 18, "#6B3A00")
        .Path("M161,166 H175 L180,204 H156 Z", "#6B3A00", "#6B3A00", 4)
        .Sprite(Red, 68, 192, 90, -8)
        .Sprite(Blue, 258, 200, 76, 8);

    private static void Bonus(Sketch s, string? amount)
    {
        Halo(s, Tint.Gold).Sprite("coin", 62, 128, 62, -20).Sprite("coin", 240, 104, 54, 18).Sprite("gift", 150, 128, 220);
        // Without an amount the gift stays bare. The label is centred on 150,222, the middle of
        // its 120 by 60 plate.
        if (amount is not null)
            s.Rect(90, 192, 120, 60, 30, Paint.Down("#2FD678", "#14A556"), Tint.White, 5).Text(amount, 150, 222, 42, Tint.White);
    }
}
