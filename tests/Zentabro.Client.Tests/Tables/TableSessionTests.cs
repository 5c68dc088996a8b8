/*
 * Drives the joining and rejoining of a table through minimising, lost answers, cut links and
 * missing rooms, and checks what the player is left with: a seat, a scene, a balance or a dialog.
 * Some tests build a bare session through Open, with the private Channel as its room channel, and
 * others open an online table as a player would. Time passes only as the tests drive the app, so
 * each gap is exact.
 */
using Zentabro.Client.Tables.Common;
using Zentabro.Client.Tests.Tables.Dice;
using Zentabro.Client.Tests.Tables.Ludo;
using static Zentabro.Protocol.LEventCode;

namespace Zentabro.Client.Tests.Tables;

public sealed class TableSessionTests
{
    [AvaloniaTheory]
    [InlineData(true, "1 5")]
    [InlineData(false, "1 4 5")]
    public void Only_readable_events_of_the_room_pass_and_a_gate_waits_for_the_focus_answer(bool hasGate, string passed)
    {
        using var app = Journey.Blank();
        // Message 2 fails because room ids differ in case, 3 because its method is no number, and
        // the array because it can't be read as a message. With a gate, message 4 is dropped and
        // not kept for later: event 116 lets 5 through, but 4 never appears.
        var channel = new Channel(hasGate);
        channel.Attach(app.Show(new Component()).Lifetime);
        channel.SetActiveRoom(new RoomInfo { RoomId = "room" });

        Receive("room", "4", new MsgModel { Msg = "1" });
        Receive("ROOM", "4", new MsgModel { Msg = "2" });
        Receive("room", "four", new MsgModel { Msg = "3" });
        Receive("room", "4", new[] { 3 });
        app.Minimise();
        Receive("room", "4", new MsgModel { Msg = "4" });
        Receive("room", "116", null);
        Receive("room", "4", new MsgModel { Msg = "5" });
        Assert.Equal(passed, string.Join(' ', channel.Messages));

        void Receive(string room, string method, object? data) =>
            channel.EventResponse(new() { RoomId = room, Method = method, Data = data });
    }

    [AvaloniaFact]
    public void A_room_that_is_gone_leads_to_the_lobby()
    {
        using var app = Journey.SignedIn();
        Open(app, new() { IsJoinRoom = true, LobbyId = "none", RoomId = "none" }).ValidateServerAndJoin();
        app.UntilScene(Constant.SCENE_LOBBY);
    }

    [AvaloniaTheory]
    [InlineData(0.1, false)]
    [InlineData(1.8, true)]
    public void A_return_to_the_foreground_while_joining_keeps_the_seat_that_was_paid_for(double after, bool isCut)
    {
        using var app = Journey.SignedIn();
        // Half a second on every message keeps the join under way when the app is minimised.
        using var slowLine = app.Link.Delay(_ => true, 0.5);
        app.OpenOnline(GameMode.CLASSIC);
        app.Advance(after);
        app.Minimise();
        if (isCut)
            app.Link.CutHub();
        app.Restore();

        app.UntilMyRoll();
        // A second join would leave two open stakes and a lost seat none.
        Assert.Single(app.Link.Server.Stakes.Open());
    }

    [AvaloniaTheory]
    [InlineData(35, Constant.SCENE_GAME_CLASSIC)]
    [InlineData(400, Constant.SCENE_LOBBY)]
    public void A_join_whose_answer_was_lost_long_ago_is_not_paid_for_again(double gap, string scene)
    {
        using var app = Journey.SignedIn();
        // The server has seated the player and taken the fee, but the client never hears of it.
        // The drop ends with this statement, so later answers arrive.
        using (app.Link.Drop(message => message.Name == NetworkConstent.OnRoomJoined))
            app.OpenOnline(GameMode.CLASSIC);
        app.FrameLength = TimeSpan.FromSeconds(0.1);
        app.Link.IsHubUp = false;
        app.Advance(gap);
        app.Link.IsHubUp = true;
        app.Advance(8);

        Assert.Equal(scene, SceneManager.ActiveSceneName);
        // The balance is 490 after both gaps, so the fee was taken once whether the player returns
        // to the table or lands in the lobby.
        Assert.Equal(490, app.Link.Server.Ledger.BalanceOf(PreferenceManager.CurrentUser.UserId).Total.Rupees);
    }

    [AvaloniaFact]
    public void A_missing_game_server_is_reported_once()
    {
        using var app = Journey.SignedIn();
        Open(app, new());
        // No join is asked for here, so the session must listen for errors from its construction
        // on. Only the 404 text opens the dialog, and a repeat after it is closed stays silent.
        SignalRConnection.OnErrorRaise.Raise("500");
        Assert.False(app.IsActive<InfoDialogController>());
        SignalRConnection.OnErrorRaise.Raise("404 Not Found");
        app.AssertSees("it will be refunded");

        ApplicationDialogManager.Instance.HideInfoDialog();
        SignalRConnection.OnErrorRaise.Raise("404 Not Found");
        Assert.False(app.IsActive<InfoDialogController>());
    }

    [AvaloniaFact]
    public void A_local_match_goes_on_through_a_minimise_and_a_lost_link()
    {
        using var app = Journey.SignedIn();
        var starts = 0;
        Open(app, new() { gameType = GameType.COMPUTER }, () => starts++).ValidateServerAndJoin();
        app.Minimise();
        app.Restore();
        app.Link.CutHub();
        app.Advance(20);

        // A second start would restart the running match. The 20 s also give the cut link time to
        // come back, without a loader covering the table.
        Assert.Equal(1, starts);
        Assert.Equal(ConnectionStates.Connected, ServerManager.Instance.ConnectionState);
        Assert.False(app.IsActive<LoaderDialogController>());
    }

    private static TableSession Open(Journey app, TableInfoModel table, Action? joinLocalGame = null) =>
        new(app.Show(new Component()).Lifetime, new Channel(hasGate: true), () => table) { JoinLocalGame = joinLocalGame };

    private sealed class Channel : RoomChannel<LEventCode>
    {
        /// <summary>
        /// Flash messages are the only events handled, so Messages lists exactly what the base
        /// class let through.
        /// </summary>
        public Channel(bool hasGate) : base(ON_APPLICATION_FOCUS, ON_APPLICATION_FOCUS_RESPONSE, hasGate) =>
            On<MsgModel>(FLASH_MESSAGE, message => Messages.Add(message.Msg));

        public List<string?> Messages { get; } = [];

        public override void GameLeaveRequest() => Send(GAME_LEAVE_REQUEST);
    }
}
