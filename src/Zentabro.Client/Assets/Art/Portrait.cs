/*
 * Paints a person from four colours and a list of interchangeable features such as hair, headwear,
 * glasses or a mouth. Draw runs the features' back parts, then the body and face, then the front
 * parts, so later painting covers earlier. A feature holds drawing steps rather than a picture and
 * is handed the portrait as it is drawn, so one shared Quiff takes on the hair colour of whichever
 * portrait uses it. The art is centred on x = 100 and needs a sketch 200 wide, because Mirror
 * flips about half the sketch's width.
 */
using static Zentabro.Client.Assets.Portrait;

namespace Zentabro.Client.Assets;

/// <summary>A head and shoulders on a 200 x 200 grid, dressed by features that are drawn in the order given.</summary>
internal sealed record Portrait(Tint Backdrop, Tint Skin, Tint Hair, Tint Shirt, params Feature[] Features)
{
    private const string Face =
        "M57,88 C57,54 76,42 100,42 C124,42 143,54 143,88 C143,126 124,150 100,150 C76,150 57,126 57,88 Z";
    private const string CentreParting =
        "M53,98 C44,48 72,30 100,30 C128,30 156,48 147,98 C140,78 114,74 100,54 C86,74 60,78 53,98 Z";

    public static readonly Feature Quiff = new((s, p) => s
        .Path("M56,96 C46,70 50,50 62,44 C64,24 96,14 126,24 Q136,26 142,20 Q146,32 140,42 C152,54 152,74 144,96 "
            + "C141,82 138,72 132,64 C112,72 86,70 70,62 C62,72 59,82 56,96 Z", p.HairPaint)
        .Line("M76,42 Q96,28 122,35", p.Sheen, 4));

    public static readonly Feature Parting = new((s, p) => s
        .Path("M56,98 C42,54 66,28 102,28 C138,28 158,56 144,98 C141,80 134,68 124,56 C108,70 84,70 68,68 C61,76 58,86 56,98 Z",
            p.HairPaint)
        .Line("M72,54 Q92,54 110,42", p.Sheen, 4));

    /// <summary>
    /// Nine curls fan from -80 to 80 degrees about (100,82), with smaller ones at the two ends; a
    /// row of four, at x = 76, 92, 108 and 124, fills in beneath them.
    /// </summary>
    public static readonly Feature Curls = new((s, p) => s
        .Repeat(9, i => s.Rotate(i * 20 - 80, 100, 82, r => r.Circle(100, 39, i is 0 or 8 ? 11 : 17, p.HairPaint)))
        .Repeat(4, i => s.Circle(76 + i * 16, 55, 12, p.Hair))
        .Line("M74,38 q5,-6 11,-3 M98,31 q6,-4 11,1 M120,42 q7,-1 9,5", p.Sheen, 3));

    /// <summary>
    /// The back part hangs down to y = 176, but the body and face are painted over it, so it shows
    /// only around them.
    /// </summary>
    public static readonly Feature LongHair = new(Parted, (s, p) => s
        .Path("M48,90 C44,20 156,20 152,90 C152,120 170,140 158,176 H42 C30,140 48,120 48,90 Z", p.Hair));

    public static readonly Feature Bun = new(Parted, (s, p) => s
        .Circle(100, 28, 21, p.HairPaint)
        .Line("M84,31 Q100,24 116,31", p.Shirt, 6));

    public static readonly Feature Puffs = new(Parted, (s, p) => s
        .Mirror(m => m.Circle(54, 46, 25, p.HairPaint).Line("M56,56 L72,38", Tint.Gold, 8)));

    /// <summary>
    /// The plait hangs in front of the shirt, so it belongs to the front part, after the parted
    /// hair. Its ovals are 22 high and 15 apart, so they overlap; the odd ones shift 3 to the
    /// right, giving x = 141, 142, 137, 138, 133.
    /// </summary>
    public static readonly Feature Plait = new((s, p) => s
        .With(head => Parted(head, p))
        .Repeat(5, i => s.Oval(141 + i % 2 * 3 - i * 2, 130 + i * 15, 12, 11, p.HairPaint)));

    public static readonly Feature Bob = new(
        (s, p) => s
            .Path("M52,104 C42,50 70,30 100,30 C130,30 158,50 148,104 L138,76 Q122,76 114,72 L110,60 L105,72 Q82,77 62,76 Z",
                p.HairPaint)
            .Line("M72,54 Q82,42 98,41", p.Sheen, 4),
        (s, p) => s.Path("M46,90 C42,20 158,20 154,90 C160,130 152,148 132,148 H68 C48,148 40,130 46,90 Z", p.Hair));

