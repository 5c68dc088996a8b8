namespace Zentabro.Rules.Cards;

/// <summary>The 52 cards, and the ways in which several of them are written and ordered.</summary>
public static class Deck
{
    public const int HandSize = 13;

    /// <summary>Spades, hearts, clubs, diamonds, each from the two to the ace.</summary>
    public static IReadOnlyList<PlayingCard> All { get; } = Lay();

    /// <summary>The order of a hand on screen: diamonds, clubs, hearts, spades, each suit rising.</summary>
    public static IComparer<PlayingCard> HandOrder { get; } =
        Comparer<PlayingCard>.Create((a, b) => a.Suit == b.Suit ? a.Value - b.Value : b.Suit - a.Suit);

    public static PlayingCard[] Shuffled(Random random)
    {
        var cards = All.ToArray();
        random.Shuffle(cards);
        return cards;
    }

    // A loop rather than a query, whose code for a sequence of cards would be compiled as the app starts.
    private static PlayingCard[] Lay()
    {
        var cards = new PlayingCard[((int)CardType.Diamond + 1) * HandSize];
        for (var i = 0; i < cards.Length; i++)
            cards[i] = new PlayingCard((CardType)(i / HandSize), PlayingCard.Lowest + i % HandSize);
        return cards;
    }

    /// <summary>Reads comma-separated codes, skipping those that name no card.</summary>
    public static List<PlayingCard> Read(string? codes) =>
        [.. (codes ?? "").Split(',').Select(PlayingCard.FromCode).OfType<PlayingCard>()];

    public static string Write(IEnumerable<PlayingCard> cards) => string.Join(',', cards);
}
