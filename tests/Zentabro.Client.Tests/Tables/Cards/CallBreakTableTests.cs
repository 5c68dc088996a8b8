/*
 * Drives the Callbreak table with scripted server events, so that their order and timing can be
 * set exactly. A scripted test seats the players, pushes events directly or through Deal, Turn and
 * Played, and moves the clock with Advance to run animations and time limits. The checks read
 * cards, positions and texts on the screen, and Link.Sent shows what the client sent in answer.
 * Events pushed with no Advance between them arrive while the earlier one is still being animated,
 * which is what several tests are about.
 */
using Zentabro.Client.Tables.Cards;
using Zentabro.Client.Tables.Common;
using Zentabro.Protocol.Callbreak;
using static Zentabro.Protocol.CEventCode;

namespace Zentabro.Client.Tests.Tables.Cards;

public sealed class CallBreakTableTests
{
    /// <summary>
    /// Out of order on purpose and without clubs. Shown sorted it reads D_3, H_5, H_12, S_9, S_12,
    /// and a club lead forces a spade.
    /// </summary>
    private const string Hand = "H_5,H_12,S_9,S_12,D_3";

    [AvaloniaFact]
    public void Only_the_legal_cards_are_raised_and_can_be_played()
    {
        // X_9 names no suit in the deck and must vanish from the hand, leaving five cards.
        using var table = CardTable.Scripted().SeatEverybody().Deal(Hand + ",X_9");
        var app = table.App;
        Assert.Equal("D_3,H_5,H_12,S_9,S_12", table.Hand);

        // No club can follow C_4, so a spade is due, and it has to beat the S_10 already played:
        // S_12 does, S_9 does not.
        table.Turn(0, "C_4", trump: "S_10");
        Assert.Equal("S_12", table.Playable);

        // Hearts can be followed, and H_12 beats the H_9 while H_5 does not, so just the higher
        // one is legal.
        table.Turn(0, "H_9");
        app.Advance(0.3);
        Assert.Equal("H_12", table.Playable);
        // H_12 is the third card of the sorted hand, and a playable card stands 30 higher than the
        // rest.
        Assert.Equal([0, 0, 30, 0, 0], table.Me.GameCards.Select(card => Math.Round(card.AnchoredPosition.Y)));

        // A sideways drag is not a play. The card returns to the middle of the five, at 0, still
        // raised by 30, and nothing is sent.
        app.Drag(table.CardOf("H_12"), new Vector(400, 0));
        app.Advance(0.5);
        Assert.Equal(new Point(0, 30), table.CardOf("H_12").AnchoredPosition);
        Assert.Empty(app.Link.Sent(CARD_PLAY));

        table.Drop("H_12");
        // The server's confirmation follows the user's own drop. The card must move to the trick
        // once, and the client must not send it a second time.
        table.Played(0, "H_12");
        var sent = Assert.Single(app.Link.Sent(CARD_PLAY)).Data<Dictionary<string, string>>();
        Assert.Equal(["UserId", "Guid", "Card", "Pos"], sent.Keys);
        Assert.Equal(("H_12", "0"), (sent["Card"], sent["Pos"]));
        Assert.Equal(("H_12", ""), (table.Trick, table.Playable));
        Assert.Equal(1, PreferenceManager.GetCallbreakGuideStatus());

        // Once the seat is on auto play, a turn raises no cards, although the hand still holds
        // legal ones.
        table.Push(SET_PLAYER_AS_AUTO_PLAY, new PlayerInfoModel { Pos = 0 });
        table.Turn(0);
        Assert.Equal("", table.Playable);
    }

    [AvaloniaFact]
    public void A_turn_or_a_card_that_arrives_during_the_deal_sees_the_whole_hand()
    {
        using var table = CardTable.Scripted().SeatEverybody();
        table.Push(DEALT_GAME_CARD, new CardDataModel { Cards = Hand, IsAnimEnable = false });
        // The turn comes before any time has passed since the deal. H_12 is the sole legal answer
        // to H_9 only if the whole hand is weighed, not just the cards that have landed.
        table.Turn(0, "H_9");
        table.App.Advance(1);
        Assert.Equal("H_12", table.Playable);

        // Dealing again replaces the hand. S_12 is then played in mid-deal and must leave the hand
        // rather than be dealt into it afterwards.
        table.Push(DEALT_GAME_CARD, new CardDataModel { Cards = Hand, IsAnimEnable = false });
        table.Played(0, "S_12");
        table.App.Advance(1);
        Assert.Equal(("D_3,H_5,H_12,S_9", "S_12"), (table.Hand, table.Trick));
    }

