namespace Zentabro.Client.Tables.Cards;

/// <summary>The cards in the middle of the table, and the sweep of a finished trick to its winner.</summary>
public sealed class TrickPile(Lifetime lifetime)
{
    /// <summary>Played cards lie over the hand, later ones over earlier ones.</summary>
    private const int FirstIndex = 100;

    private const double CollectedScale = 0.5;

    private readonly List<GamePlayedCardData> _played = [];
    private (Job Routine, Action Finish)? _collection;

    public IReadOnlyList<GamePlayedCardData> Played => _played;

    /// <summary>Slides the other cards of a trick under the one that won it.</summary>
    public static void Gather(List<CCard> cards, CCard winningCard, double seconds)
    {
        winningCard.Index = FirstIndex + cards.Count;
        foreach (var card in cards.Where(card => card != winningCard))
            card.SetPosition(winningCard, seconds);
    }

    public static void Sweep(List<CCard> cards, CPlayerController winner, double moveSeconds, double shrinkSeconds)
    {
        foreach (var card in cards)
        {
            card.SetPosition(winner, moveSeconds);
            card.SetScale(CollectedScale, shrinkSeconds, card.Destroy);
        }
    }

    public void Add(int pos, CCard card)
    {
        card.Index = FirstIndex + _played.Count;
        _played.Add(new GamePlayedCardData(pos, card));
    }

    /// <summary>Gives back the card that a seat has played, if it has.</summary>
    public CCard? TakeBack(int pos)
    {
        if (_played.Find(played => played.Pos == pos) is not { } taken)
            return null;

        _played.Remove(taken);
        return taken.Card;
    }

    /// <summary>
    /// Runs an effect on the trick's cards and the winning one, and then destroys them. The next trick may begin meanwhile,
    /// so they leave the pile now. Without a winner, or a card of theirs, there is no effect.
    /// </summary>
    public void Collect(
        CPlayerController? winner, Func<List<CCard>, CCard, CPlayerController, IEnumerable<Wait>> effect, Action onCollected)
    {
        FinishCollection();
        var cards = _played.ConvertAll(played => played.Card);
        var winningCard = _played.Find(played => played.Pos == winner?.Position)?.Card;
        _played.Clear();
        if (winner is null || winningCard is null)
            Finish();
        else
            _collection = (lifetime.Run(Play(winner, winningCard)), Finish);

        IEnumerable<Wait> Play(CPlayerController seat, CCard best)
        {
            yield return Wait.For(effect(cards, best, seat));
            FinishCollection();
        }

        void Finish()
        {
            cards.DestroyAll();
            onCollected();
        }
    }

    /// <summary>Ends the sweep of a trick at once, with all its effects.</summary>
    public void FinishCollection()
    {
        var running = _collection;
        _collection = null;
        running?.Routine.Stop();
        running?.Finish();
    }

    /// <summary>Destroys every played card, those on their way to a winner too.</summary>
    public void Clear()
    {
        FinishCollection();
        _played.ForEach(played => played.Card.Destroy());
        _played.Clear();
    }
}
