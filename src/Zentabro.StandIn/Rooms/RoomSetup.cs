namespace Zentabro.StandIn.Rooms;

/// <summary>What a room is opened with. The room name of a private table is its code.</summary>
internal sealed record RoomSetup(StandInServer Server, Bet Bet, string LobbyName, string RoomName)
{
    public const string DefaultPlugin = "LudoPlugin";

    public string Plugin { get; init; } = DefaultPlugin;
    public bool IsPrivate { get; init; }

    /// <summary>The tournament that the room belongs to, if any.</summary>
    public string? TId { get; init; }
}
