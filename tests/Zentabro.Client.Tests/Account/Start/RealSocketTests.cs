/*
 * Runs the app, wrapped in a Journey, against a StandInHost that listens on a real local port, so
 * that sign-in, reconnecting and play go through actual sockets. Serve starts a host and points
 * the app's settings, connector and web handler at it, so it has to come before the app is
 * started. SignInAsync then walks from the splash to the lobby, taking the one-time code from the
 * server's log, which Serve collects in the shared console queue. Waiting goes through UntilAsync
 * on conditions that the app itself shows, such as a scene, a loader or a connection state.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using Zentabro.Client.Account.Start;
using Zentabro.Client.Tests.Lobby;
using Zentabro.Client.Tests.Net;
using Zentabro.Client.Tests.Net.Hub;
using Zentabro.Client.Tests.Tables.Dice;
using Zentabro.StandIn;
using Zentabro.StandIn.Hosting;
using Zentabro.StandIn.Tests;

namespace Zentabro.Client.Tests.Account.Start;

public sealed class RealSocketTests
{
    /// <summary>
    /// Filled by the server's Log callback while the test reads it, hence a concurrent collection;
    /// the one-time codes are found in these lines.
    /// </summary>
    private readonly ConcurrentQueue<string> _console = new();

    [AvaloniaFact]
    public async Task The_app_signs_in_and_outlives_a_restart_of_the_server()
    {
        using var app = new Journey();
        StandInHost? host = new(port: 0);
        // Port 0 lets the system pick a free port, and the number is kept because the second host
        // must listen where the app already looks for its server.
        var port = new Uri(host.BaseUrl).Port;
        try
        {
            await Serve(host, app);
            await SignInAsync(app);

            // The shutdown is awaited only after the app has shown the loss, so the app keeps
            // running while its server goes away. Clearing host stops the finally block from
            // disposing it a second time if a later step throws.
            var stopping = Task.Run(host.DisposeAsync().AsTask);
            host = null;
            await app.UntilAsync(() => app.Sees("Disconnected from server!") && app.HasLoader());
            await stopping;

            host = new StandInHost(port);
            await Serve(host, app);
            await app.UntilAsync(() => ServerManager.Instance.ConnectionState == ConnectionStates.Connected && !app.HasLoader());

            // A Connected state alone would not prove that requests get through again, so a
            // balance is asked for and its answer awaited.
            UserCoinBalanceResModel? wallet = null;
            RpcController.Instance.GetUserCoinBalance(answer => wallet = answer);
            await app.UntilAsync(() => wallet is not null);
        }
        finally
        {
            if (host is not null)
                await host.DisposeAsync();
        }
    }

    [AvaloniaFact]
    public async Task A_hub_that_leaves_its_opening_unanswered_is_given_up_and_tried_again_until_play_goes_on()
    {
        using var app = new Journey();
        await using var host = new StandInHost(port: 0);
        await Serve(host, app);
        // The hub relays to the host, and only the hub connection is led through it, by swapping
        // the base URL in the connector below. That connector must be set after Serve, which
        // installs a direct one.
        await using var hub = await FakeHubServer.InFrontOfAsync(host.BaseUrl);
        // With limits short enough to wait out; the line's own tests time each limit, its own among them.
        app.Connector = (address, listener) => SocketHubConnection.Open(
            address with { Url = address.Url.Replace(host.BaseUrl, hub.BaseUrl) }, listener, UnansweredRequestTests.Short);
        await SignInAsync(app);

        // Each attempt begins with a negotiation: the one held, the one whose start is held, and the one that gets through.
        var negotiations = Negotiations();
        hub.Hold("negotiate", "start");
        hub.Cut();
        await app.UntilAsync(() => app.Sees("Connecting"));
        // The counts are relative to the negotiations made before the cut: if sign-in took 1, the
        // first pass waits for a total of 3 and the second for 4, each after the hub has noted the
        // held step as given up.
        foreach (var (step, attempt) in new[] { ("negotiate", 2), ("start", 3) })
        {
            var watch = Stopwatch.StartNew();
            // The wait is allowed to run past the 60 seconds asserted next, so that a late retry
            // is reported with its measured time.
            await app.UntilAsync(() => hub.GivenUp.Contains(step) && Negotiations() == negotiations + attempt, within: 90);
            Assert.True(watch.Elapsed < TimeSpan.FromSeconds(60), $"The held {step} was tried again after {watch.Elapsed}.");
        }

        await app.UntilAsync(() => ServerManager.Instance.ConnectionState == ConnectionStates.Connected && !app.HasLoader());
        UserCoinBalanceResModel? wallet = null;
        RpcController.Instance.GetUserCoinBalance(answer => wallet = answer);
        await app.UntilAsync(() => wallet is not null);
        Assert.Equal(["negotiate", "start"], hub.GivenUp);

        int Negotiations() => hub.Requests.Count(request => request.Path.EndsWith("/negotiate", StringComparison.Ordinal));
    }

    [AvaloniaFact]
    public async Task A_hub_named_without_a_scheme_leads_to_the_lobby_and_to_a_table_on_its_game_server()
    {
        using var app = new Journey();
        await using var host = new StandInHost(port: 0);
        var server = await Serve(host, app, new Scenario { IsHubAddressSchemeless = true, BotWaitSeconds = 1 });
        // A separate client creates the account under the app's number and leaves before it is
        // edited, so the app signs in to an account whose StateId and bonus flag are already set.
        var regular = new TestClient(server).SignIn(Journey.MobileNumber);
        regular.Disconnect();
        server.Accounts.Save(server.Accounts.Find(regular.UserId)! with { StateId = "1", IsClaimedBonus = true });
        app.Start();
        await app.UntilAsync(() => app.IsActive<LoginSignUpControllerNew>() && !app.HasLoader());
        app.Type("inputMobileNumber", Journey.MobileNumber);
        app.Tap("Continue");
        await app.UntilAsync(app.IsActive<OTPPanelController>);
        // Takes the last code in the log, because the sign-in of the other client may have left an
        // earlier one there.
        app.SubmitCode(System.Text.RegularExpressions.Regex.Matches(string.Join('\n', _console), @"\b\d{6}\b(?= is)")[^1].Value);
        await app.UntilAsync(() => SceneManager.ActiveSceneName == Constant.SCENE_LOBBY && !app.HasLoader());
        // The address is kept as the server named it, host and port without a scheme, while the
        // address to connect to has the scheme and /signalr added.
        Assert.Equal(
            (new Uri(host.BaseUrl).Authority, $"{host.BaseUrl}/signalr"),
            (ServerManager.Instance.ServerAddress, ServerManager.Instance.GetServerAddress));

        Constant.IsShowNotice = Constant.IsShowOfferNotice = false;
        app.Load(Constant.SCENE_LOBBY).OpenSetup("BtnClassicMode");
        app.Tap("Entry ₹10");
        app.Tap("Join now");
        await app.UntilAsync(() => app.Seats.Count(seat => seat.IsPlayer) == 2);
        Assert.Equal((host.BaseUrl, true), (PreferenceManager.GetTableInfo()?.PluginUrl, ServerManager.Instance.IsOnGameServer));
    }

    [AvaloniaFact]
    public async Task Only_an_unknown_hub_is_reported_as_404()
    {
        using var app = new Journey();
        await using var host = new StandInHost(port: 0);
        await Serve(host, app);
        app.Launch();

        Assert.Contains("404", await ErrorOf($"{host.BaseUrl}/nowhere/signalr"));
        // These addresses contain 404 themselves, as a port, in plain words and after a question
        // mark, so a report that merely echoed or searched the address would be caught.
        Assert.All(
            [await ErrorOf("http://127.0.0.1:404/signalr"), await ErrorOf("no address 404"), await ErrorOf("what?404")],
            error => Assert.DoesNotContain("404", error));

        // Subscribes before opening so that an early failure is not missed, and throws if the
        // client closes without having reported one.
        async Task<string> ErrorOf(string url)
        {
            string? error = null;
            using var client = new HubClient(SocketHubConnection.Open, new HubAddress(url, "Event", ""));
            client.Failed += text => error = text;
            client.Open();
            await app.UntilAsync(() => client.State == ConnectionStates.Closed);
            return error ?? throw new InvalidOperationException($"No error was reported for {url}.");
        }
    }

    private async Task SignInAsync(Journey app)
    {
        app.Start();
        await app.UntilAsync(() => app.IsActive<LoginSignUpControllerNew>() && !app.HasLoader());
        app.Type("inputMobileNumber", Journey.MobileNumber);
        app.Tap("Continue");
        await app.UntilAsync(app.IsActive<OTPPanelController>);
        // Matches exactly six digits followed by " is": in "123456 is" it finds 123456, while a
        // seven-digit number fails the word boundary.
        app.SubmitCode(System.Text.RegularExpressions.Regex.Match(string.Join('\n', _console), @"\b\d{6}\b(?= is)").Value);
        await app.UntilAsync(() => SceneManager.ActiveSceneName == Constant.SCENE_LOBBY && !app.HasLoader());
    }

    private async Task<StandInServer> Serve(StandInHost host, Journey app, Scenario? scenario = null)
    {
        // Keys and database file come from the app's own Journey, so a second host started for the
        // same app finds the accounts that the first one saved.
        var options = new StandInOptions
        {
            Scenario = scenario ?? new(),
            Keys = app.Link.Server.Keys,
            DatabaseFile = Path.Combine(app.Platform.Folders.Data, "stand-in.db"),
            Log = _console.Enqueue,
        };
        var server = await Task.Run(() => host.StartAsync(options));
        app.Settings = app.Settings with { BootstrapUrl = host.BootstrapUrl };
        app.Connector = SocketHubConnection.Open;
        // A proxy set on the machine must not come between the app and the local host.
        app.Platform.Web.Fallback = new SocketsHttpHandler { UseProxy = false };
        return server;
    }
}
