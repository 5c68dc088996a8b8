using Zentabro.Client.Tables.Common;
using Zentabro.Rules.Ludo;

namespace Zentabro.Client.Tables.Ludo;

/// <summary>The board's side of a Ludo table: which way it faces, whose corner blinks and which tokens a roll offers.</summary>
public abstract class LBaseGameController(LudoBoard rules) : DiceTableController<LPlayerController>
{
    public LudoBoardView Board { get; } = new(rules);

    public IReadOnlyList<HomePanel> homePanels => Board.homePanels;

    protected GameMode Mode => tableInfo.gameMode;

    protected override bool LimitsSixes => Mode.LimitsSixes;

    protected override bool PopsEveryNewSkip => false;

    public override void ResetActiveTurn()
    {
        base.ResetActiveTurn();
        foreach (var home in homePanels)
            home.SetBlink(false);
    }

    /// <summary>Offers the tokens that a roll can move. With nothing to choose the table, or the server, moves unasked.</summary>
    public override void FindMoveablePawn(LPlayerController player, int diceNumber)
    {
        if (IsTokenMoving)
            return;

        GamePlayers.FinishJourneys();
        var movable = player.FindMovable(diceNumber);
        if (IsLocalGame && movable.Count == 0)
            Local.PassTurn();
        else if (IsLocalGame && LudoMoves.IsSingleChoice(movable))
            OnPawnClick(player.Pawns[movable[0].Index], diceNumber);
        else if (Mode.NeedsTap(movable))
            Offer(player, movable.Select(token => token.Index), diceNumber);
    }

    public override void SetPlayerDiceTimer(PawnSelectenTimeDataModel data)
    {
        GamePlayers.GetPlayer(data.UserId)?.Home.SetBlink(true);
        base.SetPlayerDiceTimer(data);
    }

    protected override void OnTurnShown(LPlayerController player, LTurnModel data) => player.Home.SetBlink(true);
}
