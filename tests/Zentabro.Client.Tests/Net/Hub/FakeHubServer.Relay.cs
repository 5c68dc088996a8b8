using System.Collections.Concurrent;
using System.Net.Http.Headers;
using System.Net.WebSockets;
using Microsoft.AspNetCore.Http;

namespace Zentabro.Client.Tests.Net.Hub;

// In front of another server: what is not held is passed on, and the sockets passed on can be cut.
internal sealed partial class FakeHubServer
{
    private static readonly HttpClient Onward = new(new SocketsHttpHandler { UseProxy = false });

    private readonly ConcurrentDictionary<WebSocket, bool> _relayed = new();
    private string? _backend;

    /// <summary>A hub that passes every request that it does not hold on to the server at <paramref name="backend"/>.</summary>
    public static async Task<FakeHubServer> InFrontOfAsync(string backend)
    {
        var server = new FakeHubServer(["webSockets"], 20, keepsAlive: true, 110, readsFormsOnly: true) { _backend = backend };
        await server._web.StartAsync();
        return server;
    }

    /// <summary>Drops the sockets passed on so far, as a lost network does, with no goodbye to either side.</summary>
    public void Cut()
    {
        foreach (var socket in _relayed.Keys)
            socket.Abort();
    }

    private async Task RelayAsync(HttpContext context, string body)
    {
        var request = context.Request;
        var target = new Uri($"{_backend}{request.Path}{request.QueryString}");
        if (context.WebSockets.IsWebSocketRequest)
        {
            await RelaySocketAsync(context, new UriBuilder(target) { Scheme = target.Scheme == "https" ? "wss" : "ws" }.Uri);
            return;
        }

        using var onward = new HttpRequestMessage(new HttpMethod(request.Method), target);
        if (HttpMethods.IsPost(request.Method))
        {
            onward.Content = new StringContent(body);
            onward.Content.Headers.ContentType = request.ContentType is { } type ? MediaTypeHeaderValue.Parse(type) : null;
        }
        using var response = await Onward.SendAsync(onward, context.RequestAborted);
        context.Response.StatusCode = (int)response.StatusCode;
        await context.Response.WriteAsync(await response.Content.ReadAsStringAsync(context.RequestAborted));
    }

    private async Task RelaySocketAsync(HttpContext context, Uri target)
    {
        using var inner = new ClientWebSocket();
        await inner.ConnectAsync(target, context.RequestAborted);
        using var outer = await context.WebSockets.AcceptWebSocketAsync();
        _relayed[outer] = true;
        await Task.WhenAny(PumpAsync(outer, inner), PumpAsync(inner, outer));
        _relayed.TryRemove(outer, out _);
    }

    private static async Task PumpAsync(WebSocket from, WebSocket to)
    {
        var buffer = new byte[64 * 1024];
        try
        {
            while (true)
            {
                var part = await from.ReceiveAsync(buffer, CancellationToken.None);
                if (part.MessageType == WebSocketMessageType.Close)
                {
                    await to.CloseOutputAsync(part.CloseStatus ?? WebSocketCloseStatus.NormalClosure, "", CancellationToken.None);
                    return;
                }
                await to.SendAsync(buffer.AsMemory(0, part.Count), part.MessageType, part.EndOfMessage, CancellationToken.None);
            }
        }
        catch (Exception error) when (error is WebSocketException or ObjectDisposedException or OperationCanceledException)
        {
            // Either side went, which ends the relay.
        }
    }
}
