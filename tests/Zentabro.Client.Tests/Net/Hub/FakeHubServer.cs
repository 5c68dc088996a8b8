using System.Collections.Concurrent;
using System.Net;
using System.Net.WebSockets;
using System.Text;
using System.Text.Json;
using System.Threading.Channels;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.WebUtilities;

namespace Zentabro.Client.Tests.Net.Hub;

/// <summary>
/// A hub server that speaks the transports and replies that the stand-in never uses: it allows only the transports
/// named, keeps the line alive only when asked, answers each call as told, leaves the requests that it is told to hold
/// unanswered, reads a posted call only from a form, as classic servers do, and records every request. In front of
/// another server it passes on every request that it does not hold.
/// </summary>
internal sealed partial class FakeHubServer : IAsyncDisposable
{
    private const string Initialized = """{"C":"d-1,0","S":1,"M":[]}""";
    private const string CloseMark = "close";

    private readonly WebApplication _web;
    private readonly string[] _transports;
    private readonly double _keepAliveSeconds;
    private readonly bool _keepsAlive;
    private readonly double _connectionSeconds;
    private readonly bool _readsFormsOnly;
    private readonly Channel<string> _outbox = Channel.CreateUnbounded<string>();
    private readonly Queue<string> _holds = new();
    private readonly CancellationTokenSource _closing = new();

