using Zentabro.Client.Tables.Common;

namespace Zentabro.Client.Tables.Ludo;

// What the modes add to a turn: dice power, extra rolls and the turbo turn.
public sealed partial class LGameController
{
    public override void ResetActiveTurn()
    {
        base.ResetActiveTurn();
        DicePowerPanel.Cover();
    }

    /// <summary>A turn without a roll: its number was dealt in advance, or with a negative index drawn as an extra.</summary>
    public void SetPlayerTurboTurn(TurboTurnDataModel data)
    {
        ShowPlayBegun();

        // As for any turn: one that comes before the description, which a lost line may have taken, asks for the game again.
        if (!IsTableValidate)
        {
            InitOnlineGame();
            return;
        }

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
        base.OnTurnShown(player, data);
        if (IsLocalGame || !player.IsMine)
            return;

        DicePowerPanel.Open();
        if (data.IsExtra && Mode == GameMode.TOURNAMENT)
            player.Card.SetExtraRollEffect(true);
    }

    protected override void EndRollPrompt()
    {
        base.EndRollPrompt();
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
