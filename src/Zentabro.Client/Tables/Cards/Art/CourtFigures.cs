/*
 * Draws the large picture on a jack, queen, king or ace in the colours of one suit. Draw paints
 * the window, runs the chosen figure clipped to it, and lays the gold frame on top. The figures
 * are built from back to front, so the order of their calls decides what hides what. Robe, Face
 * and Medal are shared by the three people, and the coordinates are fixed for a canvas of 180 by
 * 290 whose middle is x = 90.
 */
using Zentabro.Rules.Cards;

namespace Zentabro.Client.Tables.Cards;

/// <summary>The court of one suit, each portrait standing in a palace window, and the suit's ace.</summary>
internal sealed class CourtFigures(SuitStyle suit)
{
    /// <summary>
    /// DeckSprites registers the pictures at this size. The paths below are written out for it, so
    /// changing these numbers alone would not rescale them.
    /// </summary>
    public const double Width = 180;
    public const double Height = 290;

    /// <summary>
    /// Used three times in Draw, as background, as clip and as frame, so the three share one edge.
    /// </summary>
    private const string Window =
        "M4,270 V100 C4,76 18,68 30,62 C34,32 72,30 90,4 "
        + "C108,30 146,32 150,62 C162,68 176,76 176,100 V270 Q176,286 160,286 H20 Q4,286 4,270 Z";

    private static readonly Paint Gold = Paint.Down("#FFE27A", "#F5A91E");
    private static readonly Tint GoldEdge = "#B9770E";
    private static readonly Tint Pearl = "#FFFDF5";

    public void Draw(Sketch s, int value)
    {
        // Whatever is not a jack, queen or king is drawn as an ace. DeckSprites asks only for
        // cards from the jack up.
        Action<Sketch> figure = value switch
        {
            PlayingCard.Jack => Jack,
            PlayingCard.Queen => Queen,
            PlayingCard.King => King,
            _ => Ace,
        };
        // Twelve rays of 14 degrees start every 30, which leaves gaps of 16. The frame comes after
        // the clipped part, so it covers the cut edges of the figure and is not clipped itself.
        s.Path(Window, Paint.Down(suit.Robe.Lighter(0.9), suit.Robe.Lighter(0.7)))
            .Clip(Window, inside => inside
                .Repeat(12, i => inside.Path(Figure.Pie(90, 150, 200, i * 30 - 7, i * 30 + 7), Tint.White.Alpha(0.45)))
                .With(figure))
            .Line(Window, Gold, 5);
    }

    private void King(Sketch s)
    {
        // The outline runs past the window at the sides and the bottom, from -4 to 184 and down to
        // 292, and the clip trims it without leaving a gap.
        Robe(s, "M-4,292 V246 C6,212 44,200 90,198 C136,200 174,212 184,246 V292 Z");
        s.Mirror(half => half
            .Path("M62,198 C36,202 20,210 10,224 C34,238 50,262 56,292 H72 C74,256 72,226 62,198 Z", Pearl, "#D8CDB8", 1.5)
            .Oval(38, 222, 2.5, 5, Tint.Ink).Oval(56, 234, 2.5, 5, Tint.Ink).Oval(62, 266, 2.5, 5, Tint.Ink)
            .Path("M56,112 C38,130 36,170 46,184 C56,190 66,182 68,170 Z", suit.Hair));
        Face(s);
        // The beard has to follow Face to cover the chin; the mouth and then the moustache go over
        // it.
        s.Path("M53,146 C50,190 70,214 90,226 C110,214 130,190 127,146 C122,164 110,168 90,166 C70,168 58,164 53,146 Z",
            suit.Hair)
            .Path("M79,174 Q90,186 101,174 Z", Pearl);
        Moustache(s, suit.Hair.Lighter(0.22));
        // The band's five stones sit at 60, 75, 90, 105 and 120, with the robe colour on the even
        // ones, so the row is the same from both sides.
        s.Path("M56,100 C52,58 128,58 124,100 Z", suit.Robe)
            .Path("M52,112 L40,66 L66,88 L90,50 L114,88 L140,66 L128,112 Z", Gold, GoldEdge)
            .Mirror(half => half.Circle(40, 64, 6, Pearl, GoldEdge, 1.5))
            .Circle(90, 47, 7, Pearl, GoldEdge, 1.5)
            .Rect(48, 101, 84, 16, 7, Gold, GoldEdge)
            .Repeat(5, i => s.Circle(60 + i * 15, 109, 4, i % 2 == 0 ? suit.Robe : suit.Trim));
        suit.Pip(s, 90, 84, 20, suit.Ink);
        Medal(s, 256);
    }

