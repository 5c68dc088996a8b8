using Zentabro.Client.Tables.Common;
using Zentabro.Rules.Ludo;

namespace Zentabro.Client.Tables.Ludo;

/// <summary>A seat of the Ludo table, tied to one corner of the board and its four tokens.</summary>
public sealed class LPlayerController(SeatCard card, LudoBoardView board, int homePosition) : DiceSeat(card)
{
    public int HomePosition => homePosition;

    public HomePanel Home => board.homePanels[homePosition];

    public override IReadOnlyList<Pawn> Pawns { get; } = [.. board.Pawns.Where(pawn => pawn.Home.Id == homePosition)];

    public bool IsReady { get => Card.ReadyPanel.IsVisible; set => Card.ReadyPanel.IsVisible = value; }

    /// <summary>The tokens that a roll can move, as the rules see them.</summary>
    public List<LudoToken> FindMovable(int diceNumber) =>
        board.Rules.FindMoveablePawn(Pawns.Select(pawn => pawn.Token), diceNumber);

    public override void SetChatMessage(string? message) => Home.SetChatMessage(message);

    public override void SetWinRank(int rank)
    {
        base.SetWinRank(rank);
        Home.SetRank(rank);
    }

    protected override void ResetData()
    {
        base.ResetData();
        IsReady = false;
    }
}
