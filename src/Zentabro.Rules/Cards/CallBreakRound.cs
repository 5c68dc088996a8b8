namespace Zentabro.Rules.Cards;

/// <summary>One deal of Callbreak: the hands, the bids and thirteen tricks.</summary>
public sealed class CallBreakRound
{
    private readonly List<int> _seats;
    private readonly Dictionary<int, List<PlayingCard>> _hands;
    private readonly Dictionary<int, int> _bids = [];
    private readonly List<int> _trickWinners = [];
    private readonly HashSet<PlayingCard> _seen = [];

    /// <summary>Deals from the top of the deck to the seats, given in playing order. The seat after the dealer leads.</summary>
    public CallBreakRound(IEnumerable<int> seats, int dealerPos, IEnumerable<PlayingCard> deck)
    {
        _seats = [.. seats];
        _hands = _seats.Zip(deck.Chunk(Deck.HandSize)).ToDictionary(deal => deal.First, deal => deal.Second.ToList());
        DealerPos = dealerPos;
        TurnPos = SeatAfter(dealerPos);
    }

    public int DealerPos { get; }

    public int TurnPos { get; private set; }

    public Trick Trick { get; private set; } = new();

    public int SeatCount => _seats.Count;

    /// <summary>Every card that has been played in this round.</summary>
    public IReadOnlySet<PlayingCard> Seen => _seen;

    public bool IsBiddingOver => _bids.Count == SeatCount;

    public bool IsTrickComplete => Trick.Plays.Count == SeatCount;

    public bool IsOver => _trickWinners.Count == Deck.HandSize;

    /// <summary>What the seat on turn may play.</summary>
    public IReadOnlyList<PlayingCard> Playable =>
        IsBiddingOver && !IsTrickComplete ? Trick.LegalCardsOf(_hands[TurnPos]).Cards : [];

    public IReadOnlyList<PlayingCard> HandOf(int pos) => _hands[pos];

    public bool HasBid(int pos) => _bids.ContainsKey(pos);

    public RoundResult ResultOf(int pos) => new(_bids.GetValueOrDefault(pos), _trickWinners.Count(winner => winner == pos));

    public int SeatAfter(int pos) => _seats[(_seats.IndexOf(pos) + 1) % SeatCount];

    /// <summary>Takes a seat's first bid, if it is within the limits.</summary>
    public bool TryBid(int pos, int bid) => bid is >= RoundResult.MinBid and <= RoundResult.MaxBid && _bids.TryAdd(pos, bid);

    /// <summary>Plays a card for the seat on turn.</summary>
    public void Play(PlayingCard card)
    {
        if (!Playable.Contains(card))
            throw new ArgumentException($"{card} may not be played now.", nameof(card));

        _hands[TurnPos].Remove(card);
        _seen.Add(card);
        Trick.Add(TurnPos, card);
        TurnPos = SeatAfter(TurnPos);
    }

    /// <summary>Gives the complete trick to its winner, who leads the next one, and returns that seat.</summary>
    public int CollectTrick()
    {
        TurnPos = Trick.WinnerPos;
        _trickWinners.Add(TurnPos);
        Trick = new Trick();
        return TurnPos;
    }
}
