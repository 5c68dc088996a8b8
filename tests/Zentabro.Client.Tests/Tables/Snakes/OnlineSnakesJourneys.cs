using Zentabro.Client.Tables.Common;
using Zentabro.Client.Tests.Tables.Dice;
using Zentabro.StandIn.Rooms;
using static Zentabro.Protocol.LEventCode;

namespace Zentabro.Client.Tests.Tables.Snakes;

/// <summary>
/// Positions run from -1, off the board, to 99, the finish, and a player has three tokens, so 100
/// and a fourth token are out of range. The user starts with 500, and a balance of 490 means that
/// exactly one stake was paid.
/// </summary>
public sealed class OnlineSnakesJourneys
{
    [AvaloniaTheory]
    [InlineData(0, GameMode.TURBO, false)]
    [InlineData(1, GameMode.CLASSIC, true)]
    [InlineData(2, GameMode.TURBO, true)]
    [InlineData(3, GameMode.TURBO, false)]
    [InlineData(4, GameMode.TURBO, true)]
    [InlineData(5, GameMode.TURBO, false)]
    [InlineData(6, GameMode.TURBO, true)]
    [InlineData(7, GameMode.CLASSIC, false)]
    [InlineData(8, GameMode.TURBO, true)]
    public void Every_level_is_played_to_its_result_in_step_with_the_server(int level, GameMode mode, bool hasMishaps)
    {
        using var app = new Journey(seed: level + 1).SignIn();
        var table = app.OpenOnline(mode, level);
        app.Until(() => table.IsTableValidate);
        // The set holds the turns already compared. The mishaps have a seed of their own, so they
        // do not change the dice of the match.
        var (room, mishaps, compared) = (app.Room, new Random(level), new HashSet<DiceTurn>());

        while (!app.ShowsResult)
        {
            // Without mishaps the time is never reached, so a single PlayUntil runs to the result.
            // With them, play stops after 1 to 41 seconds for an interruption.
            var next = hasMishaps ? Clock.Time + 1 + mishaps.NextDouble() * 40 : double.MaxValue;
            app.PlayUntil(() => app.ShowsResult || Clock.Time >= next, Compare);
            if (hasMishaps)
                app.Interrupt(isMinimised: mishaps.Next(2) > 0, isCut: mishaps.Next(2) > 0, seconds: mishaps.NextDouble() * 5);
        }

        // The last SET_WINNER is taken, in case the result was sent again after a lost link.
        var mine = app.Link.Received(SET_WINNER)[^1].Data<List<LWinningDataModel>>().Single(row => row.UserId == table.UserId);
        Assert.Equal(500 - SnakesSteps.Fee + mine.WinAmt, CoinsOf(app));
        Assert.True(compared.Count >= 40, $"Only {compared.Count} turns were compared.");
        Assert.Empty(app.Link.Received(TURN_SKIP));

        // Add comes last in the condition, so a turn is marked as seen only when it is really
        // compared. One that is still being shown is left for a later call.
        void Compare()
        {
            if (room.IsOver || room.Turn is not { Phase: not TurnPhase.Showing } turn || !compared.Add(turn))
                return;

            app.Settle();
            foreach (var seat in table.GamePlayers)
            {
                var theirs = room.SeatOf(seat.UserId ?? "");
                seat.AssertDrawnAt(theirs.Tokens);
                // Only TURBO keeps a score, so in the other mode the seat must show 0 throughout.
                Assert.Equal(mode == GameMode.TURBO ? room.PointsOf(theirs) : 0, seat.Score.Points);
            }
        }
    }

    [AvaloniaFact]
    public void The_table_is_played_on_its_own_server_and_quitting_switches_back()
    {
        using var app = Journey.SignedIn();
        var table = app.OpenOnline(GameMode.TURBO);
        app.UntilMyRoll();
        Assert.Equal("SnakeAndLadderPluginTurbo", app.Room.Setup.Plugin);
        Assert.Equal((PinColor.blue, PinColor.red), (app.Me.PlayerColor, app.Rival.PlayerColor));
        // The latest connection must be the one to the game's own server. After quitting, the
        // latest must be another, which shows that the app has switched back.
        Assert.Contains("/snakes", app.Link.HubAttempts[^1].ToString());

        table.Session.Quit();
        app.UntilScene(Constant.SCENE_LOBBY);

        // The request to leave carries the user's id and nothing else.
        Assert.Equal(["UserId"], Assert.Single(app.Link.Sent(GAME_LEAVE_REQUEST)).Data<Dictionary<string, string>>().Keys);
        Assert.DoesNotContain("/snakes", app.Link.HubAttempts[^1].ToString());
    }

