/*
 * Translates between the room protocol and a dice table in both directions. The short public
 * methods send the player's requests, and RouteTo registers a table's methods as the handlers of
 * incoming events. A request changes nothing on the table here; a roll, for instance, goes out as
 * ON_DICE_ROLL and reaches the table through ON_DICE_ROLL_RESPONSE.
 */
using static Zentabro.Protocol.LEventCode;

namespace Zentabro.Client.Tables.Common;

/// <summary>The part of the room protocol that every dice table speaks: what it asks, and who handles each event.</summary>
public abstract class DiceEventController(bool hasGate)
    : RoomChannel<LEventCode>(ON_APPLICATION_FOCUS, ON_APPLICATION_FOCUS_RESPONSE, hasGate)
{
    public void InitGame() => Send(GAME_INIT);

    public void OnDiceRoll(int diceNumber) => Send(ON_DICE_ROLL, ("DiceNumber", diceNumber));

    /// <summary>
    /// The token's number within its seat travels as "Index", the name that position records also
    /// use for it.
    /// </summary>
    public void OnPawnClick(int pawnId, int diceNumber) => Send(ON_PAWN_CLICK, ("Index", pawnId), ("DiceNumber", diceNumber));

    public void SetAutoDiceRoll(bool value) => Send(SET_AUTO_DICE_ROLL, ("IsDiceAuto", value));

    /// <summary>
    /// Each type argument names the model that the event's data is read as, so it must match the
    /// handler's parameter.
    /// </summary>
    internal void RouteTo<TSeat>(DiceTableController<TSeat> table) where TSeat : DiceSeat
    {
        OnTableInfo<TableInfoModel>(TABLE_INFO, table.SetTableStructure);
        On<List<LPlayerData>>(SET_PLAYER_DATA, table.SetPlayersData);
        On<PlayerInfoModel>(STANDUP_RESPONSE, table.StandUpPlayerResponse);
        On<List<SyncGameDataModel>>(SYNC_GAME_DATA, table.SyncGameData);
        On<MsgModel>(FLASH_MESSAGE, table.ShowToastMessage);
        // Chat is registered by an RPC name instead of an event code.
        OnBrodcast(RPC.SEND_CHAT_MESSAGE, table.ShowChatMessage);

        On<PrivateGameDataModel>(SET_PRIVATE_GAME_INFO, table.SetWaitGameInfo);
        On(GAME_START_RESPONSE, table.GameStartAnimation);
        On<HandIdDataModel>(GAME_HAND_ID, table.SetGameHandId);

        On<LTurnModel>(SET_PLAYER_TURN, table.SetPlayerTurn);
        On<DiceRollData>(ON_DICE_ROLL_RESPONSE, table.OnDiceRollResponse);
        On<PawnSelectenTimeDataModel>(PAWN_SELECTION_TIMER, table.SetPlayerDiceTimer);
        On<PawnClickData>(ON_PAWN_CLICK_RESPONSE, table.SetMovePawnData);
        On<TurnSkipDataModel>(TURN_SKIP, table.SetTurnSkip);
        // Unwraps the model, so the table receives only the number.
        On<MoveLeftDataModel>(SET_TOTAL_GAME_MOVE, data => table.SetTotalMoveLeft(data.MoveLeft));
        On<List<PlayerPointsDataModel>>(SET_PLAYER_POINTS, table.SetPlayerScore);

        On<List<LWinningDataModel>>(SET_WINNER, table.SetWinner);
        On(GAME_LEAVE_RESPONSE, table.LeavePlayerResponse);
    }
}
