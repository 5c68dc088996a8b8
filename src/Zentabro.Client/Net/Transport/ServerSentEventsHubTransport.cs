namespace Zentabro.Client.Net;

/// <summary>Receives a hub connection's messages as a stream of server-sent events.</summary>
internal sealed class ServerSentEventsHubTransport : PostingHubTransport
{
    public const string Kind = "serverSentEvents";

    public override string Name => Kind;

    public override bool HearsKeepAlive => true;

    protected override async Task OpenAsync(CancellationToken cancel)
    {
        var request = HubHttp.Request(HttpMethod.Get, Requests.Connect(Kind));
        request.Headers.TryAddWithoutValidation("Accept", "text/event-stream");
        var response = await HubHttp.SendAsync(request, cancel, HttpCompletionOption.ResponseHeadersRead).ConfigureAwait(false);
        _ = Task.Run(() => ReadAsync(response), CancellationToken.None);
    }

    private async Task ReadAsync(HttpResponseMessage response)
    {
        Exception? error = null;
        try
        {
            using (response)
            {
                using var events = new StreamReader(await response.Content.ReadAsStreamAsync(Ending).ConfigureAwait(false));
                var data = new List<string>();
                while (await events.ReadLineAsync(Ending).ConfigureAwait(false) is { } line)
                {
                    if (line.StartsWith("data:", StringComparison.Ordinal))
                        data.Add(line[5..].TrimStart(' '));
                    else if (line.Length == 0 && data.Count > 0)
                    {
                        var text = string.Join('\n', data);
                        data.Clear();
                        if (text != "initialized")
                            Receiver.OnResponse(text);
                    }
                }
            }
        }
        catch (Exception failure)
        {
            error = failure;
        }
        Ended(error);
    }
}
