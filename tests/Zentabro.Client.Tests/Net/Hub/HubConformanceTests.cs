using System.Text.Encodings.Web;
using System.Text.Json;
using Microsoft.AspNet.SignalR.Client;
using Microsoft.AspNet.SignalR.Client.Http;
using Microsoft.AspNet.SignalR.Client.Transports;
using Microsoft.AspNetCore.WebUtilities;

namespace Zentabro.Client.Tests.Net.Hub;

/// <summary>
/// The app's own line and Microsoft's classic client, each against the same kind of hub and led through the same
/// conversation, send the same requests: the same steps in the same order, with the same parameters, headers and calls.
/// Escaping may differ where it reads the same.
/// </summary>
public sealed class HubConformanceTests
{
    // With no "+", which the classic client leaves unescaped in a query, where servers read it as a space.
    private const string UserId = "12 é/3";
    private const string Argument = "a \"quoted\" é ~!*()'+/=&\u2028\u0001 😀";
    private const string Pushed = """{"C":"d-1,2","M":[{"H":"Event","M":"OnConnectUser","A":["pushed"]}]}""";

    private static readonly JsonSerializerOptions Relaxed = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private static CancellationToken Cancel => TestContext.Current.CancellationToken;

    [Theory]
    [InlineData(WebSocketHubTransport.Kind)]
    [InlineData(ServerSentEventsHubTransport.Kind)]
    [InlineData(LongPollingHubTransport.Kind)]
    public async Task The_line_sends_what_the_classic_client_sends(string transport)
    {
        var classic = await RecordAsync(transport, ConverseClassicAsync);
        var own = await RecordAsync(transport, ConverseOwnAsync);

        // The classic client's own build for this runtime posts a call without the form's type, which servers that read
        // forms only by their type then lose.
        const string FormType = "Content-Type: application/x-www-form-urlencoded, ";
        var expected = classic.Select(request => request.StartsWith("POST /signalr/send ", StringComparison.Ordinal)
            ? request.Replace("| headers ", "| headers " + FormType, StringComparison.Ordinal)
            : request);
        Assert.Equal(expected, own);
    }

    private static async Task ConverseClassicAsync(FakeHubServer server, Conversation conversation)
    {
        using var connection = new HubConnection(server.Url, new Dictionary<string, string> { ["userId"] = UserId }, false);
        var proxy = connection.CreateHubProxy(nameof(Hubs.Event));
        var heard = new TaskCompletionSource<string>(TaskCreationOptions.RunContinuationsAsynchronously);
        proxy.On<string>(NetworkConstent.OnConnectUser, argument => heard.TrySetResult(argument));
        await connection.Start(new AutoTransport(new DefaultHttpClient())).WaitAsync(HubLineTests.Patience, Cancel);

        await conversation.ReceiveAsync(() => heard.Task.WaitAsync(HubLineTests.Patience, Cancel));
        await conversation.CallAsync(() => _ = proxy.Invoke(NetworkConstent.OnRequestEvent, Argument));
        // Stopping waits for the hub to close the line after the goodbye, which this hub never does.
        await conversation.StopAsync(() => connection.Stop(TimeSpan.FromSeconds(1)));
    }

    private static async Task ConverseOwnAsync(FakeHubServer server, Conversation conversation)
    {
        var listener = new HubLineTests.Listener();
        var line = SocketHubConnection.Open(new HubAddress(server.Url, nameof(Hubs.Event), UserId), listener);
        await listener.Hears("opened");

        await conversation.ReceiveAsync(() => listener.Hears($"{NetworkConstent.OnConnectUser} pushed"));
        await conversation.CallAsync(() => line.Send(NetworkConstent.OnRequestEvent, Argument));
        await conversation.StopAsync(line.Dispose);
    }

    // What the client sent: each distinct request once, in the order of its first coming, and each call that it made.
    // Polls run beside the other requests, the first of them even beside the start, so they are a sequence of their own.
    private static async Task<List<string>> RecordAsync(
        string transport, Func<FakeHubServer, Conversation, Task> converse)
    {
        await using var server = await FakeHubServer.StartAsync(transport, readsFormsOnly: false);
        var conversation = new Conversation(server);
        await converse(server, conversation);
        return
        [
            .. server.Requests.Select(Describe).Distinct()
                .OrderBy(request => request.StartsWith("POST /signalr/poll ", StringComparison.Ordinal)),
            .. conversation.Calls.Select(call => $"call {Canonical(call)}"),
        ];
    }

    private static string Describe(HubRequest request)
    {
        var parameters = request.Query.TrimStart('?').Split('&').Select(parameter => parameter.Split('=', 2)).Select(
            pair => $"{Decode(pair[0])}={Decode(pair.ElementAtOrDefault(1) ?? "")}");
        var body = request.Path.EndsWith("/send", StringComparison.Ordinal)
            ? string.Join(", ", QueryHelpers.ParseQuery(request.Body).Select(field => $"{field.Key}={Canonical(field.Value!)}"))
            : request.Body;
        return $"{request.Method} {request.Path} | query {string.Join(", ", parameters)}"
            + $" | headers {string.Join(", ", request.Headers)} | body {body}";

        static string Decode(string text) => Uri.UnescapeDataString(text.Replace('+', ' '));
    }

    // The same JSON in the same order, whatever each writer chose to escape.
    private static string Canonical(string json)
    {
        using var document = JsonDocument.Parse(json);
        return JsonSerializer.Serialize(document.RootElement, Relaxed);
    }

    /// <summary>The steps of the conversation, the same for either client; each waits until the hub has seen it.</summary>
    private sealed class Conversation(FakeHubServer server)
    {
        public List<string> Calls { get; } = [];

        /// <summary>The hub pushes a message and the client hears it, and a poll has asked for what comes after it.</summary>
        public async Task ReceiveAsync(Func<Task> hearing)
        {
            server.Push(Pushed);
            await hearing();
            if (server.Requests.Any(request => request.Path.EndsWith("/poll", StringComparison.Ordinal)))
                await UntilAsync(() => server.Requests.Any(IsPollAfterPush));

            static bool IsPollAfterPush(HubRequest request) =>
                request.Path.EndsWith("/poll", StringComparison.Ordinal)
                && Uri.UnescapeDataString(request.Query).Contains("messageId=d-1,2", StringComparison.Ordinal);
        }

        public async Task CallAsync(Action call)
        {
            call();
            Calls.Add(await server.Calls.Reader.ReadAsync(Cancel).AsTask().WaitAsync(HubLineTests.Patience, Cancel));
        }

        public async Task StopAsync(Action stop)
        {
            stop();
            await UntilAsync(() => server.Requests.Any(request => request.Path.EndsWith("/abort", StringComparison.Ordinal)));
        }

        private static async Task UntilAsync(Func<bool> condition)
        {
            using var patience = CancellationTokenSource.CreateLinkedTokenSource(Cancel);
            patience.CancelAfter(HubLineTests.Patience);
            while (!condition())
                await Task.Delay(20, patience.Token);
        }
    }
}