    /// <summary>
    /// The skin-coloured oval reopens the beard around the mouth. It would also paint over a Grin
    /// or Smile, so list the mouth after the beard.
    /// </summary>
    public static readonly Feature Beard = new((s, p) => s
        .Path("M56,98 C62,114 68,120 78,119 Q90,110 100,115 Q110,110 122,119 C132,120 138,114 144,98 "
            + "C146,138 126,162 100,162 C74,162 54,138 56,98 Z", p.HairPaint)
        .Oval(100, 130, 19, 11, p.Skin));

    public static readonly Feature Moustache = new((s, p) => s
        .Mirror(m => m.Path("M100,117 C90,110 84,124 72,116 C74,130 94,129 100,122 Z", p.Hair)));

    public static readonly Feature Grin = new((s, _) => s
        .Path("M84,123 Q100,127 116,123 C114,143 86,143 84,123 Z", "#7A1F33")
        .Path("M86,124 Q100,127.5 114,124 L112,129.5 Q100,133 88,129.5 Z", Tint.White)
        .Oval(100, 135.5, 6.5, 2.4, "#F4707F"));

    public static readonly Feature Smile = new((s, _) => s.Line("M87,127 Q100,139 113,127", "#9C2F3F", 4));

    public static readonly Feature Bindi = new((s, _) => s.Circle(100, 80, 3.4, "#D6183C"));

    /// <summary>
    /// The default fill paints nothing, which leaves the hoop hollow.
    /// </summary>
    public static readonly Feature Earrings = new((s, _) => s
        .Mirror(m => m.Circle(55, 111, 3, Tint.Gold).Circle(55, 121, 7, default, Tint.Gold, 3.5)));

    public static readonly Feature Flower = new((s, _) => s
        .Repeat(5, i => s.Rotate(i * 72, 60, 58, r => r.Oval(60, 48, 6.5, 9, Tint.White)))
        .Circle(60, 58, 5.5, Tint.Gold));

    /// <summary>
    /// The glints stay outside Mirror so that both slant the same way: the second is the first
    /// moved 40 to the right, not its reflection.
    /// </summary>
    public static readonly Feature Shades = new((s, _) => s
        .Line("M58,90 H142", "#17123A", 4)
        .Mirror(m => m.Path("M64,88 H96 C97,116 64,116 64,88 Z", Paint.Down("#17123A", "#5B35E0"), "#17123A", 3))
        .Line("M72,100 L79,93 M112,100 L119,93", "#99FFFFFF", 3));

    public static readonly Feature Headphones = new((s, _) => s
        .Line("M49,92 C40,6 160,6 151,92", "#F8F6FF", 8)
        .Mirror(m => m.Rect(38, 80, 22, 40, 11, Paint.Down("#FF6B8B", "#D6185A")).Rect(53, 78, 9, 44, 4, "#F8F6FF")));

    /// <summary>
    /// The gradient spans the bounds of whichever shape it fills, so separate locks each run from
    /// light to dark.
    /// </summary>
    private Paint HairPaint => Paint.Down(Hair.Lighter(0.12), Hair);

    private Tint Sheen => Tint.White.Alpha(0.22);

    /// <summary>
    /// The lenses share their centres with the eyes, (81,98) and its mirror image at x = 119, and
    /// their fill is translucent so the eyes show through. The half bridge ends at x = 100, where
    /// it meets its reflection.
    /// </summary>
    public static Feature Glasses(Tint frame) => new((s, _) => s
        .Mirror(m => m.Circle(81, 98, 14.5, "#30FFFFFF", frame, 3.5).Line("M66,95 L57,91 M96,96 Q98,94 100,94", frame, 3.5)));

    public static Feature Turban(Tint cloth) => new((s, _) => s
        .Path("M54,100 C32,62 56,20 100,14 C144,20 168,62 146,100 C136,82 118,70 100,60 C82,70 64,82 54,100 Z",
            Paint.Down(cloth.Lighter(0.2), cloth))
        .Line("M100,60 C112,50 124,42 138,36 M49,80 C66,58 96,38 124,25 M50,58 C64,42 84,28 104,19 "
            + "M114,52 C130,60 142,70 150,82 M128,43 Q144,50 151,60", cloth.Darker(0.2), 3));

