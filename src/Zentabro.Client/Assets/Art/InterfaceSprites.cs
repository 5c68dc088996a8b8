/*
 * Draws the signs, check marks and banners of the shared dialogs. The constructor registers each
 * under its name; the two connection faults share one layout in Fault and differ in tint and icon,
 * while Oops draws a sad die.
 */
namespace Zentabro.Client.Assets;

/// <summary>The pictures of the shared dialogs and pickers.</summary>
public sealed class InterfaceSprites : SpriteSheet
{
    private const string Outline = "#8F85C9";

    public InterfaceSprites()
    {
        Add("network_icon", 200, 200, s => Fault(s, "#27AEFF", IconKind.Wifi));
        Add("disconnect_icon", 200, 200, s => Fault(s, "#7A52F5", IconKind.Server));
        Add("oops_icon", 200, 200, Oops);
        Add("icon_arrow", 100, 100, s => s.Path("M14,40 H52 V20 L88,50 L52,80 V60 H14 Z", Tint.White, Tint.White, 8));
        // The darker star lies 3 units lower and shows as an edge under the bright one.
        Add("icon_star", 100, 100, s => s
            .Star(50, 55, 44, "#D98200", "#D98200", 8)
            .Star(50, 52, 42, Paint.Down("#FFF0A8", Tint.Gold), Paint.Down("#FFF0A8", Tint.Gold), 7));
        // The box with its outline reaches from about 6.5 to 93.5, so the checked picture, which
        // spans 6 to 94, covers it when laid on top.
        Add("checkbox_bg", 100, 100, s => s.Rect(10, 10, 80, 80, 20, "#18FFFFFF", Outline, 7));
        Add("checkbox", 100, 100, s => s
            .Rect(6, 6, 88, 88, 23, Paint.Down("#2FD678", "#14A556"))
            .Line("M28,52 L44,67 L73,35", Tint.White, 11));
        Add("toggle_player_off", 100, 100, s => s.Circle(50, 50, 40, "#18FFFFFF", Outline, 7));
        // The ring has the centre and radius of the off picture, so swapping the two does not
        // shift the button.
        Add("toggle_player_on", 100, 100, s => s.Circle(50, 50, 40, default, "#1FBF66", 8)
            .Circle(50, 50, 24, Paint.Ball("#1FBF66")));
        Add("banner_notfound", 720, 240, s => s
            .Rect(0, 0, 720, 240, 0, Paint.Diagonal("#5B35E0", "#2B1B7A"))
            .Sprite("rays", 360, 120, 700)
            .Sprite("app_emblem", 360, 120, 280));
        Add("Flags/default_country", 120, 80, s => s
            .Rect(0, 0, 120, 80, 10, Paint.Down("#4FC3FF", "#2470E8"))
            .Icon(IconKind.Earth, 60, 40, 64, Tint.White));
    }

    /// <summary>
    /// The pale halo of radius 96 surrounds the disc of 76. The cross spans 146 to 166 and 142 to
    /// 162, which centres it on the red badge at 156, 152; move both together.
    /// </summary>
    private static void Fault(Sketch s, Tint tint, IconKind kind) => s
        .Circle(100, 100, 96, tint.Alpha(0.16))
        .Circle(100, 100, 76, Paint.Diagonal(tint.Lighter(0.25), tint.Darker(0.15)))
        .Icon(kind, 100, 100, 92, Tint.White)
        .Circle(156, 152, 29, Paint.Down("#FF5A66", "#C8202F"), Tint.White, 6)
        .Line("M146,142 L166,162 M166,142 L146,162", Tint.White, 7);

    /// <summary>
    /// The slab 8 units lower gives the die its thickness. Eyes and brows are given for one side
    /// and mirrored, but the crooked mouth is not symmetrical and stays outside the mirror. The
    /// drop is drawn after the rotation, so it stays upright.
    /// </summary>
    private static void Oops(Sketch s) => s
        .Circle(100, 100, 96, Tint.Gold.Alpha(0.2))
        .Rotate(-10, 100, 100, die => die
            .Rect(38, 44, 124, 122, 30, "#D98200")
            .Rect(38, 36, 124, 122, 30, Paint.Diagonal("#FFE985", "#FFB92A"))
            .Mirror(m => m.Oval(76, 92, 9, 12, Tint.Ink).Circle(78, 87, 3.5, Tint.White).Line("M62,72 Q76,72 86,62", Tint.Ink, 5))
            .Line("M78,132 Q88,118 100,126 Q112,134 122,124", Tint.Ink, 6))
        .Path("M160,34 C176,56 178,72 160,74 C142,72 146,56 160,34 Z", Paint.Ball(Tint.Blue), Tint.White, 3);
}
