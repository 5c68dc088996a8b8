/*
 * Starts a real host on a free port for each test and talks to its hub through raw sockets, so
 * that broken frames, unread answers and silence can be produced at will. Timeouts follow a fake
 * clock that moves when a test advances it, while network waits use real time. A test first hears
 * an answer, which proves that the server has read the call, and then moves the clock. Drops are
 * confirmed through the host's log.
 */
using System.Collections.Concurrent;
using System.Net.WebSockets;
using System.Text;
using System.Text.Json;
using System.Threading.Channels;
using Microsoft.Extensions.Time.Testing;
using Zentabro.StandIn.Hosting;
using static Zentabro.StandIn.Tests.RawHubClient;

namespace Zentabro.StandIn.Tests.Hosting;

/// <summary>The hub's WebSocket against clients that break its rules, with the line's clock in the test's hand.</summary>
public sealed class HubSocketTests : IAsyncLifetime
{
    /// <summary>
    /// Real time, unlike the line's clock, so it bounds a hang and has no part in the hub's
    /// timeouts.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>
    /// The host writes from its own threads while the test reads, hence a concurrent queue.
    /// </summary>
    private readonly ConcurrentQueue<string> _log = new();
    private readonly FakeTimeProvider _lineClock = new();
    /// <summary>
    /// Port 0 lets the system pick a free port; the address is then read from BaseUrl.
    /// </summary>
    private readonly StandInHost _host = new(port: 0);

    private static CancellationToken Cancel => TestContext.Current.CancellationToken;

    public async ValueTask InitializeAsync() =>
        await _host.StartAsync(new StandInOptions { LineTime = _lineClock, Log = _log.Enqueue });

    public ValueTask DisposeAsync() => _host.DisposeAsync();

    /// <summary>
    /// The hub's name is matched without regard to case, so "event" works, but the method's name is
    /// exact, so "leaveroom" fails. A failed call leaves the connection open for the next one.
    /// </summary>
    [Fact]
    public async Task Only_the_methods_of_the_one_hub_are_carried_out_and_any_other_call_is_answered_with_an_error()
    {
        using var client = await ConnectAsync();

        foreach (var (id, hub, method) in new[]
                 {
                     ("1", "Nope", "LeaveRoom"), ("2", "", "LeaveRoom"), ("3", "../Event", "LeaveRoom"), ("4", "Event", "Nope"),
                     ("5", "Event", "leaveroom"), ("6", "event", "LeaveRoom"),
                 })
            await client.SendAsync(Call(id, hub, method));

        // Six calls give seven frames, because the one that succeeds first calls the client's
        // OnLeaveRoom and is then answered.
        Assert.Equal(
            ["1 failed", "2 failed", "3 failed", "4 failed", "5 failed", "OnLeaveRoom", "6 done"], await HeardAsync(client, 7));
    }

    [Theory]
    [InlineData(Binary, 10, WebSocketCloseStatus.InvalidMessageType)]
    [InlineData(Text, 1_100_000, WebSocketCloseStatus.MessageTooBig)]
    public async Task A_frame_that_the_hub_does_not_read_closes_the_connection_unanswered(
        byte opcode, int length, WebSocketCloseStatus status)
    {
        using var client = await ConnectAsync();

        // The first case is small but binary; the second is text whose argument alone has
        // 1,100,000 characters.
        await client.SendRawAsync(Frame(opcode, Call("1", "Event", "LeaveRoom", new string('x', length))));

        var (kind, payload) = await client.ReceiveAsync();
        // A close frame starts with its status code in two bytes, the high byte first.
        Assert.Equal((Close, (int)status), (kind, (payload[0] << 8) | payload[1]));
    }

    [Fact]
    public async Task A_client_that_never_reads_is_dropped_once_too_much_waits_for_it_and_the_hub_goes_on()
    {
        // An upper bound, so that the test ends with a failure if the server never cuts the
        // connection.
        const int mostCalls = 1_000_000;
        var batch = Enumerable.Repeat(Frame(Text, Call("1", "Event", "LeaveRoom")), 1000).SelectMany(frame => frame).ToArray();
        // A small receive buffer fills quickly, so the answers soon pile up on the server's side.
        using var client = await ConnectAsync(receiveBufferBytes: 4096);

        var sent = 0;
        try
        {
            for (; sent < mostCalls; sent += 1000)
                await client.SendRawAsync(batch);
        }
        catch (IOException)
        {
            // The server has let the connection go.
        }

        // At least one batch must have gone out, and the loop must have been broken by the cut
        // connection and not by its bound.
        Assert.InRange(sent, 1, mostCalls - 1);
        Assert.True(IsDropped("it fell too far behind in reading"));
        // A second client gets its answer, which shows that the stalled one did not block the hub.
        using var next = await ConnectAsync();
        await next.SendAsync(Call("1", "Event", "LeaveRoom"));
        Assert.Equal(["OnLeaveRoom", "1 done"], await HeardAsync(next, 2));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(9)]
    public async Task A_client_silent_for_longer_than_the_disconnect_timeout_is_dropped_even_in_the_middle_of_a_frame(
        int bytesOfFrame)
    {
        using var client = await ConnectAsync();

        // The start of a frame goes with a whole call, whose answer shows that the server has read both.
        var stalled = Frame(Text, Call("2", "Event", "LeaveRoom"))[..bytesOfFrame];
        // Both parts go out in one send, so the partial frame arrives right behind the call.
        await client.SendRawAsync([.. Frame(Text, Call("1", "Event", "LeaveRoom")), .. stalled]);
        Assert.Equal(["OnLeaveRoom", "1 done"], await HeardAsync(client, 2));

        // One second short of the timeout the connection must still be there. The next step puts
        // the clock 1.5 s past it.
        _lineClock.Advance(HubSocket.DisconnectTimeout - TimeSpan.FromSeconds(1));
        Assert.False(IsDropped(""));
        _lineClock.Advance(TimeSpan.FromSeconds(2.5));
        Assert.True(IsDropped("it sent nothing for 30 s"));
        Assert.True(await client.IsEndedAsync(Patience));
    }

