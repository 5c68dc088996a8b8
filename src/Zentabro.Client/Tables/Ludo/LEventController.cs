using Zentabro.Client.Tables.Common;
using static Zentabro.Protocol.LEventCode;

namespace Zentabro.Client.Tables.Ludo;

/// <summary>The Ludo table's end of the room protocol: what it asks, and who handles each event.</summary>
public sealed class LEventController() : RoomChannel<LEventCode>(ON_APPLICATION_FOCUS, ON_APPLICATION_FOCUS_RESPONSE, hasGate: true)
{
    public void InitGame() => Send(GAME_INIT);

    public void OnDiceRoll(int diceNumber) => Send(ON_DICE_ROLL, ("DiceNumber", diceNumber));

    public void OnPawnClick(int pawnId, int diceNumber) => Send(ON_PAWN_CLICK, ("Index", pawnId), ("DiceNumber", diceNumber));

    public override void GameLeaveRequest() => Send(GAME_LEAVE_REQUEST, ("Guid", UserProfile.Guid));

    public void PurchasesEvenOdd(int cost) => Send(PURCHASES_EVEN_ODD, ("EOCost", cost));

    public void OnClickReadyButton(bool isReady) => Send(SET_PLAYER_READY_STATUS, ("IsReady", isReady));

    public void SetAutoDiceRoll(bool value) => Send(SET_AUTO_DICE_ROLL, ("IsDiceAuto", value));

    public void OnSelectDiceNumber(int diceNumber) => Send(SET_DICE_NUMBER_POWER, ("DiceNumber", diceNumber));

    internal void RouteTo(LGameController table)
    {
        OnTableInfo<TableInfoModel>(TABLE_INFO, table.SetTableStructure);
        On<List<PlayerPositionModel>>(SEAT_POSITION, table.Seating.SetPlayerPosition);
        On<List<LPlayerData>>(SET_PLAYER_DATA, table.SetPlayersData);
        On<PlayerInfoModel>(STANDUP_RESPONSE, table.StandUpPlayerResponse);
        On<List<SyncGameDataModel>>(SYNC_GAME_DATA, table.SyncGameData);
        On<MsgModel>(FLASH_MESSAGE, table.ShowToastMessage);
        OnBrodcast(RPC.SEND_CHAT_MESSAGE, table.ShowChatMessage);

        On<PrivateGameDataModel>(SET_PRIVATE_GAME_INFO, table.SetWaitGameInfo);
        On<List<ReadyDataModel>>(SET_READY_BUTTON_IS_ENABLE, table.SetReadyButtonIsEnable);
        On<ReadyDataModel>(PLAYER_READY_STATUS_RESPONSE, table.SetReadyStatus);
        On(GAME_START_RESPONSE, table.GameStartAnimation);
        On<HandIdDataModel>(GAME_HAND_ID, table.SetGameHandId);

        On<LTurnModel>(SET_PLAYER_TURN, table.SetPlayerTurn);
        On<TurboTurnDataModel>(SET_PLAYER_TURN_TURBO, table.Online.SetPlayerTurboTurn);
        On<DiceRollData>(ON_DICE_ROLL_RESPONSE, table.Online.OnDiceRollResponse);
        On<DiceRollDataPower>(RESPONSE_DICE_NUMBER_POWER, table.SetDicePowerCount);
        On<PawnSelectenTimeDataModel>(PAWN_SELECTION_TIMER, table.Online.SetPlayerDiceTimer);
        On<PawnClickData>(ON_PAWN_CLICK_RESPONSE, table.SetMovePawnData);
        On<TurnSkipDataModel>(TURN_SKIP, table.Online.SetTurnSkip);

        On<DiceNumbersDataModel>(SET_NUMBER_LIST, table.SetTurboDiceNumbers);
        On<List<int>>(SET_TURBO_SKIPED_NUMBER, table.SetTurboSkipedNumbers);
        On<MoveLeftDataModel>(SET_TOTAL_GAME_MOVE, data => table.SetTotalMoveLeft(data.MoveLeft));
        On<List<PlayerPointsDataModel>>(SET_PLAYER_POINTS, table.SetPlayerScore);
        On<GameTimerModel>(SET_GAME_TIME, table.SetTimer);
        On<EvenOddDataModel>(PURCHASES_EVEN_ODD_RESPONSE, table.EvenOdd.UpdateEvenOdd);
        On<TournyTopPlayerInfo>(SET_TOURNY_HIGH_SCORE_DATA, table.TournyPanel.SetHighScorePlayerInfo);

        On<TournyGameEndData>(TOURNY_GAME_END, table.Tournament.SetGameEndData);
        On<List<LWinningDataModel>>(SET_WINNER, table.SetWinner);
        On(GAME_LEAVE_RESPONSE, table.LeavePlayerResponse);
    }
}
