using Zentabro.Client.Tables.Common;
using Zentabro.Client.Tests.Tables.Dice;
using Zentabro.Rules.Ludo;
using Zentabro.StandIn.Rooms;
using static Zentabro.Protocol.LEventCode;

namespace Zentabro.Client.Tests.Tables.Ludo;

/// <summary>The features of an online table, one at a time.</summary>
public sealed class LudoTableJourneys
{
    [AvaloniaFact]
    public void The_user_sits_at_the_bottom_left_in_their_colour_and_a_leaver_is_cleared_away()
    {
        // Both others must join before the app opens its table, because the order of joining
        // decides the positions checked below.
        using var app = Journey.SignedIn();
        var (first, second) = (app.OtherUser(), app.OtherUser());
        first.Join(Game.LUDO, GameMode.DICETURBO, players: 4);
        second.Join(Game.LUDO, GameMode.DICETURBO, players: 4);
        var table = app.OpenOnline(GameMode.DICETURBO, players: 4, PinColor.blue);
        app.Until(() => app.Link.Received(SET_PLAYER_TURN).Count > 0);

        // The user joined third and so holds position 2. Seats are listed from the user's own and
        // then round the board, 2, 3, 0, 1, which makes seat 2 the first to join, the one who
        // leaves below.
        Assert.Equal([2, 3, 0, 1], table.GamePlayers.Select(seat => seat.Position));
        Assert.Equal(
            [PinColor.blue, PinColor.red, PinColor.green, PinColor.yellow], table.GamePlayers.Select(seat => seat.PlayerColor));
        Assert.Equal("3rd Mover", app.Me.Home.txtMover.Text);

        // The chat goes out while the sender still has a seat. Its tags must appear on the screen
        // as typed, which shows that chat text is not read as markup.
        first.Broadcast(RPC.SEND_CHAT_MESSAGE, new ChatModel { UserId = first.UserId, Message = "<b>Bye</b>" });
        first.Send(GAME_LEAVE_REQUEST);
        app.UntilText("<b>Bye</b>");
        Assert.DoesNotContain(table.GamePlayers[2].Pawns, pawn => pawn.IsVisible);
        Assert.True(table.GamePlayers[2].Home.ExitPlayerPanel.IsVisible);
    }

    [AvaloniaFact]
    public void Dice_power_can_be_used_again_until_it_is_spent()
    {
        using var app = Journey.SignedIn();
        // The two power rolls below, a 6 and a 4, use up exactly this allowance, so the last tap
        // finds 0 left.
        app.Link.Scenario.DicePowerUses = 2;
        app.OpenOnline(GameMode.CLASSIC);

        app.UntilMyRoll();
        app.Tap("Roll a 6");
        // With the six rolled and a token still to be chosen, the user is no longer waiting to
        // roll, so the power must refuse with a hint and use nothing up.
        app.Until(() => app.Me.Pawns[0].IsEnable);
        app.Tap("Dice power");
        app.AssertSees("This will be enabled on your turn.");
        app.Tap(app.Me.Pawns[0].BtnPawn);
        app.UntilMyRoll();
        app.Tap("Roll a 4");
        // The six brought the token from -1 to 0 and gave another roll, so the 4 takes it to
        // position 4.
        app.Until(() => app.Me.Pawns[0].Position == 4);
        app.UntilMyRoll();
        app.Tap("Dice power");

        app.AssertSees("Available Dice Power :0");
        app.AssertSees("Dice power limit exceeded.");
        // A power roll must not also go out as an ordinary roll request.
        Assert.Empty(app.Link.Sent(ON_DICE_ROLL));
    }

