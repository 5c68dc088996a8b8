using Zentabro.Client.Tables.Common;
using Zentabro.Rules.Ludo;

namespace Zentabro.Client.Tables.Ludo;

// The steps that local and online turns share: show the turn, roll, offer tokens, move.
public sealed partial class LGameController
{
    private string? _lastActiveUserId;

    public void SetPlayerTurn(LTurnModel data)
    {
        ShowPlayBegun();
        if (!IsTableValidate)
        {
            InitOnlineGame();
            return;
        }

        var player = GamePlayers.GetPlayer(data.UserId);
        if (IsOnlineGame && !data.SetTimer)
        {
            if (player is not null)
                Online.SetDiceNumber(player, data.DiceNumber);
            return;
        }

        ResetActiveTurn();
        PassDiceTo(player);
        if (player is null)
            return;

        player.Home.SetBlink(true);
        if (IsOnlineGame)
        {
            Online.SetTurn(player, data);
        }
        else
        {
            AudioManager.instance.Play(AUDIO.TURN);
            player.SetTurn(data.DiceNumber, OnPlayerDiceRolled);
        }
    }

    public void ResetActiveTurn()
    {
        AudioManager.instance.Stop(AUDIO.WARNING);
        Mover.IsTokenMoving = false;
        Online.DropPendingRoll();
        DicePowerPanel.Cover();
        foreach (var seat in GamePlayers)
        {
            seat.HideTurn();
            seat.ResetPawn();
            seat.Home.SetBlink(false);
        }
    }

    /// <summary>A die that was pressed at this table has landed.</summary>
    public void OnPlayerDiceRolled(DiceRollData data)
    {
        EndRollPrompt();
        if (GamePlayers.GetPlayer(data.UserId) is not { } player)
            return;

        if (IsLocalGame)
            Local.OnPlayerDiceRolled(player, data.DiceNumber);
        else
            Online.OnPlayerDiceRolled(player, data.DiceNumber);
    }

    /// <summary>Offers the tokens that a roll can move. With nothing to choose the table, or the server, moves unasked.</summary>
    public void FindMoveablePawn(LPlayerController player, int diceNumber)
    {
        if (Mover.IsTokenMoving)
            return;

        Board.FinishJourneys();
        var movable = player.FindMovable(diceNumber);
        var isSingleChoice = LudoMoves.IsSingleChoice(movable);
        if (IsLocalGame && movable.Count == 0)
        {
            Local.PassTurn();
        }
        else if (IsLocalGame && isSingleChoice)
        {
            OnPawnClick(player.Pawns[movable[0].Index], diceNumber);
        }
        else if (!isSingleChoice || movable[0].IsInYard || Mode.LimitsMoves)
        {
            foreach (var pawn in movable.Select(token => player.Pawns[token.Index]))
                pawn.SetAsEnable(() => OnPawnClick(pawn, diceNumber));
        }
    }

    public void OnPawnClick(Pawn pawn, int diceNumber)
    {
        if (GamePlayers.GetPlayer(pawn.UserId) is not { } player)
            return;

        ResetEnabledPawn(player);
        pawn.TicksWhenClick = Clock.Now.TimeOfDay.TotalSeconds;
        if (IsOnlineGame)
            _channel.OnPawnClick(pawn.ID, diceNumber);
        else
            Mover.Start(player, pawn, LudoMoves.Target(pawn.Position, diceNumber));
    }

    /// <summary>Shows a move that the server has made; one that names no token or no cell is ignored.</summary>
    public void SetMovePawnData(PawnClickData data)
    {
        if (GamePlayers.GetPlayer(data.UserId) is not { } player || data.ToPos < 0 || !player.Accepts(data.Index, data.ToPos))
            return;

        Board.FinishJourneys();
        Online.DropPendingRoll();
        ResetEnabledPawn(player);

        // The choice is made, so its clock must not run on into the warning.
        player.Card.ActionTimeLayer.IsActiveTimer = false;
        player.Card.TurboHandIcon.SetActive(false);
        Mover.Start(player, player.Pawns[data.Index], data.ToPos);
    }

    /// <summary>A turn uncovers the table, whatever of the match's start was missed.</summary>
    internal void ShowPlayBegun()
    {
        BtnMenu.IsVisible = true;
        SearchingPanel?.SetActive(false);
    }

    internal void EndRollPrompt()
    {
        YourTurn.SetActive(false);
        AudioManager.instance.Stop(AUDIO.WARNING);
    }

    private static void ResetEnabledPawn(LPlayerController player)
    {
        AudioManager.instance.Stop(AUDIO.WARNING);
        player.ResetPawn();
    }

    /// <summary>The others' dice keep their last face; the player's own is blank unless they are rolling again.</summary>
    private void PassDiceTo(LPlayerController? player)
    {
        foreach (var other in GamePlayers.GetActivePlayers().Where(seat => seat != player))
            other.diceController.Reset(isDefaultImage: false);
        if (player?.UserId == _lastActiveUserId)
            return;

        _lastActiveUserId = player?.UserId;
        player?.diceController.ResetNumber();
        player?.diceController.Reset(isDefaultImage: true);
    }

    private void OnArrival(Arrival arrival)
    {
        if (IsLocalGame)
            Local.OnArrival(arrival);
        else if (Mode == GameMode.TURBO && arrival.Player.IsMine)
            NumberStrips.UseBlinking();
    }
}
