/*
 * Drives what a seat shows and, at the user's seat, when cards may be chosen. SetData first
 * activates the seat, which resets it, and then fills in the player. SetTurn starts the timer and,
 * for the user, stores what the trick demands in _turn before OfferLegalCards reads it; HideTurn
 * and the user's time-out clear _turn again. Bids appear through the bidding panel, the counter
 * and a badge run by the _badge job.
 */
using System.Globalization;
using Zentabro.Client.Tables.Common;
using Zentabro.Protocol.Callbreak;

namespace Zentabro.Client.Tables.Cards;

/// <summary>A Callbreak seat: its bid, score and turn and, at the user's own seat, the hand.</summary>
public sealed partial class CPlayerController : CardBasePlayerController
{
    /// <summary>The size of the cards in another player's stack.</summary>
    public const double DeckScale = 0.3;

    private const double MarkerSeconds = 0.1;

    private Job? _badge;

    public CPlayerController() => InitializeComponent();

    /// <summary>Where the cards that this seat plays come from.</summary>
    public Control CardDeckPosition => CardDeckPanel;

    protected override CardSeatProfile Profile => SeatProfile;

    protected override ChatBubbleHost Bubbles => ChatBubbles;

    public override void SetAsEmptySeat()
    {
        // The base call clears the player's data; the score and the bid counter are kept here, so
        // they are cleared here.
        base.SetAsEmptySeat();
        SetScore(0);
        SetBidAsDefault();
    }

    public override void SetAsActive()
    {
        base.SetAsActive();
        ResetComponent();
    }

    public override void ResetComponent()
    {
        SetScore(0);
        SetBidAsDefault();
        // Stopping the job first keeps it from animating the badge after the panel is hidden.
        _badge?.Stop();
        SetBidPlacedPanel(false);
        SetCardDeckPanel(false);
        HideTurn();
        ClearCards();
        ResetSkipTurnOption();
    }

    public override void SetData(PlayerData data)
    {
        // Has to come first: it resets the score, the hand and the turn, and would wipe whatever
        // was set before it.
        SetAsActive();
        base.SetData(data);
        SetScore(data.Score);
        // Reads IsBot, which base.SetData has just stored.
        SetAsAutoPlay(IsBot);
    }

    public void SetAsAutoPlay(bool status) => IsAutoPlay = status;

    public int GetSkipedTurnCount() => turnSkipPanel.GetSkipedCount();

    public void SetSkipTurn(int index, bool needToShow) => turnSkipPanel.SetSkipTurn(index, needToShow);

    public void ShowTurnSkipPanel() => turnSkipPanel.ShowPanel();

    public void ResetSkipTurnOption() => turnSkipPanel.ResetSkipTurnOption();

    public void SetScore(float score) => txtScore.Text = score.ToString(CultureInfo.InvariantCulture);

    /// <summary>Shows or hides the stack of backs that stands for another player's hand.</summary>
    public void SetCardDeckPanel(bool show)
    {
        foreach (var back in CardDeckPanel.Children)
        {
            back.KillTweens();
            back.IsVisible = false;
        }

        if (show)
            CardDeackEffect();
    }

    /// <summary>Pops the stack of backs in, at every seat but the user's.</summary>
    public void CardDeackEffect()
    {
        if (IsMine)
            return;

        foreach (var (index, back) in CardDeckPanel.Children.Index())
        {
            back.IsVisible = true;
            // Spreads the backs as a fan around the middle: with five, the first has offset -2, so
            // x is -36 and the rotation 28, and the last mirrors it with 36 and -28.
            var fromMiddle = index - ((CardDeckPanel.Children.Count - 1) / 2.0);
            (back.AnchoredPosition, back.Rotation, back.Scale) = (new Point(fromMiddle * 18, 0), fromMiddle * -14, 0);
            back.ScaleTo(DeckScale, 0.5).SetEase(Ease.InOutBack);
        }
    }

    /// <summary>Brings this seat its card of the draw for the dealer.</summary>
    public void SetDealerCard(CCard card, Control place, bool isDealer)
    {
        IsDealer = isDealer;
        AudioManager.instance.Play(AUDIO.DEALT_DEALER_CARD);
        card.SetPositionForDealer(place, () => card.SetHighlight(isDealer));
    }