    [AvaloniaFact]
    public void An_echoed_six_counts_once_and_the_third_offers_nothing()
    {
        using var app = Journey.SignedIn();
        app.OpenOnline(GameMode.CLASSIC);
        app.UntilMyRoll();
        // Nothing the app sends reaches the server from here on, so the turns and rolls injected
        // below are not mixed with the server's answers to the taps.
        using var silence = app.Link.Drop(message => message.IsFromApp);
        var userId = app.Me.UserId;

        // Select is lazy: the four rounds run only when ToList is called in the assertion, while
        // the messages are still being dropped.
        var offers = Enumerable.Range(0, 4).Select(_ =>
        {
            app.Receive(SET_PLAYER_TURN,
                new LTurnModel { UserId = userId, DiceNumber = 6, SetTimer = true, TableActionTime = 15, ActionTime = 15 });
            app.Tap(app.Me.diceController.BtnDice);
            app.Advance(1);
            // The tap has already shown the six, and this is the server's echo of the same roll.
            // Counted twice, it would make the second round's six look like a third.
            app.Receive(ON_DICE_ROLL_RESPONSE, new DiceRollData { UserId = userId, DiceNumber = 6 });
            app.Advance(1);
            return app.Me.Pawns.Count(pawn => pawn.IsEnable);
        });

        // No token is ever tapped, so all four stay movable by a six. The third six in a row
        // offers none, and the fourth shows that the count has started afresh.
        Assert.Equal([4, 4, 0, 4], offers.ToList());
    }

    [AvaloniaFact]
    public void Auto_roll_rolls_for_the_user_and_a_missed_turn_costs_a_life()
    {
        using var app = Journey.SignedIn();
        app.OpenOnline(GameMode.ONEGOTI);
        app.UntilMyRoll();

        app.Tap("toggleAutoDiceRoll");
        // An automatic roll may offer no move, so this waits through as many turns as it takes for
        // a token to become movable. The test then chooses none, and that missed choice is what
        // costs the life.
        app.Until(() => app.Me.Pawns.Any(pawn => pawn.IsEnable), within: 120);
        app.Until(() => app.Me.Card.turnSkipPanel.GetSkipedCount() == 1);

        Assert.DoesNotContain(app.Me.Pawns, pawn => pawn.IsEnable);
        // The switch is sent just once, with its value as the text "True" and not as a boolean.
        Assert.Equal("True", Assert.Single(app.Link.Sent(SET_AUTO_DICE_ROLL)).Data<Dictionary<string, string>>()["IsDiceAuto"]);
        Assert.Empty(app.Link.Sent(ON_DICE_ROLL));
    }

    [AvaloniaFact]
    public void The_die_of_a_turn_that_passed_during_a_slow_resume_is_dead_afterwards()
    {
        using var app = Journey.SignedIn();
        app.OpenOnline(GameMode.CLASSIC);
        app.UntilMyRoll();
        // Set directly on the room, so its seat counts as having acted although the app has sent
        // no roll.
        app.Room.SeatOf(app.Me.UserId ?? "").HasActed = true;

        // The focus messages of this first absence are lost, so the turn moves on to its showing
        // phase while the app still holds the old die.
        using (app.Link.Drop(message => message.Is(ON_APPLICATION_FOCUS)))
        {
            app.Minimise();
            app.Restore();
            app.Until(() => app.Room.Turn?.Phase == TurnPhase.Showing);
        }
        // A second absence of no length, whose focus messages do get through, gives the app the
        // chance to catch up with the room.
        app.Interrupt(isMinimised: true, isCut: false, seconds: 0);

        Assert.False(app.Me.diceController.IsInteractable);
    }

    [AvaloniaFact]
    public void The_turbo_strip_blinks_the_turns_number_and_drops_it_once_used_or_skipped()
    {
        using var app = Journey.SignedIn();
        var strip = app.OpenOnline(GameMode.TURBO).NumberStrips.NumberPanelNormal;
        // Single below needs exactly one blinking tile, so the test first waits until there is
        // one.
        app.Until(() => strip.Numbers.Any(tile => tile.IsBlinking));
        Assert.Equal(app.Room.Turn?.DiceNumber, strip.Numbers.Single(tile => tile.IsBlinking).Value);

        app.Tap(app.Me.Pawns[3].BtnPawn);
        app.Until(() => strip.Numbers.Count() == 23);
        // Nothing is tapped after the first move, so the next number is lost by a missed turn and
        // not by being used.
        app.Until(() => app.Link.Received(SET_TURBO_SKIPED_NUMBER).Count == 1, within: 90);
        app.Advance(0.3);

        // One number was used and one skipped, so indexes 0 and 1 are gone, the strip begins at
        // index 2, and the count falls from 23 to 22.
        Assert.Equal(2, strip.Numbers.First().Index);
        app.AssertSees("22");
    }

