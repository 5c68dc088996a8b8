namespace Zentabro.Rules.Cards;

/// <summary>The computer's Callbreak. It looks only at its own hand and at the cards that have been played.</summary>
public static class CallBreakBot
{
    // Head to head half the deck stays unseen and there is only one hand to beat, so the same cards take more tricks.
    private const double TwoPlayerBonus = 2.5;
    private const int TrumpsThatFallEarly = 3;
    private const int SuitLengthBeforeCuts = 5;

    /// <summary>Bids the tricks that the hand can be expected to take, rounded down.</summary>
    public static int ChooseBid(IReadOnlyList<PlayingCard> hand, int seatCount)
    {
        var honours = hand.Sum(card => ChanceOfWinning(card, hand.Count(other => other.Suit == card.Suit)));
        var longTrumps = Math.Max(0, hand.Count(card => card.IsTrump) - TrumpsThatFallEarly);
        var tricks = honours + longTrumps + (seatCount == 2 ? TwoPlayerBonus : 0);
        return Math.Clamp((int)tricks, RoundResult.MinBid, RoundResult.MaxBid);
    }

    /// <summary>Picks a legal card for the seat on turn.</summary>
    public static PlayingCard ChooseCard(CallBreakRound round)
    {
        var hand = round.HandOf(round.TurnPos);
        var cheapestFirst = round.Playable.OrderBy(card => card.IsTrump).ThenBy(card => card.Value).ToList();
        var winners = cheapestFirst.FindAll(round.Trick.IsBeatenBy);
        var masters = winners.FindAll(card => IsMaster(card, hand, round.Seen));

        if (round.Trick.CardToBeat is not { } led)
            return masters.Count > 0 ? masters[0] : LowestOfShortestSuit(cheapestFirst);
        if (winners.Count == 0)
            return cheapestFirst[0];

        var playsLast = round.Trick.Plays.Count == round.SeatCount - 1;
        var cuts = winners[0].Suit != led.Suit;
        return playsLast || cuts || masters.Count == 0 ? winners[0] : masters[0];
    }

    private static double ChanceOfWinning(PlayingCard card, int suitLength)
    {
        var higherCards = PlayingCard.Ace - card.Value;
        var isGuarded = suitLength > higherCards;
        var mayBeCut = !card.IsTrump && suitLength + higherCards > SuitLengthBeforeCuts;
        return higherCards switch
        {
            0 => 1,
            1 when isGuarded => mayBeCut ? 0.4 : 0.85,
            2 when isGuarded => mayBeCut ? 0.1 : 0.5,
            _ => 0,
        };
    }

    private static bool IsMaster(PlayingCard card, IReadOnlyList<PlayingCard> hand, IReadOnlySet<PlayingCard> seen) =>
        Deck.All.Where(other => other.Suit == card.Suit && other.Value > card.Value)
            .All(higher => seen.Contains(higher) || hand.Contains(higher));

    // Running out of a side suit lets the trumps cut it.
    private static PlayingCard LowestOfShortestSuit(List<PlayingCard> cheapestFirst) =>
        cheapestFirst.GroupBy(card => card.Suit).OrderBy(suit => suit.First().IsTrump)
            .ThenBy(suit => suit.Count()).First().First();
}
