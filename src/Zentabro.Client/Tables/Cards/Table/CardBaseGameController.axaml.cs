using Zentabro.Client.Tables.Common;
using Zentabro.Protocol.Callbreak;

namespace Zentabro.Client.Tables.Cards;

/// <summary>What the card tables share: the room, the seats, the deal and the tricks. A table adds how it shows them.</summary>
public abstract partial class CardBaseGameController : Component
{
    private const double LocalStartSeconds = 0.2;

    private TableSession? _session;
    private Job? _localStart;

    protected CardBaseGameController(TableInfoBase tableInfo, string plugin)
    {
        InitializeComponent();
        TableInfo = tableInfo;
        TableInfo.Plugin = plugin;
        GamePlayers = [.. SeatLayer.Children.OfType<CPlayerController>()];
        Channel = new CEventController(this);
    }

    /// <summary>The table's description: the lobby's at first, then the server's.</summary>
    public TableInfoBase TableInfo { get; private set; }

    public CEventController Channel { get; }

    public TableSession Session => _session ?? throw new InvalidOperationException("The table is not on the stage.");

    /// <summary>Whether the table shows a line with the time and the app's version.</summary>
    public bool EnableAppVersion { get; set; }

    protected static DialogLayer Dialogs => SceneManager.ActiveScene.Dialogs;

    protected static AudioManager Audio => AudioManager.instance;

    public virtual void StartGame()
    {
        DisplayVersion();
        ApplicationDialogManager.Instance.HideDataLoader();
        ApplicationDialogManager.Instance.HideLoader();
        SetDefaultPlayer();
    }

    public virtual void SetTableStructure(TableInfoBase tableInfo)
    {
        TableInfo = tableInfo;
        PrizePoolPanel.IsVisible = true;
        TxtPrizePool.Text = tableInfo.WinAmount.ToNumberFormat(addRupeeSign: true);
    }

    public virtual void SetGameHandId(HandIdDataModel data) =>
        TxtHandId.Text = data.HandId.IsNullOrEmpty() ? "" : Texts.Get("CARDS_GAME_ID", data.HandId);

    public virtual void GameStartAnimation()
    {
        gameMessage.HideGameWaitingToast();
        GameStartPanel.StartAnimation();
    }

    public void DisplayVersion() => TxtAppVersion.SetActive(EnableAppVersion);

    public void ShowToastMessage(MsgModel data, int waitSeconds)
    {
        if (data.MsgType == nameof(MsgType.Flash))
            gameMessage.ShowToast(data.Msg, isAutoHide: true, isNative: true);
        else
            gameMessage.ShowGameWaitingToast(data.Msg, waitSeconds);
    }

    public abstract void SetScoreboardData(ScoreDataModel data);

    public abstract void SetWinner(ScoreDataModel scoreData);

    public virtual void LeaveGame()
    {
        BtnChat.IsVisible = false;
        Session.Leave();
    }

    protected override void OnEnable()
    {
        Audio.StopBackgroundSound();
        _session = new TableSession(Lifetime, Channel, () => TableInfo)
        {
            JoinLocalGame = JoinLocalGame,
            Resyncing = ClearDataOnRefresh,
            ReturningToLobby = ShowOrientationChangePanel,
            FailedReconnectKeepsServer = true,
        };
        Bind(BtnMenu, () => Session.OpenMenu(BtnMenu, Dialogs.Get<GameMenuControllerNew>()));
        Bind(BtnChat, () => TableChat.Open(Channel, () => TableChat.ValidateChatOption(BtnChat)));
        Bind(BtnRules, () => Dialogs.Get<GameRuleDialogController>().InitDialog(TableInfo.gameMode, TableInfo.game));
    }

    protected override void OnStart() => StartGame();

    protected override void OnDisable() => Audio.Stop(AUDIO.WARNING);

    /// <summary>Takes off the table whatever the room's state, which is about to be asked for, will replace.</summary>
    protected virtual void ClearDataOnRefresh() => ResetActiveTurn();

    protected void StopLocalStart() => _localStart?.Stop();

    protected void ShowChatButton()
    {
        BtnChat.IsVisible = true;
        TableChat.ValidateChatOption(BtnChat);
    }

    protected void ShowOrientationChangePanel()
    {
        OrientationChangePanel.KillTweens();
        (OrientationChangePanel.Opacity, OrientationChangePanel.IsVisible) = (1, true);
    }

    protected static void HideOpenDialogs()
    {
        TableChat.Close();
        Dialogs.Find<ScoreBoardDialogController>()?.HideDialog();
        Dialogs.Find<GameRuleDialogController>()?.HideDialog();
        Dialogs.Find<GameMenuControllerNew>()?.Hide();
    }

    /// <summary>Opens the result, unless the user's seat has been emptied: then the table is already on its way out.</summary>
    protected void ShowResult(ScoreDataModel scoreData, Action playAgain)
    {
        ApplicationDialogManager.Instance.HideConfirmationDialog();
        if (GetMePlayer() is not { } me)
            return;

        Dialogs.Get<CWinDialogController>().InitDialog(
            TxtHandId.Text, TableInfo.BetAmount, TableInfo.WinAmount, me.Position, TableInfo.TotalGameRound, scoreData,
            wantsMore => (wantsMore ? playAgain : LeaveGame)(), TableInfo.MaxPlayer, me.UserId);
    }

    // The players are seated and the banner is shown; no card game is played without a server.
    private void JoinLocalGame()
    {
        SetTableStructure(TableInfo);
        gameMessage.ShowGameWaitingToast(Texts.Get("CARDS_ABOUT_TO_START"));
        StopLocalStart();
        _localStart = Invoke(() =>
        {
            SetPlayersData(WireJson.Read<List<PlayerData>>(WireJson.Write(PreferenceManager.GetPlayersGameData())) ?? []);
            GameStartAnimation();
        }, LocalStartSeconds);
    }
}
