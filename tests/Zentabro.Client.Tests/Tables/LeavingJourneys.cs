/*
 * Follows the ways out of a dice table: a countdown that ends, a quit, a server out of reach, a
 * lost message and an abandoned rematch. Each test signs in its own app, opens a table through the
 * Ludo or Snakes steps, disturbs it and waits for the lobby or for the user's next roll. Several
 * then look at the server's rooms, seats, stakes and ledger too, because reaching the lobby alone
 * does not show that a seat or fee was released. Message filters act for the length of their using
 * block.
 */
using Zentabro.Client.Lobby.Home;
using Zentabro.Client.Tables.Common;
using Zentabro.Client.Tests.Lobby;
using Zentabro.Client.Tests.Tables.Dice;
using Zentabro.Client.Tests.Tables.Ludo;
using Zentabro.Client.Tests.Tables.Snakes;
using Zentabro.StandIn.Store;
using static Zentabro.Protocol.LEventCode;

namespace Zentabro.Client.Tests.Tables;

public sealed class LeavingJourneys
{
    [AvaloniaTheory]
    [InlineData(0)]
    [InlineData(3)]
    public void A_private_table_that_nobody_else_joins_closes_when_its_countdown_ends_and_gives_the_fee_back(
        double closeDelay)
    {
        using var app = Journey.SignedIn();
        app.EnterQuietLobby();
        app.Tap("BtnPlayPrivateGame");
        app.Type("123456");
        app.Tap("BtnJoin");
        app.UntilText("Table 123456");
        app.Tap("Yes");
        app.UntilActive<PrivateRoomInfoDialogController>();
        app.UntilText("30");
        // The fee of 10 is already taken from the 500 while the room still waits for a friend,
        // which is why closing it has to pay something back.
        Assert.Equal(490, BalanceOf(app));

        // The close reaches the table on time, or after the table's own countdown has run out and asked to leave.
        using (app.Link.Delay(message => message.Name == GAME_LEAVE_RESPONSE.ToString("D"), closeDelay))
            app.UntilScene(Constant.SCENE_LOBBY, within: 40);
        app.Settle();

        Assert.Empty(app.Link.Received(GAME_START_RESPONSE));
        Assert.Empty(app.Link.Server.Rooms.All);
        Assert.Equal("₹500", app.Find<LobbyController>().TxtCoins.Text);
        var entries = app.Link.Server.Ledger.Entries(PreferenceManager.CurrentUser.UserId);
        // In the delayed case the table asks to leave although the server is closing the room too.
        // The fee must still come back once, not twice.
        Assert.Single(entries, entry => entry.Kind == EntryKind.Refund);
    }

    [AvaloniaTheory]
    [InlineData(Game.LUDO)]
    [InlineData(Game.SNAKE_AND_LADDERS)]
    public void A_private_table_that_closed_while_minimised_goes_to_the_lobby_when_restored(Game game)
    {
        using var app = Journey.SignedIn();
        // Noted before a table is opened, because opening one can point the hub at a game server.
        // The same address must be back in the lobby.
        var defaultHub = ServerManager.Instance.GetServerAddress;
        WaitMinimised(app, game);
        // The room has to close on the server while the app is still minimised. Five more seconds
        // then pass, so the app learns of it only after being restored.
        app.Until(() => app.Link.Server.Rooms.All.Count == 0, within: 40);
        app.Advance(5);
        app.Restore();

        app.UntilScene(Constant.SCENE_LOBBY);
        Assert.Equal(500, BalanceOf(app));
        Assert.Equal(defaultHub, ServerManager.Instance.GetServerAddress);
    }

    /// <summary>
    /// Without a code this opens an online table, and with one a private table. Both must fail in
    /// the same way.
    /// </summary>
    [AvaloniaTheory]
    [InlineData(null)]
    [InlineData("4711")]
    public void A_game_server_that_cannot_be_reached_leads_back_to_the_lobby_without_taking_a_fee(string? privateCode)
    {
        using var app = Journey.SignedIn();
        // Only addresses that begin with the Snakes hub's are out of reach, so signing in and the
        // lobby keep working. The rule is set before the table loads, so it already holds for the
        // first attempt to connect.
        app.Link.IsHubUnreachable = address => address.StartsWith(app.Link.Server.SnakesHubUrl, StringComparison.Ordinal);
        app.Load(app.OnlineTable(privateCode: privateCode)).UntilScene(Constant.SCENE_LOBBY);
        app.Settle();

        Assert.Empty(app.Link.Server.Rooms.All);
        // The balance alone would not tell a fee that was never staked from one that was returned,
        // so open stakes are checked as well.
        Assert.Empty(app.Link.Server.Stakes.Open());
        Assert.Equal(500, BalanceOf(app));
    }

    [AvaloniaFact]
    public void A_private_match_that_starts_while_minimised_is_not_given_up_by_the_room_countdown()
    {
        using var app = Journey.SignedIn();
        WaitMinimised(app);
        app.Advance(5);
        app.Friend("4711");
        // The friend's arrival starts the match while the app cannot show it. Another ten seconds
        // go by before the restore, when the waiting room's countdown must not send a leave
        // request for a match under way.
        app.Until(() => app.Room.HasStarted, within: 90);
        app.Advance(10);
        app.Restore();
        app.UntilMyRoll();

        Assert.Empty(app.Link.Sent(GAME_LEAVE_REQUEST));
        Assert.False(app.IsActive<PrivateRoomInfoDialogController>());
    }

