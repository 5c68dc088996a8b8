using System.Globalization;

namespace Zentabro.Rules.Cards;

/// <summary>One card of the deck. Values run from 2 to 14, the ace.</summary>
public readonly record struct PlayingCard(CardType Suit, int Value)
{
    public const int Lowest = 2;
    public const int Jack = 11;
    public const int Queen = 12;
    public const int King = 13;
    public const int Ace = 14;

    // In the order of CardType.
    private const string SuitLetters = "SHCD";

    /// <summary>The card's name on the wire, such as "S_12".</summary>
    public string Code => string.Create(CultureInfo.InvariantCulture, $"{SuitLetters[(int)Suit]}_{Value}");

    public bool IsTrump => Suit == CardType.Spade;

    /// <summary>Reads a code in either case; anything that names no card gives null.</summary>
    public static PlayingCard? FromCode(string? code)
    {
        if (code?.Trim() is not [var letter, '_', .. var digits])
            return null;

        var suit = SuitLetters.IndexOf(char.ToUpperInvariant(letter));
        var isNumber = int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out var value);
        return suit >= 0 && isNumber && value is >= Lowest and <= Ace ? new PlayingCard((CardType)suit, value) : null;
    }

    public override string ToString() => Code;
}
