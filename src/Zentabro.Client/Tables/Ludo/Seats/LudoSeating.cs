/*
 * Maps the room's positions to seats on the screen and fills those seats from player records.
 * SetGameMaxPlayers picks the seats in play first, since the later steps look seats up in
 * GamePlayers. SetPlayersData then renumbers the corners around the user, and SetPlayerData finds
 * a seat by its position, fills it, dresses its corner and places its tokens. StandUp empties one
 * seat, and SetPlayerPosition empties all those in play.
 */
using Zentabro.Client.Tables.Common;
using Zentabro.Rules.Ludo;

namespace Zentabro.Client.Tables.Ludo;

/// <summary>Puts the room's players in the seats and corners, turned so that the user is at the bottom left.</summary>
public sealed class LudoSeating(LGameController table, IReadOnlyList<LPlayerController> players)
{
    private const int TournamentSeat = 4;
    private const int LongestTournamentName = 12;

    private static readonly string[] MoverKeys =
        ["LUDO_FIRST_MOVER", "LUDO_SECOND_MOVER", "LUDO_THIRD_MOVER", "LUDO_FOURTH_MOVER"];

    /// <summary>The four corners' seats, and then the single seat of a tournament.</summary>
    public IReadOnlyList<LPlayerController> Players => players;

    /// <summary>The seats in play.</summary>
    public List<LPlayerController> GamePlayers { get; } = [];

    /// <summary>Whether tokens have been placed from player records.</summary>
    public bool IsTokenSet { get; private set; }

    private GameMode Mode => table.tableInfo.gameMode;

    public void SetGameMaxPlayers(int maxPlayer, GameMode gameMode)
    {
        // Tournament is tested first and ignores the player count. Two players take entries 0 and
        // 2, and a count outside 2 to 4 leaves no seat in play, so that the loop below switches
        // them all off.
        int[] entries = (gameMode, maxPlayer) switch
        {
            (GameMode.TOURNAMENT, _) => [TournamentSeat],
            (_, 4) => [0, 1, 2, 3],
            (_, 3) => [0, 1, 2],
            (_, 2) => [0, 2],
            _ => [],
        };
        GamePlayers.Clear();
        GamePlayers.AddRange(entries.Select(entry => players[entry]));
        foreach (var seat in players)
            seat.SetActive(GamePlayers.Contains(seat));
    }

    /// <summary>Numbers the seats and empties them for the player list that follows.</summary>
    public void SetPlayerPosition(IEnumerable<PlayerPositionModel> positionList)
    {
        // Pos is an index into GamePlayers here, and an entry outside that list is ignored.
        foreach (var entry in positionList)
            GamePlayers.ElementAtOrDefault(entry.Pos)?.Position = entry.Pos;
        ResetAllPlayer();
    }

    /// <summary>Readies seats and corners for a table's description.</summary>
    public void UpdateBoardUI(TableInfoModel data)
    {
        var isTournament = data.gameMode == GameMode.TOURNAMENT;
        foreach (var seat in GamePlayers)
        {
            seat.Card.turnSkipPanel.SetMaxSkipTurn(data.MaxTurnSkip);
            seat.SetIsEnablePinIndex(data.IsEnablePinIndex && !(isTournament && seat.Position == 0));
        }
        foreach (var home in table.homePanels)
        {
            home.SetScorePanelState(false);
            home.SetTournyPanelState(isTournament);
            home.SetMover("");
        }
    }

    public void SetPlayersData(List<LPlayerData> playerDataList)
    {
        var mine = playerDataList.Find(data => data.UserId == table.UserId && IsPosition(data.Pos));
        if (mine is not null)
            SetPlayerPositionOffset(mine.Pos);
        // False sorts before true, so positions from the user's upwards come first and the lower
        // ones follow: a user at 2 gives 2, 3, 0, 1. Without a record for the user the comparison
        // is false throughout, which leaves plain ascending order.
        foreach (var data in playerDataList.OrderBy(data => data.Pos < mine?.Pos).ThenBy(data => data.Pos))
            SetPlayerData(data);
    }

