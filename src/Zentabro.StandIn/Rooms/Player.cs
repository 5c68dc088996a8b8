using Zentabro.Protocol;
using Zentabro.StandIn.Hub;

namespace Zentabro.StandIn.Rooms;

/// <summary>A person or a computer in a room's seat. What is known of a person comes from their account.</summary>
internal sealed class Player
{
    public required string UserId { get; init; }
    public required string Name { get; init; }
    public required string Pic { get; init; }
    public required int Pos { get; init; }
    public required HudDataModel Statistics { get; init; }

    /// <summary>The person's stake; a computer has none.</summary>
    public long? StakeId { get; set; }

    /// <summary>The connection that last joined or rejoined the room for this seat.</summary>
    public HubSession? Session { get; set; }

    /// <summary>Has joined at least once; a seat can be kept for somebody who has not come yet.</summary>
    public bool HasEntered { get; set; }

    /// <summary>Left or was put out after the start. Such a player stays in the list but is sent nothing more.</summary>
    public bool HasLeft { get; set; }

    /// <summary>The final rank from 1; 0 until the player is settled.</summary>
    public int Rank { get; set; }

    public bool IsBot => StakeId is null;
    public bool IsConnected => Session is not null;
}
