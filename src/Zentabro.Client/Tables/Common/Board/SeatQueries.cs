namespace Zentabro.Client.Tables.Common;

/// <summary>Finds seats among those of a table.</summary>
public static class SeatQueries
{
    extension<TSeat>(IEnumerable<TSeat> seats) where TSeat : DiceSeat
    {
        /// <summary>The seat of a user or, without a user id, the one at a position.</summary>
        public TSeat? GetPlayer(string? userId, int pos = -1) =>
            seats.FirstOrDefault(seat => userId.IsNullOrEmpty() ? pos >= 0 && seat.Position == pos : seat.UserId == userId);

        public TSeat? GetMePlayer() => seats.FirstOrDefault(seat => seat.IsMine);

        /// <summary>The seats with a player, in the table's own order.</summary>
        public List<TSeat> GetAllActivePlayers() => [.. seats.Where(seat => seat.IsPlayer)];

        /// <summary>The seats with a player, by position.</summary>
        public List<TSeat> GetPlayers() => [.. seats.GetAllActivePlayers().OrderBy(seat => seat.Position)];

        /// <summary>Makes whatever is moving arrive at once, so that what comes next starts from settled positions.</summary>
        public void FinishJourneys()
        {
            // An arrival can set a captured token off.
            while (seats.SelectMany(seat => seat.Pawns).FirstOrDefault(pawn => pawn.IsTravelling) is { } travelling)
                travelling.FinishJourney();
        }

        /// <summary>The seats whose player is still playing, by position.</summary>
        public List<TSeat> GetActivePlayers() => [.. seats.GetPlayers().Where(seat => seat.State == PlayerState.ACTIVE)];
    }
}
