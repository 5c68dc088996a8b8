/*
 * Draws five pictures from shapes and existing sprites and registers each under a name with its
 * canvas size. Each drawing method works in the coordinates of its own canvas, so x 540 is the
 * middle of one that is 1080 wide. Later calls paint over earlier ones, which is why glows and
 * backdrops come first; reordering a chain changes what is covered. Board is shared by the two
 * game boards in Games.
 */
namespace Zentabro.Client.Account.Start;

/// <summary>The pictures of the splash, the sign-in and the update dialogs.</summary>
public sealed class StartSprites : SpriteSheet
{
    private static readonly Tint Lilac = "#B4ABE6";
    private static readonly Tint Paper = "#F8F6FF";

    public StartSprites()
    {
        // The names are lookup keys: SplashController asks for "Start/update", so a rename has to
        // be made there as well.
        Add("Start/sky", 1080, 1920, Sky);
        Add("Start/parade", 1080, 560, Parade);
        Add("Start/games", 1080, 620, Games);
        Add("Start/code", 900, 700, Code);
        Add("Start/update", 480, 360, Rocket);
    }

    private static void Sky(Sketch s)
    {
        (double X, double Y, double Size)[] stars =
        [
            (120, 190, 20), (300, 90, 10), (610, 150, 14), (960, 330, 22), (820, 70, 9), (70, 560, 11), (1010, 640, 12),
            (110, 800, 16), (960, 1040, 15), (60, 1130, 9), (1020, 1190, 10), (420, 270, 8), (760, 300, 10),
        ];
        s.Glow(540, 640, 620, 620, Tint.Violet.Alpha(0.55));
        // Size decides the colour too: a star of 15 is gold, while one of 14 is still lilac
        // because the test is strict.
        foreach (var (x, y, size) in stars)
            s.Sparkle(x, y, size, size > 14 ? Tint.Gold : Lilac.Alpha(0.7));
    }

    private static void Parade(Sketch s)
    {
        // The centre lies 200 below the lower edge of the 560-high canvas, so only the top of the
        // oval shows, as a curved ground.
        s.Oval(540, 760, 900, 420, Paint.Down("#4A2BC4", "#1B1150", "#120B3A"), "#6F4DF0", 5)
            .Sprite("Cards/fan", 850, 265, 380, 14)
            .Sprite("trophy", 190, 270, 270, -10)
            .Sprite("coin_stack", 985, 400, 150)
            .Sprite("coin", 70, 410, 74, -18);

        (string Colour, double X, double Y, double Width)[] pawns =
            [("green", 355, 300, 160), ("blue", 690, 305, 160), ("yellow", 455, 300, 190), ("red", 585, 300, 215)];
        // The outer pawns come first in the array, so the wider yellow and red ones are painted
        // over their edges.
        foreach (var (colour, x, y, width) in pawns)
            s.Sprite($"GamePlay/pawn_{colour}", x, y, width);
        s.Sprite("GamePlay/dice_6", 275, 410, 105, -16).Sprite("GamePlay/dice_5", 775, 410, 95, 18);
    }

    /// <summary>
    /// At moves the origin to the given point and tilts what is drawn there, so a board and the
    /// picture on it turn as one.
    /// </summary>
    private static void Games(Sketch s) => s
        .Glow(540, 330, 540, 290, Tint.Violet.Alpha(0.8))
        .At(250, 350, board => Board(board, "GamePlay/SLevels/Squares", 330)
            .Sprite("GamePlay/SLevels/Level_0", 0, 0, 330), degrees: -13)
        .Sprite("Cards/fan", 845, 335, 420, 16)
        .At(540, 300, board => Board(board, "Ludo/board", 430), degrees: 4)
        .Sprite("GamePlay/pawn_red", 400, 490, 150)
        .Sprite("GamePlay/pawn_blue", 305, 520, 112)
        .Sprite("dice_3d", 715, 505, 170, 12)
        .Sprite("coin", 860, 545, 66, 14)
        .Sprite("coin", 130, 130, 58, -20)
        .Sparkle(900, 100, 24, Tint.Gold)
        .Sparkle(985, 500, 14, Tint.White)
        .Sparkle(250, 90, 13, Tint.White);

