/*
 * Registers the separate parts from which a playing card is put together: paper and back, one
 * symbol for each suit, and a value for each card, with a picture from the jack up. Suit, Number
 * and Actor build the sprite names both here and for callers such as CardTableSprites, so a name
 * changes in one place.
 */
using System.Globalization;
using Zentabro.Rules.Cards;

namespace Zentabro.Client.Tables.Cards;

/// <summary>The parts of the playing cards: paper, back, values, suits and figures.</summary>
public sealed class DeckSprites : SpriteSheet
{
    private const double Width = 260;
    private const double Height = 370;
    private const double Radius = 22;

    // Room around the paper for its shadow.
    private const double Bleed = 16;

    public DeckSprites()
    {
        // The sprite is 292 by 402, larger than the 260 by 370 card, and whoever places it has to
        // allow for the margin of 16.
        Add("Cards/paper", Width + Bleed * 2, Height + Bleed * 2, s => s.At(Bleed, Bleed, card => card
            .Shadow(Figure.Rect(0, 0, Width, Height, Radius), drop: 3, spread: 11, opacity: 0.42)
            .Rect(0, 0, Width, Height, Radius, Paint.Diagonal("#FFFFFF", "#FFFFFF", "#F3EEE4"), "#CFC8DA")));
        Add("Cards/back", Width, Height, Back);

        foreach (var type in Enum.GetValues<CardType>())
        {
            var suit = SuitStyle.Of(type);
            Add(Suit(type), 100, 100, s => suit.Pip(s, 50, 50, 100, Paint.Down(suit.Ink.Lighter(0.14), suit.Ink)));
        }

        // Each pass has its own card and suit, so the drawing functions keep the right ones
        // whenever they run.
        foreach (var card in Deck.All)
        {
            var suit = SuitStyle.Of(card.Suit);
            Add(Number(card), 100, 96, s => DrawNumber(s, card.Value, suit.Ink));
            if (Actor(card) is { } actor)
                Add(actor, CourtFigures.Width, CourtFigures.Height, s => new CourtFigures(suit).Draw(s, card.Value));
        }
    }

    public static string Suit(CardType suit) => $"Cards/{suit}";

    public static string Number(PlayingCard card) => $"Cards/number_{card}";

    public static string? Actor(PlayingCard card) => card.Value >= PlayingCard.Jack ? $"Cards/actor_{card}" : null;

    /// <summary>What the card's corner says: 2 to 10, J, Q, K or A.</summary>
    public static string Rank(int value) =>
        value >= PlayingCard.Jack ? "JQKA"[value - PlayingCard.Jack].ToString() : value.ToString(CultureInfo.InvariantCulture);

    private static void DrawNumber(Sketch s, int value, Tint ink)
    {
        var text = Rank(value);
        // Only "10" has two characters. It is narrowed to 76 percent around its own middle,
        // because the scaling comes before the move to 50,48.
        var squeeze = text.Length > 1 ? 0.76 : 1;
        s.Transform(Matrix.CreateScale(squeeze, 1) * Matrix.CreateTranslation(50, 48), number =>
            number.Text(text, 0, 0, 100, ink));
    }

    private static void Back(Sketch s)
    {
        const double x = Width / 2, y = Height / 2;
        var field = Figure.Rect(13, 13, Width - 26, Height - 26, 13);
        var gold = Paint.Down("#FFE27A", "#F5A91E");
        // The slanted lines start from -378 to 234 in steps of 36 and run 370 across, enough to
        // fill the field; mirroring crosses them into diamonds. The disc of radius 52 hides the
        // inner ends of the petals, which begin 40 from the centre.
        s.Rect(1, 1, Width - 2, Height - 2, Radius, Tint.White, "#CFC8DA")
            .Path(field, Paint.Radial(0.5, 0.5, 0.75, "#7448F5", "#31198F"))
            .Clip(field, lattice => lattice.Mirror(half => half
                .Repeat(18, i => half.At(i * 36 - 378, 0, line => line.Line("M0,0 L370,370", Tint.White.Alpha(0.14), 2)))))
            .Rect(25, 25, Width - 50, Height - 50, 8, default, Tint.Gold, 3)
            .Repeat(12, i => s.Rotate(i * 30, x, y, petal => petal.Path("M130,145 Q108,120 130,98 Q152,120 130,145 Z", gold)))
            .Circle(x, y, 52, "#2B1B7A", gold, 5)
            .Mirror(half => half.Sparkle(48, 50, 13, gold).Sparkle(48, Height - 50, 13, gold));
        SuitStyle.Of(CardType.Spade).Pip(s, x, y - 2, 60, gold);
    }
}
