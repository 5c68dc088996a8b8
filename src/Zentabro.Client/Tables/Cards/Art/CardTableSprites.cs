/*
 * Registers the drawings of the two felt tables, the dealer button, two crowns and a fan of aces,
 * each under a name with its size and a function that draws it. Table works from the sketch's own
 * size and so serves both orientations, while the other drawings use fixed coordinates. The fan is
 * put together from sprites that DeckSprites names.
 */
using Zentabro.Rules.Cards;

namespace Zentabro.Client.Tables.Cards;

/// <summary>The felt tables and what lies on them besides the cards.</summary>
public sealed class CardTableSprites : SpriteSheet
{
    private static readonly Paint Gold = Paint.Down("#FFE27A", "#F5A91E");

    public CardTableSprites()
    {
        Add("Cards/table", 2400, 1300, s => Table(s, "#1CA868", "#0A5A3A"));
        Add("Cards/table_portrait", 1340, 2000, s => Table(s, "#C22F52", "#6B1030"));
        Add("Cards/dealer", 100, 100, s => s
            .Shadow(Figure.Circle(50, 47, 42), spread: 4)
            .Circle(50, 47, 42, Tint.White)
            .Repeat(8, i => s.Path(Figure.Pie(50, 47, 42, i * 45 - 11, i * 45 + 11), "#D81E3A"))
            .Circle(50, 47, 31, Tint.White, Gold, 3)
            .Text("D", 51, 47, 44, Tint.Ink));
        Add("Cards/crown_1", 110, 90, s => Crown(s, Tint.Gold));
        Add("Cards/crown_2", 110, 90, s => Crown(s, "#C9D2E8"));
        // The cards turn by -27, -9, 9 and 27 degrees about a point below the picture, which
        // spreads them like a hand. Card type 3 is drawn first and type 0 last, on top.
        Add("Cards/fan", 500, 320, s => s.Repeat(4, i => s.Rotate(-27 + i * 18, 250, 400, card => card
            .At(170, 20, placed => Ace(placed, (CardType)(3 - i)), 0.62))));
    }

    private static void Table(Sketch s, Tint light, Tint dark)
    {
        var (x, y) = (s.Width / 2, s.Height / 2);
        // Painted from the back to the front. The five dark lines have insets of 116 to 136 and
        // widths of 12 to 52, so each reaches out to 110, the felt's edge, and their overlap
        // darkens towards the rim.
        s.Shadow(Ring(50), drop: 18, spread: 28, opacity: 0.6)
            .Path(Ring(50), Paint.Down("#5237B8", "#2A1A74"), "#1B1052", 4)
            .Line(Ring(68), Tint.White.Alpha(0.1), 12)
            .Path(Ring(110), Paint.Radial(0.5, 0.48, 0.62, light, light.Mix(dark, 0.4), dark))
            .Repeat(5, i => s.Line(Ring(116 + i * 5), Tint.Black.Alpha(0.05), 12 + i * 10))
            .Line(Ring(108), Gold, 8)
            .Line(Ring(220), Tint.White.Alpha(0.1), 4)
            .Circle(x, y, 230, Tint.Black.Alpha(0.05), Tint.White.Alpha(0.07), 4)
            .Repeat(24, i => s.Rotate(i * 15, x, y, mark =>
                mark.Sparkle(x, y - 262, i % 2 == 0 ? 16 : 9, Tint.White.Alpha(0.08))));
        SuitStyle.Of(CardType.Spade).Pip(s, x, y - 8, 270, Tint.Black.Alpha(0.1));

        Figure Ring(double inset) =>
            Figure.Rect(inset, inset, s.Width - inset * 2, s.Height - inset * 2, Math.Min(x, y) - inset);
    }

    private static void Crown(Sketch s, Tint metal)
    {
        var fill = Paint.Down(metal.Lighter(0.5), metal, metal.Darker(0.12));
        var edge = metal.Darker(0.4);
        s.Path("M20,78 L10,28 L36,48 L55,14 L74,48 L100,28 L90,78 Z", fill, edge, 3)
            .Mirror(half => half.Circle(10, 26, 7, fill, edge))
            .Circle(55, 11, 8, fill, edge)
            .Rect(16, 72, 78, 14, 6, fill, edge, 3)
            .Oval(55, 55, 7, 9, Paint.Ball("#D81E3A"));
    }

    /// <summary>
    /// The paper sprite is 292 wide with its shadow margin, so centred on 130,185 its visible card
    /// fills 0 to 260 by 0 to 370.
    /// </summary>
    private static void Ace(Sketch s, CardType suit) =>
        s.Sprite("Cards/paper", 130, 185, 292)
            .Sprite(DeckSprites.Number(new PlayingCard(suit, PlayingCard.Ace)), 54, 56, 88)
            .Sprite(DeckSprites.Suit(suit), 54, 132, 58)
            .Sprite(DeckSprites.Suit(suit), 156, 262, 150);
}
