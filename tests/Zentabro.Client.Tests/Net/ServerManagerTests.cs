/*
 * Drives the client's Server class through lost, cut, switched and offline connections, and checks
 * what the user sees and what goes over the wire. Each test builds a Journey, whose Link plays the
 * network and whose clock moves only through calls such as Advance, Until and Settle. Faults are
 * set on the Link or the platform first, then time is moved, then HubAttempts, Wire or the visible
 * texts are read. Tests that inspect outgoing requests silence the server so that replies do not
 * mix in.
 */
using Zentabro.StandIn.Tests;
using static Zentabro.Client.Tests.Net.NetJourney;

namespace Zentabro.Client.Tests.Net;

public sealed class ServerManagerTests
{
    private const string GameServer = "http://127.0.0.1:9/game";

    [AvaloniaFact]
    public void A_lost_connection_is_toasted_once_and_reopened_with_its_state_reported_first()
    {
        using var app = Journey.SignedIn();
        List<string> events = [];
        using var states = SignalRConnection.ConnectionStateChanged.Subscribe(change => events.Add($"{change.New}"));
        using var reconnects = SignalRConnection.ReconnectedToServer.Subscribe(() => events.Add("reconnected"));

        app.Link.IsHubUp = false;
        // The eight seconds leave room for failed retries, so a toast repeated by each of them
        // would push the count above one.
        Assert.Equal(1, app.CountAppearances("Disconnected from server!", seconds: 8));
        Assert.True(app.HasLoader());

        app.Link.IsHubUp = true;
        app.Until(() => !Server.IsDisconnected, within: 2);
        // Only the last four events are compared, because the retries made while the hub was down
        // may have added others before them.
        Assert.Equal(["Closed", "Connecting", "Connected", "reconnected"], events.TakeLast(4));
    }

    [AvaloniaFact]
    public void While_the_device_is_offline_it_is_reported_every_five_seconds_and_nothing_is_tried()
    {
        using var app = Journey.SignedIn();
        List<InternetState> reports = [];
        using var watch = SignalRConnection.InternetStateChange.Subscribe(reports.Add);

        // The device goes offline before the hub is cut, so the loss is already met without
        // internet and no reconnect may start.
        app.Platform.Reachability.IsOnline = false;
        app.Link.CutHub();
        app.Advance(6.5);
        app.AssertSees("Please check internet connection!");
        // The single attempt is the one made at sign-in. The 6.5 seconds span one five-second
        // repeat, which gives the two Disconnect reports expected below.
        Assert.Single(app.Link.HubAttempts);

        app.Platform.Reachability.IsOnline = true;
        app.Until(() => !Server.IsDisconnected, within: 5);
        Assert.Equal([InternetState.Disconnect, InternetState.Disconnect, InternetState.Connect], reports);
    }

    [AvaloniaFact]
    public void Offline_mode_closes_in_silence_and_a_disconnect_callback_runs_only_once()
    {
        using var app = Journey.SignedIn();
        Server.SetIsOfflineMode = true;
        app.Platform.Reachability.IsOnline = false;
        app.Advance(7);
        Assert.Equal((ConnectionStates.Closed, 1), (Server.ConnectionState, app.Link.HubAttempts.Count));
        Assert.Empty(app.VisibleTexts);

        var calls = 0;
        Server.Disconnect(() => calls++);
        // CutHub is handed over as the callback, so a second closing follows the one asked for by
        // Disconnect. The attempt count rises from 1 to 2 while calls stays at 1, so the callback
        // is not kept for later closings.
        Server.IsAlive(app.Link.CutHub);
        app.Settle();
        Assert.Equal((2, 1), (app.Link.HubAttempts.Count, calls));
    }

    [AvaloniaFact]
    public void A_switch_is_silent_carries_the_user_id_and_survives_a_send_in_between()
    {
        using var app = Journey.SignedIn();
        var (arrivals, stateEvents) = (0, 0);
        using var states = SignalRConnection.ConnectionStateChanged.Subscribe(_ => stateEvents++);

        Server.SwitchServer(false, GameServer, () => arrivals++, Assert.Fail);
        // This request is sent before Settle lets the switch finish; it must neither break the
        // switch nor cause a second arrival.
        Rpc.GetContactUsData();
        app.Settle();

        Assert.Equal((1, 0, false), (arrivals, stateEvents, Server.IsSwitchingServer));
        Assert.False(app.Sees("Disconnected"));
        // The sign-in connection was opened with an empty user id, and only the one made by the
        // switch carries the id.
        Assert.Equal(["", User.UserId], app.Link.HubAttempts.Select(attempt => attempt.UserId));
        Assert.Equal($"{GameServer}/signalr", Server.GetServerAddress);
        // GetServerAddress follows the switch and gains the /signalr suffix, while ServerAddress
        // does not become the game server's address.
        Assert.NotEqual(GameServer, Server.ServerAddress);
    }

