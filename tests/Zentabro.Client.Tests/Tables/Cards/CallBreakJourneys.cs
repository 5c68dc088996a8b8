using System.Globalization;
using Zentabro.Client.Tables.Cards;
using Zentabro.Protocol.Callbreak;
using Zentabro.Rules.Cards;
using Zentabro.StandIn.Rooms;
using static Zentabro.Protocol.CEventCode;

namespace Zentabro.Client.Tests.Tables.Cards;

public sealed class CallBreakJourneys
{
    [AvaloniaTheory]
    [InlineData(2, 2)]
    [InlineData(4, 1)]
    public void A_whole_match_is_played_by_dragging_and_agrees_with_the_server(int players, int rounds)
    {
        using var table = CardTable.Live(players, rounds);
        var app = table.App;
        app.FrameLength = TimeSpan.FromMilliseconds(100);
        Assert.True(app.Window.Width > app.Window.Height);

        for (var round = 1; round <= rounds; round++)
        {
            Bid(table, 3);
            app.AssertSees(FormattableString.Invariant($"Round : {round} of  {rounds}"));
            for (var trick = 0; trick < Deck.HandSize; trick++)
                PlayTurn(table);

            app.UntilActive<ScoreBoardDialogController>();
            // The newest score board belongs to the round just played, so its entry for that round
            // is at index round - 1. A row whose position has no seat yields a null text and fails
            // the comparison.
            foreach (var row in app.Link.Received(SHOW_SCORE_BOARD)[^1].Data<ScoreDataModel>().ScoreDataList)
            {
                Assert.Equal(row.TotalScore.ToString(CultureInfo.InvariantCulture),
                    table.Table.GetPlayer(row.Pos)?.txtScore.Text);
                app.AssertSees(row.HandScoreList[round - 1].HandStatus ?? "?");
            }
        }

        app.UntilActive<CWinDialogController>();
        var mine = app.Link.Received(SET_WINNER)[0].Data<ScoreDataModel>().ScoreDataList[0];
        Assert.All(mine.HandScoreList, result => Assert.Equal(3, result.Bid));
        // No skipped turn may have been reported, which shows that the drags arrived in time and
        // the server did not play in the user's place.
        Assert.Empty(app.Link.Received(TURN_SKIP));
        // 500 less the fee of 10, plus the winnings, compared to two decimals. Playing again below
        // takes a second fee, hence 480.
        Assert.Equal(490 + mine.WinAmount, Coins(app), 2);
        app.AssertSees(mine.IsWinner ? "You won!" : "Better luck next time");

        app.Tap("Play Again▶ ₹10");
        app.UntilActive<BidDialogController>();
        app.AssertSees("Round : 1 of");
        Assert.Equal(480 + mine.WinAmount, Coins(app), 2);
    }

