/*
 * Opens a GET request whose reply stays open, and passes each event on it to the receiver as one
 * reply text. The connect call returns once the headers are in; a background loop then owns the
 * response and reads until the stream ends, fails or the transport is disposed. Sending and the
 * silence about a requested end come from the base class.
 */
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
        // The loop stops on Ending, not on the token passed in, which covers only the opening. It
        // is started with no token so that it runs, and disposes the response, even if the
        // transport has already ended.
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
                var lines = new BoundedLineReader(events, HubLimits.MessageBytes);
                var data = new List<string>();
                var (size, isTooLarge) = (0, false);
                while (await lines.ReadLineAsync(Ending).ConfigureAwait(false) is { } line)
                {
                    if (line.StartsWith("data:", StringComparison.Ordinal))
                    {
                        // An event too large to take in is read to its end with nothing kept.
                        var part = line[5..].TrimStart(' ');
                        // The extra one counts the line break that joins the parts: "data: ab" and
                        // "data: c" give 3 + 2 = 5.
                        size += part.Length + 1;
                        // Once set, this holds until the blank line that ends the event, so a
                        // short later part cannot pass for a whole message.
                        isTooLarge |= lines.WasCut || size > HubLimits.MessageBytes;
                        if (isTooLarge)
                            data.Clear();
                        else
                            data.Add(part);
                    }
                    else if (line.Length == 0 && (data.Count > 0 || isTooLarge))
                    {
                        if (isTooLarge)
                            HubLimits.ReportDropped();
                        else if (string.Join('\n', data) is var text && text != "initialized")
                            Receiver.OnResponse(text);
                        data.Clear();
                        (size, isTooLarge) = (0, false);
                    }
                }
            }
        }
        catch (Exception failure)
        {
            error = failure;
        }
        // A stream that the server simply ends arrives here with no error and still counts as
        // lost.
        Ended(error);
    }
}
