namespace Zentabro.Rules.Cards;

/// <summary>The four suits.</summary>
public enum CardType
{
    Spade,
    Heart,
    Club,
    Diamond,
}