    [AvaloniaFact]
    public void A_drop_that_came_too_late_goes_back_into_the_hand()
    {
        using var table = CardTable.Scripted().SeatEverybody().Deal(Hand);
        table.Turn(0);
        table.Drop("H_5");
        // The user drops H_5, but the server has already played S_9 for that seat. The server's
        // card stands: S_9 goes to the trick and H_5 returns to the hand.
        table.Played(0, "S_9");
        table.App.Advance(1);

        Assert.Equal(("D_3,H_5,H_12,S_12", "S_9"), (table.Hand, table.Trick));
        // Four cards spaced 165 apart around the centre put the second one at (1 - 1.5) * 165 =
        // -82.5. A height of 0 means that it is no longer raised.
        Assert.Equal(new Point(-82.5, 0), table.CardOf("H_5").AnchoredPosition);
        table.App.AssertSees("The server played the game card due to a time-out.");
    }

    [AvaloniaFact]
    public void Collecting_a_trick_leaves_the_next_one_alone()
    {
        using var table = CardTable.Scripted().SeatEverybody();
        table.Played(1, "C_4");
        table.Played(2, "C_9");
        table.Push(SET_HAND_WINNER, new WonHandDataModel { Pos = 2, WonHand = 1, Bid = 3 });
        // D_7 opens the next trick while C_4 and C_9 are still being collected, so the clean-up
        // must take those two and leave D_7.
        table.Played(2, "D_7");
        table.App.Advance(1.6);
        Assert.Equal("D_7", Assert.Single(table.App.Showing<CCard>()).Card.Code);

        // No time passes between these three events, so the second win overtakes the collection of
        // the first. The tally must already read 2/3 and D_7 be gone, while H_2 stays.
        table.Push(SET_HAND_WINNER, new WonHandDataModel { Pos = 2, WonHand = 2, Bid = 3 });
        table.Played(3, "H_2");
        table.Push(SET_HAND_WINNER, new WonHandDataModel { Pos = 3, WonHand = 1, Bid = 1 });
        Assert.Equal("2/3", table.Table.GamePlayers[2].txtBid.Text);
        Assert.Equal("H_2", Assert.Single(table.App.Showing<CCard>()).Card.Code);
    }

    [AvaloniaFact]
    public void Every_score_board_hides_the_decks_but_only_one_between_rounds_clears_the_bids()
    {
        using var table = CardTable.Scripted().SeatEverybody().Deal(Hand);
        var (app, rival) = (table.App, table.Table.GamePlayers[1]);
        table.Push(ON_PLAYER_BID_SET_RESPONSE,
            new PlacedBidDataModel { BidDataList = [new() { UserId = rival.UserId, Bid = 4 }] });
        app.Advance(0.5);
        Assert.Equal(4, app.Showing<Image>(rival.CardDeckPanel).Count());

        app.Tap("BtnScore");
        app.UntilActive<ScoreBoardDialogController>();
        app.Tap("BtnClose");
        // A board opened by the user hides the decks but keeps the bid of 4; the next deal brings
        // the decks back.
        Assert.Equal(("0/4", 0), (rival.txtBid.Text, app.Showing<Image>(rival.CardDeckPanel).Count()));
        table.Deal(Hand);
        Assert.Equal(4, app.Showing<Image>(rival.CardDeckPanel).Count());

        // This board comes from the server between rounds, so it clears the bid to 0/0 as well as
        // hiding the decks.
        table.Push(SHOW_SCORE_BOARD, CardTable.Scores(waitTime: 10));
        Assert.Equal(["Asha", "Vikramaditya", "Meera", "Kabir"],
            app.Showing<ScoreBoardPlayer>().Select(header => header.TxtName.Text));
        Assert.Equal(("0/0", 0), (rival.txtBid.Text, app.Showing<Image>(rival.CardDeckPanel).Count()));
        app.Advance(3.2);
        app.Tap("BtnClose");
        // 10 - 3.2 leaves 6.8 seconds, shown rounded up as 7. The countdown goes on after the
        // board is closed.
        app.AssertSees("Next round starts in 7s");
    }

