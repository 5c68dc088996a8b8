using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Zentabro.StandIn.Tests;

/// <summary>A hub client on a bare socket, which writes its frames byte by byte and can break every rule of them.</summary>
internal sealed class RawHubClient : IDisposable
{
    public const byte Text = 1;
    public const byte Binary = 2;
    public const byte Close = 8;
    private const byte Ping = 9;
    private const byte Pong = 10;

    private readonly NetworkStream _stream;

    private RawHubClient(Socket socket) => _stream = new NetworkStream(socket, ownsSocket: true);

    private static CancellationToken Cancel => TestContext.Current.CancellationToken;

    /// <summary>Negotiates and opens a WebSocket. With a small receive buffer, a client that does not read soon lags.</summary>
    public static async Task<RawHubClient> ConnectAsync(string baseUrl, int receiveBufferBytes = 0)
    {
        var token = await NegotiateAsync(baseUrl);
        var address = new Uri(baseUrl);
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
        if (receiveBufferBytes > 0)
            socket.ReceiveBufferSize = receiveBufferBytes;
        await socket.ConnectAsync(address.Host, address.Port, Cancel);
        var client = new RawHubClient(socket);

        var key = Convert.ToBase64String(RandomNumberGenerator.GetBytes(16));
        await client.SendRawAsync(Encoding.ASCII.GetBytes(
            $"GET /signalr/connect?transport=webSockets&connectionToken={token} HTTP/1.1\r\nHost: {address.Authority}\r\n"
            + $"Upgrade: websocket\r\nConnection: Upgrade\r\nSec-WebSocket-Key: {key}\r\nSec-WebSocket-Version: 13\r\n\r\n"));
        var head = new StringBuilder();
        while (!head.ToString().EndsWith("\r\n\r\n", StringComparison.Ordinal))
            head.Append((char)(await client.ReadAsync(1))[0]);
        Assert.StartsWith("HTTP/1.1 101", head.ToString());
        return client;
    }

    /// <summary>The connection token that a connect request must carry.</summary>
    public static async Task<string> NegotiateAsync(string baseUrl)
    {
        using var http = new HttpClient();
        var negotiation = await http.GetStringAsync($"{baseUrl}/signalr/negotiate?clientProtocol=1.5", Cancel);
        return JsonDocument.Parse(negotiation).RootElement.GetProperty("ConnectionToken").GetString()!;
    }

    /// <summary>A frame as a client must write it: masked, and in one piece unless it says otherwise.</summary>
    public static byte[] Frame(byte opcode, string text, bool isFinal = true)
    {
        var payload = Encoding.UTF8.GetBytes(text);
        var frame = new List<byte> { (byte)((isFinal ? 0x80 : 0) | opcode) };
        if (payload.Length < 126)
            frame.Add((byte)(0x80 | payload.Length));
        else if (payload.Length <= ushort.MaxValue)
            frame.AddRange([0x80 | 126, (byte)(payload.Length >> 8), (byte)payload.Length]);
        else
            frame.AddRange([0x80 | 127, .. BitConverter.GetBytes((ulong)payload.Length).Reverse()]);
        var mask = RandomNumberGenerator.GetBytes(4);
        frame.AddRange(mask);
        frame.AddRange(payload.Select((b, i) => (byte)(b ^ mask[i % 4])));
        return [.. frame];
    }

    public static string Call(string id, string hub, string method, string argument = "") =>
        JsonSerializer.Serialize(new { I = id, H = hub, M = method, A = new[] { argument } });

    public Task SendAsync(string text) => SendRawAsync(Frame(Text, text));

    public async Task SendRawAsync(byte[] bytes) => await _stream.WriteAsync(bytes, Cancel);

    /// <summary>The next text frame other than a keep-alive, or the close frame; pings are answered.</summary>
    public async Task<(byte Opcode, byte[] Payload)> ReceiveAsync()
    {
        while (true)
        {
            var head = await ReadAsync(2);
            var length = (long)(head[1] & 0x7f);
            if (length == 126)
                length = (await ReadAsync(2)).Aggregate(0L, (sum, b) => (sum << 8) | b);
            else if (length == 127)
                length = (await ReadAsync(8)).Aggregate(0L, (sum, b) => (sum << 8) | b);
            var (opcode, payload) = ((byte)(head[0] & 0x0f), await ReadAsync((int)length));
            if (opcode == Ping)
                await SendRawAsync(Frame(Pong, Encoding.UTF8.GetString(payload)));
            else if (opcode != Pong && !(opcode == Text && payload is [(byte)'{', (byte)'}']))
                return (opcode, payload);
        }
    }

    /// <summary>The text of the next text frame other than a keep-alive.</summary>
    public async Task<string> ReceiveTextAsync()
    {
        var (opcode, payload) = await ReceiveAsync();
        Assert.Equal(Text, opcode);
        return Encoding.UTF8.GetString(payload);
    }

    /// <summary>Waits for the server to end the connection, with a close frame or without.</summary>
    public async Task<bool> IsEndedAsync(TimeSpan patience)
    {
        using var timeout = CancellationTokenSource.CreateLinkedTokenSource(Cancel);
        timeout.CancelAfter(patience);
        var buffer = new byte[4096];
        try
        {
            while (await _stream.ReadAsync(buffer, timeout.Token) > 0)
            {
            }
            return true;
        }
        catch (IOException)
        {
            return true;
        }
        catch (OperationCanceledException) when (!Cancel.IsCancellationRequested)
        {
            return false;
        }
    }

    public void Dispose() => _stream.Dispose();

    private async Task<byte[]> ReadAsync(int count)
    {
        var bytes = new byte[count];
        await _stream.ReadExactlyAsync(bytes, Cancel);
        return bytes;
    }
}
