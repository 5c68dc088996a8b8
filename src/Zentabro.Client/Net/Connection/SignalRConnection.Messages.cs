/*
 * Turns room operations and game events into sealed hub calls, and hub messages back into signals
 * or calls to the abstract handlers. Outgoing requests are built as envelopes or string maps and
 * end in Call, which seals them with the game server key. Incoming texts enter through Receive,
 * which the connection's Received event triggers, and are opened with the same key. No request
 * returns its answer: a reply arrives later as a separate message, so ConfigureServer must have
 * built a connection before anything is sent.
 */
namespace Zentabro.Client.Net;

// Every hub call, in either direction, carries one encrypted JSON text.
public abstract partial class SignalRConnection
{
    /// <summary>Room events, RPC replies and the replies of the HTTP API.</summary>
    public static Signal<BaseDataModel> EventResponse { get; } = new();

    public static Signal<BroadcastDataModel> BrodcastResponse { get; } = new();

    public static Signal<BaseDataModel> GlobalEventResponse { get; } = new();

    /// <summary>
    /// Read from the settings on each use, for sealing and opening alike, so a changed key affects
    /// the next message in both directions.
    /// </summary>
    private string GameServerKey => settings.GameServerKey.Trim();

    /// <summary>
    /// Goes straight to Call, so unlike the room requests it leaves no log line. Stamp adds the
    /// platform and app version.
    /// </summary>
    protected void RaiseEvent(RoomInfo roomInfo, string method, object? data, int actionCode, RequestType requestType) =>
        Call(NetworkConstent.OnRequestEvent, Stamp(Envelope(roomInfo, method, data, actionCode, requestType)));

    /// <summary>
    /// Not stamped, unlike RaiseEvent: Platform and Ver keep whatever a new envelope starts with.
    /// </summary>
    protected void SendGlobalEvent(RoomInfo roomInfo, string method, object? data, int actionCode, RequestType requestType) =>
        Call(NetworkConstent.OnRequestGlobleEvent, Envelope(roomInfo, method, data, actionCode, requestType));

    protected void PublicBrodcast(RoomInfo roomInfo, string method, object? data) => LogAndCall(
        nameof(PublicBrodcast), NetworkConstent.PublicBroadcast,
        new BroadcastDataModel { RoomId = roomInfo.RoomId, LobbyId = roomInfo.LobbyId, Method = method, Data = data });

    protected void ConnectUser(Actor actor) => LogAndCall(nameof(ConnectUser), NetworkConstent.ConnectUser, actor);

    protected void JoinOrCreateRoom(string lobbyName, string? roomName, string plugin, RoomOptions options, bool isPublicRoom) =>
        RequestRoom(Methods.JoinOrCreateRoom, Search(lobbyName, roomName, plugin, options, isPublicRoom));

    protected void JoinRandomRoom(string lobbyName, string? roomName, string plugin, RoomOptions options, bool isPublicRoom) =>
        RequestRoom(Methods.JoinRandomRoom, Search(lobbyName, roomName, plugin, options, isPublicRoom));

    /// <summary>
    /// The options travel as JSON text inside the map, because a Payload holds only strings.
    /// </summary>
    protected void JoinRoom(
        string? lobbyId, string? roomId, string plugin, string? lobbyName, string? roomName, RoomOptions options) =>
        RequestRoom(Methods.JoinRoom, Names(lobbyName, roomName)
            .With(NetworkConstent.LobbyId, lobbyId)
            .With(NetworkConstent.RoomId, roomId)
            .With(NetworkConstent.PluginName, plugin)
            .With(NetworkConstent.RoomOption, WireJson.Write(options)));

    protected void ReJoinRoom(string? lobbyId, string? roomId) => RequestRoom(Methods.ReJoinRoom, Ids(lobbyId, roomId));

    protected void SwitchRoom(string? lobbyId, string? roomId) => RequestRoom(Methods.SwitchRoom, Ids(lobbyId, roomId));

    protected void LeaveRoom(string? lobbyId, string? roomId) =>
        LogAndCall(nameof(LeaveRoom), NetworkConstent.LeaveRoom, Ids(lobbyId, roomId));

    /// <summary>
    /// These handlers run inside Receive, and only once their record has been opened successfully.
    /// </summary>
    protected abstract void OnUserConnected(LobbyInfo lobbyInfo);

    protected abstract void OnConnectUserFailed(LobbyInfo lobbyInfo);

    protected abstract void OnRoomJoined(RoomInfo roomInfo);

