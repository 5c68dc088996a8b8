namespace Zentabro.Protocol;

/// <summary>The address of a room, and the answer to every room request.</summary>
public sealed class RoomInfo
{
    public string? Msg { get; set; }
    public string? LobbyId { get; set; }
    public string? RoomId { get; set; }
}

/// <summary>The answer to a user announcement.</summary>
public sealed class LobbyInfo
{
    public string? Msg { get; set; }
    public string? LobbyId { get; set; }
}

/// <summary>Travels as JSON text inside a join request.</summary>
public sealed class RoomOptions
{
    public int MaxPlayers { get; set; }
    public int PlayerTtl { get; set; }
    public int EmptyRoomTtl { get; set; }
    public Dictionary<string, string>? CustomRoomProperties { get; set; }
    public Dictionary<string, string>? PlayerProperties { get; set; }
}

/// <summary>The user as announced to the hub.</summary>
public sealed class Actor
{
    public string? UserId { get; set; }
    public string? IpAddress { get; set; }
    public double Lat { get; set; }
    public double Long { get; set; }
    public string? DeviceId { get; set; }
}

/// <summary>How a table asks to enter a room.</summary>
public enum GameJoinMode { RandomJoin, Join, CreateAndJoin }

/// <summary>The kind of a room request, sent as decimal text.</summary>
public enum Methods { JoinOrCreateRoom = 1, JoinRandomRoom, JoinRoom, ReJoinRoom, SwitchRoom }

/// <summary>The hubs of the realtime server, by name.</summary>
public enum Hubs { Event }

/// <summary>Whether the device has just found or lost its network.</summary>
public enum InternetState { Connect, Disconnect }
