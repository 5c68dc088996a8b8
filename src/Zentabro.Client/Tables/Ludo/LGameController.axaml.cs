/*
 * Builds the table's parts and connects them. The constructor creates the seats, mover, local
 * match, shop and tournament end, and only then routes the channel's events to them. OnEnable
 * prepares the session, board, seats and buttons before StartGame; the session's callbacks lead to
 * JoinLocalGame or InitOnlineGame. The banner that names the mode runs as a single job that
 * RestartBanner replaces.
 */
using Avalonia.Controls.Primitives;
using Zentabro.Client.Tables.Common;
using Zentabro.Rules.Ludo;

namespace Zentabro.Client.Tables.Ludo;

/// <summary>
/// One Ludo table, local or online. It owns the scene and hands the jobs out: <see cref="LudoSeating"/> fills the seats,
/// <see cref="LocalMatch"/> deals the turns where no server does, and <see cref="TokenMover"/> shows the moves.
/// </summary>
public sealed partial class LGameController : LBaseGameController
{
    private const double BannerSeconds = 2;
    private const double BannerSlideSeconds = 0.2;

    private Job? _banner;

    public LGameController() : this(LudoBoard.Classic)
    {
    }

    public LGameController(LudoBoard rules) : base(rules)
    {
        InitializeComponent();
        GameBoardPanel.Child = Board;
        // Parks the banner one panel height away from its shown place at (0, 0); ShowGameMode
        // slides it between the two.
        GameModePanel.AnchoredPosition = new Point(0, GameModePanel.Height);

        // The order of the cards sets their corners. The remainder gives 0, 1, 2, 3 and then 0
        // again, so the tournament card shares the corner of BottomLeft.
        SeatCard[] cards = [BottomLeft, TopLeft, TopRight, BottomRight, tournyPlayerBase];
        Seating = new LudoSeating(
            this, [.. cards.Select((card, entry) => new LPlayerController(card, Board, entry % LudoBoard.Corners))]);
        Mover = new TokenMover(this, OnArrival);
        Local = new LocalMatch(this);
        EvenOdd = new EvenOddShop(this, Channel);
        Tournament = new TournamentEnd(this);
        // Has to stay last, because the routes take hold of Seating and Tournament as they are at
        // this moment.
        Channel.RouteTo(this);
    }

    public LudoSeating Seating { get; }

    public TokenMover Mover { get; }

    public override LocalMatch Local { get; }

    public override LEventController Channel { get; } = new();

    public EvenOddShop EvenOdd { get; }

    public TournamentEnd Tournament { get; }

    public override IReadOnlyList<LPlayerController> GamePlayers => Seating.GamePlayers;

    protected override GameMessage Messages => gameMessage;

    protected override BoardNotices Notices => BoardNotices;

    protected override Button MenuButton => BtnMenu;

    protected override ToggleButton AutoRollToggle => toggleAutoDiceRoll;

    protected override void OnEnable()
    {
        AudioManager.instance.StopBackgroundSound();
        // A mode that PluginFor does not know keeps the plugin already in tableInfo.
        tableInfo.Plugin = PluginFor(Mode) ?? tableInfo.Plugin;
        // The table info is passed as a function because SetTableStructure replaces tableInfo, and
        // a value taken here would go stale.
        Session = new TableSession(Lifetime, Channel, () => tableInfo)
        {
            JoinLocalGame = JoinLocalGame,
            Joined = InitOnlineGame,
            Resumed = () => _isAppFromBackground = true,
            Resyncing = ResetActiveTurn,
            AcceptsSecureAddress = true,
        };

        Board.SetBoardAngle(tableInfo.pinColor);
        Seating.SetGameMaxPlayers(LudoBoard.Corners, Mode);
        // Seats start in plain order, 0 upwards; a SEAT_POSITION event later calls the same method
        // with the order from the room.
        Seating.SetPlayerPosition(Enumerable.Range(0, LudoBoard.Corners).Select(pos => new PlayerPositionModel { Pos = pos }));
        MoveLeftPanel.IsVisible = Mode is GameMode.TURBO or GameMode.DICETURBO;
        BindButtons();
        StartGame(TxtAppVersion);
    }

    protected override void OnDisable() => AudioManager.instance.Stop(AUDIO.WARNING);

    protected override void InitOnlineGame()
    {
        // The first points after joining are a state to catch up with, so they appear without
        // effect; SetPlayerScore clears the flag after one list.
        _isAppFromBackground = true;
        base.InitOnlineGame();
    }

    private static string? PluginFor(GameMode mode) => mode switch
    {
        GameMode.CLASSIC or GameMode.QUICK or GameMode.TURBO or GameMode.DICETURBO => "LudoPlugin",
        GameMode.TWOGOTI => "LudoPluginTwoGoti",
        GameMode.CLASSICFIXTIME => "LudoPluginTimer",
        GameMode.TOURNAMENT => "LudoTournament",
        GameMode.ONEGOTI => "LudoPluginOneGoti",
        _ => null,
    };

    private void BindButtons()
    {
        BindTableButtons(BtnRules, BtnChat);
        Bind(BtnGameMode, () => RestartBanner(BannerSeconds, isAutoClose: true));
        Bind(BtnTrophyIcon, () => RestartBanner(BannerSeconds, isAutoClose: true));
        Bind(BtnEmoji, () => Toasts.Show(nameof(Constant.MESSAGE_COMING_SOON)));
        Bind(BtnReady.Button, () => Channel.OnClickReadyButton(!BtnReady.IsReady));
        Bind(BtnEvenOdd, EvenOdd.EnableEvenOddOption);
        Listen(DicePowerPanel.NumberChosen, SetNumber);
    }

    private void JoinLocalGame()
    {
        WinAmountPanel.IsVisible = false;
        // No server sends a description here, so the table applies its own before the local match
        // starts.
        SetTableStructure(tableInfo);
        Run(Local.InitLocalGame());
    }

    private void RestartBanner(double showTime, bool isAutoClose)
    {
        if (Mode == GameMode.TOURNAMENT)
            return;
        // The job and the slide are stopped separately: a leftover wait could close the new banner
        // early, and a leftover tween would pull the panel against the new one.
        _banner?.Stop();
        GameModePanel.KillTweens();
        _banner = Run(ShowGameMode(showTime, isAutoClose));
    }

    private IEnumerable<Wait> ShowGameMode(double showTime, bool isAutoClose)
    {
        BtnGameMode.IsVisible = BtnMenu.IsVisible = false;
        // The slide is not waited for, so showTime includes it: of 2 seconds, the first 0.2 are
        // spent moving.
        GameModePanel.MoveTo(default, BannerSlideSeconds).SetEase(Ease.OutBounce);
        yield return Wait.Seconds(showTime);
        if (!isAutoClose)
            yield break;

        // The buttons come back only once the panel has slid away.
        yield return GameModePanel.MoveTo(new Point(0, GameModePanel.Height), BannerSlideSeconds).SetEase(Ease.InBounce);
        BtnGameMode.IsVisible = BtnMenu.IsVisible = true;
    }
}
