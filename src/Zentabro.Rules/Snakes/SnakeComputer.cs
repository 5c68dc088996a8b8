using static Zentabro.Rules.Snakes.SnakeRules;

namespace Zentabro.Rules.Snakes;

/// <summary>The computer player's choice of token.</summary>
public static class SnakeComputer
{
    /// <summary>The id of the token to move, or null when none can. It enters only on a 1 or a 6, in every mode.</summary>
    public static int? PlayAIMove(SLevel level, IReadOnlyList<int> tokens, IReadOnlyList<int> rivalTokens, int diceNumber)
    {
        var candidates = FindMoveablePawn(tokens, diceNumber, needsOpeningThrow: true);
        if (!IsOpeningThrow(diceNumber))
            candidates = [.. candidates.OrderByDescending(id => tokens[id])];
        if (candidates.Count == 0)
            return null;

        var exposed = rivalTokens.Where(IsInPlay).OrderDescending().ToList();
        if (IsSingleChoice(tokens, candidates) || exposed.Count == 0)
            return candidates[0];

        return exposed.Select(rival => First(from => from + diceNumber == rival)).FirstOrDefault(id => id is not null)
            ?? First(from => from != Home && level.LadderAt(from + diceNumber) is not null)
            ?? First(from => from + diceNumber == TotalPosition)
            ?? First(from => IsOpeningThrow(diceNumber) ? from == Home : level.SnakeAt(from + diceNumber) is null)
            ?? candidates[0];

        int? First(Func<int, bool> standsOn) => candidates.Where(id => standsOn(tokens[id])).Cast<int?>().FirstOrDefault();
    }
}
