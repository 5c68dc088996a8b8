namespace Zentabro.Rules.Cards;

/// <summary>The cards on the table, in the order in which they were played.</summary>
public sealed class Trick
{
    private readonly List<(int Pos, PlayingCard Card)> _plays = [];

    public IReadOnlyList<(int Pos, PlayingCard Card)> Plays => _plays;

    /// <summary>The highest card of the led suit; null before the lead.</summary>
    public PlayingCard? CardToBeat => Highest(card => card.Suit == _plays[0].Card.Suit);

    /// <summary>The highest spade that cut another suit; null when none did, so also when spades were led.</summary>
    public PlayingCard? TrumpToBeat => Highest(card => card.IsTrump && !_plays[0].Card.IsTrump);

    /// <summary>The seat that holds the trick so far.</summary>
    public int WinnerPos => _plays.First(play => play.Card == Best).Pos;

    private PlayingCard? Best => TrumpToBeat ?? CardToBeat;

    public void Add(int pos, PlayingCard card) => _plays.Add((pos, card));

    public LegalCards LegalCardsOf(IReadOnlyList<PlayingCard> hand) => LegalCards.Of(hand, CardToBeat, TrumpToBeat);

    /// <summary>Whether the card would take the trick as it stands.</summary>
    public bool IsBeatenBy(PlayingCard card) =>
        Best is not { } best || (card.Suit == best.Suit ? card.Value > best.Value : card.IsTrump);

    private PlayingCard? Highest(Func<PlayingCard, bool> counts) =>
        _plays.Select(play => play.Card).Where(counts).Cast<PlayingCard?>().MaxBy(card => card?.Value);
}