    [AvaloniaFact]
    public void Two_new_skips_pop_their_marks_one_after_the_other()
    {
        using var table = TwoSkipsReported();
        var (app, rival) = (table.App, table.Table.GamePlayers[2]);
        Assert.Equal(2, rival.GetSkipedTurnCount());
        app.Advance(0.25);
        // Two marks are due but one pops at a time: the first at 0.25 seconds, the second at 0.75.
        // The panel is hidden by 2.25.
        Assert.Equal("popping open open", Marks());
        app.Advance(0.5);
        Assert.Equal("struck popping open", Marks());
        app.Advance(1.5);
        Assert.False(rival.turnSkipPanel.IsVisible);

        // The same count again is not news, so the panel stays hidden. A count of 3 then pops just
        // the third mark, the others showing as struck.
        table.Push(TURN_SKIP, Skips(2));
        Assert.Equal((2, false), (rival.GetSkipedTurnCount(), rival.turnSkipPanel.IsVisible));
        table.Push(TURN_SKIP, Skips(3));
        Assert.Equal("struck struck popping", Marks());

        string Marks() => SkipMarks.Read(app, rival.turnSkipPanel);
    }

    [AvaloniaFact]
    public void A_skip_reported_while_marks_still_pop_waits_for_them()
    {
        using var table = TwoSkipsReported();
        var (app, rival) = (table.App, table.Table.GamePlayers[2]);
        app.Advance(0.25);
        // The count rises to 3 at once, but the marks keep their turn: the second pops at 0.75
        // seconds and the third at 1.25.
        table.Push(TURN_SKIP, Skips(3));
        Assert.Equal(3, rival.GetSkipedTurnCount());

        app.Advance(0.5);
        Assert.Equal("struck popping open", SkipMarks.Read(app, rival.turnSkipPanel));
        app.Advance(0.5);
        Assert.Equal("struck struck popping", SkipMarks.Read(app, rival.turnSkipPanel));
    }

    [AvaloniaFact]
    public void A_last_trick_that_is_still_being_collected_does_not_count_in_the_next_round()
    {
        using var table = CardTable.Scripted().SeatEverybody();
        var rival = table.Table.GamePlayers[2];
        table.Played(2, "C_9");
        // A third trick on a bid of 3 would mark the bid as reached. The score board comes before
        // the collection ends, and the two seconds after it give a late update time to show.
        table.Push(SET_HAND_WINNER, new WonHandDataModel { Pos = 2, WonHand = 3, Bid = 3 });
        table.Push(SHOW_SCORE_BOARD, CardTable.Scores(waitTime: 5));
        table.App.Advance(2);

        Assert.Equal("0/0", rival.txtBid.Text);
        Assert.DoesNotContain("reached", rival.ImgBidStatusBase.Classes);
    }

    [AvaloniaFact]
    public void An_emoji_flies_between_two_seats_unless_emojis_are_off()
    {
        using var table = CardTable.Scripted().SeatEverybody();
        var app = table.App;
        // Position 7 is not at the table, so no emoji may appear.
        Send(to: 7);
        Assert.Empty(app.Showing<EmojiItem>());

        Send(to: 3);
        app.Advance(0.6);
        var emoji = Assert.Single(app.Showing<EmojiItem>());
        // By 0.6 seconds the emoji lies over the target seat's panel, to within rounding to a
        // whole unit.
        Assert.Equal(0, Point.Distance(emoji.PositionOver(table.Table.GamePlayers[3].EmojiPanel), emoji.AnchoredPosition), 0);
        // The first emoji has to be gone before emojis are switched off, or the last check would
        // find it.
        app.Until(() => !app.IsActive<EmojiItem>());

        PreferenceManager.SetEmojiStatus(EnableStatus.DISABLE);
        Send(to: 3);
        Assert.Empty(app.Showing<EmojiItem>());

        void Send(int to) => table.Broadcast(RPC.SEND_EMOJI,
            new EmojiDataModel { FromUserId = CardTable.UserAt(1), ToUserPosition = to, emojiType = Emoji.Hi, speed = 0.1f });
    }

