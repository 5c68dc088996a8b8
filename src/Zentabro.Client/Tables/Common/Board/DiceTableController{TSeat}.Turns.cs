namespace Zentabro.Client.Tables.Common;

// The steps that local and online turns share: show the turn, roll, offer tokens, move.
public abstract partial class DiceTableController<TSeat>
{
    private string? _lastActiveUserId;

    /// <summary>Set from the start of a move until its last hop lands or a new turn begins.</summary>
    public bool IsTokenMoving { get; set; }

    /// <summary>Offers the tokens that a roll can move, or moves the only one where the table does so unasked.</summary>
    public abstract void FindMoveablePawn(TSeat player, int diceNumber);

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
            SetDiceNumber(player, data.DiceNumber);
            return;
        }

        ResetActiveTurn();
        PassDiceTo(player);
        if (player is null)
            return;

        OnTurnShown(player, data);
        if (IsOnlineGame)
        {
            SetOnlineTurn(player, data);
        }
        else
        {
            AudioManager.instance.Play(AUDIO.TURN);
            player.SetTurn(data.DiceNumber, OnPlayerDiceRolled);
        }
    }

    public virtual void ResetActiveTurn()
    {
        IsTokenMoving = false;
        DropPendingRoll();
        foreach (var seat in GamePlayers)
        {
            seat.HideTurn();
            seat.diceController.SetIsInteractable(false);
            ResetEnabledPawn(seat);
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
            PlayOwnRoll(player, data.DiceNumber);
    }

    public void OnPawnClick(BoardToken pawn, int diceNumber)
    {
        if (GamePlayers.GetPlayer(pawn.UserId) is not { } player)
            return;

        ResetEnabledPawn(player);
        pawn.TicksWhenClick = Clock.Now.TimeOfDay.TotalSeconds;
        if (IsOnlineGame)
        {
            Channel.OnPawnClick(pawn.ID, diceNumber);
            return;
        }

        var (from, to) = (pawn.Position, pawn.Position + diceNumber);
        SetMovePawnData(new() { UserId = pawn.UserId, Index = pawn.ID, DiceNumber = diceNumber, FromPos = from, ToPos = to });
    }

    /// <summary>Shows a move; one that names no token or no cell is ignored.</summary>
    public void SetMovePawnData(PawnClickData data)
    {
        if (GamePlayers.GetPlayer(data.UserId) is not { } player || data.ToPos < 0 || !player.Accepts(data.Index, data.ToPos))
            return;

        GamePlayers.FinishJourneys();
        DropPendingRoll();
        ResetEnabledPawn(player);

        // The choice is made, so its clock must not run on into the warning.
        player.Card.ActionTimeLayer.IsActiveTimer = false;
        player.Card.TurboHandIcon.SetActive(false);
        IsTokenMoving = true;
        player.Pawns[data.Index].Lift(BoardCell.SpreadSeconds);
        MovePawn(player, data);
    }

    /// <summary>Sets a token, which has been lifted off its cell, on its way.</summary>
    protected abstract void MovePawn(TSeat player, PawnClickData data);

    /// <summary>Adds the game's own marks to a turn that is beginning.</summary>
    protected abstract void OnTurnShown(TSeat player, LTurnModel data);

    /// <summary>The die is cast, by whatever hand.</summary>
    protected virtual void EndRollPrompt()
    {
        AudioManager.instance.Stop(AUDIO.WARNING);
        SetYourTurnPanel(false);
    }

    protected void Offer(TSeat player, IEnumerable<int> pawnIds, int diceNumber)
    {
        foreach (var pawn in pawnIds.Select(id => player.Pawns[id]))
            pawn.SetAsEnable(() => OnPawnClick(pawn, diceNumber));
    }

    /// <summary>A turn uncovers the table, whatever of the match's start was missed.</summary>
    protected void ShowPlayBegun()
    {
        MenuButton.IsVisible = true;
        SearchingPanel?.SetActive(false);
    }

    private static void ResetEnabledPawn(TSeat player)
    {
        AudioManager.instance.Stop(AUDIO.WARNING);
        player.ResetPawn();
    }

    /// <summary>The others' dice keep their last face; the player's own is blank unless they are rolling again.</summary>
    private void PassDiceTo(TSeat? player)
    {
        foreach (var other in GamePlayers.GetActivePlayers().Where(seat => seat != player))
            other.diceController.Reset(isDefaultImage: false);
        if (player?.UserId == _lastActiveUserId)
            return;

        _lastActiveUserId = player?.UserId;
        player?.diceController.ResetNumber();
        player?.diceController.Reset(isDefaultImage: true);
    }
}
