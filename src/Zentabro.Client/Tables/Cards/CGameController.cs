/*
 * Connects the Callbreak table to its server channel and keeps the table-wide state: the round
 * number, the seats in use, the prizes and the score board. StartGame resets the hand and asks to
 * join, after which incoming records arrive through the Set methods. Score data either answers the
 * user's own request or, when it carries a wait time, also clears the bids for the next round.
 * SetWinner clears the table and shows the result. A cover hides the table while the window
 * changes its shape, both on entry and on leaving.
 */
using Zentabro.Protocol.Callbreak;
using TableInfoModel = Zentabro.Protocol.Callbreak.TableInfoModel;

namespace Zentabro.Client.Tables.Cards;

/// <summary>The Callbreak table.</summary>
public sealed partial class CGameController()
    : CardBaseGameController(PreferenceManager.GetTableInfoCallBreak() ?? new TableInfoModel(), "CallBreakPlugin")
{
    /// <summary>How long the table stays covered while the window takes its new shape, and how long the cover fades.</summary>
    private const double TurnSeconds = 0.5;

    /// <summary>
    /// Set while the table is enabled and null again once that lifetime ends, so callers must
    /// expect null.
    /// </summary>
    public static CGameController? Instance { get; private set; }

    /// <summary>The number of the round being played, from 1.</summary>
    public int CurrentRound { get; private set; }

    /// <summary>
    /// Zero when the table record is not a Callbreak one.
    /// </summary>
    private int MaxTurnSkip => (TableInfo as TableInfoModel)?.MaxTurnSkip ?? 0;

    public override void StartGame()
    {
        base.StartGame();
        // An empty record resets the hand id and the round before the join is requested.
        SetGameHandId(new HandIdDataModel());
        Session.ValidateServerAndJoin();
    }

    public override void SetDefaultPlayer()
    {
        base.SetDefaultPlayer();
        foreach (var seat in GamePlayers)
            seat.SetActive(IsInUse(seat.Index));
    }

    public override void SetTableStructure(TableInfoBase tableInfo)
    {
        base.SetTableStructure(tableInfo);
        // Changes the text only. CurrentRound stays as it is until SetGameHandId.
        SetGameRound(0);
        SetPrizePoolValues((tableInfo as TableInfoModel)?.Winning ?? []);
        foreach (var seat in GamePlayers)
            seat.turnSkipPanel.SetMaxSkipTurn(MaxTurnSkip);
    }

    public override void SetGameHandId(HandIdDataModel data)
    {
        base.SetGameHandId(data);
        CurrentRound = data.GameHand;
        SetGameRound(CurrentRound);
    }

    public void GetScoreBoardData()
    {
        // Stays disabled until SetScoreboardData answers, which prevents a second request in the
        // meantime.
        BtnScore.IsEnabled = false;
        Channel.GetScoreBoard();
    }

    public override void SetScoreboardData(ScoreDataModel data)
    {
        BtnScore.IsEnabled = true;
        SetOtherPlayerCardPanel(false);
        // The button is already enabled again by now, so a user without a seat can still ask
        // later.
        if (GetMePlayer() is not { } me)
            return;

        SceneDialogs.Get<ScoreBoardDialogController>().InitDialog(
            TxtHandId.Text, me.Position, TableInfo.TotalGameRound, CurrentRound, data, OnScoreBoardClosed, TableInfo.MaxPlayer);
        // Without a wait time the round goes on, and the bids must stay on the seats.
        if (data.WaitTime <= 0)
            return;

        // The last trick, if it is still on its way, would write its count over the cleared bid.
        Trick.FinishCollection();
        foreach (var seat in GetPlayers())
            seat.SetBidAsDefault();
    }

    public override void SetWinner(ScoreDataModel scoreData)
    {
        // Hides open dialogs too, so it has to run before the result is shown.
        ClearDataOnRefresh();
        gameMessage.HideGameWaitingToast();
        ShowResult(scoreData, Channel.PlayAgainCurrentGame);
    }

    public void MaxTurnSkipped()
    {
        ResetActiveTurn();
        SceneDialogs.Get<MaxTurnSkipDialogController>().InitDialog(LeaveGame);
    }

    public override void LeaveGame()
    {
        ShowOrientationChangePanel();
        base.LeaveGame();
    }

    protected override void OnAwake() => ShowOrientationChangePanel();

    protected override void OnEnable()
    {
        base.OnEnable();
        Instance = this;
        Lifetime.Defer(() => Instance = null);
        Bind(BtnScore, GetScoreBoardData);
        // The cover stays for 0.5 s and then fades for 0.5 s, so the table is clear about a second
        // after enabling.
        Invoke(HideOrientationChangePanel, TurnSeconds);
    }

    protected override void Quit() => Channel.GameLeaveRequest();

    protected override void OnSeated(CPlayerController seat)
    {
        if (!seat.IsMine)
            Audio.Play(AUDIO.PLAYER_JOINED);
    }

    protected override CPlayerController? FindLeaver(PlayerInfoModel data) => GetPlayer(data.UserId);

    /// <summary>Two players sit opposite each other.</summary>
    private bool IsInUse(int seatIndex) => TableInfo.MaxPlayer == 4 || (TableInfo.MaxPlayer == 2 && seatIndex % 2 == 0);

    private void SetGameRound(int round) => TxtGameRound.Text = Texts.Get("CARDS_ROUND", round, TableInfo.TotalGameRound);

    private void SetPrizePoolValues(List<WinningData> winning)
    {
        // A single prize hides the panel. A rank without a prize gives a null text.
        PrizePoolPanel_1_2.IsVisible = winning.Count > 1;
        Txt1stPrize.Text = PrizeOf(1);
        Txt2ndPrize.Text = PrizeOf(2);

        string? PrizeOf(int rank) => winning.Find(prize => prize.Rank == rank)?.WinAmt.ToRupeeText();
    }

    private void OnScoreBoardClosed(int secondsLeft)
    {
        // A board closed with 4 seconds left shows the waiting message for those 4 seconds; at
        // zero there is nothing to wait for.
        if (secondsLeft > 0)
            ShowToastMessage(new MsgModel { MsgType = nameof(MsgType.Wait), Msg = Texts.Get("CARDS_NEXT_ROUND") }, secondsLeft);
    }

    private void HideOrientationChangePanel() =>
        OrientationChangePanel.FadeTo(0, TurnSeconds).SetEase(Ease.InOutQuad)
            .OnComplete(() => OrientationChangePanel.IsVisible = false);
}
