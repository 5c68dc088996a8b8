/*
 * Deals the turns of a match where no server does. A roll either offers tokens to the user or,
 * after a short pause, goes to the computer's choice, and both ways lead through the table's click
 * handling. When the token has landed, OnLanded settles who rolls next.
 */
using Zentabro.Client.Tables.Common;
using Zentabro.Rules.Snakes;

namespace Zentabro.Client.Tables.Snakes;

/// <summary>A local match of Snakes and Ladders. A bite or a finished token earns another roll; a six does not.</summary>
public sealed class SnakesLocalMatch(SGameController table) : LocalDiceMatch<SPlayerController>(table)
{
    private const double localTurnDelay = 0.2;
    private const double ThinkSeconds = 0.4;

    private readonly SBoardSizePanel _board = table.Board;
    private readonly SnakeDice _dice = new(Chance.Source);

    protected override double FirstTurnDelay => 3.5;

    public override void OnPlayerDiceRolled(SPlayerController player, int diceNumber)
    {
        if (player.IsBot)
            Table.Invoke(() => PlayAIMove(player, diceNumber), ThinkSeconds);
        else
            Table.FindMoveablePawn(player, diceNumber);
    }

    public void OnLanded(SPlayerController player, bool isInWinBox, bool hasBitten)
    {
        if (SnakeRules.HasFinished(player.Positions))
            Finish(player);
        // A bite holds up the next turn for the same BiteDelay that the bitten token's trip is
        // given.
        EndTurn(isRollEarned: isInWinBox || hasBitten, hasBitten ? SnakeTiming.BiteDelay : localTurnDelay);
    }

    protected override int GetDiceValue(string userId, IReadOnlyList<int> positions) => _dice.GetDiceValue(userId, positions);

    private void PlayAIMove(SPlayerController player, int diceNumber)
    {
        // The table has two seats, so the first that is not the player's is the rival's.
        var rival = Table.GamePlayers.First(seat => seat != player).Positions;
        // With no level or no token to choose, the turn is passed so that play goes on.
        if (_board.LevelInfo is { } level && SnakeComputer.PlayAIMove(level, player.Positions, rival, diceNumber) is { } id)
            Table.OnPawnClick(player.Pawns[id], diceNumber);
        else
            PassTurn();
    }
}
