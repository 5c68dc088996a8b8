using Zentabro.Protocol;

namespace Zentabro.StandIn.Rooms;

/// <summary>What a tournament table needs of the tournament that it is an entry in.</summary>
internal interface ITournament
{
    /// <summary>The best entry so far, if there is one.</summary>
    TournyTopPlayerInfo? HighScore { get; }

    /// <summary>Enters a finished or abandoned game's score, and returns where the player now stands.</summary>
    TournyGameEndData Record(Player player, int score);
}
