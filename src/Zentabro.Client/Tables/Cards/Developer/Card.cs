namespace Zentabro.Client.Tables.Cards;

/// <summary>A card of <see cref="TestRummyHand"/>. Two with the same texts are still two cards.</summary>
public sealed class Card
{
    public string? Rank { get; set; }

    public string? Suit { get; set; }
}
