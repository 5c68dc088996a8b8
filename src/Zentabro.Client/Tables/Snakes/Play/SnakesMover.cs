/*
 * Takes a move from its first hop to its last effect. MovePawn calls itself once for each square,
 * OnMoveDone then picks a snake, a ladder or neither, and Land settles the token and looks for a
 * bite. Each step starts in the completion callback of the animation before it, so the game state
 * keeps pace with what is shown.
 */
using Zentabro.Client.Tables.Common;
using Zentabro.Rules.Snakes;

namespace Zentabro.Client.Tables.Snakes;

/// <summary>Hops a token over the squares, sends it down a snake or up a ladder, and bites whatever it lands on.</summary>
/// <param name="onLanded">Told the seat, whether its token has finished, and whether it has bitten.</param>
public sealed class SnakesMover(SGameController table, Action<SPlayerController, bool, bool>? onLanded)
{
    private const double ClimbStartScale = 1.5;
    private const double ClimbEndScale = 1.2;
    private const double ClimbShrinkStep = 0.25;

    private IReadOnlyList<SCell> Path => table.Board.Path;

    /// <summary>
    /// The source is the next square to enter, not the one the token stands on. A move from 4 to 7
    /// comes in as 5 and 7, hops to 5, 6 and 7, and stops when the source reaches 8.
    /// </summary>
    public void MovePawn(SPlayerController player, SPawn pawn, int sourcePosition, int targetPosition)
    {
        if (targetPosition < sourcePosition)
        {
            OnMoveDone(player, pawn, Path[targetPosition]);
            return;
        }

        pawn.Move(Path[sourcePosition], SnakeTiming.MoveDelay, isTweenJump: true, () =>
        {
            AudioManager.instance.Play(AUDIO.MOVE_PAWN);
            pawn.Position = sourcePosition;
            Path[sourcePosition].Blink(ApplicationManager.GetColor(player.PlayerColor));
            MovePawn(player, pawn, sourcePosition + 1, targetPosition);
        });
    }

    private void OnMoveDone(SPlayerController player, SPawn pawn, SCell cell)
    {
        table.IsTokenMoving = false;
        if (cell.IsSnake)
        {
            AudioManager.instance.Play(AUDIO.SNAKE_BITE);
            Ride(pawn.MoveAlong(cell.SnakePath, SnakeTiming.BiteDelay));
        }
        else if (cell.IsLadder)
        {
            AudioManager.instance.Play(AUDIO.LADDER);
            // The token swells to 1.5 at once, then shrinks to 1.2 during the climb; a jump count
            // of 4 gives the shrinking a time of 1.
            pawn.SetDefaultScale(ClimbStartScale, 0);
            pawn.SetDefaultScale(ClimbEndScale, cell.LadderJump * ClimbShrinkStep);
            Ride(pawn.MoveTo(Path[cell.ToPos].Anchor, cell.LadderJump * SnakeTiming.ClimbStep));
        }
        else
        {
            Land(player, pawn, cell);
        }

        // Land does not look for a snake or ladder again, so a ride ends at ToPos whatever starts
        // there.
        void Ride(Tween ride) => pawn.Travel(ride).OnComplete(() => Land(player, pawn, Path[cell.ToPos]));
    }

    private void Land(SPlayerController player, SPawn pawn, SCell cell)
    {
        pawn.Position = cell.Id;
        pawn.IsWin = cell.Type == CellType.WinBox;
        cell.AddPinToTile(pawn, BoardCell.SpreadSeconds);
        if (pawn.IsWin)
        {
            AudioManager.instance.Play(AUDIO.PAWN_AT_WIN_BOX);
            table.Board.Celebrate(cell);
        }

        var hasBitten = ValidateKillToken(cell, player);
        // Comes last because the listener may start the next turn; online there is no listener.
        onLanded?.Invoke(player, pawn.IsWin, hasBitten);
    }

    private bool ValidateKillToken(SCell cell, SPlayerController player)
    {
        var bitten = cell.FindInsecurePawns(player.UserId);
        foreach (var pawn in bitten)
        {
            var owner = table.GamePlayers.GetPlayer(pawn.UserId);
            owner?.BitePawn(pawn, Path, SnakeTiming.BiteDelay, () => pawn.ReturnTo(pawn.HomeSpot));
        }
        // A bite counts even if the token's owner is not found; only the trip home is then left
        // out.
        return bitten.Count > 0;
    }
}
