namespace Zentabro.Client.Tables.Common;

/// <summary>
/// A table's stay on the server: the switch to its game server, the join, the way back in after an interruption, and the
/// way out. The table makes one when it is enabled and says only what is particular to it.
/// </summary>
public sealed partial class TableSession
{
    private const string GameServerError =
        "Connection to the Game Server could not be established. Please try connecting later.\n"
        + "If your money was deducted, it will be refunded.";

    private const double MenuButtonFadeSeconds = 0.2;

    private readonly Lifetime _lifetime;
    private readonly Func<TableInfoBase> _tableInfo;
    private bool _hasShownServerError;

    /// <param name="lifetime">The table's own; the session ends with it.</param>
    /// <param name="channel">Attached here.</param>
    /// <param name="tableInfo">Gives the current description, which the server may replace.</param>
    public TableSession(Lifetime lifetime, RoomChannel channel, Func<TableInfoBase> tableInfo)
    {
        _lifetime = lifetime;
        _tableInfo = tableInfo;
        Channel = channel;
        Current = this;

        channel.Attach(lifetime);
        lifetime.Listen(ApplicationManager.OnApplicationForground, OnApplicationForground);
        lifetime.Listen(SignalRConnection.ConnectionStateChanged, change => OnStateChanged(change.New));
        lifetime.Listen(SignalRConnection.OnErrorRaise, ServerManager_OnErrorRaise);
        lifetime.Defer(AppDialogs.HideConfirmationDialog);
        lifetime.Defer(() => Current = Current == this ? null : Current);
    }

    /// <summary>The session of the table on the screen, if there is one.</summary>
    public static TableSession? Current { get; private set; }

    public RoomChannel Channel { get; }

    /// <summary>Starts a match against the computer or around one screen.</summary>
    public Action? JoinLocalGame { get; init; }

    /// <summary>Runs before each request to join a room.</summary>
    public Action? Joining { get; init; }

    /// <summary>Runs when a room has been joined, but not when it is rejoined.</summary>
    public Action? Joined { get; init; }

    /// <summary>Runs when an online table returns to the foreground, before anything is sent.</summary>
    public Action? Resumed { get; init; }

    /// <summary>Clears whatever the room's state, which is about to be asked for, will replace.</summary>
    public Action? Resyncing { get; init; }

    /// <summary>Takes the place of the request to leave when the user gives up an online match.</summary>
    public Action? Quitting { get; init; }

    /// <summary>Runs as the table sets out for the lobby.</summary>
    public Action? ReturningToLobby { get; init; }

    /// <summary>Whether a game server that differs from the default one only by its secure scheme counts as the same.</summary>
    public bool AcceptsSecureAddress { get; init; }

    /// <summary>Whether a failed reconnection loads the lobby at once, without switching back to the default server.</summary>
    public bool FailedReconnectKeepsServer { get; init; }

    public bool IsLocalGame => TableInfo.gameType is GameType.COMPUTER or GameType.LOCAL;

    public bool IsOnlineGame => !IsLocalGame;

    /// <summary>Whether the table is in its room.</summary>
    public bool IsCanReJoinRoom => _phase == Phase.Seated;

    /// <summary>The room that was joined last.</summary>
    public RoomInfo CurrentRoomInfo { get; private set; } = new();

    private static ServerManager Server => ServerManager.Instance;

    private static ApplicationDialogManager AppDialogs => ApplicationDialogManager.Instance;

    private TableInfoBase TableInfo => _tableInfo();

    /// <summary>Opens the in-game menu, with its button faded out for as long as it is open.</summary>
    public void OpenMenu(Control button, GameMenuControllerNew menu)
    {
        button.FadeTo(0, MenuButtonFadeSeconds);
        menu.Init(TableInfo.game, TableInfo.gameMode, () => button.FadeTo(1, MenuButtonFadeSeconds));
    }

    private void ServerManager_OnErrorRaise(string error)
    {
        if (_hasShownServerError || !error.Contains("404", StringComparison.Ordinal))
            return;

        _hasShownServerError = true;
        Server.Disconnect(null);
        AppDialogs.HideLoader();
        AppDialogs.ShowInfoDialog("Tips", GameServerError, "Ok", WhileOpen(FailToLobby), isMsgKey: false);
    }

    // The server manager keeps its callbacks after the scene has gone, and a late answer must not steer the next one.
    private Action WhileOpen(Action action) => () =>
    {
        if (_lifetime.IsOpen)
            action();
    };

    private Action<T> WhileOpen<T>(Action<T> action) => value => WhileOpen(() => action(value))();
}
