/*
 * Works the card benches, screens for trying out dealing, sorting and grouping by hand. The
 * Callbreak bench feeds a scripted table, while the rummy benches and the fan run alone in a blank
 * app. Cards move over time, so the tests of those three advance the clock before they read
 * positions.
 */
using Zentabro.Client.Tables.Cards;
using Zentabro.Rules.Cards;

namespace Zentabro.Client.Tests.Tables.Cards;

public sealed class CardBenchTests
{
    [AvaloniaFact]
    public void The_callbreak_bench_feeds_the_table_and_deals_sorted_hands()
    {
        using var table = CardTable.Scripted();
        var app = table.App;
        var bench = app.Show(new TestManagerCallBreak());
        app.Tap("btnSetTableInfo");
        app.Tap("btnSetPlayerData");
        app.Tap("btnDealtCard");
        // The second deal must replace the first, or the count below would exceed one hand.
        app.Tap("btnDealtCard");

        app.AssertSees("₹100");
        app.AssertSees("Player2");
        var cards = app.Showing<CCard>().Select(card => card.Card).ToList();
        Assert.Equal(Deck.HandSize, cards.Count);
        Assert.Equal(cards.Distinct().Order(Deck.HandOrder), cards);
        Assert.True(bench.groupSpace > 60);

        app.Tap("btnSetMinePlayerData");
        app.Tap("btnClearGameCard");
        app.AssertSees("GameMaster");
    }

    [AvaloniaFact]
    public void The_rummy_bench_sorts_by_suit_and_reuses_its_containers()
    {
        using var app = Journey.Blank();
        var bench = app.Show(new TestRummyRND());
        app.Tap("btnDealtCard");
        app.Advance(0.6);
        app.Tap("btnSort");
        app.Advance(0.6);

        var row = bench.GameCards.OrderBy(card => card.AnchoredPosition.X).ToList();
        Assert.Equal(bench.GroupCards().SelectMany(group => group), row);
        // Neighbours of one suit lie 200 apart, and a change of suit doubles the step to 400.
        Assert.All(row.Zip(row.Skip(1)), pair => Assert.Equal(
            pair.First.Card.Suit == pair.Second.Card.Suit ? 200 : 400,
            pair.Second.AnchoredPosition.X - pair.First.AnchoredPosition.X));

        bench.ArrangeGroup(bench.GroupCards()[0]);
        bench.ClearGroups();
        // Clearing keeps the containers, so asking for a new one hands back the first instead of
        // adding another.
        Assert.Same(bench.CardGroups[0], bench.CreateGroupTransform());
        // The first ten characters stay and the other four become asterisks.
        Assert.Equal("Asha987654****", TestRummyRND.Test001("Asha9876543210"));
    }

    [AvaloniaFact]
    public void The_rummy_hand_stacks_each_rank_in_its_container()
    {
        using var app = Journey.Blank();
        Panel[] groups = [new() { Tag = "Group_0" }, new() { Tag = "Group_1" }];
        Control[] views = [new(), new(), new()];
        TextBlock[] labels = [new(), new()];
        var content = new Panel();
        content.Children.AddRange([.. groups, .. views]);
        var hand = app.Show(new TestRummyHand { Content = content });

        hand.DealCards([new() { Rank = "7" }, new() { Rank = "K" }, new() { Rank = "7" }], views, labels);
        app.Advance(0.6);

        // Cards 0 and 2 are both sevens, so their views share the first container, the second
        // lying 20 above the first. The king between them does not break the stack.
        Assert.Equal([views[0], views[2]], groups[0].Children);
        Assert.Equal(new Point(0, -20), views[2].AnchoredPosition);
        Assert.All(labels, label => Assert.Equal("Sequence", label.Text));
    }

    [AvaloniaFact]
    public void The_fan_deals_thirteen_cards_and_closes_up_after_a_play()
    {
        using var app = Journey.Blank();
        var fan = app.Show(new CardsPositionManager());
        // Playing before anything is dealt must do nothing; the count of 12 below shows that it
        // cost no card.
        app.Tap("BtnPlayCard");
        app.Tap("BtnDealCard");
        app.Advance(3);
        app.Tap("BtnPlayCard");
        app.Advance(0.3);

        Assert.Equal(12, app.Showing<CCard>().Count());
        // Twelve cards 100 apart span 11 * 100 = 1100, centred on 0.
        Assert.Equal((-550, 550), (fan.GameCards[0].AnchoredPosition.X, fan.GameCards[^1].AnchoredPosition.X));

        fan.GameCards[0].SetRotation();
        app.Advance(0.1);
        // Read after 0.1 seconds, in the middle of the turn, hence a range and not an exact angle.
        Assert.InRange(fan.GameCards[0].Rotation, -240, -120);
    }
}