    /// <summary>
    /// Two clients share one clock. The caller keeps its connection by calling, and the listener by
    /// answering pings until its own call; when the caller at last stays silent, it is dropped.
    /// </summary>
    [Fact]
    public async Task A_client_that_calls_now_and_then_or_only_answers_pings_is_kept()
    {
        using var caller = await ConnectAsync();
        using var listener = new ClientWebSocket();
        var token = await NegotiateAsync(_host.BaseUrl);
        // Cuts "http" off the base address and puts "ws" in its place.
        var address = new Uri($"ws{_host.BaseUrl[4..]}/signalr/connect?transport=webSockets&connectionToken={token}");
        await listener.ConnectAsync(address, Cancel);
        // Receiving has to start before the pings arrive, as the socket handles them during a
        // pending receive.
        var heard = Listen(listener);

        _lineClock.Advance(TimeSpan.FromSeconds(25));
        await caller.SendAsync(Call("1", "Event", "LeaveRoom"));
        // Hearing the answer ensures that the call was read at 25 s, before the clock moves on.
        Assert.Equal(["OnLeaveRoom"], await HeardAsync(caller, 1));

        // The runtime's socket, which the app's line uses, answers pings while it waits for a message.
        await Task.Delay(HubSocket.PingInterval * 2, Cancel);
        // The clock now stands at 45 s. The listener has made no call yet, so its answers to pings
        // must have counted, while the caller's call is 20 s old.
        _lineClock.Advance(TimeSpan.FromSeconds(20));

        Assert.False(IsDropped(""));
        var call = Encoding.UTF8.GetBytes(Call("2", "Event", "LeaveRoom"));
        await listener.SendAsync(call, WebSocketMessageType.Text, endOfMessage: true, Cancel);
        // Skips other frames until the answer to call 2 comes, which proves that the listener is
        // still served.
        while (await heard.ReadAsync(Cancel).AsTask().WaitAsync(Patience, Cancel) is var text
               && !text.Contains("\"I\":\"2\"", StringComparison.Ordinal))
        {
        }
        // The caller's last call is now 31 s old and the listener's 11 s, so the caller is the one
        // that must go.
        _lineClock.Advance(TimeSpan.FromSeconds(11));
        Assert.True(IsDropped("it sent nothing"));
        Assert.True(await caller.IsEndedAsync(Patience));
    }

    // The next frames in short: the id of the call that each answers and whether it failed, or else the client method called.
    private static async Task<string[]> HeardAsync(RawHubClient client, int frames)
    {
        var heard = new string[frames];
        for (var frame = 0; frame < frames; frame++)
            heard[frame] = Describe(await client.ReceiveTextAsync());
        return heard;
    }

    private static string Describe(string frame)
    {
        var root = JsonDocument.Parse(frame).RootElement;
        return root.TryGetProperty("I", out var id)
            ? $"{id.GetString()} {(root.TryGetProperty("E", out _) ? "failed" : "done")}"
            : root.GetProperty("M")[0].GetProperty("M").GetString()!;
    }

    /// <summary>
    /// Reads the socket in the background for as long as it is open and passes the texts on through
    /// a channel, so that the test can do other things while pings are answered.
    /// </summary>
    private static ChannelReader<string> Listen(ClientWebSocket socket)
    {
        // Unbounded, so the reading loop is not held up by a test that has not yet taken the
        // texts.
        var heard = Channel.CreateUnbounded<string>();
        _ = Task.Run(async () =>
        {
            var buffer = new byte[64 * 1024];
            try
            {
                while (socket.State == WebSocketState.Open)
                {
                    var part = await socket.ReceiveAsync(buffer, CancellationToken.None);
                    heard.Writer.TryWrite(Encoding.UTF8.GetString(buffer, 0, part.Count));
                }
            }
            catch (Exception error) when (error is WebSocketException or ObjectDisposedException)
            {
                // The test is over.
            }
        }, CancellationToken.None);
        return heard.Reader;
    }

    /// <summary>
    /// Searches the whole log and does not tell which connection was dropped, so tests that need to
    /// know also ask the client whether it has ended.
    /// </summary>
    private bool IsDropped(string reason) => _log.Any(line =>
        line.StartsWith("Dropped a hub connection", StringComparison.Ordinal) && line.Contains(reason, StringComparison.Ordinal));

    /// <summary>
    /// Takes the opening frame off the connection, so that the frames a test counts afterwards
    /// begin with the answers to its own calls.
    /// </summary>
    private async Task<RawHubClient> ConnectAsync(int receiveBufferBytes = 0)
    {
        var client = await RawHubClient.ConnectAsync(_host.BaseUrl, receiveBufferBytes);
        Assert.Equal("""{"C":"0","S":1,"M":[]}""", await client.ReceiveTextAsync());
        return client;
    }
}