    /// <summary>
    /// Draws around the origin, so the caller has to place it with At.
    /// </summary>
    private static Sketch Board(Sketch s, string sprite, double side)
    {
        const double Rim = 9;
        // The rim is added on both sides: a side of 330 gives a frame that starts at -174 and is
        // 348 wide.
        var frame = Figure.Rect((-side / 2) - Rim, (-side / 2) - Rim, side + (2 * Rim), side + (2 * Rim), 22);
        return s.Shadow(frame, 12, 16, 0.5).Path(frame, Paper).Sprite(sprite, 0, 0, side);
    }

    private static void Code(Sketch s)
    {
        var phone = Figure.Rect(290, 60, 320, 590, 52);
        // The tail begins at y 370, inside the box that ends at 380, so the union has no gap and
        // takes a single shadow and fill.
        var bubble = Figure.Rect(150, 220, 600, 160, 46).Union("M250,370 L225,440 L330,370 Z");
        // Only the phone is inside Rotate; the bubble and its contents stay upright. The six boxes
        // are 79 wide and 89 apart, so they run from 188 to 712 and leave 38 free at each end of
        // the bubble, which spans 150 to 750. Each star is centred at 227.5, half a box width in
        // from the first box's left edge.
        s.Glow(450, 350, 450, 350, Tint.Violet.Alpha(0.8))
            .Rotate(-7, 450, 350, tilted => tilted
                .Shadow(phone, 14, 18, 0.5)
                .Path(phone, Paint.Diagonal("#D9D3FA", "#8B7FD6"))
                .Rect(305, 75, 290, 560, 40, Paint.Down("#6F4DF0", "#2B1B7A"))
                .Rect(400, 92, 100, 22, 11, Tint.Ink)
                .Sprite("app_emblem", 450, 510, 210)
                .Rect(395, 610, 110, 8, 4, Lilac))
            .Shadow(bubble, 12, 14, 0.45)
            .Path(bubble, Paper)
            .Repeat(6, i => s.Rect(188 + (i * 89), 252, 79, 96, 20, "#E6E1FB").Star(227.5 + (i * 89), 302, 24, Tint.Violet))
            .Circle(735, 215, 62, Paint.Ball("#1FBF66"), Tint.White, 8)
            .Icon(IconKind.ShieldCheck, 735, 215, 72, Tint.White)
            .Sparkle(140, 130, 26, Tint.Gold)
            .Sparkle(770, 500, 20, Tint.Gold)
            .Sparkle(190, 560, 14, Tint.White);
    }

    /// <summary>
    /// The disc and sparkles stay outside Rotate, so only the rocket tilts. Flame, nozzle and hull
    /// are painted in that order to hide their joints: the flame starts at 250, the nozzle covers
    /// 238 to 260, and the hull ends at 244.
    /// </summary>
    private static void Rocket(Sketch s) => s
        .Circle(240, 180, 168, Paint.Down("#6F4DF0", "#2B1B7A"))
        .Sparkle(140, 100, 16, Tint.Gold)
        .Sparkle(345, 240, 13, Tint.White)
        .Sparkle(215, 52, 8, Tint.White)
        .Rotate(38, 240, 180, rocket => rocket
            .Path("M212,250 Q206,305 240,356 Q274,305 268,250 Z", Paint.Down(Tint.Gold, "#FF6A2B"))
            .Path("M226,250 Q224,285 240,312 Q256,285 254,250 Z", "#FFF3C4")
            .Mirror(side => side.Path(
                "M198,170 Q150,205 158,272 L204,238 Z", Paint.Down(Tint.Red.Lighter(0.2), Tint.Red.Darker(0.2))))
            .Rect(208, 238, 64, 22, 8, Lilac)
            .Path("M240,14 Q316,100 278,244 L202,244 Q164,100 240,14 Z", Paint.Across(Tint.White, Paper, "#CFC8F2"))
            .Path("M240,14 Q266,43 278,82 Q240,68 202,82 Q214,43 240,14 Z", Tint.Red)
            .Circle(240, 135, 27, Paint.Ball(Tint.Blue), Tint.Violet, 8));
}
