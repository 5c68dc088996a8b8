namespace Zentabro.Client.Net;

/// <summary>Receives a hub connection's messages as a stream of server-sent events and posts what it sends.</summary>
internal sealed class ServerSentEventsHubTransport : HubTransport
{
    public const string Kind = "serverSentEvents";

    private readonly CancellationTokenSource _ending = new();
    private HubRequests? _requests;
    private IHubReceiver? _receiver;

    public override string Name => Kind;

    public override bool HearsKeepAlive => true;

    public override async Task ConnectAsync(HubRequests requests, IHubReceiver receiver, CancellationToken cancel)
    {
        (_requests, _receiver) = (requests, receiver);
        var request = HubHttp.Request(HttpMethod.Get, requests.Connect(Kind));
        request.Headers.TryAddWithoutValidation("Accept", "text/event-stream");
        using var both = CancellationTokenSource.CreateLinkedTokenSource(cancel, _ending.Token);
        var response = await HubHttp.SendAsync(request, both.Token, HttpCompletionOption.ResponseHeadersRead).ConfigureAwait(false);
        _ = Task.Run(() => ReadAsync(response), CancellationToken.None);
    }

    public override Task SendAsync(string message, CancellationToken cancel) =>
        HubSends.PostAsync(_requests!, Kind, message, _receiver!, cancel);

    public override void Dispose() => _ending.Cancel();

    private async Task ReadAsync(HttpResponseMessage response)
    {
        Exception? error = null;
        try
        {
            using (response)
            {
                using var events = new StreamReader(await response.Content.ReadAsStreamAsync(_ending.Token).ConfigureAwait(false));
                var data = new List<string>();
                while (await events.ReadLineAsync(_ending.Token).ConfigureAwait(false) is { } line)
                {
                    if (line.StartsWith("data:", StringComparison.Ordinal))
                        data.Add(line[5..].TrimStart(' '));
                    else if (line.Length == 0 && data.Count > 0)
                    {
                        var text = string.Join('\n', data);
                        data.Clear();
                        if (text != "initialized")
                            _receiver!.OnResponse(text);
                    }
                }
            }
        }
        catch (Exception failure)
        {
            error = failure;
        }

        if (!_ending.IsCancellationRequested)
            _receiver!.OnLost(error);
    }
}
