namespace Zentabro.Protocol;

/// <summary>The fixed texts of the hub protocol.</summary>
public static class NetworkConstent
{
    // Keys of a room request.
    public const string Lobby = "lobby";
    public const string Method = "Method";
    public const string RoomName = "roomName";
    public const string RoomOption = "roomOptions";
    public const string PluginName = "Plugin";
    public const string IsPublicRoom = "IsPublicRoom";
    public const string RoomId = "RoomId";
    public const string LobbyId = "LobbyId";

    /// <summary>The one field of an HTTP form and of its reply.</summary>
    public const string Data = "Data";

    // Methods that the client calls.
    public const string OnRequestEvent = "OnRequestEvent";
    public const string ConnectUser = "ConnectUser";
    public const string JoinRoom = "JoinRoom";
    public const string RejoinRoom = "ReJoinRoom";
    public const string LeaveRoom = "LeaveRoom";
    public const string PublicBroadcast = "PublicBroadcast";
    public const string OnRequestGlobleEvent = "OnGlobalEvent";

    // Methods that the server calls.
    public const string EventResponse = "EventResponse";
    public const string OnPublicBroadcast = "OnPublicBroadcast";
    public const string GlobalEventResponse = "GlobalEventResponse";
    public const string OnRoomJoined = "OnRoomJoined";
    public const string OnRoomJoinFailed = "OnRoomJoinFailed";
    public const string OnLeaveRoom = "OnLeaveRoom";
    public const string OnSwitchRoom = "OnSwitchRoom";
    public const string OnConnectUser = "OnConnectUser";
    public const string OnConnectUserFailed = "OnConnectUserFailed";

    public const string ERROR_SERVER_ADDRESS_NOT_FOUND = "Invelid server address!";
}
