using Zentabro.Client.Tables.Common;
using Zentabro.Client.Tests.Tables.Dice;

namespace Zentabro.Client.Tests.Tables;

/// <summary>Whatever sends a table to the lobby while its match runs, the user is taken back to the seat they paid for.</summary>
public sealed class RunningMatchJourneys
{
    public enum Road
    {
        /// <summary>The app restarts, and the first move to the resumed table's game server fails.</summary>
        SwitchFails,

        /// <summary>The app restarts, and the join by the room's ids is refused once.</summary>
        JoinRefused,

        /// <summary>The line is lost, and the user is refused once on the new connection.</summary>
        UserRefused,

        /// <summary>The line is lost, and the rejoin is refused once.</summary>
        RejoinRefused,

        /// <summary>The game server is reported missing, and the user dismisses the report.</summary>
        ServerMissing,

        /// <summary>The app restarts while the hub is down, and the resumed table is minimised before it could ask to join.</summary>
        RestoredUnjoined,

        /// <summary>The app restarts, and the device finds itself without internet just as the user is announced.</summary>
        OfflineAtSignIn,
    }

    // Only Snakes and Ladders tables play on a game server of their own.
    public static TheoryData<Game, Road> Roads => new(
        Enum.GetValues<Road>().SelectMany(road => new[] { Game.LUDO, Game.SNAKE_AND_LADDERS }.Select(game => (game, road)))
            .Where(pair => pair != (Game.LUDO, Road.SwitchFails)));

    [AvaloniaTheory]
    [MemberData(nameof(Roads))]
    public void A_road_to_the_lobby_during_a_match_leads_back_into_it(Game game, Road road)
    {
        using var app = Journey.SignedIn();
        app.SitDownOnline(game);
        var room = app.Room;

        var scenes = new List<string>();
        using var watching = SceneManager.ActiveSceneChanged.Subscribe(scenes.Add);
        Interrupt(app, road);
        app.Until(() => scenes.Contains(Constant.SCENE_LOBBY), within: 60);
        app.UntilMyRoll();

        Assert.Same(room, app.Room);
        Assert.False(room.IsOver);
        Assert.Equal(490, app.Link.Server.Ledger.BalanceOf(PreferenceManager.CurrentUser.UserId).Total.Rupees);
    }

    [AvaloniaFact]
    public void A_match_whose_server_stays_out_of_reach_is_looked_for_less_and_less_often_until_it_is_back()
    {
        using var app = Journey.SignedIn();
        app.SitDownOnline(Game.SNAKE_AND_LADDERS);
        var room = app.Room;
        app.Link.IsHubUnreachable = address => address.StartsWith(app.Link.Server.SnakesHubUrl, StringComparison.Ordinal);
        var openings = new List<double>();
        using var watching = SceneManager.ActiveSceneChanged.Subscribe(scene =>
        {
            if (scene == Constant.SCENE_GAME_SNAKE)
                openings.Add(Clock.Time);
        });

        Restart(app);
        app.Advance(20);
        var pauses = openings.Zip(openings.Skip(1), (first, next) => next - first).ToList();
        Assert.InRange(openings.Count, 4, 6);
        Assert.True(pauses.SequenceEqual(pauses.Order()), $"The pauses were {string.Join(", ", pauses)} s.");

        app.Link.IsHubUnreachable = _ => false;
        app.UntilMyRoll();
        Assert.Same(room, app.Room);
    }

    private static void Interrupt(Journey app, Road road)
    {
        switch (road)
        {
            case Road.SwitchFails:
                var failures = 1;
                app.Link.IsHubUnreachable = address =>
                    address.StartsWith(app.Link.Server.SnakesHubUrl, StringComparison.Ordinal) && failures-- > 0;
                Restart(app);
                break;
            case Road.JoinRefused:
                Restart(app);
                RefuseOnce(app, NetworkConstent.JoinRoom, NetworkConstent.OnRoomJoinFailed, new RoomInfo { Msg = "Busy" });
                break;
            case Road.UserRefused:
                app.Link.CutHub();
                RefuseOnce(app, NetworkConstent.ConnectUser, NetworkConstent.OnConnectUserFailed, new LobbyInfo());
                break;
            case Road.RejoinRefused:
                app.Link.CutHub();
                RefuseOnce(app, NetworkConstent.RejoinRoom, NetworkConstent.OnRoomJoinFailed, new RoomInfo { Msg = "Busy" });
                break;
            case Road.ServerMissing:
                SignalRConnection.OnErrorRaise.Raise("404 Not Found");
                app.Tap("Ok");
                break;
            case Road.RestoredUnjoined:
                RestartUntilSent(app, API.CURRENT_GAME, API.CURRENT_GAME, () => app.Link.IsHubUp = false);
                app.Until(() => SceneManager.ActiveScene.Root is DiceTableController);
                app.Minimise();
                app.Restore();
                app.Advance(1);
                app.Link.IsHubUp = true;
                break;
            case Road.OfflineAtSignIn:
                RestartUntilSent(
                    app, NetworkConstent.ConnectUser, NetworkConstent.OnConnectUser,
                    () => app.Platform.Reachability.IsOnline = false);
                app.Advance(3);
                app.Platform.Reachability.IsOnline = true;
                break;
        }
    }

    private static void Restart(Journey app) => app.Launch().Load(Constant.SCENE_SPLASH);

    /// <summary>Restarts the app and acts as soon as it has sent a request, whose answer is held back for a second.</summary>
    private static void RestartUntilSent(Journey app, string request, string answer, Action act)
    {
        var sent = app.Link.Sent(request).Count;
        using (app.Link.Delay(message => message.Name == answer, 1))
        {
            Restart(app);
            app.Until(() => app.Link.Sent(request).Count > sent);
            act();
        }
    }

    /// <summary>Holds back the next request of a kind and answers it with a refusal.</summary>
    private static void RefuseOnce(Journey app, string request, string refusal, object reply)
    {
        var sent = app.Link.Sent(request).Count;
        using (app.Link.Drop(message => message.IsFromApp && message.Name == request))
            app.Until(() => app.Link.Sent(request).Count > sent, within: 60);
        app.Link.Inject(refusal, reply);
    }
}