    [AvaloniaFact]
    public void An_unreachable_game_server_fails_once_and_the_way_back_is_retried_every_five_seconds()
    {
        using var app = Journey.SignedIn();
        List<string> failures = [];
        app.Link.IsHubUnreachable = _ => true;

        Server.SwitchServer(false, GameServer, () => Assert.Fail("Connected"), failures.Add);
        app.Advance(8);
        // Eight seconds would be enough for a second failure report if the switch went on trying
        // by itself.
        Assert.Equal(["MESSAGE_CONNET_USER_FAILED"], failures);
        Assert.False(Server.IsSwitchingServer || app.HasLoader());

        var isBack = false;
        app.Link.HubAttempts.Clear();
        GoBack();
        app.Advance(12);
        // Twelve seconds hold three attempts, at about 0, 5 and 10 seconds; the list was cleared
        // first so that earlier attempts do not count.
        Assert.Equal(3, app.Link.HubAttempts.Count);

        app.Link.IsHubUnreachable = _ => false;
        app.Until(() => isBack, within: 5);

        // The failure callback calls GoBack again without a wait of its own, so the pause between
        // attempts has to come from SwitchServer.
        void GoBack() => Server.SwitchServer(true, null, () => isBack = true, _ => GoBack());
    }

    [AvaloniaFact]
    public void A_switch_begun_without_internet_goes_on_when_it_returns_even_if_its_dialog_was_dismissed()
    {
        using var app = Journey.SignedIn();
        var arrivals = 0;
        app.Platform.Reachability.IsOnline = false;
        Server.SwitchServer(true, null, () => arrivals++, Assert.Fail);
        app.AssertSees("Reconnect");
        // Closing the dialog must not cancel the switch: nobody presses Reconnect here, and still
        // exactly one arrival is expected.
        app.Esc();

        app.Platform.Reachability.IsOnline = true;
        app.Advance(1);
        Assert.Equal((1, false), (arrivals, Server.IsSwitchingServer));
    }

    [AvaloniaFact]
    public void A_device_that_was_away_while_its_user_signed_in_elsewhere_returns_to_the_sign_in()
    {
        using var app = Journey.SignedIn().Load(Constant.SCENE_LOBBY);
        app.Link.IsHubUp = false;
        // The second sign-in uses the same number while the hub is down, so this device can learn
        // of it only after the link is back.
        new TestClient(app.Link.Server).SignIn(Journey.MobileNumber);
        app.Link.IsHubUp = true;

        app.UntilScene(Constant.SCENE_LOGIN);
        app.Advance(0.5);
        Assert.False(app.HasLoader());
    }