    [AvaloniaFact]
    public void An_echoed_six_counts_once_and_the_third_offers_nothing()
    {
        using var app = Journey.SignedIn();
        app.OpenOnline();
        app.UntilMyRoll();
        // The third token has finished and is never offered. The other two share square 40, which
        // decides what the first six offers.
        app.Arrange([40, 40, 99], [-1, -1, -1]);

        for (var six = 1; six <= 3; six++)
        {
            app.Roll(6);
            // The roll has already been answered, so this is a second copy. If it counted, the
            // second six would be taken for the third and offer nothing.
            app.Receive(ON_DICE_ROLL_RESPONSE, new DiceRollData { UserId = app.Me.UserId, DiceNumber = 6 });
            app.Advance(0.7);
            // Two tokens on one square have the same move, so the first six offers only one of
            // them. PlayOn moves it away, the second six offers both, and the third none.
            Assert.Equal([six < 3, six == 2, false], app.Me.Pawns.Select(pawn => pawn.IsEnable));
            app.PlayOn();
        }
    }

    [AvaloniaFact]
    public void A_sync_wins_over_a_running_move_and_records_out_of_range_are_skipped()
    {
        using var app = Journey.SignedIn();
        app.OpenOnline();
        app.UntilMyRoll();
        app.Arrange([15, 99, 8], [30, -1, -1]);
        app.Receive(ON_PAWN_CLICK_RESPONSE, new PawnClickData { UserId = app.Me.UserId, Index = 0, FromPos = 15, ToPos = 21 });
        // The six hops from 15 to 21 are still under way when the sync arrives.
        app.Advance(0.5);

        // The sync sends the moving token to 99 and the second back to -1. The 100 is skipped, so
        // the third stays on 8, and the 4 has no token to go to.
        SyncGameDataModel[] sync = [new() { UserId = app.Me.UserId, PawnData = DiceSteps.Tokens(99, -1, 100, 4) }];
        app.Receive(SYNC_GAME_DATA, sync);
        app.Receive(ON_PAWN_CLICK_RESPONSE, new PawnClickData { UserId = app.Me.UserId, Index = 3, FromPos = 8, ToPos = 9 });
        // A target behind the starting square is still followed, so the rival's token goes back
        // from 30 to 28.
        app.Receive(ON_PAWN_CLICK_RESPONSE, new PawnClickData { UserId = app.Rival.UserId, Index = 0, FromPos = 30, ToPos = 28 });
        app.Advance(3);

        app.Me.AssertDrawnAt(99, -1, 8);
        app.Rival.AssertDrawnAt(28, -1, -1);
    }

    [AvaloniaFact]
    public void A_drop_before_the_description_rejoins_the_joined_room()
    {
        using var app = Journey.SignedIn();
        using (app.Link.Drop(message => message.Is(TABLE_INFO)))
        {
            app.OpenOnline(level: 4);
            // The link counts a message as received even when it is dropped, so this waits until
            // the description has certainly been lost.
            app.Until(() => app.Link.Received(TABLE_INFO).Count > 0);
        }

        app.Link.CutHub();
        app.UntilMyRoll();

        // The level shows that the description arrived after all, and 490 that rejoining took no
        // second stake.
        Assert.Equal((4, 490), (app.Table.Board.LevelInfo?.Level, CoinsOf(app)));
    }

