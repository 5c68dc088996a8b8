using Zentabro.Client.Lobby.Home;
using Zentabro.Client.Tables.Common;

namespace Zentabro.Client.Lobby.Tournaments;

/// <summary>The road into a tournament game: fee sheet, paid request, table.</summary>
public static class TournyEntry
{
    /// <summary>Opens the fee sheet, which leads to the table or, when the balance is too low, to the shop.</summary>
    public static void Offer(string? tournyId, TournyDetailDataModel detail)
    {
        var bet = new BetDetailDataModel
        {
            // Widened as a decimal, a fee of 10.1 stays 10.1 and a balance of just that is enough.
            BetAmt = (double)(decimal)detail.EntryFee,
            FromBonus = detail.FromBonus, FromCashback = detail.FromCashback,
            FromWinningAndDeposit = detail.FromWinningAndDeposit,
            PrizePool = detail.PrizePool, PlatformFee = detail.PlatformFee,
            ToBonus = detail.ToBonus, ToCashback = detail.ToCashback,
        };
        var isLowBalance = PreferenceManager.CurrentUser.Coins < bet.BetAmt;
        PreferenceManager.SetBetInfo(WireJson.Write(bet));
        SceneManager.ActiveScene.Dialogs.Get<GamePlayActionController>()
            .InitDialog(isLowBalance, bet, Choose, null, isCardGame: false);

        void Choose(PinColor pinColor)
        {
            if (isLowBalance)
            {
                LobbyController.Instance?.OnClickShop();
                return;
            }

            PreferenceManager.SetTournamentId(tournyId);
            ApiController.Instance.JoinTourny(tournyId, game => JoinGame(game, pinColor), Toasts.Say);
        }
    }

    /// <summary>Hands the room that the server has made to the Ludo table.</summary>
    public static void OpenTable(CurrentGameDataModel gameData, PinColor pinColor)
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

    private static void JoinGame(CurrentGameDataModel gameData, PinColor pinColor)
    {
        // A game that is quit never reports this, and the lobby would go by the tournament played before.
        PreferenceManager.SetTournamentIsLive(1);
        PreferenceManager.SetLastGameType(LastGameMode.TOURNAMENT);
        PreferenceManager.SetLastGameMode(GameMode.TOURNAMENT);
        PreferenceManager.SetLastGame(Game.LUDO);
        OpenTable(gameData, pinColor);
    }
}
