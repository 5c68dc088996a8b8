/*
 * Registers drawings under "GamePlay/" names, by which other code asks for them, as BoardToken
 * does for "GamePlay/pick_ring". The constructor does all the adding: each entry has a name, a
 * canvas size and a function that draws in that canvas's units. Simple drawings are written inline
 * and larger ones have their own methods, with Burst and Ribbon shared by entries that differ in
 * tint or lettering. Within a drawing, later shapes cover earlier ones, so the order of calls
 * matters.
 */
namespace Zentabro.Client.Tables.Common;

/// <summary>The badges, ribbons and emblems that every table shares.</summary>
public sealed class TableSprites : SpriteSheet
{
    /// <summary>
    /// The mode becomes part of the sprite's name and Name is only the text drawn, so
    /// CLASSICFIXTIME is stored as "GamePlay/watermark_CLASSICFIXTIME" but reads "TIMER".
    /// </summary>
    private static readonly (GameMode Mode, IconKind Icon, string Name)[] Watermarks =
    [
        (GameMode.CLASSIC, IconKind.Crown, "CLASSIC"),
        (GameMode.QUICK, IconKind.RunFast, "QUICK"),
        (GameMode.TURBO, IconKind.LightningBolt, "TURBO"),
        (GameMode.CLASSICFIXTIME, IconKind.TimerOutline, "TIMER"),
        (GameMode.TOURNAMENT, IconKind.Trophy, "TOURNAMENT"),
        (GameMode.ONEGOTI, IconKind.ChessPawn, "1 GOTI"),
        (GameMode.TWOGOTI, IconKind.ChessPawn, "2 GOTI"),
        (GameMode.DICETURBO, IconKind.DiceMultiple, "DICE TURBO"),
    ];

    public TableSprites()
    {
        Add("GamePlay/go", 400, 400, s => Burst(s, Tint.Green.Lighter(0.1)).With(go => Lettering(go, "GO!", 200, 198, 130)));
        Add("GamePlay/versus", 400, 400, s => Burst(s, "#F0423C").With(versus => Lettering(versus, "VS", 200, 198, 150)));
        // The lettering is centred at 256 instead of 200 to leave the left side to the die, a
        // sprite that this class does not add itself.
        Add("GamePlay/extra_roll", 400, 400, s => Burst(s, Tint.Violet.Lighter(0.1))
            .Sprite("dice_3d", 142, 200, 130, -12)
            .With(extra => Lettering(extra, "+1", 256, 200, 104)));
        foreach (var (name, tint) in new[] { ("red", Tint.Red), ("yellow", Tint.Yellow), ("green", Tint.Green) })
            Add($"GamePlay/light_{name}", 100, 100, s => s.Circle(50, 50, 44, Paint.Ball(tint), Tint.Ink, 8)
                .Oval(38, 30, 11, 7, "#A0FFFFFF"));
        foreach (var (mode, icon, name) in Watermarks)
        {
            Add($"GamePlay/watermark_{mode}", 400, 200, s => s.Fade(0.6, mark => mark
                .Icon(icon, 200, 62, 120, Tint.White)
                .Text(name, 200, 160, 52, Tint.White)));
        }
        Add("GamePlay/header_win", 640, 170, s => Ribbon(s, "#F0383F"));
        Add("GamePlay/header_lose", 640, 170, s => Ribbon(s, "#6553D6"));
        // Eight dashes, 45 degrees apart, close the circle. Each arc's ends lie on the ring's
        // radius of 43 (8 across and 42.2 up from the centre), so a new radius must change both.
        Add("GamePlay/pick_ring", 100, 100, s => s
            .Circle(50, 50, 43, "#E0FFC93C", Tint.Ink, 11)
            .Repeat(8, dash => s.Rotate(dash * 45, 50, 50, turned => turned.Line("M42,7.8 A43,43 0 0 1 58,7.8", Tint.White, 6))));
        Add("GamePlay/cone", 200, 200, Cone);
        Add("GamePlay/stopwatch", 120, 130, Stopwatch);
        Add("GamePlay/pot", 300, 260, Pot);
    }

