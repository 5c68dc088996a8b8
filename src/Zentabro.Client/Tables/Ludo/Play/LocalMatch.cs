/*
 * Runs the turns of a local match, with dice and computer moves worked out on the device. A roll
 * enters at OnPlayerDiceRolled, which passes the turn, lets the computer move or leaves the choice
 * to the user; the landed move returns through OnArrival, which ends the turn. The count of sixes
 * links the two, so it must be brought up to date before a token moves.
 */
using Zentabro.Client.Tables.Common;
using Zentabro.Rules.Ludo;

namespace Zentabro.Client.Tables.Ludo;

/// <summary>A local match of Ludo. A six, a capture or a token home earns another roll, but a third six is not played.</summary>
public sealed class LocalMatch(LGameController table) : LocalDiceMatch<LPlayerController>(table)
{
    private const double PauseAfterMove = 0.1;

    private readonly LudoBoardView _board = table.Board;
    private readonly LocalDice _dice = new(table.Board.Rules, Chance.Source);
    private readonly ComputerPlayer _computer = new(table.Board.Rules);
    private int _player6Count;

    protected override double FirstTurnDelay => 2;

    public override void OnPlayerDiceRolled(LPlayerController player, int diceNumber)
    {
        // An earlier count carries over only within an extra turn: six, six, six counts 1, 2, 3,
        // while six, six, four falls back to 0.
        var sixesBefore = CurrentTurn is { IsExtra: true } ? _player6Count : 0;
        _player6Count = diceNumber == LudoMoves.Six ? sixesBefore + 1 : 0;
        if (_player6Count >= LudoMoves.Player6MaxLimit)
            PassTurn();
        else if (player.IsBot)
            PlayAIMove(player, diceNumber);
        else
            Table.FindMoveablePawn(player, diceNumber);
    }

    public void OnArrival(Arrival arrival)
    {
        var player = arrival.Player;
        if (player.Pawns.Count(pawn => pawn.IsWin) == Table.tableInfo.gameMode.LocalTokensToWin)
        {
            Finish(player);
            player.Card.DicePanel.IsVisible = false;
            player.RemoveTokens(keepsHome: true);
        }
        // A count above zero means that the last roll was a six, since other rolls clear it.
        var isRollEarned = _player6Count > 0 || arrival.IsHome || arrival.HasCaptured;
        EndTurn(isRollEarned, arrival.HasCaptured ? TokenMover.biteDelay : PauseAfterMove);
    }

    protected override int GetDiceValue(string userId, IReadOnlyList<int> positions) => _dice.GetDiceValue(userId, positions);

    private void PlayAIMove(LPlayerController player, int diceNumber)
    {
        Table.GamePlayers.FinishJourneys();
        // A null result and an empty list both pass the turn.
        if (player.FindMovable(diceNumber) is not { Count: > 0 } movable)
        {
            PassTurn();
            return;
        }

        var choice = _computer.Choose(movable, _board.Pawns.Select(pawn => pawn.Token), diceNumber);
        Table.OnPawnClick(player.Pawns[choice.Index], diceNumber);
    }
}
