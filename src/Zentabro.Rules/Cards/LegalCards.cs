namespace Zentabro.Rules.Cards;

/// <summary>The cards of a hand that may be played to a Callbreak trick.</summary>
/// <param name="Cards">The playable cards, in the order of the hand.</param>
/// <param name="IsForced">The player has to follow suit or trump, as opposed to playing what they like.</param>
public sealed record LegalCards(IReadOnlyList<PlayingCard> Cards, bool IsForced)
{
    /// <summary>Follow suit, else trump, and win the trick so far if that can be done.</summary>
    /// <param name="hand">The player's cards.</param>
    /// <param name="playedCard">The highest card of the led suit; null for the player who leads.</param>
    /// <param name="trumpCard">The highest spade that cut another suit, if any.</param>
    public static LegalCards Of(IReadOnlyList<PlayingCard> hand, PlayingCard? playedCard, PlayingCard? trumpCard)
    {
        if (playedCard is not { } toBeat)
            return new LegalCards([.. hand], IsForced: false);

        var sameSuit = hand.Where(card => card.Suit == toBeat.Suit).ToList();
        if (sameSuit.Count > 0)
        {
            var higher = sameSuit.FindAll(card => card.Value > toBeat.Value);
            return new LegalCards(trumpCard is null && higher.Count > 0 ? higher : sameSuit, IsForced: true);
        }

        var winningTrumps = hand.Where(card => card.IsTrump && card.Value > (trumpCard?.Value ?? 0)).ToList();
        return winningTrumps.Count > 0
            ? new LegalCards(winningTrumps, IsForced: true)
            : new LegalCards([.. hand], IsForced: false);
    }
}
