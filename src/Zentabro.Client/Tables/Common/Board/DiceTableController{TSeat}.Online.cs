namespace Zentabro.Client.Tables.Common;

// The turns, rolls and timers that a server deals, and the report of the user's rolls.
public abstract partial class DiceTableController<TSeat>
{
    private readonly SixCounter _sixes = new();

    /// <summary>Counts the times that play has moved on, so that a die which lands late knows it is stale.</summary>
    private int _step;

    /// <summary>The user's last roll, by which its echo from the server is known.</summary>
    private (int Step, int DiceNumber)? _ownRoll;

    /// <summary>Whether the third six in a row goes unplayed at an online table of this mode.</summary>
    protected abstract bool LimitsSixes { get; }

    /// <summary>Whether every newly missed turn pops its mark, rather than only the first of a report.</summary>
    protected abstract bool PopsEveryNewSkip { get; }

    public void OnDiceRollResponse(DiceRollData data)
    {
        EndRollPrompt();
        if (GamePlayers.GetPlayer(data.UserId) is not { } player || (player.IsMine && _ownRoll == (_step, data.DiceNumber)))
            return;

        var step = _step;
        player.ResetPawn();
        player.ShowRoll(data.DiceNumber, () =>
        {
            if (player.IsMine && step == _step)
                PlayOwnRoll(player, data.DiceNumber);
        });
    }

    public virtual void SetPlayerDiceTimer(PawnSelectenTimeDataModel data)
    {
        if (GamePlayers.GetPlayer(data.UserId) is not { } player)
            return;

        player.SetDiceTimer(data.DiceNumber, data.IsJoiner, data.TableActionTime, data.ActionTime, player.ResetPawn);
        if (data.IsJoiner && player.IsMine)
            FindMoveablePawn(player, data.DiceNumber);
    }

    public void SetTurnSkip(TurnSkipDataModel data)
    {
        if (data.TurnSkiped > tableInfo.MaxTurnSkip || GamePlayers.GetPlayer(data.UserId) is not { } player)
            return;

        var marks = player.Card.turnSkipPanel;
        if (PopsEveryNewSkip)
            marks.PopSkipedTotal(data.TurnSkiped);
        else
            marks.SetSkipedTotal(data.TurnSkiped);
    }

    protected static void AnnounceOwnTurn()
    {
        ApplicationManager.Vibrate();
        AudioManager.instance.Play(AUDIO.TURN);
    }

    /// <summary>Play has moved on from whatever roll is still tumbling.</summary>
    private void DropPendingRoll() => _step++;

    /// <summary>A new face for a seat's die, within the turn that is running.</summary>
    private void SetDiceNumber(TSeat? player, int diceNumber)
    {
        player?.diceController.SetDiceNumber(diceNumber);
        if (player is not { IsMine: true })
            return;

        _sixes.BeginRoll();
        _ownRoll = null;
    }

    private void SetOnlineTurn(TSeat player, LTurnModel data)
    {
        if (player.IsMine)
        {
            AnnounceOwnTurn();
            _sixes.BeginRoll();
        }
        else
        {
            _sixes.Reset();
        }

        var step = _step;
        player.SetTurn(data.DiceNumber, data.TableActionTime, data.ActionTime, null, OnRolled, isAllowToRoll: true);
        if (AutoRollToggle.IsChecked == true)
            player.diceController.SetIsInteractable(false);

        void OnRolled(DiceRollData roll)
        {
            if (step != _step)
                return;
            OnPlayerDiceRolled(roll);
            Channel.OnDiceRoll(data.DiceNumber);
        }
    }

    private void PlayOwnRoll(TSeat player, int diceNumber)
    {
        _ownRoll = (_step, diceNumber);
        if (!LimitsSixes || _sixes.Accept(diceNumber))
            FindMoveablePawn(player, diceNumber);
    }
}
