using System.Buffers;
using System.Net.WebSockets;
using System.Text;

namespace Zentabro.Client.Net;

/// <summary>Carries a hub connection both ways over one WebSocket.</summary>
internal sealed class WebSocketHubTransport : HubTransport
{
    public const string Kind = "webSockets";

    // A buffer that has grown past this for a large message is let go with it.
    private const int SmallFrame = 64 * 1024;

    private readonly ClientWebSocket _socket = new();
    private readonly SemaphoreSlim _sending = new(1, 1);
    private readonly CancellationTokenSource _ending = new();

    public override string Name => Kind;

    public override bool HearsKeepAlive => true;

    public override async Task ConnectAsync(HubRequests requests, IHubReceiver receiver, CancellationToken cancel)
    {
        await _socket.ConnectAsync(requests.Connect(Kind), cancel).ConfigureAwait(false);
        _ = Task.Run(() => ReceiveAsync(receiver), CancellationToken.None);
    }

    public override async Task SendAsync(string message, CancellationToken cancel)
    {
        await _sending.WaitAsync(cancel).ConfigureAwait(false);
        try
        {
            await _socket.SendAsync(Encoding.UTF8.GetBytes(message), WebSocketMessageType.Text, endOfMessage: true, cancel)
                .ConfigureAwait(false);
        }
        finally
        {
            _sending.Release();
        }
    }

    public override void Dispose()
    {
        _ending.Cancel();
        _socket.Dispose();
    }

    private async Task ReceiveAsync(IHubReceiver receiver)
    {
        Exception? error = null;
        try
        {
            var frame = new ArrayBufferWriter<byte>();
            var isTooLarge = false;
            while (true)
            {
                var part = await _socket.ReceiveAsync(frame.GetMemory(4096), _ending.Token).ConfigureAwait(false);
                if (part.MessageType == WebSocketMessageType.Close)
                {
                    // The server waits for the close to be answered before it lets the line go.
                    await _socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, "", _ending.Token).ConfigureAwait(false);
                    break;
                }

                // The rest of a message that is too large is read over the same few bytes and let go.
                if (!isTooLarge)
                    frame.Advance(part.Count);
                if (frame.WrittenCount > HubLimits.MessageBytes)
                {
                    isTooLarge = true;
                    frame = new ArrayBufferWriter<byte>();
                }
                if (!part.EndOfMessage)
                    continue;

                if (isTooLarge)
                    HubLimits.ReportDropped();
                else
                    receiver.OnResponse(Encoding.UTF8.GetString(frame.WrittenSpan));
                isTooLarge = false;
                if (frame.Capacity > SmallFrame)
                    frame = new ArrayBufferWriter<byte>();
                else
                    frame.ResetWrittenCount();
            }
        }
        catch (Exception failure)
        {
            error = failure;
        }

        if (!_ending.IsCancellationRequested)
            receiver.OnLost(error);
    }
}
