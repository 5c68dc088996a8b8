/*
 * Draws the animation of each emoji type in Sheets as eight 100 by 100 sprites named sheet/index.
 * The constructor adds them all, and FramesOf builds the same names to fetch them through Sprites.
 * The drawing functions chain small helpers over one Sketch, the head before its features and
 * props, and take the progress as their only other input.
 */
namespace Zentabro.Client.Tables.Common;

/// <summary>The emoji animations. Each is drawn from its progress, which runs from 0 towards 1 and then loops.</summary>
public sealed class EmojiSprites : SpriteSheet
{
    /// <summary>
    /// Shared by the constructor and FramesOf, so that the names asked for are the names added.
    /// </summary>
    private const int FrameCount = 8;
    /// <summary>
    /// Each path here starts with an absolute M, so eyes and a mouth can be joined into one string
    /// and drawn by a single call.
    /// </summary>
    private const string Smile = "M34,64 Q50,80 66,64";
    private const string Grin = "M30,60 H70 Q68,82 50,82 Q32,82 30,60 Z";
    private const string Frown = "M37,74 Q50,62 63,74";
    private const string HappyEyes = "M29,48 Q36,38 43,48 M57,48 Q64,38 71,48";
    private const string ShutEyes = "M29,40 L42,46 L29,52 M71,40 L58,46 L71,52";

    private static readonly Tint Feature = "#4A2500";

    /// <summary>
    /// A type without an entry makes FramesOf return null. Offsets in the progress spread repeated
    /// parts: in MoneyBath, coin 1 at 0.75 is at (0.75 + 0.37) % 1 = 0.12, so it has wrapped round
    /// to near the top.
    /// </summary>
    private static readonly Dictionary<Emoji, (string Sheet, Action<Sketch, double> Draw)> Sheets = new()
    {
        [Emoji.Hi] = ("Emoji/hi", (s, t) =>
            Prop(Mouth(Eyes(Head(s)), Grin), IconKind.HandWave, 82, 70, "#FF9F2E", 22 * Sway(t))),
        [Emoji.GoodLuck] = ("Emoji/goodluck", (s, t) =>
            Prop(Lines(Head(s), HappyEyes + Smile), IconKind.Clover, 78, 74 - (4 * Sway(t)), "#1FBF66", 90 * t)),
        [Emoji.DanceFace] = ("Emoji/dance_face", (s, t) => Prop(
            s.Rotate(18 * Sway(t), 50, 70, head => Mouth(Lines(Head(head), HappyEyes), Grin)),
            IconKind.Music, 82, 24 - (6 * t), "#A24BFF", 0)),
        [Emoji.Cry] = ("Emoji/cry_face", (s, t) => Lines(Head(s), ShutEyes + Frown)
            .Mirror(tears => tears.Oval(28 - (8 * t), 58 + (30 * t), 5, 8, "#4FC3FF", Tint.White, 1.5))),
        [Emoji.HitWall] = ("Emoji/wall_hit", (s, t) => s
            .At(-12 * Math.Abs(Sway(t / 2)), 0, head => Lines(Head(head), ShutEyes + Frown))
            .Repeat(5, row => s.Rect(82, 6 + (row * 18), 17, 17, 2, row % 2 == 0 ? "#D8573C" : "#B8432E"))
            .Star(80, 36, 15 * (1 - t), Tint.White)),
        [Emoji.Thinking] = ("Emoji/thinking_face", (s, t) =>
            Lines(Eyes(Head(s), 4 * Sway(t)), "M28,32 L42,28 M58,34 H72 M40,70 L62,66").Oval(42, 86, 15, 8, "#FF9F2E", Feature)),
        [Emoji.ShootSelf] = ("Emoji/shoot_selft", (s, t) => Prop(
            Lines(Head(s), "M30,40 L42,52 M42,40 L30,52 M58,40 L70,52 M70,40 L58,52 M38,70 Q44,64 50,70 T62,70"),
            IconKind.HandPointingLeft, 84, 34, "#FF9F2E", -25 * t).Sparkle(16 - (6 * t), 26, 6 + (8 * t), Tint.White)),
        [Emoji.Smoking] = ("Emoji/smoke_man", (s, t) => Lines(Head(s), "M38,72 Q52,76 62,68 M20,42 H80")
            .Mirror(shades => shades.Rect(24, 39, 23, 17, 7, Tint.Ink))
            .Line("M60,71 L82,76", "#8A5A2B", 6)
            .Circle(88, 64 - (36 * t), 4 + (6 * t), Tint.White.Alpha(1 - t))),
        [Emoji.MoneyBath] = ("Emoji/money_shower", (s, t) => Mouth(Lines(Head(s), HappyEyes), Grin)
            .Repeat(4, coin => s.Sprite("coin", 13 + (coin * 25), 12 + (76 * ((t + (coin * 0.37)) % 1)), 22))),
        [Emoji.StayHome] = ("Emoji/stay_home", (s, t) => s
            .Rect(16, 40, 68, 56, 6, "#F1EEFD")
            .At(18, 34 - (3 * Sway(t)), head => Lines(Eyes(Head(head)), Smile), 0.64)
            .Line("M8,44 L50,9 L92,44", "#F0423C", 12)),
        [Emoji.Think] = ("Emoji/think_man", (s, t) => Prop(
            Lines(Eyes(Head(s), 4), "M42,70 H60"), IconKind.LightbulbOn, 80, 20, t < 0.5 ? "#B4ABE6" : "#FF9F2E", 15)),
        [Emoji.Wining] = ("Emoji/wining", (s, t) => Mouth(Head(s), Grin)
            .Mirror(eyes => eyes.Star(36, 46, 10 + (2 * Sway(t)), "#F0423C"))
            .Sprite("crown", 50, 17, 44, 10 * Sway(t))),
        [Emoji.Bomb] = ("Emoji/bomb", Bomb),
        [Emoji.Boxing] = ("Emoji/boxing", (s, t) =>
        {
            // The results are dropped here, so this relies on the helpers drawing into the Sketch
            // they are given.
            Lines(Eyes(Head(s)), "M28,32 L44,40 M72,32 L56,40" + Frown);
            Prop(s, IconKind.BoxingGlove, 20, 74 - (9 * Sway(t)), "#F0423C", 20);
            Prop(s, IconKind.BoxingGlove, 80, 74 + (9 * Sway(t)), "#F0423C", -20);
        }),
        [Emoji.LoveBee] = ("Emoji/love_bee", (s, t) => Prop(
            Lines(Head(s), Smile).Mirror(eyes => eyes.Icon(IconKind.Heart, 36, 46, 25 + (4 * Sway(t)), "#F0245C")),
            IconKind.Bee, 50 + (30 * Sway(t)), 17, "#FF9F2E", 40 * Sway(t + 0.25))),
    };

