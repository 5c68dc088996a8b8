/*
 * Drives the rummy scene on a scripted card table, where the test sends the server's events
 * itself. The tests follow a card from the drop to the server's answer, a rematch through the join
 * sheet, a quit and the order of turns. Each opens its own table and disposes it, which matters
 * because the controller is also reached through a static Instance.
 */
using Zentabro.Client.Tables.Cards;
using Zentabro.Client.Tables.Common;
using Zentabro.Protocol.Callbreak;
using static Zentabro.Protocol.CEventCode;

namespace Zentabro.Client.Tests.Tables.Cards;

public sealed class RummyTableTests
{
    [AvaloniaFact]
    public void A_dropped_card_waits_for_the_server_and_a_new_deal_replaces_the_hand()
    {
        using var table = CardTable.Scripted(scene: Constant.SCENE_GAME_RUMMY).SeatEverybody()
            .Deal("C_2,C_3").Deal("H_5,S_9,S_12");
        Assert.Empty(table.App.Link.Sent(NetworkConstent.JoinRoom));

        // The turn's card is a club and the hand holds none, so only the suit of the trump S_10
        // may be played: both spades, the lower S_9 included, but not H_5.
        table.Turn(0, "C_4", trump: "S_10");
        table.App.Advance(0.3);
        Assert.Equal("S_9,S_12", table.Playable);
        table.Drop("S_9");
        // The drop only marks a card as played. S_9 stays in the hand until the server's response
        // for position 0 arrives below.
        Assert.Equal(("H_5,S_9,S_12", true), (table.Hand, table.Table.IsCardPlayed));

        table.Played(0, "S_9");
        table.Push(SET_HAND_WINNER, new WonHandDataModel { Pos = 0, WonHand = 1, Bid = 2 });
        Assert.Equal("1/2", table.Me.txtBid.Text);
        table.App.Advance(1);
        Assert.Equal(["H_5", "S_12"], table.App.Showing<CCard>().Select(card => card.Card.Code));
    }

    [AvaloniaFact]
    public void Play_again_goes_through_the_join_sheet_to_a_table_that_joins_at_once()
    {
        using var table = CardTable.Scripted(scene: Constant.SCENE_GAME_RUMMY).SeatEverybody();
        var app = table.App;
        PreferenceManager.SetBetInfo("""{"BetAmt":0}""");
        table.Push(SET_WINNER, CardTable.Scores(waitTime: 10));
        app.Tap("BtnPlayAgain");
        app.Tap(app.UntilActive<GamePlayActionController>().BtnJoinNow);

        app.Until(() => app.Link.Sent(NetworkConstent.JoinRoom).Count > 0);
        Assert.Contains("RummyGamePlugin", app.Link.Sent(NetworkConstent.JoinRoom)[0].Json);
    }

    [AvaloniaFact]
    public void Quitting_leaves_without_waiting_for_a_room()
    {
        using var table = CardTable.Scripted(scene: Constant.SCENE_GAME_RUMMY);
        Assert.Same(table.Table, RummyGameController.Instance);
        CardTable.Quit(table.App);

        Assert.Empty(table.App.Link.Sent(GAME_LEAVE_REQUEST));
        Assert.Null(RummyGameController.Instance);
    }

    [AvaloniaFact]
    public void The_turn_order_skips_winners()
    {
        using var table = CardTable.Scripted(scene: Constant.SCENE_GAME_RUMMY).SeatEverybody();
        var rummy = table.App.Find<RummyGameController>();
        var order = rummy.GetDefaultTurnList();
        order[1].IsWin = true;

        // The player after order[0] has won, so the turn passes over position 1 to position 2. The
        // same list is turned as well: position 0 goes to the back, and the winner keeps a place
        // in it.
        Assert.Equal(2, rummy.ManageTurnList(order[0])?.Pos);
        Assert.Equal([1, 2, 3, 0], order.Select(turn => turn.Pos));
    }
}