    private void Queen(Sketch s)
    {
        // The veil and the long hair go down first, behind robe, neck and face. The parted hair at
        // the brow is a separate shape, drawn after Face.
        s.Path("M90,80 C40,80 30,140 12,240 H168 C150,140 140,80 90,80 Z", suit.Trim.Lighter(0.15), Gold, 4)
            .Path("M90,90 C44,90 44,140 40,200 C46,226 134,226 140,200 C136,140 136,90 90,90 Z", suit.Hair);
        Robe(s, "M4,292 V262 C10,222 46,210 90,206 C134,210 170,222 176,262 V292 Z");
        // The beads turn about 90,200 from -60 to 60 degrees in steps of 20, so the fourth hangs
        // exactly in the middle.
        s.Path("M78,176 V202 L58,212 C62,250 118,250 122,212 L102,202 V176 Z", suit.Skin.Darker(0.06))
            .Line("M57,212 C62,250 118,250 123,212", Gold, 6)
            .Repeat(7, i => s.Rotate(-60 + i * 20, 90, 200, bead => bead.Circle(90, 220, 3.6, Pearl, GoldEdge, 0.8)));
        Face(s);
        // The lotus petals turn by 64, -64, 32, -32 and 0 degrees, so the outer pair is drawn
        // first and the upright petal ends on top.
        s.Mirror(half => half
                .Path("M90,100 C60,96 48,116 53,146 C62,128 82,124 90,108 Z", suit.Hair)
                .Line("M70,141 L65,138", Tint.Ink, 2)
                .Circle(52, 160, 4, Gold).Path("M44,176 Q52,156 60,176 Z", Gold, GoldEdge, 1))
            .Circle(90, 128, 2.8, "#D81E3A")
            .Path("M79,168 Q85,163 90,166 Q95,163 101,168 Q90,180 79,168 Z", "#D81E3A")
            .Path("M56,104 L50,76 Q64,90 70,68 Q82,84 90,54 Q98,84 110,68 Q116,90 130,76 L124,104 Q90,92 56,104 Z",
                Gold, GoldEdge)
            .Mirror(half => half.Circle(50, 74, 4.5, Pearl, GoldEdge, 1.2).Circle(70, 66, 4.5, Pearl, GoldEdge, 1.2))
            .Circle(90, 52, 5.5, Pearl, GoldEdge, 1.2)
            .Oval(90, 86, 5.5, 8, Paint.Ball(suit.Robe))
            .Line("M150,292 Q156,254 148,222", "#1C7A45", 4)
            .At(148, 224, lotus => lotus.Repeat(5, i => lotus.Rotate((i % 2 == 0 ? 1 : -1) * (2 - i / 2) * 32, 0, 0, petal =>
                petal.Path("M0,0 Q-14,-16 0,-34 Q14,-16 0,0 Z", Paint.Down("#FFE0EE", "#FF6FA8"), "#D6407F", 1.2))));
        Medal(s, 262);
    }