    [AvaloniaFact]
    public void Room_requests_are_string_maps_and_only_the_last_one_made_while_connecting_is_sent()
    {
        using var app = Journey.SignedIn();
        // With the server silent, the last message on the wire remains the client's own request,
        // which is what Wire[^1] relies on.
        app.SilenceServer();
        var table = new TableInfoModel { game = Game.LUDO, RoomName = "r", MaxPlayer = 2 };

        Server.JoinGame(table, GameJoinMode.RandomJoin, null, null);
        var join = app.Link.Wire[^1];
        Assert.StartsWith(
            """{"lobby":"","roomName":null,"Plugin":"LudoPlugin","IsPublicRoom":"True","roomOptions":"{""", join.Json);
        Assert.EndsWith(""","Method":"2"}""", join.Json);
        // The room options travel as a JSON string inside the JSON map, so they have to be parsed
        // a second time.
        var options = WireJson.Read<RoomOptions>(join.Data<Payload>()["roomOptions"]);
        Assert.True(options is { MaxPlayers: 2, PlayerTtl: 120, EmptyRoomTtl: 360 });
        Assert.Contains("\"game\":1,", options.CustomRoomProperties?["TableInfo"]);
        Assert.Equal(["profile", "HudData"], options.PlayerProperties?.Keys.AsEnumerable());

        // This overload names an existing room, so LobbyId and RoomId join the map, and the key
        // order is checked too.
        Server.JoinGame("L", "R", "l", "r", "P", false, null, null);
        Assert.Equal(
            ["lobby", "roomName", "LobbyId", "RoomId", "Plugin", "roomOptions", "Method"],
            app.Link.Wire[^1].Data<Payload>().Keys);
        Assert.Contains("""\"IsNewJoiner\":\"False\"}""", app.Link.Wire[^1].Json);

        // Once disconnected, the two requests below both wait for a connection. The later one
        // replaces the earlier, so only ReJoinRoom with Method 4 reaches the wire.
        Server.Disconnect();
        app.Link.Wire.Clear();
        Server.SwitchRoom("L", "R", null);
        Server.ReJoinRoom(new RoomInfo { LobbyId = "L", RoomId = "R" }, null, null);
        app.Settle();
        Assert.Equal(
            new WireMessage(true, "ReJoinRoom", """{"LobbyId":"L","RoomId":"R","Method":"4"}"""), Assert.Single(app.Link.Wire));
    }

    [AvaloniaFact]
    public void Garbage_and_other_rooms_events_are_dropped_and_later_ones_still_arrive()
    {
        using var app = Journey.SignedIn();
        List<string?> heard = [];
        Server.AttachEvent(response => heard.Add(response.Method));
        // Joining sets the room against which later events are matched.
        app.Link.Inject("OnRoomJoined", new RoomInfo { LobbyId = "L", RoomId = "mine" });

        // Corruption lasts only for this block, so event 1 alone is damaged and the listener must
        // survive it.
        using (app.Link.Corrupt(_ => true))
            Send("1", "mine");
        // An unreadable join must not clear the current room, or event 3 would be lost. Event 2 is
        // dropped because room names differ by case.
        app.Link.Inject("OnRoomJoined", "no room");
        Send("2", "MINE");
        Send("3", "mine");
        app.Link.Inject("OnLeaveRoom", new RoomInfo());
        Send("4", "mine");
        app.Settle();

        Assert.Equal(["3"], heard);

        void Send(string code, string room) =>
            app.Link.Inject("EventResponse", new BaseDataModel { Type = RequestType.EVENT, Method = code, RoomId = room });
    }

    [AvaloniaFact]
    public void Only_a_screen_query_that_names_its_room_is_answered()
    {
        using var app = Journey.SignedIn();
        app.SilenceServer();
        // The first three are refused for an empty lobby, the code 2001 and a code that is no
        // number. The valid query comes last, so it also shows that the others did not stop the
        // handler.
        foreach (var (code, lobby) in new[] { ("200", ""), ("2001", "L"), ("x", "L"), ("200", "L") })
        {
            var query = new PlayerAppScreen { LobbyId = lobby, RoomId = "R" };
            app.Link.Inject("GlobalEventResponse", new BaseDataModel { Method = code, Data = query });
        }
        app.Settle();

        var answer = Assert.Single(app.Link.Wire, message => message.HubMethod == "OnGlobalEvent");
        Assert.StartsWith("""{"Type":"GLOBAL","RoomId":"R","LobbyId":"L","Method":"200",""", answer.Json);
        Assert.Equal("Blank", answer.Data<PlayerAppScreen>().AppScreen);
    }

    [AvaloniaFact]
    public void Without_an_address_a_rejoin_fails_and_without_internet_connecting_offers_another_try()
    {
        using var app = Journey.Blank();
        var failures = 0;
        // Only a failure that hands back a null room is counted.
        Server.ReJoinRoom(new RoomInfo(), null, room => failures += room is null ? 1 : 0);
        Assert.Equal(1, failures);

        string? error = null;
        app.Platform.Reachability.IsOnline = false;
        Server.Connect(null, text => error = text);
        // Being online again does not retry this by itself in the test; the tap does. The address
        // error then proves that the second try got past the internet check.
        app.Platform.Reachability.IsOnline = true;
        app.Tap("Reconnect");
        Assert.Equal("Invelid server address!", error);
    }
}
