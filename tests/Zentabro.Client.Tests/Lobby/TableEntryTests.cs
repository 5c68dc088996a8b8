/*
 * Follows a player from the lobby to a table, covering the set-up page, the join sheet, the
 * offline form, the private-table keypad and the rules dialogs. What the player chose reaches the
 * table through PreferenceManager, so the tests read it there after the scene has changed. Server
 * behaviour is steered through app.Link, whose Scenario sets balance, fees and warnings and whose
 * Delay reorders answers. Tests that need a special account set the scenario before signing in.
 */
using Avalonia.Input;
using Zentabro.Client.Account.Payment;
using Zentabro.Client.Lobby.Home;
using Zentabro.Client.Lobby.Setup;
using Zentabro.Client.Tables.Common;

namespace Zentabro.Client.Tests.Lobby;

public sealed class TableEntryTests
{
    [AvaloniaTheory]
    [InlineData(10, true)]
    [InlineData(9.99, false)]
    public void A_balance_that_covers_the_bet_leads_to_the_table_and_any_less_to_the_shop(double balance, bool plays)
    {
        using var app = new Journey();
        app.Link.Scenario.StartingDeposit = balance;
        // ₹10 is the seventh fee and its bet has the id 7, which is why the lobby name below ends
        // in 10_7.
        app.Link.Scenario.EntryFees = [1, 2, 3, 4, 5, 6, 10];
        app.SignIn().EnterQuietLobby();
        app.OpenSetup("BtnClassicMode");
        app.Tap("Entry ₹10");

        if (plays)
        {
            app.Tap("toggleGreen");
            app.Tap("Join now");
            app.UntilScene(Constant.SCENE_GAME_CLASSIC);
            var table = PreferenceManager.GetTableInfo();
            Assert.Equal(("ONLINE_CLASSIC_2_10_7", "ONLINE_CLASSIC_10", PinColor.green),
                (table?.LobbyName, table?.RoomName, table?.pinColor));
            Assert.Equal("7", PreferenceManager.GetBetInfo()?.BetId);
        }
        else
        {
            // Turning to the shop must leave no trace of a table, or a later step could take the
            // player for someone who had joined.
            app.Tap("BtnAddMoney");
            app.UntilActive<ShopDialogControllerNew>();
            Assert.Null(PreferenceManager.GetTableInfo());
            Assert.Equal(LastGameMode.NONE, PreferenceManager.GetLastGameType());
        }
    }

    [AvaloniaFact]
    public void The_last_set_up_reopens_after_a_table_until_it_is_closed()
    {
        using var app = Journey.SignedIn();
        app.EnterQuietLobby();
        app.OpenSetup("BtnSnakeAndLadders_Turbo");
        app.Tap("Entry ₹5");
        app.Tap("Join now");
        app.UntilScene(Constant.SCENE_GAME_SNAKE);
        Assert.Null(LobbyController.Instance);
        Assert.Equal(app.Link.Settings.SnakesServerUrl, PreferenceManager.GetTableInfo()?.PluginUrl);

        // The first return reopens the set-up, and Esc closes it and drops the memory of it. The
        // second return waits a second, so that a set-up still remembered would have time to
        // appear.
        app.Load(Constant.SCENE_LOBBY).UntilText("S&L Turbo");
        app.Esc();
        app.Load(Constant.SCENE_LOBBY).Advance(1);
        Assert.False(app.IsActive<GameSettingDialogController>());
    }

    [AvaloniaFact]
    public void Another_table_size_lists_its_own_bets_and_forgets_the_tapped_one()
    {
        using var app = Journey.SignedIn();
        app.EnterQuietLobby();
        app.OpenSetup("BtnClassicMode");
        app.Tap("Entry ₹25");
        // Esc closes only the join sheet; the tapped bet stays chosen on the page until the table
        // size changes.
        app.Esc();
        app.AssertSees("Play for ₹25");

        app.Tap("toggle4Player");
        app.UntilText("₹900");
        Assert.Equal(
            "ONLINE_CLASSIC_4", app.Link.Sent(API.GET_ONLINE_BET_LIST_NEW)[^1].Data<Dictionary<string, string>>()["Lobby"]);
        Assert.False(app.Sees("₹450") || app.Sees("Play for"));
        // Validating directly shows that no bet is left over from the two-player list, because a
        // remembered ₹25 would bring up the join sheet.
        app.Find<GameSettingDialogController>().ValidateGameSetting();
        Assert.False(app.IsActive<GamePlayActionController>());

        // Refresh is locked just after a list has loaded and works again 30 seconds later. Its
        // request is the third, after those for opening the page and for changing the table size.
        var refresh = app.Find<BetSelectionController>().BtnRefresh;
        Assert.False(refresh.IsEnabled);
        app.Advance(30);
        app.Tap(refresh);
        app.Until(() => app.Link.Sent(API.GET_ONLINE_BET_LIST_NEW).Count == 3);
    }