    /// <summary>
    /// The side hair goes first so that the cap overlaps it. Edging the brim in its own fill colour
    /// thickens it and rounds its corners.
    /// </summary>
    public static Feature Cap(Tint cloth) => new((s, p) => s
        .Mirror(m => m.Path("M54,70 H70 Q60,82 57,98 Q52,84 54,70 Z", p.Hair))
        .Path("M53,72 C50,12 150,12 147,72 Z", Paint.Down(cloth.Lighter(0.25), cloth))
        .Path("M44,78 C60,54 140,54 156,78 C130,70 70,70 44,78 Z", cloth.Darker(0.3), cloth.Darker(0.3), 5)
        .Star(100, 45, 11, Tint.Gold));

    /// <summary>
    /// The cast turns the path string into a Figure so that Without can cut the face opening. The
    /// opening, x 62 to 138, is narrower than the face, 57 to 143, so the cloth covers the face's
    /// sides and the ears.
    /// </summary>
    public static Feature Scarf(Tint cloth) => new((s, _) => s
        .Path(((Figure)"M44,96 C38,8 162,8 156,96 C156,130 150,144 160,168 C130,196 70,196 40,168 C50,144 44,130 44,96 Z")
            .Without("M62,96 C62,70 82,56 100,54 C118,56 138,70 138,96 C138,128 120,148 100,148 C80,148 62,128 62,96 Z"),
            Paint.Down(cloth.Lighter(0.2), cloth.Darker(0.1)))
        .Line("M58,142 Q90,176 138,146 M60,164 Q100,188 146,160", cloth.Darker(0.25), 3));

    public void Draw(Sketch s)
    {
        // Back parts need a pass of their own, since the body and face must cover them; features
        // without one are skipped.
        foreach (var feature in Features)
            feature.Behind?.Invoke(s, this);
        DrawBody(s);
        DrawFace(s);
        foreach (var feature in Features)
            feature.InFront(s, this);
    }

    private static void Parted(Sketch s, Portrait p) =>
        s.Path(CentreParting, p.HairPaint).Line("M66,58 Q74,45 88,42", p.Sheen, 4);

    /// <summary>
    /// The shirt runs to y = 206, past the picture's edge, so no gap shows at the bottom. The neck
    /// starts at y = 136, behind the chin painted later, and is darkest at the top, like a shadow
    /// under the jaw.
    /// </summary>
    private void DrawBody(Sketch s) => s
        .Path("M26,206 C28,170 58,160 84,156 H116 C142,160 172,170 174,206 Z", Paint.Down(Shirt.Lighter(0.1), Shirt.Darker(0.2)))
        .Path("M78,157 C80,188 120,188 122,157 Z", Shirt.Darker(0.25))
        .Path("M85,136 V158 C86,180 114,180 115,158 V136 Z", Paint.Down(Skin.Darker(0.3), Skin.Darker(0.05)));

    /// <summary>
    /// Ears come first so that the face covers their inner halves. The white eye glints are placed
    /// singly at x = 84 and 120, both 2 right of their pupils; mirroring would put the second at
    /// 116, as if lit from the other side. No mouth is drawn here: that is left to a feature.
    /// </summary>
    private void DrawFace(Sketch s) => s
        .Mirror(m => m.Oval(56, 101, 9, 11, Skin.Darker(0.07)))
        .Path(Face, Paint.Radial(0.45, 0.4, 0.7, Skin.Lighter(0.14), Skin, Skin.Darker(0.08)))
        .Mirror(m => m
            .Glow(73, 116, 14, 10, "#70FF5A6E")
            .Oval(81, 98, 8.5, 8.5, Tint.White)
            .Circle(82, 98, 6.3, "#2E1A1A")
            .Line("M72,97 Q80,85 90,96", "#2E1A1A", 2.4)
            .Line("M72,82 Q80,77 90,81", Hair.Darker(0.15), 3.6))
        .Circle(84, 95.5, 2.1, Tint.White)
        .Circle(120, 95.5, 2.1, Tint.White)
        .Line("M95,112 Q100,116.5 105,112", Skin.Darker(0.25), 3);

    /// <summary>Hair, headwear or an expression, with an optional part that lies behind the head.</summary>
    internal sealed record Feature(Action<Sketch, Portrait> InFront, Action<Sketch, Portrait>? Behind = null);
}
