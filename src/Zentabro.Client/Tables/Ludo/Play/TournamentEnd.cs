using Zentabro.Client.Net;
using Zentabro.Client.Tables.Common;

namespace Zentabro.Client.Tables.Ludo;

/// <summary>The end of a tournament entry, and the road into the next one.</summary>
public sealed class TournamentEnd(LGameController table)
{
    public void SetGameEndData(TournyGameEndData data)
    {
        PreferenceManager.SetTournamentIsLive(data.IsLive ? 1 : 0);
        PreferenceManager.SetTournamentId(table.tableInfo.TId);
        table.ResetActiveTurn();
        if (table.GamePlayers.GetMePlayer() is { } me)
            table.StandUpPlayerResponse(new PlayerInfoModel { UserId = me.UserId, Pos = me.Position });
    }

    /// <summary>Leaves the room and offers another entry.</summary>
    public void PlayAgainTourny()
    {
        table.Session.LeaveRoom(() => { });
        table.IfEntryIsCovered(() => table.OfferEntry(Enter, table.LeavePlayerResponse), table.LeavePlayerResponse);
    }

    private static void JoinTournyAgain(CurrentGameDataModel gameData, PinColor pinColor)
    {
        PreferenceManager.SetTableInfo(WireJson.Write(new TableInfoModel
        {
            game = Game.LUDO, gameType = GameType.ONLINE, gameMode = gameData.gameMode, IsJoinRoom = true,
            LobbyId = gameData.LobbyId, RoomId = gameData.RoomId, LobbyName = gameData.LobbyName, RoomName = gameData.RoomName,
            MaxPlayer = gameData.MaxPlayer, IsSearchingEnable = gameData.IsSearchingEnable, PluginUrl = gameData.PluginUrl,
            BetAmount = gameData.Bet, pinColor = pinColor,
        }));
        SceneManager.LoadScene(Constant.SCENE_GAME_CLASSIC);
    }

    private void Enter(PinColor color) =>
        ApiController.Instance.JoinTourny(table.tableInfo.TId, game => JoinTournyAgain(game, color), message =>
        {
            ApplicationManager.Instance.ShowToast(message, isMsgKey: false);
            table.LeavePlayerResponse();
        });
}