    protected abstract void OnRoomJoinFailed(RoomInfo roomInfo);

    protected abstract void OnSwitchRoom(RoomInfo roomInfo);

    protected abstract void OnLeaveRoom(RoomInfo roomInfo);

    private static BaseDataModel Envelope(RoomInfo room, string method, object? data, int actionCode, RequestType type) => new()
    {
        Type = type,
        RoomId = room.RoomId,
        LobbyId = room.LobbyId,
        Method = method,
        Data = data,
        ActionCode = actionCode,
    };

    /// <summary>
    /// Changes the envelope it is given and returns that same object; RaiseAPI uses it for HTTP
    /// requests too.
    /// </summary>
    private static BaseDataModel Stamp(BaseDataModel envelope)
    {
        envelope.Platform = Device.Facts.PlatformName;
        envelope.Ver = Device.Facts.AppVersion;
        return envelope;
    }

    /// <summary>
    /// A null id still gets its key, with a null value, so both keys are present in the request.
    /// </summary>
    private static Payload Ids(string? lobbyId, string? roomId) =>
        Payload.Of(NetworkConstent.LobbyId, lobbyId).With(NetworkConstent.RoomId, roomId);

    private static Payload Names(string? lobbyName, string? roomName) =>
        Payload.Of(NetworkConstent.Lobby, lobbyName).With(NetworkConstent.RoomName, roomName);

    private static Payload Search(string lobbyName, string? roomName, string plugin, RoomOptions options, bool isPublicRoom) =>
        Names(lobbyName, roomName)
            .With(NetworkConstent.PluginName, plugin)
            .With(NetworkConstent.IsPublicRoom, isPublicRoom)
            .With(NetworkConstent.RoomOption, WireJson.Write(options));

    /// <summary>
    /// Only ReJoinRoom has a hub method of its own; every other kind goes out as JoinRoom, told
    /// apart by the number stored under Method. A kind whose value is 3 is sent as the text "3", so
    /// renumbering Methods changes what the server receives.
    /// </summary>
    private void RequestRoom(Methods kind, Payload request) => LogAndCall(
        kind.ToString(), kind == Methods.ReJoinRoom ? NetworkConstent.RejoinRoom : NetworkConstent.JoinRoom,
        request.With(NetworkConstent.Method, (int)kind));

    private void LogAndCall(string operation, string hubMethod, object record)
    {
        // Logged before sealing, so that the log shows the record's JSON and not the encrypted
        // text.
        NetLog.Info($"{operation}:::\n", record);
        Call(hubMethod, record);
    }

    /// <summary>
    /// Without a connection the call is dropped silently, and the record is not even sealed, since
    /// the arguments are skipped too.
    /// </summary>
    private void Call(string hubMethod, object record) => _signalR?.Call(hubMethod, WireJson.Seal(record, GameServerKey));

    private void Receive(string method, string argument)
    {
        // The method name fixes both the record type to read and its receiver. An unknown name
        // yields false and so ends in the same warning as a text that cannot be opened.
        var isRead = method switch
        {
            NetworkConstent.EventResponse => Deliver<BaseDataModel>(EventResponse.Raise),
            NetworkConstent.GlobalEventResponse => Deliver<BaseDataModel>(GlobalEventResponse.Raise),
            NetworkConstent.OnPublicBroadcast => Deliver<BroadcastDataModel>(BrodcastResponse.Raise),
            NetworkConstent.OnConnectUser => Deliver<LobbyInfo>(OnUserConnected),
            NetworkConstent.OnConnectUserFailed => Deliver<LobbyInfo>(OnConnectUserFailed),
            NetworkConstent.OnRoomJoined => Deliver<RoomInfo>(OnRoomJoined),
            NetworkConstent.OnRoomJoinFailed => Deliver<RoomInfo>(OnRoomJoinFailed),
            NetworkConstent.OnSwitchRoom => Deliver<RoomInfo>(OnSwitchRoom),
            NetworkConstent.OnLeaveRoom => Deliver<RoomInfo>(OnLeaveRoom),
            _ => false,
        };
        if (!isRead)
            Log.Warning($"Dropped an unreadable \"{method}\" message.");

        // Returns false without calling the handler when the text cannot be opened. The handler
        // runs outside that check, so an exception it throws leaves Receive instead of counting as
        // an unreadable message.
        bool Deliver<T>(Action<T> handler)
        {
            if (!WireJson.TryOpen<T>(argument, GameServerKey, out var record))
                return false;
            handler(record);
            return true;
        }
    }
}
