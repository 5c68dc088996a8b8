using Zentabro.Client.Tables.Common;
using Zentabro.Protocol.Callbreak;

namespace Zentabro.Client.Tables.Cards;

/// <summary>What the card tables share: the room, the seats, the deal and the tricks. A table adds how it shows them.</summary>
public abstract partial class CardBaseGameController : Component
{
    private const double LocalSeatingSeconds = 0.2;
    private const double LocalBannerSeconds = 3.5;

    private TableSession? _session;
    private Job? _localStart;

    protected CardBaseGameController(TableInfoBase tableInfo, string plugin)
    {
        InitializeComponent();
        TableInfo = tableInfo;
        TableInfo.Plugin = plugin;
        GamePlayers = [.. SeatLayer.Children.OfType<CPlayerController>()];
        Channel = new CEventController(this);
        Trick = new TrickPile(Lifetime);
    }

    /// <summary>The table's description: the lobby's at first, then the server's.</summary>
    public TableInfoBase TableInfo { get; private set; }

    public CEventController Channel { get; }

    public TableSession Session => _session ?? throw new InvalidOperationException("The table is not on the stage.");

    /// <summary>Whether the table shows a line with the time and the app's version.</summary>
    public bool EnableAppVersion { get; set; }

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
        TxtPrizePool.Text = tableInfo.WinAmount.ToRupeeText();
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

    public void OnClickMenu() => Session.OpenMenu(BtnMenu, SceneDialogs.Get<GameMenuControllerNew>());

    public void OnClickChat() => TableChat.Open(Channel, ValidateChatOption);

    public void OnClickRules() => SceneDialogs.Get<GameRuleDialogController>().InitDialog(TableInfo.gameMode, TableInfo.game);

    public void ValidateChatOption() => TableChat.ValidateChatOption(BtnChat);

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
            Quitting = Quit,
            Resyncing = ClearDataOnRefresh,
            ReturningToLobby = ShowOrientationChangePanel,
            FailedReconnectKeepsServer = true,
        };
        Bind(BtnMenu, OnClickMenu);
        Bind(BtnChat, OnClickChat);
        Bind(BtnRules, OnClickRules);
    }

    protected override void OnStart() => StartGame();

    protected override void OnDisable() => Audio.Stop(AUDIO.WARNING);

    /// <summary>Takes off the table whatever the room's state, which is about to be asked for, will replace.</summary>
    protected virtual void ClearDataOnRefresh() => ResetActiveTurn();

    /// <summary>The user has confirmed in the menu that they give up an online match.</summary>
    protected abstract void Quit();

    protected void StopLocalStart() => _localStart?.Stop();

    protected void ShowChatButton()
    {
        BtnChat.IsVisible = true;
        ValidateChatOption();
    }

    protected void ShowOrientationChangePanel()
    {
        OrientationChangePanel.KillTweens();
        (OrientationChangePanel.Opacity, OrientationChangePanel.IsVisible) = (1, true);
    }

    protected static void HideOpenDialogs()
    {
        TableChat.Close();
        SceneDialogs.Find<ScoreBoardDialogController>()?.HideDialog();
        SceneDialogs.Find<GameRuleDialogController>()?.HideDialog();
        SceneDialogs.Find<GameMenuControllerNew>()?.Hide();
    }

    /// <summary>Opens the result, unless the user's seat has been emptied: then the table is already on its way out.</summary>
    protected void ShowResult(ScoreDataModel scoreData, Action playAgain)
    {
        ApplicationDialogManager.Instance.HideConfirmationDialog();
        if (GetMePlayer() is not { } me)
            return;

        SceneDialogs.Get<CWinDialogController>().InitDialog(
            TxtHandId.Text, TableInfo.BetAmount, TableInfo.WinAmount, me.Position, TableInfo.TotalGameRound, scoreData,
            wantsMore => (wantsMore ? playAgain : LeaveGame)(), TableInfo.MaxPlayer, me.UserId);
    }

    // The players are seated and the banner is shown; no card game is played without a server.
    private void JoinLocalGame()
    {
        SetTableStructure(TableInfo);
        gameMessage.ShowGameWaitingToast(Texts.Get("CARDS_ABOUT_TO_START"));
        StopLocalStart();
        _localStart = Run(InitLocalGame());
    }

    private IEnumerable<Wait> InitLocalGame()
    {
        yield return Wait.Seconds(LocalSeatingSeconds);

        // The stored seats are a dice game's; their fields have the same names.
        SetPlayersData(WireJson.Read<List<PlayerData>>(WireJson.Write(PreferenceManager.GetPlayersGameData())) ?? []);
        GameStartAnimation();
        yield return Wait.Seconds(LocalBannerSeconds);

        // No bids follow to free the menu, which is the only way out.
        BtnMenu.IsEnabled = true;
    }
}
