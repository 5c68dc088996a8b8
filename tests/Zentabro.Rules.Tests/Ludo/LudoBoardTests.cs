/*
 * Checks the geometry of the Ludo boards: the squares that each corner's path crosses, the shared
 * ring, the safe cells and the conversion of a position between paths. The classic board is pinned
 * by numbers, and both boards must satisfy the same general rules.
 */
using Zentabro.Rules.Ludo;

namespace Zentabro.Rules.Tests.Ludo;

public sealed class LudoBoardTests
{
    [Fact]
    public void The_classic_board_has_the_positions_that_servers_count_on()
    {
        var board = LudoBoard.Classic;

        Assert.Equal((15, 52, 56), (board.Size, board.RingLength, board.TotalPosition));
        Assert.Equal([0, 8, 13, 21, 26, 34, 39, 47], board.SafePositions);
        Assert.Equal(new Square(6, 13), board.SquareAt(0, 0));
        Assert.Equal(new Square(1, 6), board.SquareAt(1, 0));
        Assert.Equal(new Square(7, 8), board.SquareAt(0, 56));
    }

    [Theory, InlineData(false), InlineData(true)]
    public void Paths_are_unbroken_and_share_a_cell_exactly_where_they_share_a_square(bool isQuick)
    {
        var board = isQuick ? LudoBoard.Quick : LudoBoard.Classic;
        // Lists each position from 0 to the last for all corners, together with its square.
        var places = (
            from corner in Enumerable.Range(0, LudoBoard.Corners)
            from position in Enumerable.Range(0, board.TotalPosition + 1)
            select (Token: new LudoToken(corner, 0, position), Square: board.SquareAt(corner, position))).ToList();

        Assert.All(places.Where(place => place.Token.Position > 0), place =>
        {
            var before = board.SquareAt(place.Token.Corner, place.Token.Position - 1);
            // The larger of the two distances must be 1, so a step may be diagonal but may neither
            // stay in place nor skip a square.
            Assert.Equal(1, Math.Max(Math.Abs(before.Column - place.Square.Column), Math.Abs(before.Row - place.Square.Row)));
        });
        // The ring's cells are shared by the corners, while each of the four home arms adds its
        // own.
        Assert.Equal(board.RingLength + 4 * board.Arm, places.DistinctBy(place => board.CellId(place.Token)).Count());
        Assert.All(places.GroupBy(place => place.Square), sharing =>
        {
            Assert.Single(sharing.DistinctBy(place => (board.CellId(place.Token), board.IsSafe(place.Token.Position))));
            // Corner 0 visits a square at most once, or SingleOrDefault throws. A square off its
            // path gives -1, which PositionOnPath must return as well.
            var onFirstPath = sharing.Where(place => place.Token.Corner == 0).Select(place => place.Token.Position);
            Assert.All(sharing, place => Assert.Equal(onFirstPath.SingleOrDefault(-1), board.PositionOnPath(0, place.Token)));
        });
    }
}