    [AvaloniaFact]
    public void The_losses_warning_comes_before_the_join_sheet_and_lingers()
    {
        using var app = Journey.SignedIn();
        app.Link.Scenario.LossesWarning = "Slow down.";
        app.EnterQuietLobby();
        app.OpenSetup("BtnTurboMode");
        app.Tap("Entry ₹5");
        app.Tap("Take a break");
        Assert.False(app.IsActive<GamePlayActionController>());

        // The scenario no longer gives a warning here, yet the next attempt must still show the
        // earlier one. Only "Play on" leads to the join sheet.
        app.Link.Scenario.LossesWarning = null;
        app.Esc();
        app.OpenSetup("BtnTurboMode");
        app.Tap("Entry ₹5");
        app.AssertSees("Slow down.");
        app.Tap("Play on");
        Assert.True(app.IsActive<GamePlayActionController>());
    }

    [AvaloniaFact]
    public void An_offline_table_gets_its_seats_from_the_form()
    {
        using var app = Journey.SignedIn();
        var me = PreferenceManager.CurrentUser.UserId;
        app.EnterQuietLobby();
        app.Tap("BtnLudoClassic_Offline");
        app.Tap("toggle3Player");
        // A name of spaces counts as none, so the first seat falls back to "You". Switching the
        // green user turns the third seat into a bot with a name from ComputerNames.
        app.Type("inputBlue", "   ");
        app.Type("inputRed", "Meera");
        app.Tap("toggleGreenUser");
        app.Tap("BtnPlay");
        app.UntilScene(Constant.SCENE_GAME_CLASSIC);

        var seats = PreferenceManager.GetPlayersGameData() ?? [];
        // The first seat keeps the real user id, and the other two add their seat number to it, so
        // the three ids differ.
        Assert.Equal([(me, 0, false), (me + "2", 1, false), (me + "3", 2, true)],
            seats.Select(seat => (seat.UserId ?? "", seat.Pos, seat.IsBot)));
        Assert.Equal(("You", "Meera"), (seats[0].Name, seats[1].Name));
        Assert.Contains(seats[2].Name, ComputerNames.All);
        Assert.True(PreferenceManager.GetTableInfo() is { gameType: GameType.LOCAL, MaxPlayer: 3, IsSearchingEnable: false });
        Assert.True(ApplicationManager.IsOfflineMode);
    }

    [AvaloniaFact]
    public void The_keypad_looks_a_code_up_before_joining_its_table()
    {
        using var app = Journey.SignedIn();
        app.EnterQuietLobby();
        app.Tap("BtnPlayPrivateGame");
        app.Tap("BtnJoin");
        app.AssertSees(Texts.Get("MESSAGE_PLEASE_ENTER_ROOM_CODE"));
        app.Advance(5);

        var keypad = app.Find<JoinPrivateTableDialogController>();
        // Eleven digits are tapped but the code stops at ten, so the final 1 is ignored.
        foreach (var digit in "12345678901")
            app.Tap($"Btn_{digit}");
        Assert.Equal("1234567890", keypad.RoomCode);
        app.Tap("BtnJoin");
        app.UntilText("No open table has this code.");
        app.Advance(5);

        // Four deletions cut the ten digits to 123456, the code for which a table is found.
        for (var extra = 0; extra < 4; extra++)
            app.Tap("Btn_Bck");
        app.Tap("BtnJoin");
        app.UntilText("Table 123456");
        app.Tap("Yes");
        // The lookup only shows the table; the room is awaited after "Yes", which is the step that
        // joins.
        app.Until(() => app.Link.Server.Rooms.OpenPrivateRoom("123456") is not null);
        Assert.Equal(Constant.SCENE_GAME_CLASSIC, SceneManager.ActiveSceneName);
    }

