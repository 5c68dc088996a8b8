using System.Buffers;
using System.Net.WebSockets;
using System.Text;
using System.Threading.Channels;
using Zentabro.Protocol;
using Zentabro.StandIn.Hub;

namespace Zentabro.StandIn.Hosting;

/// <summary>Carries one hub session over a WebSocket, in the frames of classic SignalR.</summary>
internal sealed class HubSocket(StandInServer server, WebSocket socket)
{
    private const string Greeting = """{"C":"0","S":1,"M":[]}""";
    private const string KeepAlive = "{}";
    private const int LargestFrameBytes = 1024 * 1024;
    private static readonly TimeSpan KeepAliveInterval = TimeSpan.FromSeconds(5);

    private readonly Channel<string> _outbox = Channel.CreateUnbounded<string>();

    public async Task RunAsync(CancellationToken ending)
    {
        Queue(Greeting);
        using var session = server.Connect(CallClient);

        // The client times the line on its real clock, whichever clock the games run on.
        using var pulse = TimeProvider.System.CreateTimer(_ => Queue(KeepAlive), null, KeepAliveInterval, KeepAliveInterval);
        await Task.WhenAll(ReadAsync(session, ending), WriteAsync(ending)).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
    }

    public void Close() => _outbox.Writer.TryComplete();

    private void Queue(string frame) => _outbox.Writer.TryWrite(frame);

    // It must carry no "I", not even a null one: that would mark it as the result of a client's call.
    private void CallClient(string method, string argument) =>
        Queue(WireJson.Write(new { C = "0", M = new[] { new { H = nameof(Hubs.Event), M = method, A = new[] { argument } } } }));

    private async Task ReadAsync(HubSession session, CancellationToken ending)
    {
        try
        {
            var frame = new ArrayBufferWriter<byte>();
            while (frame.WrittenCount < LargestFrameBytes)
            {
                var part = await socket.ReceiveAsync(frame.GetMemory(4096), ending);
                if (part.MessageType == WebSocketMessageType.Close)
                    return;

                frame.Advance(part.Count);
                if (!part.EndOfMessage)
                    continue;

                if (WireJson.TryRead<Invocation>(Encoding.UTF8.GetString(frame.WrittenSpan), out var call))
                {
                    session.Invoke(call.M ?? "", call.A?.FirstOrDefault());
                    Queue(WireJson.Write(new { call.I }));
                }
                frame.ResetWrittenCount();
            }
        }
        finally
        {
            Close();
        }
    }

    private async Task WriteAsync(CancellationToken ending)
    {
        await foreach (var frame in _outbox.Reader.ReadAllAsync(ending))
            await socket.SendAsync(Encoding.UTF8.GetBytes(frame), WebSocketMessageType.Text, endOfMessage: true, ending);
        await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, ending);
    }

    /// <summary>A client's call: its id, method and arguments.</summary>
    private sealed record Invocation(object? I, string? M, string?[]? A);
}
