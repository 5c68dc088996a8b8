/*
 * Stores the players and the table's description in the preferences, then loads the game scene,
 * which is given nothing but its name.
 */
namespace Zentabro.Bench;

/// <summary>Opens a four-seat offline Ludo table, as the set-up dialog does.</summary>
internal static class LocalTable
{
    private const int Seats = 4;

    /// <summary>
    /// The first seats go to people and the rest to computers: 1 makes seat 0 a person and seats 1
    /// to 3 computers.
    /// </summary>
    public static void Open(int people)
    {
        // Seat 0 keeps the current user's id and the others append their seat number, which keeps
        // the four ids distinct.
        var players = Enumerable.Range(0, Seats).Select(seat => new LPlayerData
        {
            UserId = PreferenceManager.CurrentUser.UserId + (seat == 0 ? "" : $"{seat}"),
            Pos = seat,
            Name = $"Player {seat + 1}",
            PicUrl = $"{seat + 1}",
            IsBot = seat >= people,
            state = PlayerState.ACTIVE,
            PawnData = LPawnDataModel.FourInTheYard(),
        });
        PreferenceManager.SetPlayersGameData(WireJson.Write(players.ToList()));
        PreferenceManager.SetTableInfo(
            WireJson.Write(new TableInfoModel { game = Game.LUDO, gameType = GameType.COMPUTER, MaxPlayer = Seats }));
        SceneManager.LoadScene(Constant.SCENE_GAME_CLASSIC);
    }
}
