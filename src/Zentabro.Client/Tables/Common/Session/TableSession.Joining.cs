namespace Zentabro.Client.Tables.Common;

// The way into a room.
public sealed partial class TableSession
{
    /// <summary>How long a seat can be counted on to wait for a user whose join was never answered.</summary>
    private const double SeatKeptSeconds = 30;

    private Phase _phase;

    /// <summary>When the first request to join went out. From then on the fee may have been taken.</summary>
    private double? _askedToJoinAt;

    /// <summary>The last request went out on the present connection, so its answer will come.</summary>
    private bool _awaitsJoinAnswer;

    private enum Phase
    {
        /// <summary>The table has not asked to join yet.</summary>
        Idle,
        Joining,
        Seated,

        /// <summary>The table has asked to leave its room, or is on its way to the lobby.</summary>
        Left,
    }

    /// <summary>
    /// Whether the lobby can be reached without a server switch. A rematch starts on the previous match's game server.
    /// </summary>
    public bool IsDefaultServer { get; private set; } = !Server.IsOnGameServer;

    /// <summary>Moves the hub to the table's server, unless both are on the default one, and joins.</summary>
    public void ValidateServerAndJoin()
    {
        _phase = Phase.Joining;
        IsDefaultServer = IsLocalGame || IsDefaultAddress(TableInfo.PluginUrl);
        if (IsLocalGame || (IsDefaultServer && !Server.IsOnGameServer))
            InitGameJoin();
        else
            InitGameServer();
    }

    private bool IsDefaultAddress(string? address) =>
        string.IsNullOrWhiteSpace(address)
        || address == Server.ServerAddress
        || (AcceptsSecureAddress && address.Replace("http", "https", StringComparison.Ordinal) == Server.ServerAddress);

    private void InitGameServer()
    {
        AppDialogs.ShowLoader(nameof(Constant.MESSAGE_CONNECTING_TO_GAME_SERVER));
        Server.SwitchServer(IsDefaultServer, TableInfo.PluginUrl, WhileOpen(InitGameJoin), WhileOpen<string>(OnSwitchFailed));
    }

    private void InitGameJoin()
    {
        if (IsLocalGame)
        {
            JoinLocalGame?.Invoke();
            return;
        }

        // Answers carry no request id: a second search's "none found" would pass for the refusal of the room just paid for.
        if (_awaitsJoinAnswer)
            return;

        // The join follows from the new connection, once the user is announced on it.
        if (Server.ConnectionState != ConnectionStates.Connected)
        {
            Server.IsAlive(null);
            return;
        }

        // Joining again would cost a second fee if the first seat has been lost; if it has not, the server names its room.
        if (Clock.Time - _askedToJoinAt > SeatKeptSeconds)
        {
            FailToLobby();
            return;
        }

        _askedToJoinAt ??= Clock.Time;
        _awaitsJoinAnswer = true;
        Joining?.Invoke();
        if (TableInfo.gameType == GameType.PRIVATE)
            JoinPrivateGame(TableInfo);
        else
            JoinPublicGame(TableInfo);
    }

    private void JoinPublicGame(TableInfoBase table)
    {
        if (table.IsJoinRoom)
        {
            var isNewJoiner = table is TableInfoModel { IsNewJoiner: true };
            Server.JoinGame(
                table.LobbyId, table.RoomId, table.LobbyName, table.RoomName, table.Plugin, isNewJoiner,
                OnJoinGame, OnRoomRefused);
            return;
        }

        Server.JoinGame(table, GameJoinMode.RandomJoin, OnJoinGame, WhileOpen<RoomInfo?>(_ =>
        {
            table.RoomName = Guid.NewGuid().ToString();
            CreateRoom(table, isPublic: true);
        }), true);
    }

    private void JoinPrivateGame(TableInfoBase table)
    {
        if (table.IsJoinRoom)
            Server.JoinGame(
                table.LobbyId, table.RoomId, table.LobbyName, table.RoomName, table.Plugin, OnJoinGame, OnRoomRefused);
        else
            CreateRoom(table, isPublic: false);
    }

    private void CreateRoom(TableInfoBase table, bool isPublic) =>
        Server.JoinGame(table, GameJoinMode.CreateAndJoin, OnJoinGame, _ => FailToLobby(), isPublic);

    private void OnJoinGame(RoomInfo roomInfo)
    {
        if (!_lifetime.IsOpen || _phase == Phase.Left)
            return;

        _phase = Phase.Seated;
        SeatFinder.Instance.Seated();
        EnterRoom(roomInfo);
        AppDialogs.HideLoader();
        Joined?.Invoke();
    }

    private void OnRoomRefused(RoomInfo? reply)
    {
        Toasts.Say(reply?.Msg);
        FailToLobby();
    }

    // A copy, because the server manager empties its own record when a join fails.
    private void EnterRoom(RoomInfo room)
    {
        CurrentRoomInfo = new RoomInfo { LobbyId = room.LobbyId, RoomId = room.RoomId };
        Channel.SetActiveRoom(CurrentRoomInfo);
    }
}
