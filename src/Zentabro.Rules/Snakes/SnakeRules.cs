namespace Zentabro.Rules.Snakes;

/// <summary>How tokens move and bite. A seat's tokens are given as their positions, indexed by token id.</summary>
public static class SnakeRules
{
    /// <summary>The position of a token that is not on the board.</summary>
    public const int Home = -1;

    /// <summary>The position of the finishing square, which is the only safe one and needs an exact throw.</summary>
    public const int TotalPosition = 99;

    public const int TokensPerSeat = 3;

    public static bool IsPosition(int position) => position is >= Home and <= TotalPosition;

    /// <summary>Whether a token there has left home and not yet finished.</summary>
    public static bool IsInPlay(int position) => position is > Home and < TotalPosition;

    public static bool HasFinished(IReadOnlyList<int> tokens) => tokens.All(position => position == TotalPosition);

    /// <summary>Whether the throw lets a token leave home where not every throw does.</summary>
    public static bool IsOpeningThrow(int diceNumber) => diceNumber is 1 or 6;

    /// <summary>The ids of the tokens that may move, in token order.</summary>
    /// <param name="needsOpeningThrow">Only a 1 or a 6 brings a token onto the board.</param>
    public static IReadOnlyList<int> FindMoveablePawn(IReadOnlyList<int> tokens, int diceNumber, bool needsOpeningThrow)
    {
        var mayEnter = !needsOpeningThrow || IsOpeningThrow(diceNumber);
        return [.. Ids(tokens).Where(id => tokens[id] == Home ? mayEnter : tokens[id] + diceNumber <= TotalPosition)];
    }

    /// <summary>Whether it makes no difference which candidate moves: there is one, or all share a square.</summary>
    public static bool IsSingleChoice(IReadOnlyList<int> tokens, IReadOnlyList<int> candidates) => candidates switch
    {
        [] => false,
        [_] => true,
        [var first, ..] => tokens[first] != Home && candidates.All(id => tokens[id] == tokens[first]),
    };

    /// <summary>The id of the rival token that landing on the position bites. Two on a square protect each other.</summary>
    public static int? FindInsecurePawn(IReadOnlyList<int> rivalTokens, int position) =>
        IsInPlay(position) && Ids(rivalTokens).Where(id => rivalTokens[id] == position).ToList() is [var alone] ? alone : null;

    private static IEnumerable<int> Ids(IReadOnlyList<int> tokens) => Enumerable.Range(0, tokens.Count);
}
