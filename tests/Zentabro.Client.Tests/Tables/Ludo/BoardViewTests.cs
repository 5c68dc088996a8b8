/*
 * Checks where the Ludo board draws things: tokens that share a cell, a token lifted out of its
 * stack and the parts of a seat after a change of layout. The first two tests show a bare board in
 * a blank app and move its tokens directly, while the last opens a local match to get a real seat.
 * Positions and scales are compared as numbers, after a short advance where the change takes time.
 */
using Zentabro.Client.Tables.Ludo;
using Zentabro.Client.Tests.Tables.Dice;
using Zentabro.Rules.Ludo;

namespace Zentabro.Client.Tests.Tables.Ludo;

public sealed class BoardViewTests
{
    /// <summary>
    /// With cells of 40, three tokens stand 10 apart along the row and 6 to either side of it:
    /// around 100,7 that gives 110,13 then 100,1 then 90,13. A vertical cell swaps the axes. The
    /// second adjustment moves the group by one and a half cells, so 100 becomes 40.
    /// </summary>
    [AvaloniaTheory]
    [InlineData(100, 7, false, false, "110,13 100,1 90,13", "021")]
    [InlineData(-100, 7, false, false, "-110,13 -100,1 -90,13", "021")]
    [InlineData(7, -100, true, false, "13,-110 1,-100 13,-90", "012")]
    [InlineData(7, 100, true, true, "13,30 1,40 13,50", "012")]
    public void Tokens_share_a_cell_by_owner_and_then_by_arrival(
        double x, double y, bool isVertical, bool isAdjusted, string places, string backToFront)
    {
        using var app = Journey.Blank();
        var pawns = app.Show(new LudoBoardView(LudoBoard.Classic)).Pawns;
        var cell = new Cell(0, new Point(x, y), 40, new Panel()) { IsVertical = isVertical, IsSecondAdjusted = isAdjusted };
        (pawns[0].UserId, pawns[1].UserId, pawns[2].UserId) = ("b", "a", "a");

        // Token 0 of owner b arrives first, yet both tokens of owner a are listed before it, in
        // their order of arrival: 2, then 1. Token 1 is added twice and must still be listed once.
        foreach (var index in new[] { 0, 2, 1, 1 })
            cell.AddPinToTile(pawns[index], delay: 0);

        Assert.Equal([pawns[2], pawns[1], pawns[0]], cell.PawnList);
        Assert.Equal(places.Split(' ').Select(Point.Parse), cell.PawnList.Select(pawn => pawn.AnchoredPosition));
        Assert.All(cell.PawnList, pawn => Assert.Equal(0.5, pawn.Scale));
        Assert.Same(cell.PawnList.MinBy(pawn => pawn.AnchoredPosition.Y), cell.PawnList.MaxBy(pawn => pawn.ZIndex));
        // The higher stand behind; of two as high, the one that came first.
        Assert.Equal(backToFront.Select(index => pawns[index - '0']), cell.PawnList.OrderBy(pawn => pawn.ZIndex));
    }

    [AvaloniaFact]
    public void An_offer_lifts_a_token_out_of_its_stack_and_a_walk_back_from_the_start_ends_at_once()
    {
        using var app = Journey.Blank();
        var pawns = app.Show(new LudoBoardView(LudoBoard.Classic)).Pawns;
        pawns[0].Place(0, 0);
        pawns[1].Place(0, 0);
        var shared = pawns[0].ShownScale;
        Assert.True(shared < 1);

        pawns[0].SetAsEnable(() => { });
        Assert.True(pawns[0].ShownScale >= 1 && pawns[0].ZIndex > pawns[1].ZIndex);
        // Withdrawing the offer puts the token back into the stack, at the same reduced scale as
        // before.
        pawns[0].Reset();
        app.Advance(0.2);
        Assert.Equal(shared, pawns[0].ShownScale);

        var isAtDoor = false;
        // The token already stands on its start, so there is nothing to walk. The callback has to
        // run within the call, as no time passes before the assertion.
        pawns[0].WalkBack(pawns[0].Home.GetPath(), 0.3, () => isAtDoor = true);
        Assert.True(isAtDoor);
    }

    [AvaloniaFact]
    public void A_new_layout_brings_every_part_of_a_seat_onto_its_anchor()
    {
        using var app = Journey.SignedIn();
        var table = app.OpenLocal("pp");
        app.UntilMyRoll();
        // Neighbouring anchors lie about 98 apart, so a part that lands on the wrong one misses
        // the tolerance of 1 by far.
        var at = Enumerable.Range(0, 9)
            .Select(i => app.Show(new Panel { Width = 2, Height = 2, AnchoredPosition = new Point(40 * i, 90 * i) })).ToArray();
        var layout = new LPlayerPositionController(at[0], at[1], at[2], at[3], at[4], at[5], at[6], at[7], at[8]);
        var card = app.Me.Card;

        table.Run(LPlayerPositionController.SetPlayerTransformPosition([app.Me], [layout]));
        app.Advance(0.2);

        Assert.All(
            new (Control Part, Control Anchor)[]
            { (card, at[0]), (card.diceController, at[2]), (card.txtName, at[6]), (card.handIcon, at[7]) },
            pair => Assert.True(Point.Distance(pair.Part.PositionOver(pair.Anchor), pair.Part.AnchoredPosition) < 1));
    }
}
