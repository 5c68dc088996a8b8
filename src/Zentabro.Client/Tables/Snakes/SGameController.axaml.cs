/*
 * Wires the table together and starts it. The constructor builds seats and helpers, and OnEnable
 * sets up the session, buttons and colours before StartGame runs. From then on the session's
 * callbacks drive the table: a local game deals its own turns, while an online one follows the
 * events routed from Channel.
 */
using Avalonia.Controls.Primitives;
using Zentabro.Client.Tables.Common;
using Zentabro.Rules.Snakes;

namespace Zentabro.Client.Tables.Snakes;

/// <summary>
/// One Snakes and Ladders table, local or online. <see cref="SnakesSeating"/> fills the seats, <see cref="SnakesMover"/>
/// shows the moves, and <see cref="SnakesLocalMatch"/> deals the turns where no server does.
/// </summary>
public sealed partial class SGameController : SBaseGameController
{
    private readonly SnakesSeating _seating;
    private readonly SnakesMover _mover;

    public SGameController()
    {
        InitializeComponent();
        // InitializeComponent has to run first, since the seats and the local match take their
        // parts from Board. Index 0 is the user in GamePlayers, Board.Pawns and Board.Homes alike.
        GamePlayers = [new(OwnCard, Board.Pawns[0], OwnScore), new(RivalCard, Board.Pawns[1], RivalScore)];
        Local = new SnakesLocalMatch(this);
        _seating = new SnakesSeating(this);
        // Only a local match hears of landings, so that online the mover shows moves without
        // dealing turns.
        _mover = new SnakesMover(this, IsLocalGame ? Local.OnLanded : null);
        Channel.RouteTo(this);
    }

    /// <summary>The user's seat, then the opponent's.</summary>
    public override IReadOnlyList<SPlayerController> GamePlayers { get; }

    public override SnakesLocalMatch Local { get; }

    public override SEventController Channel { get; } = new();

    protected override GameMessage Messages => gameMessage;

    protected override BoardNotices Notices => BoardNotices;

    protected override Button MenuButton => BtnMenu;

    protected override ToggleButton AutoRollToggle => toggleAutoDiceRoll;

    /// <summary>
    /// The mover wants the first square to enter, hence the + 1: from 4 to 7 it gets 5 and 7. The
    /// clamp keeps the start between home and the target, and throws if the target lies below home.
    /// </summary>
    protected override void MovePawn(SPlayerController player, PawnClickData data) =>
        _mover.MovePawn(player, player.Pawns[data.Index], Math.Clamp(data.FromPos, SnakeRules.Home, data.ToPos) + 1, data.ToPos);

    protected override void OnEnable()
    {
        AudioManager.instance.StopBackgroundSound();
        tableInfo.Plugin = tableInfo.gameMode switch
        {
            GameMode.CLASSIC => "SnakeAndLadderPlugin",
            GameMode.TURBO => "SnakeAndLadderPluginTurbo",
            _ => tableInfo.Plugin,
        };
        // The session gets a function rather than the value, because SetTableStructure replaces
        // tableInfo later.
        Session = new TableSession(Lifetime, Channel, () => tableInfo)
        {
            JoinLocalGame = JoinLocalGame,
            Joined = InitOnlineGame,
            Resyncing = ResetActiveTurn,
            FailedReconnectKeepsServer = true,
        };

        BindTableButtons(BtnRules, BtnChat);
        foreach (var seat in GamePlayers)
            BindSilent(seat.Card.BtnProfile, ButtonClicked.Raise);

        // This hides both seats, so it comes before StartGame; SetPlayerData shows each again when
        // its player arrives.
        _seating.SetBoardUI(tableInfo.pinColor);
        MoveLeftPanel.IsVisible = ScorePanel.IsVisible = tableInfo.gameMode == GameMode.TURBO;
        ApplicationDialogManager.Instance.HideDataLoader();
        StartGame(TxtAppVersion);
    }

    protected override void OnDisable()
    {
        AudioManager.instance.Stop(AUDIO.SEARCHING_PLAYER);
        AudioManager.instance.Stop(AUDIO.WARNING);
    }

    private void JoinLocalGame()
    {
        SetTableStructure(tableInfo);
        // Without a level SetTableStructure has already left the table, and no match may start.
        if (Board.LevelInfo is not null)
            Run(Local.InitLocalGame());
    }
}