    private void Jack(Sketch s)
    {
        // The spear comes before the robe, which hides the lower part of its shaft.
        s.Line("M154,292 V140", "#8A5524", 6)
            .Path("M154,92 Q170,124 154,146 Q138,124 154,92 Z", Paint.Across("#FFFFFF", "#9AA6C4"), "#6C7797", 1.5)
            .Rect(146, 144, 16, 7, 3, Gold, GoldEdge, 1);
        Robe(s, "M2,292 V254 C10,218 46,206 90,202 C134,206 170,218 178,254 V292 Z");
        s.Path("M34,214 L54,206 L150,292 H116 Z", suit.Trim, Gold, 3)
            .Rect(77, 172, 26, 34, 8, suit.Skin.Darker(0.1))
            .Mirror(half => half
                .Path("M72,190 L90,202 V218 L68,208 Z", Gold, GoldEdge, 1.5)
                .Oval(53, 146, 7, 10, suit.Skin.Darker(0.06)));
        Face(s);
        // The feather is drawn before the cap so that the cap covers its root at 90,92.
        s.Mirror(half => half.Path("M53,118 V148 L60,144 L62,118 Z", suit.Hair))
            .Line("M80,168 Q90,177 101,167", "#8E3B2B", 3)
            .Path("M90,92 C76,62 92,38 122,36 C112,50 118,72 90,92 Z", Paint.Down(Pearl, suit.Trim), suit.Trim.Darker(0.2), 1.5)
            .Path("M52,130 C28,108 44,70 90,70 C136,70 152,108 128,130 C112,124 100,118 90,110 C80,118 68,124 52,130 Z",
                Paint.Down(suit.Robe.Lighter(0.2), suit.Robe), suit.Robe.Darker(0.35))
            .Mirror(half => half.Line("M44,110 Q66,108 88,98 M50,90 Q68,94 86,90", suit.Robe.Darker(0.3), 2.5)
                .Line("M52,127 Q72,121 90,108", Gold, 4))
            .Oval(90, 98, 10, 13, Gold, GoldEdge, 1.5)
            .Oval(90, 98, 5, 7.5, Paint.Ball(suit.Trim));
        Medal(s, 252);
    }

    private void Ace(Sketch s)
    {
        // Sixteen petals at 22.5 degrees close the circle. Their inner corners lie about 67 from
        // the centre, so the disc of radius 69 hides them.
        s.Repeat(16, i => s.Rotate(i * 22.5, 90, 164, petal =>
            petal.Path("M78,98 Q80,84 90,78 Q100,84 102,98 Z", Gold, GoldEdge, 1)))
            .Circle(90, 164, 69, Pearl, Gold, 5)
            .Sparkle(90, 50, 14, Gold)
            .Mirror(half => half.Sparkle(28, 260, 10, Gold).Line("M52,268 Q70,258 90,268", Gold, 4));
        suit.Pip(s, 90, 164, 98, Paint.Down(suit.Ink.Lighter(0.22), suit.Ink));
        suit.Pip(s, 90, 164, 44, default, Tint.Gold);
    }

    /// <summary>
    /// The stars have fixed places, so an outline passed in must cover 22,270, 38,250 and 44,276
    /// and their mirror images.
    /// </summary>
    private void Robe(Sketch s, string outline) =>
        s.Path(outline, Paint.Down(suit.Robe.Lighter(0.12), suit.Robe.Darker(0.2)))
            .Mirror(half => half.Sparkle(22, 270, 6, Tint.Gold).Sparkle(38, 250, 5, Tint.Gold).Sparkle(44, 276, 4, Tint.Gold));

    /// <summary>
    /// Leaves out the mouth, which each figure adds afterwards. Hair meant to lie behind the head
    /// must be drawn before this call, and hair in front after it.
    /// </summary>
    private void Face(Sketch s) =>
        s.Path("M54,132 C54,90 126,90 126,132 C126,168 110,188 90,188 C70,188 54,168 54,132 Z", suit.Skin)
            .Mirror(half => half
                .Oval(67, 158, 8, 5, Tint.Red.Alpha(0.18))
                .Oval(75, 143, 6.5, 5, Tint.White)
                .Circle(75.5, 143, 4, Tint.Ink)
                .Line("M68,142 Q75,135 82,142", Tint.Ink, 1.8)
                .Line("M66,133 Q74,128 83,132", suit.Hair, 3))
            .Line("M90,146 L86,157 Q90,160 94,157", suit.Skin.Darker(0.25), 2);

    private static void Moustache(Sketch s, Tint tint) =>
        s.Mirror(half => half.Path("M90,162 C76,158 70,172 56,158 C56,178 80,178 90,169 Z", tint));

    /// <summary>
    /// The disc is drawn while the arguments are evaluated, so the suit's symbol lands on top of
    /// it.
    /// </summary>
    private void Medal(Sketch s, double y) => suit.Pip(s.Circle(90, y, 19, Pearl, Gold, 4), 90, y, 23, suit.Ink);
}
