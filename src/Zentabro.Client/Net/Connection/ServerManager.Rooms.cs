namespace Zentabro.Client.Net;

// Rooms. Each kind of request has one slot for its callbacks, so a later request replaces an earlier one's. Only a table
// asks, and once its scene has gone the slots are emptied: an answer that comes later is for no one, and the slots would
// keep the whole table until the next one asks.
public sealed partial class ServerManager
{
    private const string TableInfoProperty = "TableInfo";

    private Scene? _askingScene;

    private Action<RoomInfo>? _onJoinedRoom;
    private Action<RoomInfo?>? _onJoinedRoomFailed;
    private Action<RoomInfo>? _onLeaveRoomResponse;
    private Action<RoomInfo>? _onSwitchRoomResponse;

    /// <summary>The room that the app is in; it has no ids while there is none.</summary>
    public RoomInfo ActiveRoom { get; set; } = new();

    /// <summary>Searches or creates a room for a table. A known room is joined by its ids instead.</summary>
    public void JoinGame(
        TableInfoBase tableInfo, GameJoinMode mode, Action<RoomInfo>? onJoinedRoom, Action<RoomInfo?>? onJoinedRoomFailed,
        bool isPublicRoom = true)
    {
        (_onJoinedRoom, _onJoinedRoomFailed) = (onJoinedRoom, onJoinedRoomFailed);
        KeepForThisScene();
        var (lobbyName, roomName) = (tableInfo.LobbyName ?? "", tableInfo.RoomName ?? "");
        var options = new RoomOptions
        {
            MaxPlayers = tableInfo.MaxPlayer,
            PlayerTtl = tableInfo.PlayerTTL,
            EmptyRoomTtl = tableInfo.RoomTTL,
            CustomRoomProperties = new() { [TableInfoProperty] = WireJson.WriteProperty(tableInfo) },
            PlayerProperties = PlayerProperties(),
        };
        WhenAlive(() =>
        {
            if (mode == GameJoinMode.CreateAndJoin)
                JoinOrCreateRoom(lobbyName, roomName, tableInfo.Plugin, options, isPublicRoom);
            else if (mode == GameJoinMode.RandomJoin)
                JoinRandomRoom(lobbyName, null, tableInfo.Plugin, options, isPublicRoom);
        });
    }

    /// <summary>Joins a known room.</summary>
    public void JoinGame(
        string? lobbyId, string? roomId, string? lobbyName, string? roomName, string pluginName,
        Action<RoomInfo>? onJoinedRoom, Action<RoomInfo?>? onJoinedRoomFailed) =>
        JoinGame(lobbyId, roomId, lobbyName, roomName, pluginName, null, onJoinedRoom, onJoinedRoomFailed);

    /// <summary>Joins a known room, telling it whether the player is new to it unless that is null.</summary>
    public void JoinGame(
        string? lobbyId, string? roomId, string? lobbyName, string? roomName, string pluginName, bool? isNewJoiner,
        Action<RoomInfo>? onJoinedRoom, Action<RoomInfo?>? onJoinedRoomFailed)
    {
        (_onJoinedRoom, _onJoinedRoomFailed) = (onJoinedRoom, onJoinedRoomFailed);
        KeepForThisScene();
        var properties = PlayerProperties();
        if (isNewJoiner is { } isNew)
            properties[Constant.KEY_IS_NEW_JOINER] = isNew.ToString();
        WhenAlive(() => JoinRoom(lobbyId, roomId, pluginName, lobbyName, roomName, new() { PlayerProperties = properties }));
    }

    /// <summary>Returns to a room after a gap. The failure callback gets no room when there is no server to ask.</summary>
    public void ReJoinRoom(RoomInfo roomInfo, Action<RoomInfo>? onJoinedRoom, Action<RoomInfo?>? onJoinedRoomFailed)
    {
        (_onJoinedRoom, _onJoinedRoomFailed) = (onJoinedRoom, onJoinedRoomFailed);
        KeepForThisScene();
        WhenAlive(
            () =>
            {
                AppDialogs.ShowLoader(nameof(Constant.MESSAGE_SYNCHRONIZING_GAME));
                ReJoinRoom(roomInfo.LobbyId, roomInfo.RoomId);
            },
            () => _onJoinedRoomFailed?.Invoke(null));
    }

    /// <summary>Leaves the active room.</summary>
    public void LeaveRoom(Action<RoomInfo>? onLeaveRoomResponse)
    {
        _onLeaveRoomResponse = onLeaveRoomResponse;
        KeepForThisScene();
        WhenAlive(() => LeaveRoom(ActiveRoom.LobbyId, ActiveRoom.RoomId));
    }

    public void LeaveRoom(string? lobbyId, string? roomId, Action<RoomInfo>? onLeaveRoomResponse)
    {
        _onLeaveRoomResponse = onLeaveRoomResponse;
        KeepForThisScene();
        WhenAlive(() => LeaveRoom(lobbyId, roomId));
    }

    public void SwitchRoom(string? lobbyId, string? roomId, Action<RoomInfo>? onSwitchRoomResponse)
    {
        _onSwitchRoomResponse = onSwitchRoomResponse;
        KeepForThisScene();
        WhenAlive(() => SwitchRoom(lobbyId, roomId));
    }

    protected override void OnRoomJoined(RoomInfo roomInfo)
    {
        NetLog.Info($"{nameof(ServerManager)}::OnRoomJoined::::\n", roomInfo);
        ActiveRoom = roomInfo;
        _onJoinedRoom?.Invoke(roomInfo);
    }

    protected override void OnRoomJoinFailed(RoomInfo roomInfo) =>
        ExitRoom(nameof(OnRoomJoinFailed), roomInfo, _onJoinedRoomFailed);

    protected override void OnSwitchRoom(RoomInfo roomInfo) => ExitRoom(nameof(OnSwitchRoom), roomInfo, _onSwitchRoomResponse);

    protected override void OnLeaveRoom(RoomInfo roomInfo) => ExitRoom(nameof(OnLeaveRoom), roomInfo, _onLeaveRoomResponse);

    private void KeepForThisScene() => _askingScene = SceneManager.ActiveSceneName == "" ? null : SceneManager.ActiveScene;

    private void ForgetGoneScene()
    {
        if (_askingScene is not null && _askingScene != SceneManager.ActiveScene)
            (_askingScene, _onJoinedRoom, _onJoinedRoomFailed, _onLeaveRoomResponse, _onSwitchRoomResponse) = (null, null, null, null, null);
    }

    private static Dictionary<string, string> PlayerProperties() => new()
    {
        [Constant.KEY_USER_ROOM_PROFILE] = WireJson.WriteProperty(PreferenceManager.GetUserProfile()),
        [Constant.KEY_USER_HUD_DATA] = WireJson.WriteProperty(PreferenceManager.GetHudData()),
    };

    private void ExitRoom(string answer, RoomInfo roomInfo, Action<RoomInfo>? callback)
    {
        NetLog.Info($"{answer}:::\n", roomInfo);
        ActiveRoom.LobbyId = ActiveRoom.RoomId = null;
        callback?.Invoke(roomInfo);
    }
}
