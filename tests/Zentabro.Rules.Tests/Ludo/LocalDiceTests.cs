/*
 * Checks the local Ludo dice, which draws a face from a bag whose contents depend on the player's
 * record and token positions. A stub replaces the random draw with a chosen entry, which lets a
 * test read out the entire bag.
 */
using Zentabro.Rules.Ludo;

namespace Zentabro.Rules.Tests.Ludo;

public sealed class LocalDiceTests
{
    [Theory]
    [InlineData(new[] { -1, 56 }, 0, 0, 2, "6465616236")]
    [InlineData(new[] { -1, 56 }, 3, 0, 3, "664656616236")]
    [InlineData(new[] { 4 }, 9, 0, 3, "6465616236")]
    [InlineData(new[] { 4 }, 19, 1, 0, "16246536")]
    [InlineData(new[] { 4 }, 19, 3, 0, "2651463")]
    [InlineData(new[] { 4 }, 10, 2, 0, "12132435465")]
    [InlineData(new[] { 9, 12 }, 19, 3, 0, "265146")]
    [InlineData(new[] { 10, 13 }, 19, 3, 0, "2651463")]
    [InlineData(new[] { 0, 1, 4, 6 }, 19, 3, 0, "664656616236")]
    public void The_bag_follows_the_record_and_the_tokens(int[] positions, int turns, int sixes, int misses, string bag)
    {
        // Draws each entry from a new dice with a new record, since a roll can change the state
        // that shapes the next bag.
        var faces = Enumerable.Range(0, bag.Length).Select(entry =>
        {
            var dice = new LocalDice(LudoBoard.Classic, new FixedDraw(entry, bag.Length));
            dice.TurnSixCountList.Add(new DiceInfoData("a") { TurnCount = turns, SixCount = sixes, LastNon6Turn = misses });
            return dice.GetDiceValue("a", positions);
        });

        Assert.Equal(bag, string.Concat(faces));
    }

    [Fact]
    public void Three_misses_from_the_yard_bring_help_and_a_six_ends_it()
    {
        var dice = new LocalDice(LudoBoard.Classic, new FixedDraw(1));

        // The same entry yields 6 on the fourth roll alone.
        Assert.Equal([4, 4, 4, 6, 4], Enumerable.Range(0, 5).Select(_ => dice.GetDiceValue("a", [-1, -1, -1, -1])));
    }

    private sealed class FixedDraw(int entry, int? bagSize = null) : Random(0)
    {
        /// <summary>
        /// The assertion ties the drawn range to the expected bag length, so a longer bag cannot go
        /// unnoticed. Without a given size any range passes.
        /// </summary>
        public override int Next(int maxValue)
        {
            Assert.Equal(bagSize ?? maxValue, maxValue);
            return entry;
        }
    }
}
