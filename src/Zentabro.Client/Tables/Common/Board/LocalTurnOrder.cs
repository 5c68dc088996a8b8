namespace Zentabro.Client.Tables.Common;

/// <summary>Whose turn it is at a local table, and the result when only one player is left.</summary>
public sealed class LocalTurnOrder(IEnumerable<DiceSeat> seats)
{
    private readonly List<LTurnModel> _turnPlayerList = [];

    /// <summary>Hands the turn to the next player who has not finished; with no last turn, to the first.</summary>
    public LTurnModel? ManageTurnList(LTurnModel? lastTurn)
    {
        if (lastTurn is null)
            _turnPlayerList.AddRange(GetDefaultTurnList());
        else if (_turnPlayerList.Remove(lastTurn))
            _turnPlayerList.Add(lastTurn);
        return _turnPlayerList.Find(turn => !turn.IsWin);
    }

    /// <summary>A row for each player, best first; who has not finished takes <paramref name="lastRank"/>.</summary>
    public List<LWinningDataModel> GetResult(int lastRank) =>
    [
        .. seats.GetPlayers()
            .Select(seat => new LWinningDataModel
            {
                UserId = seat.UserId, Name = seat.Name, PicUrl = seat.ProfilePicUrl ?? "", Pos = seat.Position,
                Rank = seat.Rank == 0 ? lastRank : seat.Rank,
            })
            .OrderBy(row => row.Rank),
    ];

    private IEnumerable<LTurnModel> GetDefaultTurnList() =>
        seats.GetAllActivePlayers().Select(seat => new LTurnModel { UserId = seat.UserId, Pos = seat.Position });
}
