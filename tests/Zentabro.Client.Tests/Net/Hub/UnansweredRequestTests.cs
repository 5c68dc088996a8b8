using System.Diagnostics;

namespace Zentabro.Client.Tests.Net.Hub;

/// <summary>The client's own hub line against a server that takes a request and never answers it.</summary>
public sealed class UnansweredRequestTests
{
    private const string TimedOut = "Connection failed: TimeoutException";

    private static CancellationToken Cancel => TestContext.Current.CancellationToken;

    // The fake hub allows 2 s for a transport to connect and says that it holds a poll for at most 1 s.
    [Theory]
    [InlineData("negotiate", "webSockets", 30, new[] { TimedOut, "closed" })]
    [InlineData("start", "webSockets", 2 + 5, new[] { TimedOut, "closed" })]
    [InlineData("poll", "longPolling", 1 + 30, new[] { "opened", TimedOut, "closed" })]
    [InlineData("send", "serverSentEvents", 30, new[] { "opened", TimedOut })]
    public async Task A_request_left_unanswered_fails_once_its_time_is_up(
        string step, string transport, double seconds, string[] heard)
    {
        await using var server = await FakeHubServer.StartAsync(transport, connectionSeconds: 1);
        server.Hold(step);
        var listener = new HubLineTests.Listener();
        using var line = SocketHubConnection.Open(new HubAddress(server.Url, "Event", ""), listener);
        if (step == "send")
        {
            await listener.Hears("opened");
            line.Send(NetworkConstent.OnRequestEvent, "");
        }

        var watch = Stopwatch.StartNew();
        await listener.Hears(TimedOut, TimeSpan.FromSeconds(seconds + 15));
        Assert.InRange(watch.Elapsed.TotalSeconds, seconds - 1, seconds + 10);
        await Task.Delay(TimeSpan.FromSeconds(1), Cancel);
        Assert.Equal(heard, listener.Heard);
        Assert.Equal([step], server.GivenUp);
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
