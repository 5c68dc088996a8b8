/*
 * Answers the HTTP steps by which a classic SignalR client opens, checks and ends a connection.
 * Negotiation hands out a token, and the client sends it back with the later steps. Connecting
 * upgrades the request to a WebSocket and runs a HubSocket on it, registered under the token so
 * that a separate abort request can find it.
 */
using System.Collections.Concurrent;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;

namespace Zentabro.StandIn.Hosting;

/// <summary>The handshake of classic SignalR, for its WebSocket transport only. A lost connection is not resumed.</summary>
internal sealed class ClassicHubProtocol(StandInServer server)
{
    public const string Path = "/signalr";

    private readonly ConcurrentDictionary<string, HubSocket> _sockets = new();

    public Task ServeAsync(HttpContext context, string step, CancellationToken ending)
    {
        var token = context.Request.Query["connectionToken"].ToString();
        switch (step)
        {
            case "/negotiate":
                return context.Response.WriteAsync(Negotiation(), ending);
            // A connect request that is no WebSocket fails the condition and falls to the default
            // case, which answers 400.
            case "/connect" when context.WebSockets.IsWebSocketRequest:
                return ConnectAsync(context, token, ending);
            case "/start":
                return context.Response.WriteAsync("""{"Response":"started"}""", ending);
            case "/ping":
                return context.Response.WriteAsync("""{"Response":"pong"}""", ending);
            case "/abort":
                // Closing only ends the queue, so frames already waiting are still sent first. A
                // token without a socket is ignored.
                _sockets.GetValueOrDefault(token)?.Close();
                return Task.CompletedTask;
            default:
                context.Response.StatusCode = StatusCodes.Status400BadRequest;
                return Task.CompletedTask;
        }
    }

    private static string Negotiation()
    {
        var id = Guid.NewGuid().ToString();
        // The disconnect timeout comes from HubSocket, so clients are told the same limit that is
        // enforced on them.
        return $$"""
            {"Url":"{{Path}}","ConnectionToken":"{{id}}","ConnectionId":"{{id}}","ProtocolVersion":"1.5","TryWebSockets":true,
             "KeepAliveTimeout":20,"DisconnectTimeout":{{(int)HubSocket.DisconnectTimeout.TotalSeconds}},"ConnectionTimeout":110,
             "TransportConnectTimeout":10,"LongPollDelay":0}
            """;
    }

    private async Task ConnectAsync(HttpContext context, string token, CancellationToken ending)
    {
        // A ping that goes unanswered for as long as a client may be silent ends the socket, if the silence has not.
        var pinging = new WebSocketAcceptContext
        {
            KeepAliveInterval = HubSocket.PingInterval,
            KeepAliveTimeout = HubSocket.DisconnectTimeout,
        };
        using var socket = await context.WebSockets.AcceptWebSocketAsync(pinging);
        // The stream exists only once accepting has upgraded the request, so it cannot be looked
        // up earlier. It is missing if the host has not put its own upgrade feature in place.
        var heard = (context.Features.Get<IHttpUpgradeFeature>() as HeardStream.Upgrade)?.Stream
            ?? throw new InvalidOperationException("The connection was upgraded without its stream being heard.");
        var line = _sockets[token] = new HubSocket(server, socket, heard);
        try
        {
            // The request stays open for as long as the socket runs; returning earlier would
            // dispose of the socket.
            await line.RunAsync(ending);
        }
        finally
        {
            _sockets.TryRemove(token, out _);
        }
    }
}
