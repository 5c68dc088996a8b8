/*
 * Checks Snakes and Ladders: the level tables, which tokens may move, when a rival's token is
 * bitten, the computer's choice and the dice. Positions run from 0 to 99, with -1 for a token that
 * has not entered. Expected tokens are indexes into the array, and null means that there is none.
 * The dice tests use a stub that draws the first entry, and a seeded generator for the
 * frequencies.
 */
using Zentabro.Rules.Snakes;

namespace Zentabro.Rules.Tests.Snakes;

public sealed class SnakeRulesTests
{
    [Fact]
    public void Every_level_is_playable()
    {
        // The counts of snakes and ladders pin the tables, so an entry lost or added by accident
        // shows up.
        Assert.Equal(
            [(10, 10), (10, 10), (10, 10), (13, 10), (10, 10), (10, 10), (7, 7), (8, 12), (6, 6)],
            SLevels.LevelsInfo.Select(level => (level.Snakes.Count, level.Ladders.Count)));
        Assert.All(SLevels.LevelsInfo, level =>
        {
            Info[] all = [.. level.Snakes, .. level.Ladders];
            Assert.Same(level, SLevels.GetLevelInfo(level.Level));
            // A snake must lead down and a ladder up, and neither may leave the board.
            Assert.All(level.Snakes, snake => Assert.InRange(snake.To, 1, snake.From - 1));
            Assert.All(level.Ladders, ladder => Assert.InRange(ladder.To, ladder.From + 1, 99));
            // Two entries from the same square would make the landing ambiguous.
            Assert.Distinct(all.Select(info => info.From));
            Assert.All(all, info => Assert.Equal(info.ToPos, level.RestingPosition(info.FromPos)));
            // The end of a snake or ladder is itself a resting place. Code may therefore follow
            // one jump and stop, because no chains exist.
            Assert.All(all, info => Assert.Equal(info.ToPos, level.RestingPosition(info.ToPos)));
        });
        // The nine levels are numbered from 0, so 9 is the first number without a level.
        Assert.Null(SLevels.GetLevelInfo(9));
    }

    /// <summary>
    /// When the table needs an opening, a 4 leaves tokens at home while a 1 or a 6 brings them in.
    /// From 97 a 3 would pass 99 and is refused, whereas a 2 lands on it. Two tokens on 5 are one
    /// choice, because moving either has the same effect.
    /// </summary>
    [Theory]
    [InlineData(new[] { -1, -1, -1 }, 4, true, new int[0], false)]
    [InlineData(new[] { -1, -1, -1 }, 4, false, new[] { 0, 1, 2 }, false)]
    [InlineData(new[] { -1, 5, 99 }, 1, true, new[] { 0, 1 }, false)]
    [InlineData(new[] { -1, 5, 5 }, 6, true, new[] { 0, 1, 2 }, false)]
    [InlineData(new[] { -1, 5, 5 }, 3, true, new[] { 1, 2 }, true)]
    [InlineData(new[] { 97, 99, 99 }, 3, false, new int[0], false)]
    [InlineData(new[] { 97, 99, 99 }, 2, false, new[] { 0 }, true)]
    public void Tokens_enter_by_the_tables_rule_and_never_overshoot(
        int[] tokens, int dice, bool needsOpening, int[] ids, bool single)
    {
        var candidates = SnakeRules.FindMoveablePawn(tokens, dice, needsOpening);

        Assert.Equal(ids, candidates);
        Assert.Equal(single, SnakeRules.IsSingleChoice(tokens, candidates));
    }

    /// <summary>
    /// On 0 the lone token with index 1 is bitten. Two tokens on 7 protect each other, and one on
    /// 99 has finished.
    /// </summary>
    [Theory]
    [InlineData(new[] { 3, 0, -1 }, 0, 1)]
    [InlineData(new[] { 7, 7, -1 }, 7, null)]
    [InlineData(new[] { 99, 4, -1 }, 99, null)]
    public void Only_a_lone_unfinished_token_is_bitten(int[] rival, int position, int? bitten) =>
        Assert.Equal(bitten, SnakeRules.FindInsecurePawn(rival, position));

    // On level 0, ladders start on positions 5, 9 and 17 and snakes on 21 and 35.
    [Theory]
    [InlineData("enters only on a 1 or a 6", new[] { -1, -1, 99 }, new[] { 2, -1, -1 }, 3, null)]
    [InlineData("no rival exposed: token order on a 6", new[] { 30, -1, 3 }, new[] { -1, -1, 99 }, 6, 0)]
    [InlineData("no rival exposed: the leader, even into a snake", new[] { 2, 32, -1 }, new[] { -1, -1, -1 }, 3, 1)]
    [InlineData("bites the most advanced rival", new[] { 10, 50, 6 }, new[] { 13, 53, -1 }, 3, 1)]
    [InlineData("a bite before a ladder", new[] { 14, 10, -1 }, new[] { 13, -1, -1 }, 3, 1)]
    [InlineData("a ladder before the finish", new[] { 96, 14, 40 }, new[] { 70, -1, -1 }, 3, 1)]
    [InlineData("the finish before entering", new[] { -1, 40, 93 }, new[] { 70, -1, -1 }, 6, 2)]
    [InlineData("enters on a 6", new[] { 40, -1, 44 }, new[] { 70, -1, -1 }, 6, 1)]
    [InlineData("avoids a snake", new[] { 32, 10, 18 }, new[] { 70, -1, -1 }, 3, 1)]
    public void The_computer_keeps_its_priorities(string why, int[] tokens, int[] rival, int dice, int? choice) =>
        Assert.True(choice == SnakeComputer.PlayAIMove(SLevels.LevelsInfo[0], tokens, rival, dice), why);

    [Fact]
    public void The_dice_help_only_a_player_stuck_at_home()
    {
        var dice = new SnakeDice(new FirstEntry());
        int[] atHome = [-1, -1, 99], onBoard = [-1, 4, 99];
        // A finished token on 99 does not count as being on the board. The sixth roll, the fourth
        // one at home, brings the 6 although board turns lie between, and the seventh falls back
        // to 1.
        int[][] turns = [atHome, atHome, onBoard, atHome, onBoard, atHome, atHome];

        Assert.Equal([1, 1, 1, 1, 1, 6, 1], turns.Select(tokens => dice.GetDiceValue("asha", tokens)));
    }

    [Fact]
    public void Low_faces_come_twice_as_often_as_fives_and_sixes()
    {
        var dice = new SnakeDice(new Random(7));

        // The token on 4 is on the board, so the help for stuck players stays out of the count.
        // Sorting by face puts the counts in the order 1 to 6.
        var counts = Enumerable.Range(0, 20_000).CountBy(_ => dice.GetDiceValue("asha", [4])).OrderBy(face => face.Key);

        // With weights 2, 2, 2, 2, 1 and 1, one share of 20,000 rolls is 2,000. Rounding absorbs
        // the random spread.
        Assert.Equal([2, 2, 2, 2, 1, 1], counts.Select(face => Math.Round(face.Value / 2_000.0)));
    }

    private sealed class FirstEntry() : Random(0)
    {
        /// <summary>
        /// Ignores the size of the bag, so a different result means that the bag's first entry has
        /// changed.
        /// </summary>
        public override int Next(int maxValue) => 0;
    }
}
