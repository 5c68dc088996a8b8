namespace Zentabro.Protocol;

/// <summary>What the table descriptions of all games share: enough to find, create or rejoin the room.</summary>
public abstract class TableInfoBase
{
    public string? LobbyName { get; set; }

    /// <summary>For a private table, its room code.</summary>
    public string? RoomName { get; set; }

    public int MaxPlayer { get; set; } = 4;
    public Game game { get; set; }
    public GameType gameType { get; set; }
    public GameMode gameMode { get; set; }
    public double BetAmount { get; set; }
    public double WinAmount { get; set; }

    /// <summary>Join the room named by <see cref="LobbyId"/> and <see cref="RoomId"/> instead of searching.</summary>
    public bool IsJoinRoom { get; set; }

    public string? LobbyId { get; set; }
    public string? RoomId { get; set; }
    public int PlayerTTL { get; set; } = 120;
    public int RoomTTL { get; set; } = 360;
    public string Plugin { get; set; } = "LudoPlugin";

    /// <summary>The address of the table's game server.</summary>
    public string? PluginUrl { get; set; }

    /// <summary>Show the match-making screen.</summary>
    public bool IsSearchingEnable { get; set; }

    public int TotalGameRound { get; set; }
}
