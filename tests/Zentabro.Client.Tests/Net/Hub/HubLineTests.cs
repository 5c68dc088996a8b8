/*
 * Runs SocketHubConnection against a FakeHubServer and checks both what crosses the wire and what
 * the line reports. A test starts the server with the transports it allows, opens a line with a
 * Listener, and then pushes messages, sends a call, closes the socket or lets time pass. The
 * Listener puts what it hears both in a channel, which Hears reads to wait for an event, and in
 * the list Heard, which the assertions compare as a whole to show that nothing else was reported.
 */
using System.Threading.Channels;

namespace Zentabro.Client.Tests.Net.Hub;

/// <summary>The client's own hub line against a server that does what the stand-in does not.</summary>
public sealed class HubLineTests
{
    /// <summary>
    /// Upper limit for a single wait, so that an event that does not come fails the test with a
    /// TimeoutException instead of hanging it.
    /// </summary>
    internal static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private static CancellationToken Cancel => TestContext.Current.CancellationToken;

    [Theory]
    [InlineData("webSockets serverSentEvents longPolling", "webSockets")]
    [InlineData("serverSentEvents longPolling", "serverSentEvents")]
    [InlineData("longPolling", "longPolling")]
    public async Task A_line_falls_back_to_the_next_transport_and_carries_calls_both_ways(string allowed, string used)
    {
        await using var server = await FakeHubServer.StartAsync(allowed);
        var listener = new Listener();
        using var line = SocketHubConnection.Open(new HubAddress(server.Url, "Event", "a b+c"), listener);
        await listener.Hears("opened");

        // Hub and method names match whatever their case, and the listener is given
        // "EventResponse", not the "eventResponse" sent here. The unknown method, like the other
        // hub's message below, is dropped without a report.
        server.Push("""{"C":"d-1,1","M":[{"H":"event","M":"eventResponse","A":["first"]},{"H":"Event","M":"Unknown","A":["x"]}]}""");
        server.Push("""{"C":"d-1,2","M":[{"H":"Other","M":"EventResponse","A":["other hub"]},{"H":"Event","M":"OnConnectUser","A":["second"]}]}""");
        // Once the last message pushed has been heard, the earlier ones have been dealt with, so
        // the list compared below is complete.
        await listener.Hears("OnConnectUser second");
        line.Send(NetworkConstent.OnRequestEvent, "a \"quoted\" é");

        Assert.Equal(
            """{"I":"0","H":"Event","M":"OnRequestEvent","A":["a \"quoted\" é"]}""",
            await server.Calls.Reader.ReadAsync(Cancel).AsTask().WaitAsync(Patience, Cancel));
        Assert.Equal(["opened", "EventResponse first", "OnConnectUser second"], listener.Heard);
        var requests = server.Requests.Select(request => request.ToString()).ToList();
        // The user id "a b+c" must arrive as a%20b%2Bc, because a bare plus in a query can be read
        // as a space.
        const string Common = "clientProtocol=2.1&transport={0}&connectionData=%5B%7B%22Name%22%3A%22Event%22%7D%5D"
            + "&connectionToken=token&userId=a%20b%2Bc";
        Assert.Contains($"GET /signalr/start?{string.Format(null, Common, used)}", requests);
        if (used == "longPolling")
            Assert.Contains($"POST /signalr/poll?{string.Format(null, Common, used)}&messageId=d-1%2C0", requests);
        // Where webSockets is allowed, the line must not have tried serverSentEvents as well;
        // where it is not, the line must not have tried to connect by webSockets.
        Assert.DoesNotContain(requests, request => request.Contains("/connect?", StringComparison.Ordinal) && request.Contains(
            allowed.Contains("webSockets", StringComparison.Ordinal) ? "serverSentEvents" : "webSockets", StringComparison.Ordinal));
    }

