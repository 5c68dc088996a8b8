using Zentabro.Client.Tables.Common;
using Zentabro.Rules.Ludo;

namespace Zentabro.Client.Tables.Ludo;

// What Ludo adds to a turn: its choices, the blinking corner, dice power, and the turbo turn.
public sealed partial class LGameController
{
    protected override bool LimitsSixes => Mode.LimitsSixes;

    public override void ResetActiveTurn()
    {
        base.ResetActiveTurn();
        DicePowerPanel.Cover();
        foreach (var seat in GamePlayers)
            seat.Home.SetBlink(false);
    }

    /// <summary>Offers the tokens that a roll can move. With nothing to choose the table, or the server, moves unasked.</summary>
    public override void FindMoveablePawn(LPlayerController player, int diceNumber)
    {
        if (IsTokenMoving)
            return;

        GamePlayers.FinishJourneys();
        var movable = player.FindMovable(diceNumber);
        var isSingleChoice = LudoMoves.IsSingleChoice(movable);
        if (IsLocalGame && movable.Count == 0)
            Local.PassTurn();
        else if (IsLocalGame && isSingleChoice)
            OnPawnClick(player.Pawns[movable[0].Index], diceNumber);
        else if (!isSingleChoice || movable[0].IsInYard || Mode.LimitsMoves)
            Offer(player, movable.Select(token => token.Index), diceNumber);
    }

    public override void SetPlayerDiceTimer(PawnSelectenTimeDataModel data)
    {
        GamePlayers.GetPlayer(data.UserId)?.Home.SetBlink(true);
        base.SetPlayerDiceTimer(data);
    }

    /// <summary>A turn without a roll: its number was dealt in advance, or with a negative index drawn as an extra.</summary>
    public void SetPlayerTurboTurn(TurboTurnDataModel data)
    {
        ShowPlayBegun();
        ResetActiveTurn();
        if (GamePlayers.GetPlayer(data.UserId) is not { } player)
            return;

        player.Home.SetBlink(true);
        if (data.Index < 0)
            player.Card.SetExtraRollEffect(true);
        else if (player.IsMine)
            NumberStrips.Blink(data.Index);

        player.diceController.SetDiceNumber(data.DiceNumber);
        player.SetTurboDiceTimer(data.DiceNumber, isNewJoiner: true, data.TableActionTime, data.ActionTime, () =>
        {
            player.Card.TurboHandIcon.SetActive(false);
            player.ResetPawn();
        });
        if (!player.IsMine)
            return;

        AnnounceOwnTurn();
        player.Card.TurboHandIcon.SetActive(true);
        FindMoveablePawn(player, data.DiceNumber);
    }

    protected override void MovePawn(LPlayerController player, PawnClickData data) =>
        Mover.MovePawn(player, player.Pawns[data.Index], data.ToPos);

    protected override void OnTurnShown(LPlayerController player, LTurnModel data)
    {
        player.Home.SetBlink(true);
        if (IsLocalGame || !player.IsMine)
            return;

        DicePowerPanel.Open();
        if (data.IsExtra && Mode == GameMode.TOURNAMENT)
            player.Card.SetExtraRollEffect(true);
    }

    protected override void EndRollPrompt()
    {
        base.EndRollPrompt();
        YourTurn.SetActive(false);
        DicePowerPanel.Cover();
    }

    private void OnArrival(Arrival arrival)
    {
        if (IsLocalGame)
            Local.OnArrival(arrival);
        else if (Mode == GameMode.TURBO && arrival.Player.IsMine)
            NumberStrips.UseBlinking();
    }
}
