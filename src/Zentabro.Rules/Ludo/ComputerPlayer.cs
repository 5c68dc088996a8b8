namespace Zentabro.Rules.Ludo;

/// <summary>Chooses a computer seat's token. An opponent off the seat's path counts as standing at -1, like the yard.</summary>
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
        List<int> opponents =
        [
            .. tokens.Where(token => token.Corner != corner && !token.IsInYard)
                .Select(token => board.PositionOnPath(corner, token)),
        ];
        return GetAIPawnToKillOpponent(movable, opponents, diceNumber)
            ?? (diceNumber == LudoMoves.Six ? GetAIPawnToOpen(movable) : null)
            ?? GetAIPawnToSetWinBox(movable, diceNumber)
            ?? GetAIInsucurePawn(movable, opponents)
            ?? GetAIPawnToMoveSafeCell(movable, diceNumber)
            ?? GetAIPawnToFollowOpponent(movable, opponents)
            ?? GetAIHighestIndexPawn(movable);
    }

    private static LudoToken? GetAIPawnToKillOpponent(IEnumerable<LudoToken> movable, List<int> opponents, int diceNumber) =>
        First(movable.Where(token => opponents.Contains(token.Position + diceNumber)));

    private static LudoToken? GetAIPawnToOpen(IEnumerable<LudoToken> movable) => First(movable.Where(token => token.IsInYard));

    private LudoToken? GetAIPawnToSetWinBox(IEnumerable<LudoToken> movable, int diceNumber) =>
        First(movable.Where(token => token.Position + diceNumber == board.TotalPosition));

    /// <summary>The exposed token with the closest opponent behind it, also across the point where the ring closes.</summary>
    private LudoToken? GetAIInsucurePawn(IEnumerable<LudoToken> movable, List<int> opponents)
    {
        LudoToken? best = null;
        var closest = board.TotalPosition;
        foreach (var token in movable.Where(token => !board.IsSafe(token.Position)).OrderBy(token => token.Position))
        {
            foreach (var gap in opponents.OrderDescending().Select(opponent => token.Position - opponent))
            {
                if (gap < ThreatReach - board.RingLength || (gap is >= 0 and <= ThreatReach && gap < closest))
                    (best, closest) = (token, gap);
            }
        }
        return best;
    }

    private LudoToken? GetAIPawnToMoveSafeCell(IEnumerable<LudoToken> movable, int diceNumber) =>
        First(movable.Where(token => board.SafePositions.Contains(token.Position + diceNumber))
            .OrderByDescending(token => token.Position));

    /// <summary>The token, safe or not, that an opponent follows most closely.</summary>
    private static LudoToken? GetAIPawnToFollowOpponent(IEnumerable<LudoToken> movable, List<int> opponents) =>
        First(
            from token in movable
            from opponent in opponents
            let gap = token.Position - opponent
            where gap is > 0 and < ThreatReach
            orderby gap
            select token);

    private static LudoToken GetAIHighestIndexPawn(IEnumerable<LudoToken> movable) => movable.MaxBy(token => token.Position);

    private static LudoToken? First(IEnumerable<LudoToken> tokens) => tokens.Cast<LudoToken?>().FirstOrDefault();
}
