using Zentabro.Rules.Cards;

namespace Zentabro.Client.Tables.Cards;

// The hand. Only the user's own seat is ever given cards.
public sealed partial class CPlayerController
{
    private List<CCard> _gameCards = [];

    // What the trick demands, while it is the user's turn.
    private (PlayingCard? PlayedCard, PlayingCard? TrumpCard)? _turn;

    /// <summary>The hand, left to right.</summary>
    public IReadOnlyList<CCard> GameCards => _gameCards;

    public double cardSpacing { get; set; } = 165;

    /// <summary>Puts a card at the right end of the hand, without moving any.</summary>
    public void AddGameCard(CCard card) => _gameCards.Add(card);

    public void SetGameCard(CCard card, bool isAnimEnable)
    {
        AddGameCard(card);
        SetCardPosition(isAnimEnable);
    }

    /// <summary>Replaces the hand by these cards, in their order.</summary>
    public void SetSortedCards(IEnumerable<CCard> gameCards)
    {
        _gameCards = [.. gameCards];
        RefreshCardPositions();
    }

    public void RefreshCardPositions() => SetCardPosition(isAnimEnable: false);

    public void RemoveGameCard(CCard card)
    {
        if (_gameCards.Remove(card))
            SetCardPosition(isAnimEnable: true);
    }

    public void ClearCards() => _gameCards.DestroyAll();

    /// <summary>Ends the choice of a card: none is playable, locked or raised.</summary>
    public void ResetGameCards()
    {
        _turn = null;
        foreach (var card in _gameCards)
        {
            card.Release();
            card.SetAsDefault();
        }
    }

    /// <summary>Lays the hand out in a centred row, each card over the one to its left.</summary>
    public void SetCardPosition(bool isAnimEnable)
    {
        foreach (var (index, card) in _gameCards.Index())
        {
            card.Index = index;
            card.SetAnchorPosition(CardRow.Spot(index, _gameCards.Count, cardSpacing), isDefault: true, isAnimEnable);
        }
    }

    /// <summary>On the user's turn, locks the hand but for the legal cards, which rise when the trick forces them.</summary>
    public void OfferLegalCards()
    {
        if (_turn is not var (playedCard, trumpCard))
            return;

        var legal = LegalCards.Of(_gameCards.ConvertAll(card => card.Card), playedCard, trumpCard);
        foreach (var card in _gameCards)
        {
            var wasRaised = card.IsSelected;
            var isLegal = !IsAutoPlay && legal.Cards.Contains(card.Card);
            card.Release();
            card.SetAsDisableCard(true);
            if (isLegal)
                card.SetAsActive();

            if (isLegal && legal.IsForced)
                card.SetSelectedEffect();
            else if (wasRaised)
                card.SetAsDefault();
        }
    }
}