    /// <summary>Starts everybody in their yard, for a match whose records placed no tokens.</summary>
    public void SetPawnDefaultPosition()
    {
        foreach (var seat in GamePlayers.GetPlayers())
        {
            seat.State = PlayerState.ACTIVE;
            seat.SetPawnPosition(LPawnDataModel.FourInTheYard(), spreadSeconds: 0);
        }
    }

    /// <summary>Empties the seat of a player who has gone, and marks their corner if they were still playing.</summary>
    public void StandUp(LPlayerController seat)
    {
        // The state has to be read before Vacate, which sets the seat back to its defaults.
        if (seat.State == PlayerState.ACTIVE)
        {
            seat.Home.SetAsExitPlayer();
            seat.Home.SetScorePanelState(false);
        }
        else
        {
            seat.Home.SetName("");
        }
        Vacate(seat);
    }

    public string GetMoverPosition(int pos)
    {
        // The turn is the place in this list, not the position itself: with two players position 2
        // is the second mover, with four it is the third. A position that is not in the list gives
        // an empty text.
        int[] movers = table.tableInfo.MaxPlayer switch { 2 => [0, 2], 3 => [0, 1, 2], _ => [0, 1, 2, 3] };
        return Array.IndexOf(movers, pos) is >= 0 and var turn ? Texts.Get(MoverKeys[turn]) : "";
    }

    private static bool IsPosition(int pos) => pos is >= 0 and < LudoBoard.Corners;

    private static void Vacate(LPlayerController seat)
    {
        seat.SetAsDefault();
        seat.RemoveTokens();
    }

    private void ResetAllPlayer() => GamePlayers.ForEach(Vacate);

    private void SetPlayerPositionOffset(int minePosition)
    {
        // The user's own position lands on entry 0 and the others follow in order: a user at 2
        // gives entries 0 to 3 the positions 2, 3, 0, 1. The tournament seat is not renumbered.
        for (var entry = 0; entry < LudoBoard.Corners; entry++)
            players[entry].Position = (minePosition + entry) % LudoBoard.Corners;
    }

    private void SetPlayerData(LPlayerData data)
    {
        if (!IsPosition(data.Pos))
        {
            Log.Warning($"Ignored a player at the invalid position {data.Pos}.");
            return;
        }
        if (GamePlayers.GetPlayer(null, data.Pos) is not { } seat)
            return;

        seat.SetData(data);
        seat.IsMine = data.UserId == table.UserId;
        seat.PlayerColor = seat.Home.HomeColor;
        seat.SetActiveSkipTurnOption(table.IsOnlineGame && Mode != GameMode.TOURNAMENT);
        seat.SetActive(seat.IsMine || Mode != GameMode.TOURNAMENT);
        DressCorner(seat, data);
        if (seat.State == PlayerState.ACTIVE)
        {
            // Once set, this stays set, so one active player's record with tokens is enough.
            IsTokenSet |= data.PawnData.Count > 0;
            seat.SetPawnPosition(data.PawnData, BoardCell.SpreadSeconds);
        }
        // The rank comes after DressCorner, which resets the corner that shows it.
        table.SetWinRank(new PlayerRankModel { UserId = data.UserId, Rank = data.WinRank });
        table.OnSeated(seat, data);
    }

    private void DressCorner(LPlayerController seat, LPlayerData data)
    {
        var home = seat.Home;
        home.Reset();
        if (Mode.ShowsScores)
        {
            home.SetScorePanelState(true);
            home.SetMover(GetMoverPosition(seat.Position));
        }
        else if (Mode == GameMode.TOURNAMENT)
        {
            home.SetUserImage(data.PicUrl);
            home.SetName(data.Name.ToShortner(LongestTournamentName));
        }
    }
}