    private FakeHubServer(
        string[] transports, double keepAliveSeconds, bool keepsAlive, double connectionSeconds, bool readsFormsOnly)
    {
        (_transports, _keepAliveSeconds, _keepsAlive) = (transports, keepAliveSeconds, keepsAlive);
        (_connectionSeconds, _readsFormsOnly) = (connectionSeconds, readsFormsOnly);
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, 0));
        _web = builder.Build();
        _web.UseWebSockets();
        _web.Run(ServeAsync);
    }

    /// <summary>The client's requests, in the order they came.</summary>
    public ConcurrentQueue<HubRequest> Requests { get; } = new();

    /// <summary>The steps of the held requests that the client gave up, in the order it gave them up.</summary>
    public ConcurrentQueue<string> GivenUp { get; } = new();

    /// <summary>The hub calls that the client made, as it wrote them.</summary>
    public Channel<string> Calls { get; } = Channel.CreateUnbounded<string>();

    /// <summary>The reply to a call, from the call's id.</summary>
    public Func<string, string> Answer { get; set; } = id => $$"""{"I":"{{id}}"}""";

    public string BaseUrl => _web.Urls.First();

    public string Url => BaseUrl + "/signalr";

    /// <param name="transports">The transports that the server allows, separated by spaces.</param>
    /// <param name="keepAliveSeconds">The keep-alive timeout that the server names.</param>
    /// <param name="keepsAlive">Whether the server sends anything while it has nothing to say.</param>
    /// <param name="connectionSeconds">The longest that the server holds a poll that it has nothing for, as it says.</param>
    /// <param name="readsFormsOnly">Whether a posted call without the form's type is refused.</param>
    public static async Task<FakeHubServer> StartAsync(
        string transports, double keepAliveSeconds = 20, bool keepsAlive = true, double connectionSeconds = 110,
        bool readsFormsOnly = true)
    {
        var server = new FakeHubServer(transports.Split(' '), keepAliveSeconds, keepsAlive, connectionSeconds, readsFormsOnly);
        await server._web.StartAsync();
        return server;
    }

    /// <summary>
    /// Leaves one request of each step ("negotiate", "start", "poll" and the like) unanswered, in turn: the next request
    /// of the first step, then the next of the second that comes after it, and so on.
    /// </summary>
    public void Hold(params string[] steps)
    {
        lock (_holds)
        {
            foreach (var step in steps)
                _holds.Enqueue(step);
        }
    }

    /// <summary>How the client let a socket go that the server closed: "NormalClosure" or the like, or "dropped".</summary>
    public TaskCompletionSource<string> SocketEnd { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

    /// <summary>Closes the socket from the server's side.</summary>
    public void CloseSocket() => Push(CloseMark);

    /// <summary>Sends the client a reply of the protocol, over whichever transport it uses.</summary>
    public void Push(string reply) => _outbox.Writer.TryWrite(reply);

    public async ValueTask DisposeAsync()
    {
        _outbox.Writer.TryComplete();
        await _closing.CancelAsync();
        Cut();
        await _web.StopAsync();
        await _web.DisposeAsync();
    }

    private async Task ServeAsync(HttpContext context)
    {
        var request = context.Request;
        var body = await new StreamReader(request.Body).ReadToEndAsync();
        Requests.Enqueue(HubRequest.Of(request, body));
        var transport = request.Query["transport"].ToString();
        var step = request.Path.Value![(request.Path.Value!.LastIndexOf('/') + 1)..];
        if (IsHeld(step))
        {
            using var either = CancellationTokenSource.CreateLinkedTokenSource(context.RequestAborted, _closing.Token);
            await Task.Delay(Timeout.InfiniteTimeSpan, either.Token)
                .ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            if (context.RequestAborted.IsCancellationRequested)
                GivenUp.Enqueue(step);
        }
        else if (_backend is not null)
        {
            await RelayAsync(context, body);
        }
        else if (step == "negotiate")
        {
            await context.Response.WriteAsync(
                $$"""
                {"Url":"/signalr","ConnectionToken":"token","ConnectionId":"id","ProtocolVersion":"1.5",
                 "TryWebSockets":{{(_transports.Contains("webSockets") ? "true" : "false")}},"KeepAliveTimeout":{{_keepAliveSeconds}},
                 "DisconnectTimeout":30,"ConnectionTimeout":{{_connectionSeconds}},"TransportConnectTimeout":2,"LongPollDelay":0}
                """);
        }
        else if (step is "connect" or "poll" && !_transports.Contains(transport))
            context.Response.StatusCode = StatusCodes.Status400BadRequest;
        else if (step == "connect" && transport == "webSockets")
            await ServeSocketAsync(await context.WebSockets.AcceptWebSocketAsync());
        else if (step == "connect" && transport == "serverSentEvents")
            await ServeEventsAsync(context.Response);
        else if (step == "connect")
            await context.Response.WriteAsync(Initialized);
        else if (step == "poll")
            await context.Response.WriteAsync(await NextAsync(TimeSpan.FromSeconds(_connectionSeconds)) ?? "{}");
        else if (step == "send" && _readsFormsOnly && !request.HasFormContentType)
            context.Response.StatusCode = StatusCodes.Status415UnsupportedMediaType;
        else if (step == "send")
            await context.Response.WriteAsync(Called(QueryHelpers.ParseQuery(body)["data"].ToString()));
        else if (step == "start")
            await context.Response.WriteAsync("""{"Response":"started"}""");
    }

    private bool IsHeld(string step)
    {
        lock (_holds)
            return _holds.TryPeek(out var next) && next == step && _holds.TryDequeue(out _);
    }

    private async Task ServeSocketAsync(WebSocket socket)
    {
        var writing = Task.Run(async () =>
        {
            await Send(Initialized);
            while (await NextAsync(KeepAliveInterval) is var reply && !_outbox.Reader.Completion.IsCompleted)
            {
                if (reply == CloseMark)
                {
                    await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, "", CancellationToken.None);
                    return;
                }
                await Send(reply ?? "{}");
            }
        });
        var buffer = new byte[64 * 1024];
        try
        {
            while (socket.State is WebSocketState.Open or WebSocketState.CloseSent)
            {
                var part = await socket.ReceiveAsync(buffer, CancellationToken.None);
                if (part.MessageType == WebSocketMessageType.Close)
                {
                    SocketEnd.TrySetResult($"{part.CloseStatus}");
                    break;
                }
                Push(Called(Encoding.UTF8.GetString(buffer, 0, part.Count)));
            }
        }
        catch (WebSocketException)
        {
            SocketEnd.TrySetResult("dropped");
        }
        await writing.WaitAsync(TimeSpan.FromSeconds(5)).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);

        Task Send(string text) =>
            socket.SendAsync(Encoding.UTF8.GetBytes(text), WebSocketMessageType.Text, endOfMessage: true, CancellationToken.None);
    }

    private async Task ServeEventsAsync(HttpResponse response)
    {
        response.ContentType = "text/event-stream";
        await Send("initialized");
        await Send(Initialized);
        while (!_outbox.Reader.Completion.IsCompleted)
            await Send(await NextAsync(KeepAliveInterval) ?? "{}");

        async Task Send(string text)
        {
            await response.WriteAsync($"data: {text}\n\n");
            await response.Body.FlushAsync();
        }
    }

    // Without a keep-alive the line is silent for longer than the client waits.
    private TimeSpan KeepAliveInterval => _keepsAlive ? TimeSpan.FromSeconds(_keepAliveSeconds / 4) : Timeout.InfiniteTimeSpan;

    private async Task<string?> NextAsync(TimeSpan patience)
    {
        using var waiting = new CancellationTokenSource(patience);
        try
        {
            return await _outbox.Reader.ReadAsync(waiting.Token);
        }
        catch (OperationCanceledException)
        {
            return null;
        }
        catch (ChannelClosedException)
        {
            return null;
        }
    }

    private string Called(string call)
    {
        Calls.Writer.TryWrite(call);
        using var document = JsonDocument.Parse(call);
        return Answer(document.RootElement.GetProperty("I").GetString()!);
    }
}
