/*
 * Draws the round user pictures on 200 by 200 canvases. The constructor registers one numbered
 * sprite for each entry of Cast, then the robot and the plain silhouette. Each of them goes
 * through Disc, which paints the backdrop and clips the figure to the circle, so figures may run
 * past the edge.
 */
using static Zentabro.Client.Assets.Portrait;

namespace Zentabro.Client.Assets;

/// <summary>The round built-in avatars "default/User/1" and up, the computer player and the anonymous user.</summary>
public sealed class AvatarSprites : SpriteSheet
{
    /// <summary>
    /// These four serve as the second argument of the portraits in Cast, the four on the next line
    /// as the third.
    /// </summary>
    private const string Fair = "#F9CFA8", Warm = "#EDB183", Tan = "#D4935F", Deep = "#A9693E";
    private const string Jet = "#241A2E", Cocoa = "#54301E", Auburn = "#93401F", Silver = "#DAD7E6";

    /// <summary>
    /// The position in this list is the avatar's number: the first entry becomes "default/User/1"
    /// and the sixteenth "default/User/16". Inserting or reordering entries changes the picture
    /// behind an existing name, so new ones belong at the end.
    /// </summary>
    private static readonly Portrait[] Cast =
    [
        new("#4FC3FF", Warm, Jet, "#F2542D", Quiff, Grin),
        new("#FFD54A", Warm, Jet, "#C2187A", LongHair, Grin, Bindi, Earrings),
        new("#5EDC9A", Tan, Jet, "#27357E", Turban("#FF8A1F"), Beard, Grin),
        new("#FF8FB1", Fair, Cocoa, "#1E9E8F", Bun, Smile, Glasses("#5B35E0"), Earrings),
        new("#A98BFF", Deep, Jet, "#FFC93C", Curls, Grin),
        new("#58DDE0", Tan, Jet, "#F0453A", Plait, Grin, Bindi, Flower),
        new("#FFA65C", Fair, Cocoa, "#22305F", Cap("#2470E8"), Grin),
        new("#8FE06A", Warm, Jet, "#7A3FE0", Bob, Smile, Headphones),
        new("#FF7A7A", Tan, Jet, "#F8F6FF", Quiff, Smile, Moustache, Shades),
        new("#7FA8FF", Warm, Cocoa, "#0F8F7C", Scarf("#18B39A"), Smile),
        new("#FFD54A", Warm, Silver, "#8A3B2B", Parting, Smile, Moustache, Glasses("#3A2A4E")),
        new("#C98BFF", Deep, Jet, "#FF8A1F", Puffs, Grin, Earrings),
        new("#58DDE0", Fair, Cocoa, "#D42A4C", Parting, Beard, Grin),
        new("#FFA65C", Fair, Auburn, "#2470E8", LongHair, Smile, Shades),
        new("#5EDC9A", Tan, Silver, "#B0246B", Bun, Grin, Bindi, Glasses("#B8791A")),
        new("#FF8FB1", Tan, Jet, "#1FA45A", Curls, Smile, Headphones),
    ];

    public AvatarSprites()
    {
        foreach (var (index, portrait) in Cast.Index())
            Add(NameOf(index + 1), 200, 200, s => Disc(s, portrait.Backdrop, portrait.Draw));
        Add("default/User/bot", 200, 200, s => Disc(s, "#8C7BFF", Robot));
        Add("user", 200, 200, s => Disc(s, "#4A3CA8", Silhouette));
    }

    /// <summary>How many numbered avatars there are.</summary>
    public static int Count => Cast.Length;

    /// <summary>The sprite name of an avatar numbered from 1.</summary>
    public static string NameOf(int number) => $"default/User/{number}";

    /// <summary>
    /// The circle fills the canvas from edge to edge. Its light centre sits at 0.35 of the height,
    /// above the middle, and the rim is slightly darker than the backdrop.
    /// </summary>
    private static void Disc(Sketch s, Tint backdrop, Action<Sketch> draw) => s
        .Circle(100, 100, 100, Paint.Radial(0.5, 0.35, 0.7, backdrop.Lighter(0.4), backdrop, backdrop.Darker(0.12)))
        .Clip(Figure.Circle(100, 100, 100), draw);

    /// <summary>
    /// The shoulders are an oval centred at 190 with a vertical radius of 62, so they reach down to
    /// 252; the clip in Disc cuts them at the rim.
    /// </summary>
    private static void Silhouette(Sketch s) => s
        .Circle(100, 80, 38, "#CFC8F5")
        .Oval(100, 190, 70, 62, "#CFC8F5");

    /// <summary>
    /// Parts are drawn from back to front. The ears span 30 to 50 while the head starts at 42, so
    /// the head, drawn later, covers their inner 8 units; the antenna's foot at 52 hides behind the
    /// head's top edge at 50 in the same way.
    /// </summary>
    private static void Robot(Sketch s) => s
        .Rect(44, 160, 112, 60, 28, Paint.Down("#E6EBFA", "#9FAAD0"))
        .Rect(84, 144, 32, 22, 6, "#59628F")
        .Circle(100, 184, 9, "#FFC93C", "#59628F", 3)
        .Line("M100,52 V30", "#59628F", 6)
        .Circle(100, 26, 10, Paint.Ball("#FF4D6D"))
        .Mirror(m => m.Rect(30, 84, 20, 38, 9, Paint.Down("#FFD95A", "#F5A300")))
        .Rect(42, 50, 116, 100, 36, Paint.Down("#FFFFFF", "#C3CCEA"))
        .Rect(54, 68, 92, 66, 26, Paint.Down("#17123A", "#2B2A72"))
        .Mirror(m => m.Glow(80, 95, 18, 20, "#8852F0FF").Oval(80, 95, 8, 11, "#6CF5FF"))
        .Line("M86,116 Q100,126 114,116", "#6CF5FF", 5);
}
