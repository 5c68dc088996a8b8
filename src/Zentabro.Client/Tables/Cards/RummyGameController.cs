using Zentabro.Client.Tables.Common;
using Zentabro.Protocol.Callbreak;
using TableInfoModel = Zentabro.Protocol.RummyGame.TableInfoModel;

namespace Zentabro.Client.Tables.Cards;

/// <summary>The Rummy table, which so far plays tricks as Callbreak does, upright. No screen opens it.</summary>
public sealed class RummyGameController : CardBaseGameController
{
    private const double UprightCardSpacing = 100;

    private readonly List<LTurnModel> _turnPlayerList = [];

    public RummyGameController()
        : base(PreferenceManager.GetTableInfoRummy() ?? new TableInfoModel(), "RummyGamePlugin")
    {
        Room.Classes.Add("portrait");
        foreach (var seat in GamePlayers)
            seat.cardSpacing = UprightCardSpacing;
    }

    public static RummyGameController? Instance { get; private set; }

    public override void StartGame()
    {
        base.StartGame();
        if (TableInfo.IsSearchingEnable)
            Session.ValidateServerAndJoin();
    }

    public override void SelectBid(BidDataModel data) => OpenBidDialog(GetAllPlayers(), data.Time);

    public void OnBidResponse(List<SetBidDataModel> dataList) => ShowBids(dataList, isAnim: true);

    public override void SetPlayerTurn(TurnModel data)
    {
        var seat = PassTurn(data);
        if (seat is { IsMine: true })
            ApplicationManager.Vibrate();
        seat?.SetTurn(data.TableActionTime, data.ActionTime, CardUIManager.GetCard(data.Card), trumpCard: null);
    }

    public override void SetHandWinner(WonHandDataModel data)
    {
        GetPlayer(data.Pos)?.SetBid(data.Bid, data.WonHand);
        base.SetHandWinner(data);
    }

    public override void SetScoreboardData(ScoreDataModel data) => SetOtherPlayerCardPanel(false);

    public override void SetWinner(ScoreDataModel scoreData)
    {
        SetOtherPlayerCardPanel(false);
        HideOpenDialogs();
        ShowResult(scoreData, () => ApiController.Instance.GetWalletInfo(wallet => OfferAnotherMatch(wallet.Coins)));
    }

    /// <summary>Appends a turn for every seated player to a turn order that the table keeps by itself.</summary>
    public List<LTurnModel> GetDefaultTurnList()
    {
        _turnPlayerList.AddRange(GetPlayers().Select(seat => new LTurnModel { UserId = seat.UserId, Pos = seat.Position }));
        return _turnPlayerList;
    }

    /// <summary>Sends the last turn to the end of that order and returns the next player who has not won.</summary>
    public LTurnModel? ManageTurnList(LTurnModel? lastTurn)
    {
        if (lastTurn is null)
            return GetDefaultTurnList().FirstOrDefault();

        _turnPlayerList.Remove(lastTurn);
        _turnPlayerList.Add(lastTurn);
        return _turnPlayerList.Find(turn => !turn.IsWin);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Instance = this;

        // Playing again loads this scene anew, so the next table may have taken over by then.
        Lifetime.Defer(() => Instance = Instance == this ? null : Instance);
    }

    // A Rummy room has no request to give up a seat.
    protected override void Quit() => LeaveGame();

    protected override void OnSeated(CPlayerController seat)
    {
        if (seat.IsMine && Session.IsOnlineGame)
            ShowChatButton();
    }

    protected override CPlayerController? FindLeaver(PlayerInfoModel data) => GetPlayer(data.Pos);

    // The card stays in the hand until the server's answer plays it.
    protected override void OnCardDropped(CCard card, CPlayerController me) => card.SetAsLastPosition();

    protected override void FlyToTable(CCard card, Control place, bool isAnim) =>
        card.SetAnchorPosition(card.PositionOver(place), isDefault: false, isAnim);

    protected override IEnumerable<Wait> WonHandEffect(List<CCard> cards, CCard winningCard, CPlayerController winner)
    {
        TrickPile.Gather(cards, winningCard, seconds: 0.1);
        yield return Wait.Seconds(0.5);
        TrickPile.Sweep(cards, winner, moveSeconds: 0.1, shrinkSeconds: 0.12);
        yield return Wait.Seconds(0.4);
    }

    private void OfferAnotherMatch(double coins)
    {
        if (!IsActive)
            return;

        if (TableInfo.BetAmount > coins)
        {
            Toasts.Show(nameof(Constant.MESSAGE_NOT_ENOUGH_BALANCE));
            LeaveGame();
            return;
        }

        Session.LeaveRoom(() => Log.Info("Current Room Left.............."));
        var bet = PreferenceManager.GetBetInfo() ?? new();
        SceneDialogs.Get<GamePlayActionController>().InitDialog(
            isLowBalance: false, bet, _ => Reload(), LeaveGame, isCardGame: true);
    }

    private void Reload()
    {
        TableInfo.IsSearchingEnable = true;
        PreferenceManager.SetTableInfo(WireJson.Write(TableInfo));
        SceneManager.LoadScene(Constant.SCENE_GAME_RUMMY);
    }
}
