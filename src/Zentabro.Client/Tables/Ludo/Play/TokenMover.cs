/*
 * Walks a token cell by cell and then works out what its landing means. MovePawn starts a hop, the
 * hop's end calls StepOn, and StepOn calls MovePawn again until the token stands on its target.
 * OnMoveDone then settles the landing and hands one Arrival to the callback, which is where the
 * turn can go on.
 */
using Zentabro.Client.Tables.Common;
using Zentabro.Rules.Ludo;

namespace Zentabro.Client.Tables.Ludo;

/// <summary>A move that has landed, and what came of it.</summary>
public readonly record struct Arrival(LPlayerController Player, bool IsHome, bool HasCaptured);

/// <summary>Hops a token along its path and settles its arrival: star, win box or capture.</summary>
public sealed class TokenMover(LGameController table, Action<Arrival> onArrival)
{
    /// <summary>Seconds for each cell of a move.</summary>
    public const double moveDelay = 0.35;

    /// <summary>Seconds for a captured token's whole walk back.</summary>
    public const double biteDelay = 0.3;

    private GameMode Mode => table.tableInfo.gameMode;

    /// <summary>
    /// From 5 to 8 it hops to 6, 7 and 8, and a fourth call settles the token. A token in the yard
    /// goes to cell 0 whatever target was passed.
    /// </summary>
    public void MovePawn(LPlayerController player, Pawn pawn, int targetPosition)
    {
        var path = player.Home.GetPath();
        if (pawn.Position == LudoBoard.Yard)
        {
            AudioManager.instance.Play(AUDIO.OPEN_PAWN);
            pawn.Move(path[0], moveDelay, isTweenJump: false, () => StepOn(0, target: 0));
        }
        else if (pawn.Position < targetPosition)
        {
            pawn.Move(path[pawn.Position + 1], moveDelay, isTweenJump: true, () =>
            {
                AudioManager.instance.Play(AUDIO.MOVE_PAWN);
                StepOn(pawn.Position + 1, targetPosition);
            });
        }
        else
        {
            pawn.Position = targetPosition;
            OnMoveDone(player, pawn, path[targetPosition]);
        }

        void StepOn(int position, int target)
        {
            // The position must change before MovePawn is called again, or the same hop would
            // repeat without end.
            pawn.Position = position;
            path[position].Blink(ApplicationManager.GetColor(player.PlayerColor));
            MovePawn(player, pawn, target);
        }
    }

    private void OnMoveDone(LPlayerController player, Pawn pawn, Cell cell)
    {
        table.IsTokenMoving = false;
        cell.AddPinToTile(pawn, BoardCell.SpreadSeconds);
        pawn.IsWin = cell.Type == CellType.WinBox;
        if (pawn.IsWin)
            WelcomeHome(player, cell);
        else if (cell.Type == CellType.Star)
            AudioManager.instance.Play(AUDIO.SAFE_PLACE);

        // IsWin is already set by now, since the receiver of the Arrival may count the tokens that
        // are home.
        var captured = cell.FindInsecurePawns(player.UserId);
        captured.ForEach(Capture);
        onArrival(new Arrival(player, pawn.IsWin, captured.Count > 0));
    }

    private void WelcomeHome(LPlayerController player, Cell winBox)
    {
        AudioManager.instance.Play(AUDIO.PAWN_AT_WIN_BOX);
        table.Board.Celebrate(winBox);
        if (Mode.ShowsScores)
            table.Board.FlyBonusTo(player.Home);
    }

    private void Capture(Pawn pawn)
    {
        var path = pawn.Home.GetPath();
        table.GamePlayers.GetPlayer(pawn.UserId)?.BitePawn(pawn, path, biteDelay, () =>
        {
            // The yard takes a captured token only when both conditions hold; otherwise it starts
            // again on the first cell of its path.
            if (table.tableInfo.IsDefaultClassicMode && !Mode.RestartsCaptured)
                pawn.ReturnTo(pawn.HomeSpot);
            else
                pawn.PlaceOn(path[0], position: 0, BoardCell.SpreadSeconds);
        });
    }
}
