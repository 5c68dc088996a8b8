/*
 * Carries the Ludo table's own events to and from the room. Each public method wraps one user
 * action in an event code with a single named value, and RouteTo ties the events that come back to
 * the methods of the table and its parts that show them.
 */
using Zentabro.Client.Tables.Common;
using static Zentabro.Protocol.LEventCode;

namespace Zentabro.Client.Tables.Ludo;

/// <summary>The Ludo table's end of the room protocol: what it has beyond the other dice tables.</summary>
public sealed class LEventController() : DiceEventController(hasGate: true)
{
    public override void GameLeaveRequest() => Send(GAME_LEAVE_REQUEST, ("Guid", UserProfile.Guid));

    public void PurchasesEvenOdd(int cost) => Send(PURCHASES_EVEN_ODD, ("EOCost", cost));

    public void OnClickReadyButton(bool isReady) => Send(SET_PLAYER_READY_STATUS, ("IsReady", isReady));

    public void OnSelectDiceNumber(int diceNumber) => Send(SET_DICE_NUMBER_POWER, ("DiceNumber", diceNumber));

    internal void RouteTo(LGameController table)
    {
        // The type argument selects the inherited generic method; a plain RouteTo(table) would
        // bind to this very method and recurse.
        RouteTo<LPlayerController>(table);
        // Seating, like TournyPanel and Tournament below, is read now and not when the event
        // arrives, so the table must have created them before it calls RouteTo.
        On<List<PlayerPositionModel>>(SEAT_POSITION, table.Seating.SetPlayerPosition);
        On<List<ReadyDataModel>>(SET_READY_BUTTON_IS_ENABLE, table.SetReadyButtonIsEnable);
        On<ReadyDataModel>(PLAYER_READY_STATUS_RESPONSE, table.SetReadyStatus);
        On<TurboTurnDataModel>(SET_PLAYER_TURN_TURBO, table.SetPlayerTurboTurn);
        On<DiceRollDataPower>(RESPONSE_DICE_NUMBER_POWER, table.SetDicePowerCount);
        On<DiceNumbersDataModel>(SET_NUMBER_LIST, table.SetTurboDiceNumbers);
        On<List<int>>(SET_TURBO_SKIPED_NUMBER, table.SetTurboSkipedNumbers);
        On<GameTimerModel>(SET_GAME_TIME, table.SetTimer);
        On<EvenOddDataModel>(PURCHASES_EVEN_ODD_RESPONSE, table.UpdateEvenOdd);
        On<TournyTopPlayerInfo>(SET_TOURNY_HIGH_SCORE_DATA, table.TournyPanel.SetHighScorePlayerInfo);
        On<TournyGameEndData>(TOURNY_GAME_END, table.Tournament.SetGameEndData);
    }
}
