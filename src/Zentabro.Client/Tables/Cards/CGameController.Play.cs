/*
 * Shows each step of a Callbreak round by adding sounds, dialog handling, button states and pauses
 * to the shared card handling in the base class. A round passes from the start animation through
 * the deal and the bids to the turns, and each trick ends in WonHandEffect. The deal and the trick
 * are sequences of waits, so their timing is set by what they yield. The drag guide depends on a
 * stored preference, which the user's first dropped card switches off.
 */
using Zentabro.Protocol.Callbreak;

namespace Zentabro.Client.Tables.Cards;

// How a round of Callbreak is shown.
public sealed partial class CGameController
{
    private const double QuietDealDelay = 0.2;

    /// <summary>
    /// The guide hand's movement, measured from its resting place at the origin.
    /// </summary>
    private static readonly Point GuideStroke = new(-150, 130);

    public override void GameStartAnimation()
    {
        BtnMenu.IsEnabled = false;
        Audio.Play(AUDIO.GAME_START);
        base.GameStartAnimation();
        SetGameCardPlacePanels();
    }

    public override void SetGameCard(CardDataModel cardData)
    {
        HideOpenDialogs();
        base.SetGameCard(cardData);
    }

    public override void SelectBid(BidDataModel data)
    {
        HideOpenDialogs();
        // A result that is still active after HideOpenDialogs has run keeps the bid dialog from
        // opening.
        if (SceneDialogs.Find<CWinDialogController>() is not { IsActive: true })
            OpenBidDialog(GetActivePlayers(), data.Time);
    }

    public void OnBidResponse(PlacedBidDataModel bidData)
    {
        ShowChatButton();
        BtnMenu.IsEnabled = BtnScore.IsVisible = BtnScore.IsEnabled = true;
        Audio.Play(AUDIO.BID_PLACED);
        ShowBids(bidData.BidDataList ?? [], bidData.IsAnim);
    }

    public override void SetPlayerTurn(TurnModel data)
    {
        SetGameCardPlacePanels();
        BtnMenu.IsEnabled = true;
        gameMessage.HideGameWaitingToast();
        // PassTurn may give no seat. Then the guide is hidden and no turn clock starts.
        var seat = PassTurn(data);
        ShowDragGuide(seat is { IsMine: true } && PreferenceManager.GetCallbreakGuideStatus() == 0);
        if (seat is { IsMine: true })
        {
            seat.ClearChatItem();
            HideOpenDialogs();
        }

        var (toBeat, trump) = (CardUIManager.GetCard(data.Card), CardUIManager.GetCard(data.TurupCard));
        seat?.SetTurn(data.TableActionTime, data.ActionTime, toBeat, trump);
    }

    public void SetTurnSkip(TurnSkipDataModel data)
    {
        // With a limit of 3, a count of 3 is shown and a count of 4 is ignored.
        if (data.TurnSkiped <= MaxTurnSkip)
            GetPlayer(data.UserId)?.turnSkipPanel.PopSkipedTotal(data.TurnSkiped);
    }

    protected override void ClearDataOnRefresh()
    {
        base.ClearDataOnRefresh();
        HideOpenDialogs();
        HideBidDialog();
        ShowDragGuide(false);
        DealerButton.IsVisible = GameStartPanel.IsVisible = BtnScore.IsVisible = false;
        StopLocalStart();
        // A deal still running could otherwise go on adding cards to the cleared table.
        StopDeal();
        ClearTableCards();
        foreach (var seat in GamePlayers)
            seat.ResetComponent();
    }

    protected override IEnumerable<Wait> DealCard(CPlayerController player, bool isAnimEnable)
    {
        if (isAnimEnable)
            Audio.Play(AUDIO.DEALT_CARD);
        else
            yield return Wait.Seconds(QuietDealDelay);

        yield return Wait.For(base.DealCard(player, isAnimEnable));
        if (!isAnimEnable)
            yield return Wait.Seconds(DealStepSeconds);
    }

    protected override void OnCardDropped(CCard card, CPlayerController me)
    {
        PlayCard(card, me, isAnim: true);
        // Set here and not in PlayCard, so that only a drop ends the guide.
        PreferenceManager.SetCallbreakGuideStatus(1);
    }

    protected override void PlayCard(CCard card, CPlayerController player, bool isAnim)
    {
        ShowDragGuide(false);
        base.PlayCard(card, player, isAnim);
    }

    protected override void FlyToTable(CCard card, Control place, bool isAnim) =>
        card.SetPositionForPlay(place, isAnimEnable: isAnim);

    protected override IEnumerable<Wait> WonHandEffect(List<CCard> cards, CCard winningCard, CPlayerController winner)
    {
        winningCard.SetHighlight(true);
        // The tweens are not awaited, so the pauses must cover them: the 0.2 s gather fits into
        // the 0.3 s before the sweep. The whole effect takes 0.9 + 0.3 + 0.3 = 1.5 s.
        yield return Wait.Seconds(0.9);
        Audio.Play(AUDIO.DEALT_DEALER_CARD);
        TrickPile.Gather(cards, winningCard, seconds: 0.2);
        yield return Wait.Seconds(0.3);
        TrickPile.Sweep(cards, winner, moveSeconds: 0.3, shrinkSeconds: 0.32);
        yield return Wait.Seconds(0.3);
    }

    protected override void OnTrickCollected(CPlayerController? winner, WonHandDataModel data) =>
        winner?.SetBid(data.Bid, data.WonHand);

    // By opacity, because cards fly to the places whether or not they show.
    private void SetGameCardPlacePanels()
    {
        // A place's position among the children must equal its seat index. With two players,
        // places 0 and 2 show.
        foreach (var (index, place) in PlayerCardPlayPositions.Children.Index())
            place.Opacity = IsInUse(index) ? 1 : 0;
    }

    private void ShowDragGuide(bool show)
    {
        CardDrageGuidePanel.IsVisible = show;
        // Each turn calls this, so a stroke still looping has to end before the hand returns to
        // its start.
        GuideHand.KillTweens();
        GuideHand.AnchoredPosition = default;
        if (show)
            GuideHand.MoveTo(GuideStroke, 1).SetLoops(-1).SetEase(Ease.InOutSine);
    }
}
