/*
 * Runs the opening of a round: cards drawn for the dealer, the user's hand dealt from the _undealt
 * queue, and the bids. SetGameCard fills the queue and starts the _deal job, in which DealCard
 * moves cards to the seat one at a time and FinishDeal deals any rest and offers the legal cards.
 * OpenBidDialog sends the user's bid through the channel, and ShowBids writes bids onto the seats.
 */
using Zentabro.Protocol.Callbreak;

namespace Zentabro.Client.Tables.Cards;

// The draw for the dealer, the deal and the bids.
public abstract partial class CardBaseGameController
{
    protected const double DealStepSeconds = 0.04;

    private const double DealerButtonSeconds = 0.15;

    private readonly List<CCard> _dealerCards = [];
    private Queue<GameCardData> _undealt = [];
    private Job? _deal;

    public void DealtDealerCards(List<DealerCardDataModel> cardDataList)
    {
        gameMessage.HideGameWaitingToast();
        foreach (var draw in cardDataList)
        {
            // A draw for an unknown seat or card is skipped; the others are still shown.
            if (GetPlayer(draw.Pos) is not { } seat || CardUIManager.GetCard(draw.Cards) is not { } data)
                continue;

            _dealerCards.Add(CreateCard(data, from: Felt));
            seat.SetDealerCard(_dealerCards[^1], DealerCardPositions.Children[seat.Index], draw.IsDealer);
        }
    }

    public void SetDealerButton(PlayerInfoModel data)
    {
        // The drawn cards go away even when no seat matches the dealer.
        ClearDealerCards();
        if (GetPlayer(data.Pos) is not { } seat)
            return;

        DealerButton.IsVisible = true;
        DealerButton.MoveOver(seat.DealerPosition, DealerButtonSeconds);
    }

    /// <summary>Deals the user a new hand in place of the old one.</summary>
    public virtual void SetGameCard(CardDataModel cardData)
    {
        if (GetPlayer(cardData.Pos) is not { IsMine: true } seat)
            return;

        seat.ClearCards();
        // The old job takes from the same _undealt field, so it must stop before a new queue is
        // set; an empty deal also stops it and leaves the seat without cards.
        StopDeal();
        if (cardData.Cards.IsNullOrEmpty())
            return;

        _undealt = new Queue<GameCardData>(CardUIManager.GetHand(cardData.Cards));
        _deal = Run(Deal());
        SetOtherPlayerCardPanel(true);

        IEnumerable<Wait> Deal()
        {
            yield return Wait.For(DealCard(seat, cardData.IsAnimEnable));
            FinishDeal(seat, cardData.IsAnimEnable);
        }
    }

    public abstract void SelectBid(BidDataModel data);

    /// <summary>Hands out the cards one by one: sliding into place, or unseen, a card a frame.</summary>
    protected virtual IEnumerable<Wait> DealCard(CPlayerController player, bool isAnimEnable)
    {
        while (_undealt.Count > 0)
        {
            DealNext(player, isAnimEnable);
            // Thirteen cards at 0.04 seconds each take about 0.52 seconds to slide out.
            yield return isAnimEnable ? Wait.Seconds(DealStepSeconds) : Wait.NextFrame;
        }
    }

    protected void StopDeal() => _deal?.Stop();

    protected void ClearDealerCards() => _dealerCards.DestroyAll();

    protected void SetOtherPlayerCardPanel(bool status)
    {
        foreach (var seat in GamePlayers)
            seat.SetCardDeckPanel(status);
    }

    protected void OpenBidDialog(IEnumerable<CPlayerController> bidders, int seconds)
    {
        foreach (var seat in bidders)
            seat.SetBiddingPanel(true);

        SceneDialogs.Get<BidDialogController>().InitDialog(seconds, bid =>
        {
            // Shows the bid at the user's seat at once, before it goes to the channel.
            GetMePlayer()?.SetBid(bid, wonHands: 0);
            Channel.SetPlayerBid(bid);
        });
    }

    protected static void HideBidDialog() => SceneDialogs.Find<BidDialogController>()?.HideDialog();

    protected void ShowBids(IEnumerable<SetBidDataModel> bids, bool isAnim)
    {
        HideBidDialog();
        foreach (var bid in bids)
        {
            var seat = GetPlayer(bid.UserId);
            seat?.SetBid(bid.Bid, bid.WonHand);
            if (isAnim)
                seat?.BidPlaced(bid.Bid);
        }
    }

    private void DealNext(CPlayerController player, bool isShown)
    {
        // An unseen card gets no start position, since FinishDeal shows the hand and lays it out
        // in one go.
        var card = isShown ? CreateCard(_undealt.Dequeue(), from: Felt) : CCard.Create(CardLayer, _undealt.Dequeue());
        card.SetPointerCallbacks(DropArea.Track, OnEndDrag);
        card.SetActive(isShown);
        // A shown card re-lays the whole row as it arrives; an unseen one only joins the hand.
        if (isShown)
            player.SetGameCard(card, isAnimEnable: true);
        else
            player.AddGameCard(card);
    }

    private void FinishDeal(CPlayerController player, bool isAnimEnable)
    {
        StopDeal();
        // Deals what an override of DealCard may have left in the queue; after the base version it
        // is already empty.
        while (_undealt.Count > 0)
            DealNext(player, isAnimEnable);

        if (!isAnimEnable)
        {
            foreach (var card in player.GameCards)
                card.SetActive(true);
            player.RefreshCardPositions();
        }

        // A turn that arrived during the deal saw only a part of the hand.
        player.OfferLegalCards();
    }

    private CCard CreateCard(GameCardData data, Control from)
    {
        var card = CCard.Create(CardLayer, data);
        card.AnchoredPosition = card.PositionOver(from);
        card.Scale = CPlayerController.DeckScale;
        return card;
    }
}
