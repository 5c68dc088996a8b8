using Zentabro.Client.Tables.Common;
using Zentabro.Rules.Ludo;

namespace Zentabro.Client.Tables.Ludo;

/// <summary>A seat of the Ludo table, with the four tokens of its corner.</summary>
public sealed class LPlayerController(SeatCard card, LudoBoardView board, int homePosition)
    : LPlayerBaseController(card, board.homePanels[homePosition])
{
    public override IReadOnlyList<Pawn> Pawns { get; } = [.. board.Pawns.Where(pawn => pawn.Home.Id == homePosition)];

    /// <summary>The tokens that a roll can move, as the rules see them.</summary>
    public List<LudoToken> FindMovable(int diceNumber) =>
        board.Rules.FindMoveablePawn(Pawns.Select(pawn => pawn.Token), diceNumber);
}
