using Zentabro.Client.Tables.Common;
using Zentabro.Rules.Ludo;

namespace Zentabro.Client.Tables.Ludo;

/// <summary>
/// One Ludo table, local or online. It owns the scene and hands the jobs out: <see cref="LudoSeating"/> fills the seats,
/// <see cref="LocalMatch"/> or <see cref="OnlineTurns"/> runs the turns, and <see cref="TokenMover"/> shows the moves.
/// </summary>
public sealed partial class LGameController : DiceTableController
{
    private const double BannerSeconds = 2;
    private const double BannerSlideSeconds = 0.2;

    private readonly LEventController _channel = new();
    private Job? _banner;

    public LGameController() : this(LudoBoard.Classic)
    {
    }

    public LGameController(LudoBoard rules)
    {
        InitializeComponent();
        GameBoardPanel.Child = Board = new LudoBoardView(rules);
        GameModePanel.AnchoredPosition = new Point(0, GameModePanel.Height);

        SeatCard[] cards = [BottomLeft, TopLeft, TopRight, BottomRight, tournyPlayerBase];
        Seating = new LudoSeating(this, [.. cards.Select((card, entry) => new LPlayerController(card, Board, entry % LudoBoard.Corners))]);
        Mover = new TokenMover(this, OnArrival);
        Local = new LocalMatch(this);
        Online = new OnlineTurns(this, _channel);
        EvenOdd = new EvenOddShop(this, _channel);
        Tournament = new TournamentEnd(this);
        _channel.RouteTo(this);
    }

    public LudoBoardView Board { get; }

    public LudoSeating Seating { get; }

    public TokenMover Mover { get; }

    public LocalMatch Local { get; }

    public OnlineTurns Online { get; }

    public EvenOddShop EvenOdd { get; }

    public TournamentEnd Tournament { get; }

    public IReadOnlyList<LPlayerController> GamePlayers => Seating.GamePlayers;

    /// <summary>The signed-in user's id.</summary>
    public string? UserId => _channel.UserProfile.UserId;

    protected override GameMessage Messages => gameMessage;

    private GameMode Mode => tableInfo.gameMode;

    public void ShowChatMessage(string jsonData)
    {
        if (TableChat.Accept(jsonData) is { } chat)
            GamePlayers.GetPlayer(chat.UserId)?.Home.SetChatMessage(chat.Message);
    }

    protected override void OnEnable()
    {
        AudioManager.instance.StopBackgroundSound();
        tableInfo.Plugin = PluginFor(Mode) ?? tableInfo.Plugin;
        Session = new TableSession(Lifetime, _channel, () => tableInfo)
        {
            JoinLocalGame = JoinLocalGame,
            Joined = InitOnlineGame,
            Resumed = () => _isAppFromBackground = true,
            Resyncing = ResetActiveTurn,
            AcceptsSecureAddress = true,
        };

        Board.SetBoardAngle(tableInfo.pinColor);
        Seating.SetGameMaxPlayers(LudoBoard.Corners, Mode);
        Seating.SetPlayerPosition(Enumerable.Range(0, LudoBoard.Corners).Select(pos => new PlayerPositionModel { Pos = pos }));
        MoveLeftPanel.IsVisible = Mode is GameMode.TURBO or GameMode.DICETURBO;
        BindButtons();
        StartGame();
    }

    protected override void OnDisable() => AudioManager.instance.Stop(AUDIO.WARNING);

    private static string? PluginFor(GameMode mode) => mode switch
    {
        GameMode.CLASSIC or GameMode.QUICK or GameMode.TURBO or GameMode.DICETURBO => "LudoPlugin",
        GameMode.TWOGOTI => "LudoPluginTwoGoti",
        GameMode.CLASSICFIXTIME => "LudoPluginTimer",
        GameMode.TOURNAMENT => "LudoTournament",
        GameMode.ONEGOTI => "LudoPluginOneGoti",
        _ => null,
    };

    private void StartGame()
    {
        TxtAppVersion.DisplayVersion(enableAppVersion: IsOnlineGame);
        ApplicationDialogManager.Instance.HideLoader();
        if (tableInfo.IsSearchingEnable)
            Dialogs.Get<SearchingPanelController>().InitDialog(tableInfo);
        else
            Session.ValidateServerAndJoin();
    }

    private void BindButtons()
    {
        Bind(BtnMenu, () => Session.OpenMenu(BtnMenu, Dialogs.Get<GameMenuControllerNew>()));
        Bind(BtnRules, () => Dialogs.Get<GameRuleDialogController>().InitDialog(Mode, tableInfo.game));
        Bind(BtnGameMode, () => RestartBanner(BannerSeconds, isAutoClose: true));
        Bind(BtnTrophyIcon, () => RestartBanner(BannerSeconds, isAutoClose: true));
        Bind(BtnChat, () => TableChat.Open(_channel, ValidateChatOption));
        Bind(BtnEmoji, () => ApplicationManager.Instance.ShowToast(nameof(Constant.MESSAGE_COMING_SOON)));
        Bind(BtnReady.Button, () => _channel.OnClickReadyButton(!BtnReady.IsReady));
        Bind(BtnEvenOdd, EvenOdd.EnableEvenOddOption);
        Bind(toggleAutoDiceRoll, () => _channel.SetAutoDiceRoll(toggleAutoDiceRoll.IsChecked == true));
        Listen(DicePowerPanel.NumberChosen, SetNumber);
    }

    private void JoinLocalGame()
    {
        WinAmountPanel.IsVisible = false;
        SetTableStructure(tableInfo);
        Run(Local.InitLocalGame());
    }

    private void InitOnlineGame()
    {
        _isAppFromBackground = true;
        _channel.InitGame();
    }

    private void ValidateChatOption() => TableChat.ValidateChatOption(BtnChat);

    private void RestartBanner(double showTime, bool isAutoClose)
    {
        if (Mode == GameMode.TOURNAMENT)
            return;
        _banner?.Stop();
        GameModePanel.KillTweens();
        _banner = Run(ShowGameMode(showTime, isAutoClose));
    }

    private IEnumerable<Wait> ShowGameMode(double showTime, bool isAutoClose)
    {
        BtnGameMode.IsVisible = BtnMenu.IsVisible = false;
        GameModePanel.MoveTo(default, BannerSlideSeconds).SetEase(Ease.OutBounce);
        yield return Wait.Seconds(showTime);
        if (!isAutoClose)
            yield break;

        yield return GameModePanel.MoveTo(new Point(0, GameModePanel.Height), BannerSlideSeconds).SetEase(Ease.InBounce);
        BtnGameMode.IsVisible = BtnMenu.IsVisible = true;
    }
}