    [AvaloniaFact]
    public void A_local_table_seats_the_stored_players_and_can_be_left()
    {
        using var app = Journey.SignedIn();
        // The table and its players are stored before the scene loads, because a local table takes
        // them from there and not from the server.
        PreferenceManager.SetTableInfo(WireJson.Write(
            new Protocol.Callbreak.TableInfoModel { game = Game.CALLBREAK, gameType = GameType.COMPUTER, MaxPlayer = 2 }));
        PreferenceManager.SetPlayersGameData(WireJson.Write(new LPlayerData[]
        {
            new() { UserId = "computer", Pos = 0, Name = "Computer", IsBot = true },
            new() { UserId = CardTable.UserAt(0), Pos = 2, Name = "Asha" },
        }));
        app.Load(Constant.SCENE_GAME_CALLBREAK).UntilActive<GameStartAnimController>();
        // The user's position 2 is turned to the first seat, which puts the computer at position 0
        // opposite. The two seats between them stay empty.
        Assert.Equal(["Asha", null, "Computer", null], app.Find<CGameController>().GamePlayers.Select(seat => seat.PlayerName));

        app.Advance(3.6);
        CardTable.Quit(app);
        Assert.Empty(app.Link.Sent(NetworkConstent.JoinRoom));
    }

    [AvaloniaFact]
    public void Play_again_needs_the_fee_and_an_open_window()
    {
        using var table = CardTable.Scripted().SeatEverybody();
        var app = table.App;
        // 9.5 falls short of the fee of 10, so the button is disabled; exactly 10 is enough.
        table.Push(SET_WINNER, CardTable.Scores(waitTime: 2, coin: 9.5));
        var dialog = app.Find<CWinDialogController>();
        app.AssertSees("Low Wallet Balance (₹9.5)");
        Assert.False(dialog.BtnPlayAgain.IsEnabled);

        table.Push(SET_WINNER, CardTable.Scores(waitTime: 2, coin: 10));
        // A bid request for the next game must not open its dialog over the result.
        table.Push(SET_PLAYER_BID, new BidDataModel { Time = 10 });
        // With a wait time of 2 the button still works at 2.9 seconds and is disabled at 3.1.
        app.Advance(2.9);
        Assert.True(app.CanTap(dialog.BtnPlayAgain) && !app.IsActive<BidDialogController>());
        app.Advance(0.2);
        Assert.False(dialog.BtnPlayAgain.IsEnabled);

        app.Minimise();
        app.Restore();
        app.UntilScene(Constant.SCENE_LOBBY);
    }

    [AvaloniaFact]
    public void Results_after_the_user_has_left_and_counts_beyond_the_table_do_no_harm()
    {
        using var table = CardTable.Scripted().SeatEverybody();
        // Both the limit of 9 and the 8 skips exceed what a seat can show, and the count stops at
        // 5.
        table.Push(TABLE_INFO, new Protocol.Callbreak.TableInfoModel { TotalGameRound = 1, MaxTurnSkip = 9 });
        table.Push(TURN_SKIP, new TurnSkipDataModel { UserId = CardTable.UserAt(2), TurnSkiped = 8 });
        table.Push(SHOW_SCORE_BOARD, CardTable.Scores(waitTime: 0));
        Assert.Equal(5, table.Table.GamePlayers[2].GetSkipedTurnCount());
        Assert.True(table.App.Sees("3.1(3)") && !table.App.Sees("2.2(2)"));

        // With LeaveRoom dropped, the results below arrive after the leave response but before the
        // server has heard of the leave. Neither may open its dialog.
        using var slowLeave = table.App.Link.Drop(message => message.Name == NetworkConstent.LeaveRoom);
        table.Push(GAME_LEAVE_RESPONSE, new PlayerInfoModel { UserId = CardTable.UserAt(0) });
        table.Push(SHOW_SCORE_BOARD, CardTable.Scores(waitTime: 5));
        table.Push(SET_WINNER, CardTable.Scores(waitTime: 5));
        Assert.False(table.App.IsActive<CWinDialogController>() || table.App.IsActive<ScoreBoardDialogController>());
    }