    [AvaloniaFact]
    public void Only_the_users_own_even_odd_purchase_changes_their_balance()
    {
        using var app = Journey.SignedIn();
        app.Link.Scenario.EvenOddCost = 4;
        var table = app.OpenOnline(GameMode.CLASSIC);
        app.UntilMyRoll();

        app.Tap("BtnEvenOdd");
        app.Tap("Subscribe");
        app.UntilText("Successfully subscribed!");
        // A purchase by the other seat, with a balance of 7 that must not overwrite the user's
        // own.
        app.Receive(PURCHASES_EVEN_ODD_RESPONSE, new EvenOddDataModel { UserId = table.GamePlayers[2].UserId, Coins = 7 });
        app.Tap("BtnEvenOdd");

        // The 500 at the start less the stake of 10 and the price of 4 makes 486.
        Assert.Equal(486, PreferenceManager.CurrentUser.Coins);
        app.AssertSees("Out of Even-Odd Powerups!");
    }

    [AvaloniaFact]
    public void A_private_table_shows_its_code_and_starts_when_everybody_is_ready()
    {
        using var app = Journey.SignedIn();
        var table = app.OpenOnline(GameMode.CLASSIC, privateCode: "424242");
        app.UntilText("424242");
        // The ready button is waited for only after the friend has joined with the code.
        var friend = app.Friend("424242");

        app.Until(() => table.BtnReady.IsVisible);
        app.Tap(table.BtnReady.Button);
        app.Until(() => app.Me.IsReady && table.BtnReady.IsReady);
        // The user's readiness is confirmed first, so the friend's is the last one missing and
        // starts the match.
        friend.Send(SET_PLAYER_READY_STATUS, new { IsReady = "True" });
        app.UntilMyRoll();

        // All three must be false together: once play begins, the button, the user's ready mark
        // and the room dialog have to be gone.
        Assert.False(table.BtnReady.IsVisible || app.Me.IsReady || app.IsActive<PrivateRoomInfoDialogController>());
    }

    [AvaloniaFact]
    public void The_banner_gives_its_buttons_back_and_the_clock_warns_once_of_the_last_minute()
    {
        using var app = Journey.SignedIn();
        var table = app.OpenOnline(GameMode.CLASSICFIXTIME);
        app.UntilMyRoll();

        app.Tap("BtnGameMode");
        app.Advance(1.5);
        // At Y 0 the banner has slid fully in, and the menu button is hidden for as long as it is
        // there.
        Assert.Equal((0, false), (table.GameModePanel.AnchoredPosition.Y, table.BtnMenu.IsVisible));
        // With 62 seconds to go, the one-minute mark is reached after 2, the longest the wait
        // below allows.
        app.Receive(SET_GAME_TIME, new GameTimerModel { UtcTime = Clock.UtcNow, EndUtcTime = Clock.UtcNow.AddSeconds(62) });
        app.UntilText("1 minute left!", within: 2);
        // Four seconds later the clock is still under a minute, so a warning that is repeated
        // would be seen here. The banner has also had time to leave and free the menu button.
        app.Advance(4);

        Assert.False(app.Sees("1 minute left!"));
        Assert.True(app.CanTap(table.BtnMenu));
    }

    [AvaloniaTheory]
    [InlineData(GameMode.CLASSIC)]
    [InlineData(GameMode.TURBO)]
    public void A_turn_that_comes_before_the_description_asks_for_the_table_again(GameMode mode)
    {
        using var app = Journey.SignedIn();
        // The description is withheld until the match has started, so the first turn reaches a
        // table that does not know its own details.
        using (app.Link.Drop(message => message.Is(TABLE_INFO)))
        {
            app.OpenOnline(mode);
            app.Until(() => app.Link.Received(GAME_START_RESPONSE).Count > 0);
        }

        // In CLASSIC the turn shows as a die that can be tapped. In TURBO the number comes with
        // the turn, so movable tokens show it instead.
        app.Until(() => app.Seats.GetMePlayer() is { } me && (me.diceController.IsInteractable || me.Pawns.Any(pawn => pawn.IsEnable)));

        // The second GAME_INIT is the repeated request, and the prize of ₹18 can be seen once its
        // answer has filled in the table.
        Assert.Equal(2, app.Link.Sent(GAME_INIT).Count);
        app.AssertSees("₹18");
    }

