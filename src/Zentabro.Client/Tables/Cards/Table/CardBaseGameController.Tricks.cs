using Zentabro.Protocol.Callbreak;
using Zentabro.Rules.Cards;

namespace Zentabro.Client.Tables.Cards;

// Turns, played cards and the collection of a trick.
public abstract partial class CardBaseGameController
{
    /// <summary>The cards of the trick being played, in order.</summary>
    public IReadOnlyList<GamePlayedCardData> GamePlayedCards => Trick.Played;

    /// <summary>Whether the user has played a card in this turn.</summary>
    public bool IsCardPlayed { get; private set; }

    protected TrickPile Trick { get; }

    public abstract void SetPlayerTurn(TurnModel data);

    /// <summary>Brings a card that the server reports to the table, unless the user's own drop has already done so.</summary>
    public void PlayGameCard(PlayCardDataModel data)
    {
        Audio.Stop(AUDIO.WARNING);
        if (GetPlayer(data.Pos) is not { } seat || CardUIManager.GetCard(data.Card) is not { } played)
            return;

        if (!seat.IsMine)
        {
            PlayCard(CreateCard(played, seat.CardDeckPosition), seat, data.IsAnim);
            return;
        }

        if (_deal is { IsRunning: true })
            FinishDeal(seat, isAnimEnable: false);
        if (seat.GameCards.FirstOrDefault(card => card.Card == played.Card) is not { } held)
            return;

        TakeBackDroppedCard(seat);
        IsCardPlayed = true;
        PlayCard(held, seat, data.IsAnim);
    }

    /// <summary>Puts the cards of the running trick back on the table after a refresh.</summary>
    public void SetHandCards(List<PlayCardDataModel> dataList)
    {
        ClearTableCards();
        foreach (var data in dataList)
        {
            if (GetPlayer(data.Pos) is { } seat && CardUIManager.GetCard(data.Card) is { } played)
                PlayCard(CreateCard(played, seat.CardDeckPosition), seat, isAnim: false);
        }
    }

    /// <summary>Sweeps the trick to its winner.</summary>
    public virtual void SetHandWinner(WonHandDataModel data)
    {
        var winner = GetPlayer(data.Pos);
        Trick.Collect(winner, WonHandEffect, () => OnTrickCollected(winner, data));
    }

    /// <summary>Takes away every card that is in nobody's hand.</summary>
    public void ClearTableCards()
    {
        ClearDealerCards();
        ClearHandCard();
    }

    /// <summary>The user has dropped a playable card on the table, and the server has been told.</summary>
    protected abstract void OnCardDropped(CCard card, CPlayerController me);

    protected abstract void FlyToTable(CCard card, Control place, bool isAnim);

    protected abstract IEnumerable<Wait> WonHandEffect(List<CCard> cards, CCard winningCard, CPlayerController winner);

    protected virtual void OnTrickCollected(CPlayerController? winner, WonHandDataModel data)
    {
    }

    /// <summary>Ends the last turn and returns the seat whose turn begins, if there is one.</summary>
    protected CPlayerController? PassTurn(TurnModel data)
    {
        ResetActiveTurn();
        var seat = GetPlayer(data.UserId);
        if (seat is { IsMine: true })
        {
            IsCardPlayed = false;
            Audio.Play(AUDIO.TURN);
        }
        return seat;
    }

    protected void ResetActiveTurn()
    {
        Audio.Stop(AUDIO.WARNING);
        foreach (var seat in GetPlayers())
            seat.HideTurn();
    }

    protected virtual void PlayCard(CCard card, CPlayerController player, bool isAnim)
    {
        Audio.Stop(AUDIO.WARNING);
        Audio.Play(AUDIO.CARD_PLAY);
        card.Release();
        Trick.Add(player.Position, card);
        FlyToTable(card, PlayerCardPlayPositions.Children[player.Index], isAnim);
        player.RemoveGameCard(card);
        player.HideTurn();
        player.ResetGameCards();
    }

    /// <summary>Clears the table of played cards, those on their way to a winner too.</summary>
    protected void ClearHandCard() => Trick.Clear();

    private void OnEndDrag(CCard card)
    {
        if (IsCardPlayed || !card.IsAtGameArea || GetMePlayer() is not { } me)
        {
            card.SetAsLastPosition();
            return;
        }

        IsCardPlayed = true;
        Channel.PlayGameCard(card.Card.Code, me.Position);
        OnCardDropped(card, me);
    }

    // The user's drop came too late: the server had already chosen for them.
    private void TakeBackDroppedCard(CPlayerController me)
    {
        if (Trick.TakeBack(me.Position) is not { } dropped)
            return;

        me.SetSortedCards(me.GameCards.Append(dropped).OrderBy(card => card.Card, Deck.HandOrder));
        Toasts.Show("CARDS_SERVER_PLAYED");
    }
}