    [AvaloniaFact]
    public void The_bid_cannot_be_confirmed_after_its_time()
    {
        using var table = CardTable.Scripted().SeatEverybody();
        var app = table.App;
        table.Push(SET_PLAYER_BID, new BidDataModel { Time = 4 });
        app.AssertSees("Match will start in 4s");
        // Just past the limit of 4 seconds, a tap on Confirm must send nothing.
        app.Advance(4.1);
        app.Tap("Confirm");
        Assert.Empty(app.Link.Sent(PLAYER_BID_SET));

        table.Push(SET_PLAYER_BID, new BidDataModel { Time = 4 });
        app.Advance(1);
        // Confirmed in time without a choice, the bid goes out as 1, written as a string.
        app.Tap("Confirm");
        Assert.Equal("1", Assert.Single(app.Link.Sent(PLAYER_BID_SET)).Data<Dictionary<string, string>>()["Bid"]);
    }

    [AvaloniaFact]
    public void A_ranked_player_stops_being_active_and_a_reset_seat_keeps_only_its_position()
    {
        using var table = CardTable.Scripted().SeatEverybody();
        var bot = table.Table.GamePlayers[1];
        table.Table.SetWinRank(new PlayerRankModel { UserId = bot.UserId, Rank = 1 });
        // Rank 0 is no rank, so the user stays active while the bot with rank 1 drops out.
        table.Table.SetWinRank(new PlayerRankModel { UserId = table.Me.UserId, Rank = 0 });
        Assert.Equal([0, 2, 3], table.Table.GetActivePlayers().Select(seat => seat.Position));
        Assert.Null(bot.GetHudData());

        table.Table.ResetAllPlayer();
        Assert.Empty(table.Table.GetPlayers());
        // The reset seat keeps position 1, but its picture falls back to "user" and auto play is
        // off.
        Assert.Equal((1, "user", false), (bot.Position, bot.ProfilePicUrl, bot.IsAutoPlay));
    }

    [AvaloniaFact]
    public void The_table_turns_to_the_user_and_shows_names_and_chat_as_plain_text()
    {
        using var table = CardTable.Scripted();
        // With the seat emptied first, the table has to recognise the user by id in the data that
        // follows.
        table.Me.SetAsEmptySeat();
        table.Push(SET_PLAYER_DATA, new PlayerData[]
        {
            new() { UserId = "rival", Pos = 0, Name = "<b>Kabir</b>" },
            new() { UserId = CardTable.UserAt(0), Pos = 3, Name = "Asha" },
            new() { UserId = "stray", Pos = 4 },
        });
        table.Table.ShowChatMessage("""{"UserId":"rival","Message":"<size=900>Hi</size>"}""");

        // The user at position 3 takes the first seat and the others follow in order, wrapping
        // from 3 to 0. The player at position 4 lies outside the table and gets no seat.
        Assert.Equal([3, 0, 1, 2], table.Table.GamePlayers.Select(seat => seat.Position));
        Assert.True(table.Me.IsMine);
        // Names are cut after ten characters, and markup counts as ordinary text: "<b>Kabir</" is
        // ten.
        table.App.AssertSees("<b>Kabir</...");
        table.App.AssertSees("<size=900>Hi</size>");
    }

    private static TurnSkipDataModel Skips(int count) => new() { UserId = CardTable.UserAt(2), TurnSkiped = count };

    /// <summary>A table that allows three missed turns, told that the player at position 2 has just missed two.</summary>
    private static CardTable TwoSkipsReported()
    {
        var table = CardTable.Scripted().SeatEverybody();
        // The limit is pushed first, since it sets the three marks on which the two skips are then
        // shown. No time passes here, so the caller's clock starts with the first pop.
        table.Push(TABLE_INFO, new Protocol.Callbreak.TableInfoModel { TotalGameRound = 1, MaxTurnSkip = 3 });
        table.Push(TURN_SKIP, Skips(2));
        return table;
    }
}
