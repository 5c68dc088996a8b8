using Zentabro.Client.Tables.Common;
using Zentabro.Rules.Ludo;

namespace Zentabro.Client.Tables.Ludo;

/// <summary>Shows the turns, rolls and timers that the server deals, and reports the user's rolls.</summary>
public sealed class OnlineTurns(LGameController table, LEventController channel)
{
    private readonly SixCounter _sixes = new();

    /// <summary>Counts the times that play has moved on, so that a die which lands late can tell that it no longer matters.</summary>
    private int _step;

    /// <summary>Play has moved on from whatever roll is still tumbling.</summary>
    public void DropPendingRoll() => _step++;

    /// <summary>Rolls may have been missed, so the count of sixes cannot be trusted.</summary>
    public void ResetTurnProperties() => _sixes.Reset();

    /// <summary>A new face for a seat's die, within the turn that is running.</summary>
    public void SetDiceNumber(LPlayerController player, int diceNumber)
    {
        player.diceController.SetDiceNumber(diceNumber);
        if (player.IsMine)
            _sixes.BeginRoll();
    }

    public void SetTurn(LPlayerController player, LTurnModel data)
    {
        if (player.IsMine)
        {
            Announce();
            _sixes.BeginRoll();
            table.DicePowerPanel.Open();
            if (data.IsExtra && table.tableInfo.gameMode == GameMode.TOURNAMENT)
                player.Card.SetExtraRollEffect(true);
        }
        else
        {
            ResetTurnProperties();
        }

        var step = _step;
        player.SetTurn(data.DiceNumber, data.TableActionTime, data.ActionTime, null, OnRolled, isAllowToRoll: true);
        if (table.toggleAutoDiceRoll.IsChecked == true)
            player.diceController.SetIsInteractable(false);

        void OnRolled(DiceRollData roll)
        {
            if (step != _step)
                return;
            table.OnPlayerDiceRolled(roll);
            channel.OnDiceRoll(data.DiceNumber);
        }
    }

    /// <summary>The user's die has landed.</summary>
    public void OnPlayerDiceRolled(LPlayerController player, int diceNumber)
    {
        table.DicePowerPanel.Cover();
        if (!table.tableInfo.gameMode.LimitsSixes || _sixes.Accept(diceNumber))
            table.FindMoveablePawn(player, diceNumber);
    }

    public void OnDiceRollResponse(DiceRollData data)
    {
        table.EndRollPrompt();
        if (table.GamePlayers.GetPlayer(data.UserId) is not { } player)
            return;

        var step = _step;
        table.DicePowerPanel.Cover();
        player.ResetPawn();
        player.ShowRoll(data.DiceNumber, () =>
        {
            if (player.IsMine && step == _step)
                OnPlayerDiceRolled(player, data.DiceNumber);
        });
    }

    public void SetPlayerDiceTimer(PawnSelectenTimeDataModel data)
    {
        if (table.GamePlayers.GetPlayer(data.UserId) is not { } player)
            return;

        player.Home.SetBlink(true);
        player.SetDiceTimer(data.DiceNumber, data.IsJoiner, data.TableActionTime, data.ActionTime, player.ResetPawn);
        if (data.IsJoiner && player.IsMine)
            table.FindMoveablePawn(player, data.DiceNumber);
    }

    /// <summary>A turn without a roll: its number was dealt in advance, or with a negative index drawn as an extra.</summary>
    public void SetPlayerTurboTurn(TurboTurnDataModel data)
    {
        table.ShowPlayBegun();
        table.ResetActiveTurn();
        if (table.GamePlayers.GetPlayer(data.UserId) is not { } player)
            return;

        player.Home.SetBlink(true);
        if (data.Index < 0)
            player.Card.SetExtraRollEffect(true);
        else if (player.IsMine)
            table.NumberStrips.Blink(data.Index);

        player.diceController.SetDiceNumber(data.DiceNumber);
        player.SetTurboDiceTimer(data.DiceNumber, isNewJoiner: true, data.TableActionTime, data.ActionTime, () =>
        {
            player.Card.TurboHandIcon.SetActive(false);
            player.ResetPawn();
        });
        if (!player.IsMine)
            return;

        Announce();
        player.Card.TurboHandIcon.SetActive(true);
        table.FindMoveablePawn(player, data.DiceNumber);
    }

    public void SetTurnSkip(TurnSkipDataModel data)
    {
        if (data.TurnSkiped <= table.tableInfo.MaxTurnSkip)
            table.GamePlayers.GetPlayer(data.UserId)?.Card.turnSkipPanel.SetSkipedTotal(data.TurnSkiped);
    }

    private static void Announce()
    {
        ApplicationManager.Vibrate();
        AudioManager.instance.Play(AUDIO.TURN);
    }
}
