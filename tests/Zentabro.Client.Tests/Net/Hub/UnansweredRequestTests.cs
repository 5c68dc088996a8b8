using System.Diagnostics;

namespace Zentabro.Client.Tests.Net.Hub;

/// <summary>The client's own hub line against a server that takes a request and never answers it.</summary>
public sealed class UnansweredRequestTests
{
    /// <summary>Limits short enough for a test to wait them out, the line's own kept for the one case that can afford it.</summary>
    internal static readonly HubDeadline Short = new(Request: TimeSpan.FromSeconds(2), ConnectAllowance: TimeSpan.FromSeconds(1));

    private const string TimedOut = "Connection failed: TimeoutException";

    private static CancellationToken Cancel => TestContext.Current.CancellationToken;

    // The fake hub allows 2 s for a transport to connect and says that it holds a poll for at most 1 s.
    [Theory]
    [InlineData("negotiate", "webSockets", false, 2, new[] { TimedOut, "closed" })]
    [InlineData("start", "webSockets", false, 2 + 1, new[] { TimedOut, "closed" })]
    [InlineData("start", "webSockets", true, 2 + 5, new[] { TimedOut, "closed" })]
    [InlineData("poll", "longPolling", false, 1 + 2, new[] { "opened", TimedOut, "closed" })]
    [InlineData("send", "serverSentEvents", false, 2, new[] { "opened", TimedOut })]
    public async Task A_request_left_unanswered_fails_once_its_time_is_up(
        string step, string transport, bool ownLimits, double seconds, string[] heard)
    {
        await using var server = await FakeHubServer.StartAsync(transport, connectionSeconds: 1);
        server.Hold(step);
        var listener = new HubLineTests.Listener();
        using var line = SocketHubConnection.Open(
            new HubAddress(server.Url, "Event", ""), listener, ownLimits ? HubDeadline.Default : Short);
        if (step == "send")
        {
            await listener.Hears("opened");
            line.Send(NetworkConstent.OnRequestEvent, "");
        }

        var watch = Stopwatch.StartNew();
        await listener.Hears(TimedOut, TimeSpan.FromSeconds(seconds + 15));
        Assert.InRange(watch.Elapsed.TotalSeconds, seconds - 0.5, seconds + 4);
        await Task.Delay(TimeSpan.FromSeconds(1), Cancel);
        Assert.Equal(heard, listener.Heard);
        Assert.Equal([step], server.GivenUp);
    }

    [Fact]
    public async Task A_poll_that_the_server_holds_for_as_long_as_it_said_is_waited_for()
    {
        await using var server = await FakeHubServer.StartAsync("longPolling", connectionSeconds: 3);
        var listener = new HubLineTests.Listener();
        using var line = SocketHubConnection.Open(
            new HubAddress(server.Url, "Event", ""), listener, Short with { Request = TimeSpan.FromSeconds(1.5) });
        await listener.Hears("opened");

        // The first poll comes back empty when the server's time is up, and the next carries what the server has.
        var watch = Stopwatch.StartNew();
        while (server.Requests.Count(request => request.Path.EndsWith("/poll", StringComparison.Ordinal)) < 2
            && listener.Heard.Count == 1 && watch.Elapsed < TimeSpan.FromSeconds(15))
            await Task.Delay(20, Cancel);
        Assert.Equal(["opened"], listener.Heard);
        server.Push("""{"C":"d-1,1","M":[{"H":"Event","M":"EventResponse","A":["after a long wait"]}]}""");
        await listener.Hears("EventResponse after a long wait");
        Assert.Equal(["opened", "EventResponse after a long wait"], listener.Heard);
    }

    [Fact]
    public async Task A_line_disposed_while_the_server_holds_its_negotiation_gives_the_request_up_at_once()
    {
        await using var server = await FakeHubServer.StartAsync("webSockets");
        server.Hold("negotiate");
        var listener = new HubLineTests.Listener();
        var line = SocketHubConnection.Open(new HubAddress(server.Url, "Event", ""), listener);
        while (server.Requests.IsEmpty)
            await Task.Delay(20, Cancel);

        line.Dispose();
        var watch = Stopwatch.StartNew();
        while (server.GivenUp.IsEmpty && watch.Elapsed < TimeSpan.FromSeconds(5))
            await Task.Delay(20, Cancel);
        Assert.Equal(["negotiate"], server.GivenUp);
        Assert.Empty(listener.Heard);
    }
}