    [AvaloniaTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void Minimising_in_mid_trick_restores_hand_bids_and_table(bool hubIsLost)
    {
        using var table = CardTable.Live(players: 4, rounds: 1);
        var app = table.App;
        app.FrameLength = TimeSpan.FromMilliseconds(100);
        Bid(table, 4);
        PlayTurn(table);

        // Away until a later trick has come round to the user with cards already on the table.
        app.Minimise();
        // The round is fetched once and watched as the server plays on. This holds because the
        // match has a single round, so no later one replaces it.
        var round = RoundOf(app);
        app.Until(() => round is { TurnPos: 0, Trick.Plays.Count: > 0, IsTrickComplete: false }, within: 60);
        app.Advance(1);
        // With hubIsLost the hub is down just while Settle runs and is up again before Restore, so
        // the app returns to a server it can reach. Without it the hub stays up throughout.
        app.Link.IsHubUp = !hubIsLost;
        app.Settle();
        app.Link.IsHubUp = true;
        app.Restore();
        app.Until(() => table.Playable != "" && table.Me.GameCards.All(card => card.IsVisible), within: 10);
        app.Advance(0.6);

        // The hand is shown sorted, so the server's cards are put in the same order before the two
        // are compared.
        Assert.Equal(Deck.Write(round.HandOf(0).Order(Deck.HandOrder)), table.Hand);
        Assert.Equal(Deck.Write(round.Trick.Plays.Select(play => play.Card)), table.Trick);
        // Counting the cards on show catches leftovers from before the window was minimised, which
        // the hand and trick texts could miss.
        Assert.Equal(round.HandOf(0).Count + round.Trick.Plays.Count, app.Showing<CCard>().Count());
        Assert.All(table.Table.GamePlayers, seat => Assert.Equal(
            FormattableString.Invariant($"{round.ResultOf(seat.Position).Tricks}/{round.ResultOf(seat.Position).Bid}"),
            seat.txtBid.Text));
        // One more turn proves that the restored table still takes input.
        PlayTurn(table);
    }

    [AvaloniaFact]
    public void A_restarted_app_returns_to_its_match()
    {
        using var table = CardTable.Live(players: 2, rounds: 1);
        var app = table.App;
        Bid(table, 5);
        PlayTurn(table);

        // The app is launched afresh while the server keeps the room, so the splash scene has to
        // lead back to the game. The seats are read from the controller that becomes active then.
        var seats = app.Launch().Load(Constant.SCENE_SPLASH).UntilActive<CGameController>().GamePlayers;
        app.Until(() => seats[0].GameCards.Any(card => card is { IsEnable: true, IsVisible: true }));

        Assert.Equal(RoundOf(app).HandOf(0).Order(Deck.HandOrder), seats[0].GameCards.Select(card => card.Card));
        Assert.EndsWith("/5", seats[0].txtBid.Text);
        // Two players sit opposite each other, at the first and third seats.
        Assert.Equal([true, false, true, false], seats.Select(seat => seat.IsVisible));
        // Still 490, so coming back does not cost a second fee.
        Assert.Equal(490, Coins(app));
    }

    [AvaloniaFact]
    public void Quitting_forfeits_the_fee_and_turns_the_window_upright()
    {
        using var table = CardTable.Live(players: 2, rounds: 1);
        var app = table.App;
        Bid(table, 1);
        CardTable.Quit(app);

        app.Advance(0.5);
        Assert.Equal(490, Coins(app));
        Assert.True(app.Window.Width < app.Window.Height);
    }

    [AvaloniaFact]
    public void A_private_table_that_nobody_else_joins_closes_and_gives_the_fee_back()
    {
        using var table = CardTable.Private("4711");
        var app = table.App;
        Assert.Equal(490, Coins(app));

        // The fee is taken on joining and comes back when the room closes. No dealer cards may
        // have been sent by then.
        app.UntilScene(Constant.SCENE_LOBBY, within: 40);
        app.Advance(0.5);
        Assert.Equal(500, Coins(app));
        Assert.Empty(app.Link.Server.Rooms.All);
        Assert.Empty(app.Link.Received(DEALT_DEALER_CARDS));
        Assert.True(app.Window.Width < app.Window.Height);
    }

    [AvaloniaFact]
    public void A_user_who_never_plays_is_played_for_and_then_put_out()
    {
        using var table = CardTable.Live(players: 2, rounds: 1);
        var app = table.App;
        app.FrameLength = TimeSpan.FromMilliseconds(100);

        app.UntilActive<MaxTurnSkipDialogController>(within: 150);
        // Three missed turns leave 10 of 13 cards, because a card is played for the user at each
        // of them.
        Assert.Equal((10, 3), (table.Me.GameCards.Count, table.Me.GetSkipedTurnCount()));

        // After the dialog opens, the table must still be there at 10.5 seconds and be gone by
        // 11.5.
        app.Advance(10.5);
        Assert.Equal(Constant.SCENE_GAME_CALLBREAK, SceneManager.ActiveSceneName);
        app.UntilScene(Constant.SCENE_LOBBY, within: 1);
    }

    private static double Coins(Journey app) => app.Link.Server.Ledger.BalanceOf(CardTable.UserAt(0)).Total.Rupees;

    /// <summary>
    /// Single throws unless the server holds exactly one Callbreak room, and a room that has not
    /// dealt has no round. Call this after the deal and before the room closes.
    /// </summary>
    private static CallBreakRound RoundOf(Journey app) =>
        app.Link.Server.Rooms.All.OfType<CallBreakRoom>().Single().Round
            ?? throw new InvalidOperationException("Nothing is dealt.");

    private static void Bid(CardTable table, int bid)
    {
        table.App.UntilActive<BidDialogController>();
        // Bids start at 1 and the choices at index 0, so a bid of 3 is the child at index 2.
        table.App.Tap(table.App.Find<BidDialogController>().toggleGroup.Children[bid - 1]);
        table.App.Tap("Confirm");
    }

    private static void PlayTurn(CardTable table)
    {
        table.App.Until(() => table.Playable != "");
        table.App.Advance(0.2);
        var round = RoundOf(table.App);
        // Checked before the drop, while the raised cards and the server's legal cards describe
        // the same moment.
        Assert.Equal(Deck.Write(round.Playable.Order(Deck.HandOrder)), table.Playable);

        var card = CallBreakBot.ChooseCard(round);
        table.Drop(card.Code);
        // The card being among those seen shows that the server accepted the drop.
        Assert.Contains(card, round.Seen);
    }
}
