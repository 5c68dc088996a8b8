namespace Zentabro.Rules.Ludo;

/// <summary>Which tokens a die can move, where they land and whom they capture.</summary>
public static class LudoMoves
{
    public const int Six = 6;

    /// <summary>The number of sixes in a row that ends a turn without a move.</summary>
    public const int Player6MaxLimit = 3;

    /// <summary>The tokens of one seat that may move, in their own order. Home must be reached exactly.</summary>
    public static List<LudoToken> FindMoveablePawn(this LudoBoard board, IEnumerable<LudoToken> seat, int diceNumber) =>
        [.. seat.Where(token => token.IsInYard ? diceNumber == Six : token.Position + diceNumber <= board.TotalPosition)];

    /// <summary>Whether there is nothing to choose: one movable token, or several on one cell of the board.</summary>
    public static bool IsSingleChoice(IReadOnlyList<LudoToken> movable) =>
        movable.Count == 1
        || (movable.Count > 1 && movable.All(token => !token.IsInYard && token.Position == movable[0].Position));

    /// <summary>Where a movable token lands. One that leaves the yard stops on its start cell.</summary>
    public static int Target(int position, int diceNumber) => position == LudoBoard.Yard ? 0 : position + diceNumber;

    /// <summary>What a token that has just <paramref name="arrived"/> captures among all <paramref name="tokens"/>.</summary>
    public static List<LudoToken> FindInsecurePawns(this LudoBoard board, LudoToken arrived, IEnumerable<LudoToken> tokens) =>
        FindInsecurePawns(
            board.IsSafe(arrived.Position),
            tokens.Where(token => token.Corner != arrived.Corner && board.CellId(token) == board.CellId(arrived)));

    /// <summary>The capture test of one cell: a lone opponent on an unsafe cell is taken, two or more never are.</summary>
    public static List<T> FindInsecurePawns<T>(bool isSafe, IEnumerable<T> opponents) =>
        !isSafe && opponents.ToList() is { Count: 1 } lone ? lone : [];
}
