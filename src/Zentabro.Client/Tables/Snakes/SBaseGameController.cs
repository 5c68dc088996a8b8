using Zentabro.Client.Tables.Common;
using Zentabro.Rules.Snakes;

namespace Zentabro.Client.Tables.Snakes;

/// <summary>The play's side of a Snakes and Ladders table: which tokens a roll offers, and how an extra roll shows.</summary>
public abstract class SBaseGameController : DiceTableController<SPlayerController>
{
    /// <summary>Where the parts of each seat lie.</summary>
    public IReadOnlyList<SPlayerPositionController> PlayerPositionTransform =>
        [.. GamePlayers.Select((seat, index) => new SPlayerPositionController((PositionIndex)index, seat.Card))];

    protected override bool LimitsSixes => tableInfo.gameMode == GameMode.CLASSIC;

    protected override bool PopsEveryNewSkip => true;

    /// <summary>Offers the tokens that a roll can move. At a local table a single choice plays itself.</summary>
    public override void FindMoveablePawn(SPlayerController player, int diceNumber)
    {
        if (IsTokenMoving)
            return;

        GamePlayers.FinishJourneys();
        var needsOpeningThrow = IsLocalGame && tableInfo.gameMode == GameMode.CLASSIC;
        var movable = SnakeRules.FindMoveablePawn(player.Positions, diceNumber, needsOpeningThrow);
        var isSingleChoice = SnakeRules.IsSingleChoice(player.Positions, movable);
        if (IsLocalGame && movable.Count == 0)
            Local.PassTurn();
        else if (IsLocalGame && isSingleChoice)
            OnPawnClick(player.Pawns[movable[0]], diceNumber);
        else
            Offer(player, isSingleChoice ? [movable[0]] : movable, diceNumber);
    }

    protected override void OnTurnShown(SPlayerController player, LTurnModel data)
    {
        if (data.IsExtra)
            player.Card.SetExtraRollEffect(true);
    }
}
