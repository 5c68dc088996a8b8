namespace Zentabro.Protocol;

/// <summary>Codes of the events that belong to no room.</summary>
public enum GlobalEventCode { PLAYER_SCREEN = 200, PLAYER_SCREEN_UPDATE = 2001 }

/// <summary>The server's question which screen a player is on, and the answer.</summary>
public sealed class PlayerAppScreen
{
    public string? UserId { get; set; }
    public int Pos { get; set; }
    public string? AppScreen { get; set; }
    public string? LobbyId { get; set; }
    public string? RoomId { get; set; }
}
