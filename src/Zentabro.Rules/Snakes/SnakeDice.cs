namespace Zentabro.Rules.Snakes;

/// <summary>The dice of a local table, weighted on purpose: low faces are common, and who is stuck at home gets sixes.</summary>
public sealed class SnakeDice(Random random)
{
    private const int MissesBeforeHelp = 3;

    private static readonly int[] OnBoardBag = [1, 2, 1, 3, 2, 4, 3, 5, 4, 6];
    private static readonly int[] OpeningBag = [6, 1, 4, 6, 5, 6, 6, 2, 3];

    /// <summary>One record for each player who has rolled.</summary>
    public DiceRecords TurnSixCountList { get; } = [];

    /// <summary>Draws the next face for the player whose tokens stand at <paramref name="positions"/>.</summary>
    public int GetDiceValue(string userId, IEnumerable<int> positions)
    {
        var record = TurnSixCountList.StartTurn(userId);
        var isOnBoard = positions.Any(SnakeRules.IsInPlay);
        var bag = !isOnBoard && record.LastNon6Turn >= MissesBeforeHelp ? OpeningBag : OnBoardBag;
        return record.Count(bag[random.Next(bag.Length)], isOnBoard);
    }
}
