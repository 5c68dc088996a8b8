using System.Buffers;
using System.Net.WebSockets;
using System.Text;
using System.Threading.Channels;
using Zentabro.Protocol;
using Zentabro.StandIn.Hub;

namespace Zentabro.StandIn.Hosting;

/// <summary>
/// Carries one hub session over a WebSocket, in the frames of classic SignalR. A client that falls far behind in reading,
/// or sends nothing for longer than the disconnect timeout, is dropped.
/// </summary>
internal sealed class HubSocket(StandInServer server, WebSocket socket, HeardStream line)
{
    /// <summary>How long a client may send nothing before it is dropped; the negotiation tells clients.</summary>
    public static readonly TimeSpan DisconnectTimeout = TimeSpan.FromSeconds(30);

    /// <summary>How often the socket pings the client, whose answer is all that a client which only listens sends.</summary>
    public static readonly TimeSpan PingInterval = TimeSpan.FromSeconds(5);

    private const string Greeting = """{"C":"0","S":1,"M":[]}""";
    private const string KeepAlive = "{}";
    private const int LargestFrameBytes = 1024 * 1024;

    // What may wait for a client that reads too slowly, a thousand times what a busy table leaves waiting.
    private const long LargestBacklogCharacters = 4 * 1024 * 1024;
    private const int LargestBacklogFrames = 10_000;

    private static readonly TimeSpan KeepAliveInterval = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan SilenceCheckInterval = TimeSpan.FromSeconds(1);

    private readonly Channel<string> _outbox = Channel.CreateUnbounded<string>();
    private (WebSocketCloseStatus Status, string? Reason) _closing = (WebSocketCloseStatus.NormalClosure, null);
    private readonly Backlog _backlog = new(LargestBacklogCharacters, LargestBacklogFrames);
    private int _isDropped;

    public async Task RunAsync(CancellationToken ending)
    {
        Queue(Greeting);
        using var session = server.Connect(CallClient);

        // The server hears the client on the line's clock, and the client hears the server by the keep-alives.
        using var pulse = server.LineTime.CreateTimer(_ => Queue(KeepAlive), null, KeepAliveInterval, KeepAliveInterval);
        using var watch = server.LineTime.CreateTimer(_ => WatchSilence(), null, SilenceCheckInterval, SilenceCheckInterval);
        await Task.WhenAll(ReadAsync(session, ending), WriteAsync(ending)).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
    }

    /// <summary>Sends what is waiting, and then closes.</summary>
    public void Close() => _outbox.Writer.TryComplete();

    private void Queue(string frame)
    {
        if (!_backlog.TryAdd(frame.Length))
            Drop("it fell too far behind in reading");
        else
            _outbox.Writer.TryWrite(frame);
    }

    // It must carry no "I", not even a null one: that would mark it as the result of a client's call.
    private void CallClient(string method, string argument) =>
        Queue(WireJson.Write(new { C = "0", M = new[] { new { H = nameof(Hubs.Event), M = method, A = new[] { argument } } } }));

    private void WatchSilence()
    {
        if (line.Silence > DisconnectTimeout)
            Drop($"it sent nothing for {(int)DisconnectTimeout.TotalSeconds} s");
    }

    // What waits is let go at once, and the socket's own reads and writes end.
    private void Drop(string reason)
    {
        if (Interlocked.Exchange(ref _isDropped, 1) != 0)
            return;

        server.Log($"Dropped a hub connection: {reason}.");
        _outbox.Writer.TryComplete();
        socket.Abort();
        while (_outbox.Reader.TryRead(out _))
        {
        }
    }

    private async Task ReadAsync(HubSession session, CancellationToken ending)
    {
        try
        {
            var frame = new ArrayBufferWriter<byte>();
            while (true)
            {
                var part = await socket.ReceiveAsync(frame.GetMemory(4096), ending);
                if (part.MessageType == WebSocketMessageType.Close)
                    return;
                if (part.MessageType == WebSocketMessageType.Binary)
                {
                    _closing = (WebSocketCloseStatus.InvalidMessageType, "The hub reads text frames only.");
                    return;
                }

                frame.Advance(part.Count);
                if (frame.WrittenCount > LargestFrameBytes)
                {
                    _closing = (WebSocketCloseStatus.MessageTooBig, "The message is too long.");
                    return;
                }
                if (!part.EndOfMessage)
                    continue;

                if (WireJson.TryRead<Invocation>(Encoding.UTF8.GetString(frame.WrittenSpan), out var call))
                    Queue(Answer(session, call));
                frame.ResetWrittenCount();
            }
        }
        finally
        {
            Close();
        }
    }

    // Only the one hub is carried out, and only its own methods; a call of anything else fails, as classic servers answer.
    private string Answer(HubSession session, Invocation call)
    {
        if (!string.Equals(call.H, nameof(Hubs.Event), StringComparison.OrdinalIgnoreCase))
            return Failure(call, $"There is no hub '{call.H}'.");
        if (!server.Hub.Has(call.M ?? ""))
            return Failure(call, $"The hub has no method '{call.M}'.");

        session.Invoke(call.M ?? "", call.A?.FirstOrDefault());
        return WireJson.Write(new { call.I });
    }

    private static string Failure(Invocation call, string error) => WireJson.Write(new { call.I, E = error });

    private async Task WriteAsync(CancellationToken ending)
    {
        await foreach (var frame in _outbox.Reader.ReadAllAsync(ending))
        {
            await socket.SendAsync(Encoding.UTF8.GetBytes(frame), WebSocketMessageType.Text, endOfMessage: true, ending);
            _backlog.Sent(frame.Length);
        }
        await socket.CloseOutputAsync(_closing.Status, _closing.Reason, ending);
    }

    /// <summary>A client's call: its id, hub, method and arguments.</summary>
    private sealed record Invocation(object? I, string? H, string? M, string?[]? A);
}
