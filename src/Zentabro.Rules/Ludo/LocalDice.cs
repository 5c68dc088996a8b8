namespace Zentabro.Rules.Ludo;

/// <summary>
/// The dice of a local table, weighted on purpose and alike for people and computer players: sixes come readily to whoever
/// has had few, and no face stacks a player's own tokens on an unsafe cell.
/// </summary>
public sealed class LocalDice(LudoBoard board, Random random)
{
    private const int MissesBeforeHelp = 3;

    private static readonly int[] OpeningBag = [6, 4, 6, 5, 6, 1, 6, 2, 3, 6];
    private static readonly int[] FewSixesBag = [1, 6, 2, 4, 6, 5, 3, 6];
    private static readonly int[] SomeSixesBag = [2, 6, 5, 1, 4, 6, 3];
    private static readonly int[] ManySixesBag = [1, 2, 1, 3, 2, 4, 3, 5, 4, 6, 5];
    private static readonly int[] StuckBag = [6, 6, 4, 6, 5, 6, 6, 1, 6, 2, 3, 6];

    /// <summary>One record for each player who has rolled.</summary>
    public DiceRecords TurnSixCountList { get; } = [];

    /// <summary>Draws the next face for the player whose tokens stand at <paramref name="positions"/>.</summary>
    public int GetDiceValue(string userId, IReadOnlyCollection<int> positions)
    {
        var record = TurnSixCountList.StartTurn(userId);
        var isOnBoard = positions.Any(board.IsInPlay);
        var numbers = GetUnMergeDiceNumber(isOnBoard ? BoardBag(record) : YardBag(record), positions);
        return record.Count(numbers[random.Next(numbers.Count)], isOnBoard);
    }

    /// <summary>The bag without the faces that would land one of the tokens on another on an unsafe cell; never empty.</summary>
    public IReadOnlyList<int> GetUnMergeDiceNumber(IEnumerable<int> numbers, IReadOnlyCollection<int> positions)
    {
        // Loops rather than queries, which a table would compile on its first rolls.
        List<int> inPlay = [];
        foreach (var position in positions)
        {
            if (board.IsInPlay(position))
                inPlay.Add(position);
        }
        List<int> left = [];
        foreach (var face in numbers)
        {
            if (!LandsOnAnother(face))
                left.Add(face);
        }
        return left.Count > 0 ? left : StuckBag;

        bool LandsOnAnother(int face)
        {
            foreach (var ahead in inPlay)
            {
                if (!board.IsSafe(ahead) && inPlay.Contains(ahead - face))
                    return true;
            }
            return false;
        }
    }

    private static int[] YardBag(DiceInfoData record) => record.LastNon6Turn >= MissesBeforeHelp ? StuckBag : OpeningBag;

    private static int[] BoardBag(DiceInfoData record) => (record.SixCount * 100 / record.TurnCount) switch
    {
        0 => OpeningBag,
        <= 5 => FewSixesBag,
        <= 15 => SomeSixesBag,
        _ => ManySixesBag,
    };
}