    [AvaloniaFact]
    public void A_question_about_leaving_goes_away_with_the_room_or_table_that_asked_it()
    {
        using var app = Journey.SignedIn();
        SnakesSteps.OpenOnline(app, privateCode: "4711");
        app.UntilText("4711");
        app.Tap("BtnBackToLobby");
        Assert.True(app.IsActive<ConfirmationDialogController>());
        // Nobody answers the question about leaving. The match starts underneath it, and that
        // alone has to take it away.
        app.Friend("4711");
        app.UntilMyRoll();
        Assert.False(app.IsActive<ConfirmationDialogController>());

        app.Tap("BtnMenu");
        app.Tap("BtnExit");
        Assert.True(app.IsActive<ConfirmationDialogController>());
        // Here the table closes while its question is still open, since the response comes without
        // Yes being tapped.
        app.Receive(GAME_LEAVE_RESPONSE);
        app.UntilScene(Constant.SCENE_LOBBY);
        Assert.False(app.IsActive<ConfirmationDialogController>());
    }

    [AvaloniaFact]
    public void A_quit_that_is_answered_while_minimised_still_leads_to_the_lobby()
    {
        using var app = Journey.SignedIn();
        LudoSteps.OpenOnline(app, GameMode.CLASSIC);
        app.UntilMyRoll();
        app.Tap("BtnMenu");
        app.Tap("BtnExit");
        // The response is held back for one second, so it falls due within the two seconds that
        // the app spends minimised.
        using (app.Link.Delay(message => message.Name == GAME_LEAVE_RESPONSE.ToString("D"), 1))
            app.Tap("Yes");
        app.Minimise();
        app.Advance(2);
        app.Restore();
        app.UntilScene(Constant.SCENE_LOBBY);
    }

    [AvaloniaTheory]
    [InlineData(Game.LUDO)]
    [InlineData(Game.SNAKE_AND_LADDERS)]
    public void A_leave_that_the_line_lost_is_said_again_once_the_user_is_back_on_it(Game game)
    {
        using var app = Journey.SignedIn();
        app.SitDownOnline(game);
        var userId = PreferenceManager.CurrentUser.UserId;
        // A dropped message still counts as sent by the app, which is how the wait below can end
        // and why two are expected at the finish.
        using (app.Link.Drop(message => message.IsFromApp && message.Name == NetworkConstent.LeaveRoom))
        {
            TableSession.Current?.Leave();
            app.Until(() => app.Link.Sent(NetworkConstent.LeaveRoom).Count > 0);
        }

        // Cutting the hub forces a new connection, and on that the app has to repeat the leave
        // that never arrived.
        app.Link.CutHub();
        app.UntilScene(Constant.SCENE_LOBBY);
        app.Settle();

        Assert.Equal(2, app.Link.Sent(NetworkConstent.LeaveRoom).Count);
        // Only a seat in a room that is still running fails this. No seat at all, or one in a
        // finished room, passes.
        Assert.False(app.Link.Server.Rooms.SeatOf(userId) is { Room.IsOver: false }, "The seat waits for the user.");
    }

    [AvaloniaFact]
    public void Backing_out_of_a_rematch_returns_the_hub_to_the_default_server()
    {
        using var app = Journey.SignedIn();
        var defaultHub = ServerManager.Instance.GetServerAddress;
        var table = SnakesSteps.OpenOnline(app);
        app.UntilMyRoll();
        app.Receive(SET_WINNER, new[] { new LWinningDataModel { Name = "Meera", Rank = 1 } });
        app.Until(() => app.ShowsResult);
        app.Tap("BtnPlayAgain");
        app.UntilActive<GamePlayActionController>();
        app.Tap("BtnJoinNow");
        // The join has loaded a new table once the scene's root is no longer the first one. Only
        // then is the hub's address worth comparing.
        app.Until(() => SceneManager.ActiveScene.Root != table);
        Assert.NotEqual(defaultHub, ServerManager.Instance.GetServerAddress);

        app.Tap("BtnBack");
        app.UntilScene(Constant.SCENE_LOBBY);
        Assert.Equal(defaultHub, ServerManager.Instance.GetServerAddress);
    }

    /// <summary>
    /// Reads the server's ledger, not the amount on the screen, so it also works while a table is
    /// open or the app is minimised.
    /// </summary>
    private static double BalanceOf(Journey app) =>
        app.Link.Server.Ledger.BalanceOf(PreferenceManager.CurrentUser.UserId).Total.Rupees;

    /// <summary>Opens a private table and minimises the app while the table waits for friends.</summary>
    private static void WaitMinimised(Journey app, Game game = Game.LUDO)
    {
        if (game == Game.LUDO)
            LudoSteps.OpenOnline(app, GameMode.CLASSIC, privateCode: "4711");
        else
            SnakesSteps.OpenOnline(app, privateCode: "4711");
        // Waits until the room's code is shown, so the app is minimised with the private room open
        // and not halfway through joining it.
        app.UntilText("4711");
        app.Minimise();
    }
}