    [AvaloniaFact]
    public void Records_out_of_range_are_ignored_and_a_burst_of_moves_lands_in_order()
    {
        using var app = Journey.SignedIn();
        var table = app.OpenOnline(GameMode.CLASSIC);
        app.UntilMyRoll();
        var (me, other) = (app.Me.UserId, table.GamePlayers[2].UserId);

        // Of the user's five values, 57 and -2 are off the board and the fifth has no token, so
        // only tokens 0 and 3 move, to 25 and 5.
        app.Receive(SYNC_GAME_DATA, new SyncGameDataModel[]
        {
            new() { UserId = me, PawnData = DiceSteps.Tokens(25, 57, -2, 5, 9) },
            new() { UserId = other, PawnData = DiceSteps.Tokens(1) },
            new() { UserId = "nobody" },
        });
        app.Receive(SET_PLAYER_DATA, new LPlayerData[] { new() { UserId = "stray", Pos = 4 } });
        // Index 4 and the targets 57 and -1 are out of range. Order matters for the rest: the
        // other's square 4 is the user's 30, 26 squares further round, so the user's later move to
        // 30 captures the token there and sends it back to -1.
        var moves = new[] { (me, 4, 8), (me, 3, 57), (me, 3, -1), (other, 0, 4), (me, 0, 30), (me, 3, 7) };
        foreach (var (userId, index, toPos) in moves)
            app.Receive(ON_PAWN_CLICK_RESPONSE, new PawnClickData { UserId = userId, Index = index, ToPos = toPos });
        app.Advance(1);

        app.Me.AssertDrawnAt(LudoBoard.Classic, [30, -1, -1, 7]);
        table.GamePlayers[2].AssertDrawnAt(LudoBoard.Classic, [-1, -1, -1, -1]);
    }

    [AvaloniaFact]
    public void Playing_again_stakes_once_more_at_a_new_table_in_the_chosen_colour()
    {
        using var app = Journey.SignedIn();
        var firstRoom = WinByWalkover(app);

        app.Tap("BtnPlayAgain");
        app.UntilActive<GamePlayActionController>().SetTokenColor(PinColor.yellow);
        app.Tap("BtnJoinNow");
        app.UntilMyRoll();

        Assert.NotSame(firstRoom, app.Room);
        Assert.Equal(PinColor.yellow, app.Me.PlayerColor);
        // The first stake of 10, the prize of 18 and the second stake of 10 leave 498. A second
        // join by the same press would take another 10.
        Assert.Equal(500 - 10 + 18 - 10, app.Link.Server.Ledger.BalanceOf(app.Table.UserId ?? "").Total.Rupees);
    }

    [AvaloniaTheory]
    [InlineData("the sheet is dismissed")]
    [InlineData("the wallet cannot be reached")]
    [InlineData("the balance is too low")]
    public void Playing_again_leads_to_the_lobby_when(string mishap)
    {
        using var app = Journey.SignedIn();
        WinByWalkover(app);
        app.Link.IsApiUp = mishap != "the wallet cannot be reached";
        // After the walkover the user has 500 - 10 + 18 = 508. A bet of 508.01 is just too high,
        // while 508 can be paid, so in the other two cases only the named mishap stands in the
        // way.
        app.Table.tableInfo.BetAmount = mishap == "the balance is too low" ? 508.01 : 508;

        app.Tap("BtnPlayAgain");
        if (mishap == "the sheet is dismissed")
        {
            app.UntilActive<GamePlayActionController>();
            app.Esc();
        }

        app.UntilScene(Constant.SCENE_LOBBY, within: 5);
    }

    /// <summary>
    /// Leaves the win dialog open and the user with 508, on which the callers' sums depend. The
    /// room is read before the match ends and returned, so a caller can tell it from the room of a
    /// later match.
    /// </summary>
    private static DiceRoom WinByWalkover(Journey app)
    {
        var table = app.OpenOnline(GameMode.CLASSIC);
        app.Until(() => table.IsTableValidate);
        var (room, opponent) = (app.Room, app.OtherUser());
        opponent.Join(Game.LUDO);
        opponent.Send(GAME_INIT);
        // The opponent leaves only once the match is running, so that leaving counts as a defeat
        // and brings up the win dialog.
        app.UntilMyRoll();
        opponent.Send(GAME_LEAVE_REQUEST);
        app.UntilActive<GameWinDialogController>();
        return room;
    }
}
