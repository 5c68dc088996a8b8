using Zentabro.Rules.Cards;

namespace Zentabro.Client.Tables.Cards;

/// <summary>A card with the pictures that draw it, already in its suit's ink.</summary>
public sealed record GameCardData(PlayingCard Card)
{
    public IImage CardNumber => Sprites.Get(DeckSprites.Number(Card));

    public IImage CardTypeIcon => Sprites.Get(DeckSprites.Suit(Card.Suit));

    /// <summary>The figure of a jack, queen, king or ace.</summary>
    public IImage? CardActor => Sprites.Find(DeckSprites.Actor(Card));
}