    /// <summary>
    /// The first case fills {0} and {1} with 10 and 15 but must leave {2} and the lone brace as
    /// they are, where string.Format would throw. A tournament takes the MegaContest text, not the
    /// one under Tournament. Quick and snakes expect words that none of the published texts
    /// contain. Ludo turbo counts as unpublished although a text exists under the lower-case key
    /// ludo_turbo.
    /// </summary>
    [AvaloniaTheory]
    [InlineData(Game.LUDO, GameMode.CLASSICFIXTIME, "10 or 15 minutes {2} {")]
    [InlineData(Game.LUDO, GameMode.TOURNAMENT, "mega")]
    [InlineData(Game.CALLBREAK, GameMode.TURBO, "tricks")]
    [InlineData(Game.LUDO, GameMode.QUICK, "mini-game board")]
    [InlineData(Game.SNAKE_AND_LADDERS, GameMode.CLASSIC, "without rolling a 6")]
    [InlineData(Game.LUDO, GameMode.TURBO, "not been published")]
    public void The_rules_dialog_finds_the_text_of_its_game(Game game, GameMode mode, string expected)
    {
        using var app = Journey.Blank();
        (string Key, string Rules)[] texts =
            [("Ludo_Timer", "{0} or {1} minutes {2} {"), ("Tournament", "plain"), ("MegaContest", "mega"),
                ("CallBreak", "tricks"), ("ludo_turbo", "x")];
        PreferenceManager.SetContactUsData(WireJson.Write(new ContactModel
        {
            ClassicTimer2Player = 10,
            ClassicTimer4Player = 15,
            GameButtons = [.. texts.Select(text => new GameButtons { button = text.Key, rules = text.Rules })],
        }));

        app.Dialog<GameRuleDialogController>().InitDialog(mode, game);
        Assert.Contains(expected, app.Dialog<GameRuleDialogController>().TxtContent.Text, StringComparison.Ordinal);
    }

    [AvaloniaFact]
    public void A_late_bet_list_does_not_pass_for_that_of_the_next_set_up()
    {
        using var app = Journey.SignedIn();
        app.EnterQuietLobby();
        // The delay covers only the classic list, so the turbo list arrives first. Advancing by 4
        // lets the late answer land before a bet is tapped, and the chosen id must still belong to
        // a two-player turbo bet.
        using (app.Link.Delay(message => message is { IsFromServer: true, Name: API.GET_ONLINE_BET_LIST_NEW }, 3))
            app.Tap("BtnClassicMode");
        app.Esc();
        app.OpenSetup("BtnTurboMode");
        app.Advance(4);

        app.Tap("Entry ₹5");
        var bet = app.Find<GameSettingDialogController>().betDetail;
        Assert.Contains(app.Link.Server.Bets.For(Game.LUDO, GameMode.TURBO, 2), turbo => turbo.Id == bet?.BetId);
    }

    [AvaloniaFact]
    public void Enter_joins_after_the_code_was_clicked_in()
    {
        using var app = Journey.SignedIn();
        app.EnterQuietLobby();
        app.Tap("BtnPlayPrivateGame");
        app.Type("123");
        foreach (var digit in "456")
            app.Tap($"Btn_{digit}");
        // Clicking digits can leave the focus on a key, where Enter would normally press that
        // button again; here it must submit the code instead.
        app.Press(PhysicalKey.Enter);
        app.UntilText("Table 123456");
    }

    [AvaloniaFact]
    public void Rules_videos_replace_the_text_rules()
    {
        using var app = Journey.SignedIn();
        app.EnterQuietLobby();
        // The video address is stored before the set-up opens, because the page decides then which
        // rules button to show. As "turbo.mp4" is no full web address, the player reports that and
        // plays nothing.
        PreferenceManager.SetContactUsData(WireJson.Write(new ContactModel { gameRules = new() { TurboUrl = "turbo.mp4" } }));
        app.OpenSetup("BtnTurboMode");
        Assert.False(app.Find<SetupPage>().BtnRules.IsVisible);

        app.Tap("BtnVideoRules");
        app.UntilText("not a web address");
        app.Tap(app.Find<VideoPlayerController>().BtnBack);
        Assert.True(app.IsActive<BetRow>());
    }
}