    /// <summary>
    /// Drawn for a 400 by 400 canvas. The brown star sits 8 units lower, so its edge shows beneath
    /// the gold one.
    /// </summary>
    private static Sketch Burst(Sketch s, Tint tint) => s
        .Glow(200, 200, 200, 200, "#90FFC93C")
        .Path(Figure.Star(200, 208, 180, 14, 0.8), "#9A5A00", "#9A5A00", 12)
        .Path(Figure.Star(200, 200, 180, 14, 0.8), Paint.Down("#FFE78F", "#FFA91F"), Paint.Down("#FFE78F", "#FFA91F"), 12)
        .Circle(200, 200, 134, Paint.Ball(tint), Tint.White, 8)
        .Sparkle(304, 92, 26, Tint.White)
        .Sparkle(88, 292, 17, Tint.White);

    private static void Lettering(Sketch s, string text, double x, double y, double size)
    {
        var letters = Figure.Text(text, x, y, size);
        // The ink outline reaches 8 units beyond the letters and the white one 2, which leaves a
        // 6-unit border; the copy 7 units lower adds thickness.
        s.At(0, 7, depth => depth.Path(letters, Tint.Ink, Tint.Ink, 16)).Line(letters, Tint.Ink, 16)
            .Path(letters, Tint.White, Tint.White, 4);
    }

    /// <summary>
    /// The tails come first because the band, from x 70, must cover their inner ends.
    /// </summary>
    private static void Ribbon(Sketch s, Tint tint) => s
        .Mirror(tail => tail
            .Path("M6,54 H120 V158 H6 L40,106 Z", Paint.Down(tint.Darker(0.15), tint.Darker(0.35)), tint.Darker(0.3), 6)
            .Path("M72,128 H123 V160 Z", tint.Darker(0.6)))
        .Rect(70, 14, 500, 116, 14, Paint.Down(tint.Lighter(0.18), tint, tint.Darker(0.15)))
        .Line("M86,26 H554 M86,118 H554", "#C0FFD95A", 3);

    /// <summary>
    /// The mouth is centred on the midpoint of the cone's open edge, (70,70) to (134,134), and its
    /// radius of 47 just exceeds half that edge, about 45.
    /// </summary>
    private static void Cone(Sketch s) => s
        .Path("M20,184 L70,70 L134,134 Z", Paint.Diagonal("#FFE78F", "#FFA91F"), "#FFB92E", 8)
        .Line("M38,146 Q48,162 58,168 M54,110 Q70,140 94,152", "#F0383F", 10)
        .Rotate(45, 102, 102, mouth => mouth.Oval(102, 102, 47, 14, "#9A5A00"))
        .Line("M104,96 Q108,60 132,56 T150,18", "#27AEFF", 7)
        .Line("M112,108 Q146,92 156,108 T190,96", "#FF5FB0", 7)
        .Sparkle(166, 58, 16, Tint.Gold)
        .Circle(92, 36, 7, "#3DDC84");

    private static void Stopwatch(Sketch s) => s
        .Rect(46, 2, 28, 14, 6, Tint.Gold)
        .Line("M60,14 V26 M96,30 L88,38", "#B4ABE6", 10)
        .Circle(60, 76, 48, Paint.Down("#FFFFFF", "#DAD4F5"), Tint.Gold, 8)
        .Repeat(12, hour => s.Rotate(hour * 30, 60, 76, mark => mark.Line("M60,38 V43", Tint.Violet, 3)));

    /// <summary>
    /// The coins precede the pot so that its body and rim hide their lower parts.
    /// </summary>
    private static void Pot(Sketch s) => s
        .Glow(150, 130, 150, 130, "#90FFC93C")
        .Sprite("coin", 104, 80, 70, -20)
        .Sprite("coin", 196, 80, 70, 20)
        .Sprite("coin", 150, 60, 76)
        .Path("M72,108 C20,170 62,244 150,244 C238,244 280,170 228,108 Z", Paint.Ball(Tint.Violet), Tint.Ink, 4)
        .Rect(56, 90, 188, 30, 15, Paint.Down("#FFE78F", "#F5A300"), "#9A5A00", 3)
        .Star(150, 180, 38, Paint.Down("#FFE78F", "#FFA91F"));
}