    [AvaloniaFact]
    public void A_running_match_is_resumed_after_a_restart()
    {
        using var app = Journey.SignedIn();
        app.OpenOnline(level: 7);
        app.UntilMyRoll();
        app.Arrange([12, 60, -1], [99, 3, 3]);
        // The app is closed between the roll and the choice of a token, the moment when most could
        // be lost.
        app.Roll(2);

        app.Launch().Load(Constant.SCENE_SPLASH).UntilScene(Constant.SCENE_GAME_SNAKE);
        // No new roll is made after the restart, so a movable token shows that the earlier 2 still
        // stands.
        app.Until(() => app.Me.Pawns[0].IsEnable);
        app.Advance(0.5);

        app.Me.AssertDrawnAt(12, 60, -1);
        app.Rival.AssertDrawnAt(99, 3, 3);
        Assert.Equal((7, 490), (app.Table.Board.LevelInfo?.Level, CoinsOf(app)));
    }

    [AvaloniaFact]
    public void Friends_meet_at_a_private_table_chat_and_play_again_after_a_walkover()
    {
        using var app = Journey.SignedIn();
        var table = app.OpenOnline(privateCode: "4711");
        app.UntilText("4711");
        var friend = app.OtherUser();
        Assert.True(friend.JoinByCode("4711"));
        // The friend only joins and reports in. Unlike at a private Ludo table, no ready button is
        // pressed before play starts.
        friend.Send(GAME_INIT);
        app.UntilMyRoll();
        Assert.False(app.IsActive<PrivateRoomInfoDialogController>());

        friend.Broadcast(RPC.SEND_CHAT_MESSAGE, new ChatModel { UserId = friend.UserId, Message = "<b>Hi</b>" });
        app.UntilText("<b>Hi</b>");
        friend.Leave();
        app.Until(() => app.ShowsResult);
        Assert.DoesNotContain(app.Rival.Pawns, pawn => pawn.IsVisible);

        app.Advance(1);
        app.Tap("BtnPlayAgain");
        app.UntilActive<GamePlayActionController>();
        // The open sheet must outlast an absence, since the join button is pressed only
        // afterwards.
        app.Minimise();
        app.Restore();
        app.Advance(1);
        app.Tap("BtnJoinNow");
        // The old table is validated too, so without the first condition the wait would end before
        // the new one is there.
        app.Until(() => app.Table != table && app.Table.IsTableValidate);

        Assert.Equal(500 - 10 + 18 - 10, CoinsOf(app));
    }

    [AvaloniaFact]
    public void A_double_press_on_play_again_after_a_match_played_out_leaves_the_join_to_the_sheet()
    {
        using var app = new Journey(seed: 3).SignIn();
        var table = app.OpenOnline(GameMode.TURBO);
        app.PlayUntil(() => app.ShowsResult);
        var mine = app.Link.Received(SET_WINNER)[^1].Data<List<LWinningDataModel>>().Single(row => row.UserId == table.UserId);

        app.Tap("BtnPlayAgain");
        app.UntilActive<GamePlayActionController>();
        // This press comes as soon as the sheet is open, as the second half of a double press
        // would, and must not join. The same press a second later must.
        app.TapAgain();
        app.Advance(1);
        Assert.True(app.IsActive<GamePlayActionController>() && app.Table == table, "The sheet was passed over.");

        app.TapAgain();
        app.Until(() => app.Table != table && app.Table.IsTableValidate);
        // Two fees and one win. If both presses had joined, a third fee would be missing.
        Assert.Equal(500 - SnakesSteps.Fee + mine.WinAmt - SnakesSteps.Fee, CoinsOf(app));
    }

    [AvaloniaFact]
    public void With_auto_roll_the_server_rolls_and_the_user_only_chooses()
    {
        using var app = Journey.SignedIn();
        app.OpenOnline();
        app.UntilMyRoll();

        app.Tap("toggleAutoDiceRoll");
        // Three choices take several turns, so the server has to keep rolling by itself and not
        // just once.
        app.PlayUntil(() => app.Link.Sent(ON_PAWN_CLICK).Count == 3, () => app.Settle());

        Assert.Empty(app.Link.Sent(ON_DICE_ROLL));
        Assert.Empty(app.Link.Received(TURN_SKIP));
    }

    /// <summary>
    /// Asks the server and not the app, so a wrong figure on the screen cannot hide a wrong charge.
    /// The user is taken from the table open at the time of the call.
    /// </summary>
    private static double CoinsOf(Journey app) => app.Link.Server.Ledger.BalanceOf(app.Table.UserId ?? "").Total.Rupees;
}
