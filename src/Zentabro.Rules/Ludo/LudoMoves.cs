namespace Zentabro.Rules.Ludo;

/// <summary>Which tokens a die can move, where they land and whom they capture.</summary>
/// <remarks>Loops rather than queries over the tokens, whose code ships precompiled: see <see cref="ComputerPlayer"/>.</remarks>
public static class LudoMoves
{
    public const int Six = 6;

    /// <summary>The number of sixes in a row that ends a turn without a move.</summary>
    public const int Player6MaxLimit = 3;

    /// <summary>The tokens of one seat that may move, in their own order. Home must be reached exactly.</summary>
    public static List<LudoToken> FindMoveablePawn(this LudoBoard board, IEnumerable<LudoToken> seat, int diceNumber)
    {
        List<LudoToken> movable = [];
        foreach (var token in seat)
        {
            if (token.IsInYard ? diceNumber == Six : token.Position + diceNumber <= board.TotalPosition)
                movable.Add(token);
        }
        return movable;
    }

    /// <summary>Whether there is nothing to choose: one movable token, or several on one cell of the board.</summary>
    public static bool IsSingleChoice(IReadOnlyList<LudoToken> movable)
    {
        if (movable.Count <= 1)
            return movable.Count == 1;
        for (var i = 0; i < movable.Count; i++)
        {
            if (movable[i].IsInYard || movable[i].Position != movable[0].Position)
                return false;
        }
        return true;
    }

    /// <summary>Where a movable token lands. One that leaves the yard stops on its start cell.</summary>
    public static int Target(int position, int diceNumber) => position == LudoBoard.Yard ? 0 : position + diceNumber;

    /// <summary>What a token that has just <paramref name="arrived"/> captures among all <paramref name="tokens"/>.</summary>
    public static List<LudoToken> FindInsecurePawns(this LudoBoard board, LudoToken arrived, IEnumerable<LudoToken> tokens)
    {
        if (board.IsSafe(arrived.Position))
            return [];
        List<LudoToken> opponents = [];
        foreach (var token in tokens)
        {
            if (token.Corner != arrived.Corner && board.CellId(token) == board.CellId(arrived))
                opponents.Add(token);
        }
        return opponents.Count == 1 ? opponents : [];
    }

    /// <summary>The capture test of one cell: a lone opponent on an unsafe cell is taken, two or more never are.</summary>
    public static List<T> FindInsecurePawns<T>(bool isSafe, IEnumerable<T> opponents) =>
        !isSafe && opponents.ToList() is { Count: 1 } lone ? lone : [];
}