    public void SetBiddingPanel(bool show)
    {
        // Ends a shrink still under way, which would otherwise hide the panel again after a quick
        // reopening.
        BiddingPanel.KillTweens();
        if (show)
        {
            (BiddingPanel.Scale, BiddingPanel.IsVisible) = (0, true);
            BiddingPanel.ScaleTo(1, MarkerSeconds).SetEase(Ease.OutBack);
        }
        else if (BiddingPanel.IsVisible)
        {
            BiddingPanel.ScaleTo(0, MarkerSeconds).SetEase(Ease.InBack).OnComplete(() => BiddingPanel.IsVisible = false);
        }
    }

    public void SetBidPlacedPanel(bool show) => BidPlacedPanel.IsVisible = show;

    /// <summary>Calls the bid out in a badge for a moment.</summary>
    public void BidPlaced(int bid)
    {
        txtBidPlaced.Text = bid.ToNumberFormat();
        _badge?.Stop();
        _badge = Run(PopBadge());
    }

    public void SetBid(int totalHandsBid, int wonHands)
    {
        SetBiddingPanel(false);
        txtBid.Text = FormattableString.Invariant($"{wonHands}/{totalHandsBid}");
        // A bid of 3 turns to the reached look at 3 tricks won, not at 2; a bid of 0 stays plain,
        // which is why 0/0 can serve as the cleared state.
        SetBidStatusBase(isDefault: totalHandsBid == 0 || wonHands < totalHandsBid);
    }

    public void SetBidAsDefault() => SetBid(0, 0);

    /// <summary>Gives the counter its plain look or, with a bounce, that of a bid reached.</summary>
    public void SetBidStatusBase(bool isDefault)
    {
        ImgBidStatusBase.StopPulse();
        ImgBidStatusBase.Classes.Set("reached", !isDefault);
        if (!isDefault)
        {
            ImgBidStatusBase.ScaleTo(1.3, 0.5).SetEase(Ease.OutBounce)
                .OnComplete(() => ImgBidStatusBase.ScaleTo(1, 0.3).SetEase(Ease.InBounce));
        }
    }

    public override void SetTurn(int tableActionTime, int remainingTime, GameCardData? playedCard, GameCardData? trumpCard)
    {
        SetActionTimeLayerIsActive(true);
        SeatProfile.ActionTimeLayer.OnStartActionTime(OnWarning, OnTimeOut, tableActionTime, remainingTime);
        if (!IsMine)
            return;

        DeviceManager.HapticImpact();
        // Holds a value even when both cards are null, so OfferLegalCards can tell a turn without
        // demands from no turn.
        _turn = (playedCard?.Card, trumpCard?.Card);
        OfferLegalCards();
    }

    public override void HideTurn()
    {
        // Makes OfferLegalCards return at once; cards already locked or raised keep that look
        // until ResetGameCards releases them.
        _turn = null;
        SetActionTimeLayerIsActive(false);
    }

    protected override void OnAwake()
    {
        SetChatAlign(Classes.Contains("right") ? ChatPanel.LEFT : ChatPanel.RIGHT);
        ChatBubbles.OpensDown = Classes.Contains("top");
    }

    protected override void ShowLook(Control? look)
    {
        base.ShowLook(look);
        Standing.IsVisible = look == SeatProfile.ProfilePanel;
    }

    private void OnWarning()
    {
        if (IsMine)
            AudioManager.instance.Play(AUDIO.WARNING);
    }

    private void OnTimeOut()
    {
        if (!IsMine)
            return;
        AudioManager.instance.Stop(AUDIO.WARNING);
        // Ends the user's choice of a card as soon as the time is up, without waiting for
        // HideTurn.
        ResetGameCards();
    }

    private IEnumerable<Wait> PopBadge()
    {
        BidPlacedPanel.KillTweens();
        (BidPlacedPanel.Scale, BidPlacedPanel.IsVisible) = (0, true);
        // Grows for 0.5 seconds, then waits 2 and settles for 0.5, so the badge stays about three
        // seconds.
        yield return BidPlacedPanel.ScaleTo(1.15, 0.5).SetEase(Ease.OutBack);
        yield return BidPlacedPanel.ScaleTo(1, 0.5).SetDelay(2).SetEase(Ease.InBack);
        SetBidPlacedPanel(false);
    }
}