    /// <summary>
    /// The flag H turns the refusal into a HubException; an answer with an error but no flag is
    /// reported as an InvalidOperationException.
    /// </summary>
    [Theory]
    [InlineData("""{"I":"{0}","E":"The hub refused.","H":true}""", "Connection failed: HubException")]
    [InlineData("""{"I":"{0}","E":"The server broke."}""", "Connection failed: InvalidOperationException")]
    public async Task A_call_that_the_server_refuses_is_reported(string answer, string error)
    {
        await using var server = await FakeHubServer.StartAsync("webSockets");
        // The call's id goes in by Replace, since string.Format would take the braces of the JSON
        // for placeholders.
        server.Answer = id => answer.Replace("{0}", id, StringComparison.Ordinal);
        var listener = new Listener();
        using var line = SocketHubConnection.Open(new HubAddress(server.Url, "Event", ""), listener);
        await listener.Hears("opened");

        line.Send(NetworkConstent.OnRequestEvent, "");
        await listener.Hears(error);
    }

    [Theory]
    [InlineData("webSockets")]
    [InlineData("serverSentEvents")]
    public async Task A_line_whose_server_stops_keeping_it_alive_is_lost(string transport)
    {
        await using var server = await FakeHubServer.StartAsync(transport, keepAliveSeconds: 1, keepsAlive: false);
        var listener = new Listener();
        using var line = SocketHubConnection.Open(new HubAddress(server.Url, "Event", ""), listener);

        // This reads past "opened" on the way. The list below then shows that the loss comes
        // without an error report.
        await listener.Hears("closed");
        Assert.Equal(["opened", "closed"], listener.Heard);
    }

    [Fact]
    public async Task A_socket_that_the_server_closes_is_answered_and_the_line_lost()
    {
        await using var server = await FakeHubServer.StartAsync("webSockets");
        var listener = new Listener();
        using var line = SocketHubConnection.Open(new HubAddress(server.Url, "Event", ""), listener);
        await listener.Hears("opened");

        server.CloseSocket();
        await listener.Hears("closed");
        // The server sees NormalClosure only if the line answers its close message instead of just
        // dropping the socket.
        Assert.Equal("NormalClosure", await server.SocketEnd.Task.WaitAsync(Patience, Cancel));
    }

    [Fact]
    public async Task A_line_disposed_twice_says_goodbye_once()
    {
        await using var server = await FakeHubServer.StartAsync("webSockets");
        var listener = new Listener();
        var line = SocketHubConnection.Open(new HubAddress(server.Url, "Event", ""), listener);
        await listener.Hears("opened");

        line.Dispose();
        line.Dispose();
        while (!server.Requests.Any(IsAbort))
            await Task.Delay(50, Cancel);
        // A second goodbye could still be on its way when the first is seen, so the count waits
        // another second.
        await Task.Delay(TimeSpan.FromSeconds(1), Cancel);
        Assert.Single(server.Requests, IsAbort);

        static bool IsAbort(HubRequest request) => request is { Method: "POST", Path: "/signalr/abort" };
    }

    [Fact]
    public async Task A_line_kept_alive_stays_open()
    {
        await using var server = await FakeHubServer.StartAsync("webSockets", keepAliveSeconds: 1);
        var listener = new Listener();
        using var line = SocketHubConnection.Open(new HubAddress(server.Url, "Event", ""), listener);
        await listener.Hears("opened");

        // Three seconds span several keep-alive periods of 1 s, long enough for a line that
        // overlooked them to give up.
        await Task.Delay(TimeSpan.FromSeconds(3), Cancel);
        Assert.Equal(["opened"], listener.Heard);
    }

    internal sealed class Listener : IHubListener
    {
        private readonly Channel<string> _heard = Channel.CreateUnbounded<string>();

        public List<string> Heard { get; } = [];

        /// <summary>Waits until the line has reported this, failing after half a minute or the patience given.</summary>
        public async Task Hears(string what, TimeSpan? patience = null)
        {
            // Events that do not match are read and discarded, so a test must await events in the
            // order in which they come. The patience starts anew with each event read.
            while (await _heard.Reader.ReadAsync(Cancel).AsTask().WaitAsync(patience ?? Patience, Cancel) != what)
            {
            }
        }

        public void OnOpened() => Hear("opened");

        public void OnMessage(string method, string argument) => Hear($"{method} {argument}");

        public void OnError(string error) => Hear(error);

        public void OnClosed() => Hear("closed");

        private void Hear(string what)
        {
            // The list is filled before the channel, so that Heard already holds an event when
            // Hears returns for it. The lock keeps reports from different threads from corrupting
            // the list.
            lock (Heard)
                Heard.Add(what);
            _heard.Writer.TryWrite(what);
        }
    }
}