    public EmojiSprites()
    {
        foreach (var (sheet, draw) in Sheets.Values)
        {
            // Progress runs from 0 to 7/8; a frame at 1 would repeat frame 0 of a swaying motion.
            // Without the cast, integer division would give 0 for every frame.
            foreach (var frame in Enumerable.Range(0, FrameCount))
                Add($"{sheet}/{frame}", 100, 100, s => draw(s, (double)frame / FrameCount));
        }
    }

    /// <summary>The frames of a type; null for one without a sheet.</summary>
    public static IReadOnlyList<IImage>? FramesOf(Emoji type) => Sheets.TryGetValue(type, out var entry)
        ? [.. Enumerable.Range(0, FrameCount).Select(frame => Sprites.Get($"{entry.Sheet}/{frame}"))]
        : null;

    /// <summary>
    /// One full sine cycle per pass: 0 at the start, 1 at 0.25, 0 at 0.5 and -1 at 0.75. HitWall
    /// halves the progress and takes the absolute value, so its head moves 12 to the left by
    /// mid-pass and then returns.
    /// </summary>
    private static double Sway(double progress) => Math.Sin(progress * Math.Tau);

    private static Sketch Head(Sketch s) =>
        s.Circle(50, 54, 38, Paint.Radial(0.4, 0.3, 0.8, "#FFF09A", "#FFD02E", "#F5A000"), "#B86A00");

    /// <summary>
    /// Moves both eyes sideways by the same amount: a look of 4 puts them at 41 and 67.
    /// </summary>
    private static Sketch Eyes(Sketch s, double look = 0) =>
        s.Oval(37 + look, 46, 4.5, 7, Feature).Oval(63 + look, 46, 4.5, 7, Feature);

    private static Sketch Lines(Sketch s, string path) => s.Line(path, Feature, 4);

    /// <summary>
    /// The path serves twice, as the filled mouth and as the clip that keeps the oval inside it.
    /// </summary>
    private static Sketch Mouth(Sketch s, string path) =>
        s.Path(path, Feature).Clip(path, mouth => mouth.Oval(50, 82, 12, 9, "#FF6B76"));

    /// <summary>
    /// A copy in the feature colour, 1 right and 2 down, forms a shadow for the tinted icon. Both
    /// turn about x, y, so the prop tilts in place.
    /// </summary>
    private static Sketch Prop(Sketch s, IconKind kind, double x, double y, Tint tint, double degrees) =>
        s.Rotate(degrees, x, y, prop => prop.Icon(kind, x + 1, y + 2, 36, Feature).Icon(kind, x, y, 36, tint));

    private static void Bomb(Sketch s, double progress)
    {
        // With eight frames, 0 to 4 (progress up to 0.5) show the burning fuse and 5 to 7 (from
        // 0.625) the burst.
        if (progress >= 0.6)
        {
            s.Path(Figure.Star(50, 50, 54 * progress, 10, 0.6), "#F0423C")
                .Path(Figure.Star(50, 50, 36 * progress, 8, 0.55), "#FFE14A");
            return;
        }

        // The spark travels from the fuse's free end towards the ball, from (82, 19) at 0 to (69,
        // 23) at 0.5, while the ball swells from 30 to 33.
        s.Line("M62,34 Q68,14 82,20", "#D9B27C", 4)
            .Circle(46, 60, 30 + (6 * progress), Paint.Ball("#3A3560"), "#B4ABE6")
            .Sparkle(82 - (26 * progress), 19 + (8 * progress), 13, "#FFB01F");
    }
}
