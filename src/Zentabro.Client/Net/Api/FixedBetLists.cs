namespace Zentabro.Client.Net;

/// <summary>The bet lists that need no server.</summary>
internal static class FixedBetLists
{
    /// <summary>One free table; the others are only there to look at.</summary>
    public static GameBetDataModel Fun(int players) => new()
    {
        betList = players == 2
            ? [FunRow("1", 0, 0, 0), FunRow("2", 10, 3, 17), FunRow("3", 25, 7, 43), FunRow("4", 50, 15, 85)]
            : [FunRow("1", 0, 0, 0), FunRow("2", 25, 20, 80)],
    };

    public static GameBetDataModel Rummy() => new()
    {
        betList =
        [
            Row("10", 0, 0, 0),
            Row("1", 4, 1, 7, pointValue: 0.05),
            Row("2", 8, 2, 14, pointValue: 0.1),
            Row("3", 20, 4, 36, pointValue: 0.25),
            Row("4", 40, 7, 73, pointValue: 0.5),
            Row("5", 80, 13, 147, pointValue: 1),
            Row("5", 100, 15, 185, pointValue: 1.25),
        ],
    };

    public static GameBetDataModel CallBreak() => new()
    {
        betList =
        [
            Row("10", 0, 0, 0, rounds: 2, isLocked: true),
            Row("1", 5, 1, 9, rounds: 2),
            Row("2", 10, 2, 18, rounds: 2),
            Row("3", 20, 4, 36, rounds: 2),
            Row("4", 25, 5, 45, rounds: 2),
            Row("5", 50, 10, 90, rounds: 2),
            Row("5", 100, 20, 180, rounds: 3),
        ],
    };

    private static BetDetailDataModel FunRow(string id, double bet, double fee, double prize)
    {
        var row = Row(id, bet, fee, prize, isLocked: bet > 0);
        row.WinAmt = prize;
        return row;
    }

    private static BetDetailDataModel Row(
        string id, double bet, double fee, double prize, double pointValue = 0, int rounds = 0, bool isLocked = false) => new()
    {
        BetId = id,
        BetAmt = bet,
        FromWinningAndDeposit = bet,
        PlatformFee = fee,
        PrizePool = prize,
        PointValue = pointValue,
        TotalRound = rounds,
        IsLocked = isLocked,
    };
}
