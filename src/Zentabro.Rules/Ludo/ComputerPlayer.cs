namespace Zentabro.Rules.Ludo;

/// <summary>Chooses a computer seat's token. An opponent off the seat's path counts as standing at -1, like the yard.</summary>
/// <remarks>
/// Written as loops over the tokens rather than as queries: a query over a struct of this library has its code compiled
/// while the table plays, where these loops ship precompiled.
/// </remarks>
public sealed class ComputerPlayer(LudoBoard board)
{
    private const int ThreatReach = 5;

    /// <summary>The token to play among the <paramref name="movable"/> ones, of which there is at least one.</summary>
    /// <param name="tokens">The table's tokens; only the opponents' outside their yards matter.</param>
    public LudoToken Choose(IReadOnlyList<LudoToken> movable, IEnumerable<LudoToken> tokens, int diceNumber)
    {
        if (LudoMoves.IsSingleChoice(movable))
            return movable[0];

        var corner = movable[0].Corner;
        List<int> opponents = [];
        foreach (var token in tokens)
        {
            if (token.Corner != corner && !token.IsInYard)
                opponents.Add(board.PositionOnPath(corner, token));
        }
        return GetAIPawnToKillOpponent(movable, opponents, diceNumber)
            ?? (diceNumber == LudoMoves.Six ? GetAIPawnToOpen(movable) : null)
            ?? GetAIPawnToSetWinBox(movable, diceNumber)
            ?? GetAIInsucurePawn(movable, opponents)
            ?? GetAIPawnToMoveSafeCell(movable, diceNumber)
            ?? GetAIPawnToFollowOpponent(movable, opponents)
            ?? GetAIHighestIndexPawn(movable);
    }

    private static LudoToken? GetAIPawnToKillOpponent(IReadOnlyList<LudoToken> movable, List<int> opponents, int diceNumber)
    {
        for (var i = 0; i < movable.Count; i++)
        {
            if (opponents.Contains(movable[i].Position + diceNumber))
                return movable[i];
        }
        return null;
    }

    private static LudoToken? GetAIPawnToOpen(IReadOnlyList<LudoToken> movable)
    {
        for (var i = 0; i < movable.Count; i++)
        {
            if (movable[i].IsInYard)
                return movable[i];
        }
        return null;
    }

    private LudoToken? GetAIPawnToSetWinBox(IReadOnlyList<LudoToken> movable, int diceNumber)
    {
        for (var i = 0; i < movable.Count; i++)
        {
            if (movable[i].Position + diceNumber == board.TotalPosition)
                return movable[i];
        }
        return null;
    }

    /// <summary>
    /// The exposed token with the closest opponent behind it, also across the point where the ring closes. The tokens
    /// are weighed from the last on the path, and each against the opponents from the farthest along.
    /// </summary>
    private LudoToken? GetAIInsucurePawn(IReadOnlyList<LudoToken> movable, List<int> opponents)
    {
        var farthestFirst = opponents.ToArray();
        Array.Sort(farthestFirst);
        Array.Reverse(farthestFirst);

        LudoToken? best = null;
        var closest = board.TotalPosition;
        foreach (var token in InPathOrder(movable))
        {
            if (board.IsSafe(token.Position))
                continue;
            foreach (var opponent in farthestFirst)
            {
                var gap = token.Position - opponent;
                if (gap < ThreatReach - board.RingLength || (gap is >= 0 and <= ThreatReach && gap < closest))
                    (best, closest) = (token, gap);
            }
        }
        return best;
    }

    /// <summary>The token farthest along of those that land on a safe cell; the first of them on a tie.</summary>
    private LudoToken? GetAIPawnToMoveSafeCell(IReadOnlyList<LudoToken> movable, int diceNumber)
    {
        LudoToken? farthest = null;
        for (var i = 0; i < movable.Count; i++)
        {
            var token = movable[i];
            var isFarther = farthest is not { } found || token.Position > found.Position;
            if (isFarther && board.SafePositions.Contains(token.Position + diceNumber))
                farthest = token;
        }
        return farthest;
    }

    /// <summary>The token, safe or not, that an opponent follows most closely; the first of them on a tie.</summary>
    private static LudoToken? GetAIPawnToFollowOpponent(IReadOnlyList<LudoToken> movable, List<int> opponents)
    {
        LudoToken? followed = null;
        var closest = ThreatReach;
        for (var i = 0; i < movable.Count; i++)
        {
            foreach (var opponent in opponents)
            {
                var gap = movable[i].Position - opponent;
                if (gap is > 0 and < ThreatReach && gap < closest)
                    (followed, closest) = (movable[i], gap);
            }
        }
        return followed;
    }

    /// <summary>The token farthest along; the first of them on a tie.</summary>
    private static LudoToken GetAIHighestIndexPawn(IReadOnlyList<LudoToken> movable)
    {
        var farthest = movable[0];
        for (var i = 1; i < movable.Count; i++)
        {
            if (movable[i].Position > farthest.Position)
                farthest = movable[i];
        }
        return farthest;
    }

    /// <summary>The tokens by their position on the path, those on one cell in their own order.</summary>
    private static LudoToken[] InPathOrder(IReadOnlyList<LudoToken> movable)
    {
        var sorted = new LudoToken[movable.Count];
        for (var i = 0; i < sorted.Length; i++)
        {
            var (token, at) = (movable[i], i);
            for (; at > 0 && sorted[at - 1].Position > token.Position; at--)
                sorted[at] = sorted[at - 1];
            sorted[at] = token;
        }
        return sorted;
    }
}
