/*
 * Checks which Ludo tokens a die can move, which opponents an arriving token captures, and which
 * token the computer picks. Tokens are built from a corner and a list of positions, where -1 is
 * the yard and 56 is home. The computer's cases run in two steps: the movable tokens are found
 * first, and Choose selects among them.
 */
using Zentabro.Rules.Ludo;

namespace Zentabro.Rules.Tests.Ludo;

public sealed class LudoMovesTests
{
    private static readonly LudoBoard Board = LudoBoard.Classic;

    /// <summary>
    /// Leaving the yard takes a 6, and home must be hit exactly: with a 4, 52 reaches 56 but 53
    /// would overshoot. Two tokens on 9 count as a single choice, as moving either gives the same
    /// result, until a 6 lets a yard token move too.
    /// </summary>
    [Theory]
    [InlineData(new[] { -1, -1, -1, -1 }, 5, new int[0], false)]
    [InlineData(new[] { -1, -1, -1, -1 }, 6, new[] { 0, 1, 2, 3 }, false)]
    [InlineData(new[] { 56, 56, 56, -1 }, 6, new[] { 3 }, true)]
    [InlineData(new[] { 53, 52, 56, -1 }, 4, new[] { 1 }, true)]
    [InlineData(new[] { 9, 9, -1, -1 }, 2, new[] { 0, 1 }, true)]
    [InlineData(new[] { 9, 9, -1, 56 }, 6, new[] { 0, 1, 2 }, false)]
    public void A_die_offers_the_tokens_that_fit(int[] positions, int die, int[] expected, bool isSingle)
    {
        var movable = Board.FindMoveablePawn(Seat(0, positions), die);

        Assert.Equal(expected, movable.Select(token => token.Index));
        Assert.Equal(isSingle, LudoMoves.IsSingleChoice(movable));
    }

    /// <summary>
    /// Corner 1 starts 13 cells further on, so its position 2 is cell 15 of corner 0. Corner 2's
    /// position 41 is the same cell, since 41 + 26 - 52 = 15, and that second opponent prevents the
    /// capture. Cell 21 is safe, and 52 lies in the home column.
    /// </summary>
    [Theory]
    [InlineData(15, new[] { 2 }, new int[0], 1)]
    [InlineData(15, new[] { 2, 2 }, new int[0], 0)]
    [InlineData(15, new[] { 2 }, new[] { 41 }, 0)]
    [InlineData(21, new[] { 8 }, new int[0], 0)]
    [InlineData(52, new[] { 39, 52 }, new int[0], 0)]
    public void Only_a_lone_opponent_on_an_unsafe_cell_is_captured(int arrival, int[] second, int[] third, int captured)
    {
        LudoToken[] tokens = [.. Seat(0, arrival, arrival), .. Seat(1, second), .. Seat(2, third)];

        Assert.Equal(Seat(1, second).Take(captured), Board.FindInsecurePawns(tokens[0], tokens));
    }

    // The opponents sit in corner 2, so their position p is p + 26 on the computer's path.
    [Theory]
    [InlineData("captures before it opens", new[] { -1, 24 }, new[] { 4 }, 6, 1)]
    [InlineData("opens before it goes home", new[] { 50, -1 }, new int[0], 6, 1)]
    [InlineData("goes home before it flees", new[] { 30, 53 }, new[] { 2 }, 3, 1)]
    [InlineData("flees the closest threat", new[] { 31, 41, 44 }, new[] { 1, 13 }, 3, 1)]
    [InlineData("flees across the ring's joint", new[] { 1, 30 }, new[] { 24, 3 }, 2, 0)]
    [InlineData("takes the farthest safe cell", new[] { 5, 18, 40 }, new int[0], 3, 1)]
    [InlineData("leaves a safe cell when followed", new[] { 34, 45 }, new[] { 5 }, 1, 0)]
    [InlineData("otherwise runs its leader", new[] { 9, 30, 30 }, new int[0], 2, 1)]
    public void The_computer(string rule, int[] own, int[] opponents, int die, int chosen)
    {
        // In the first case the die takes 24 to 30, where the opponent on 4 + 26 = 30 stands, and
        // this beats opening with the 6.
        var movable = Board.FindMoveablePawn(Seat(0, own), die);

        Assert.True(chosen == new ComputerPlayer(Board).Choose(movable, Seat(2, opponents), die).Index, rule);
    }

    /// <summary>
    /// A token's index is its place in the list, which is what the expected numbers refer to.
    /// </summary>
    private static LudoToken[] Seat(int corner, params int[] positions) =>
        [.. positions.Select((position, index) => new LudoToken(corner, index, position))];
}
