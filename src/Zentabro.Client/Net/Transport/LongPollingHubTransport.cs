namespace Zentabro.Client.Net;

/// <summary>Asks the server again and again for the messages that have come since the last answer.</summary>
/// <param name="delay">The pause between an answer and the next poll.</param>
/// <param name="pollLimit">How long a poll may wait for its answer before the line counts as lost.</param>
internal sealed class LongPollingHubTransport(TimeSpan delay, TimeSpan pollLimit) : PostingHubTransport
{
    public const string Kind = "longPolling";

    public override string Name => Kind;

    public override bool HearsKeepAlive => false;

    public override void Started() => _ = Task.Run(PollAsync, CancellationToken.None);

    protected override async Task OpenAsync(CancellationToken cancel) =>
        Receiver.OnResponse(await PostAsync(Requests.Connect(Kind), cancel).ConfigureAwait(false));

    private async Task PollAsync()
    {
        Exception? error = null;
        try
        {
            while (true)
            {
                var answer = await HubDeadline.Within(pollLimit, Ending, token => PostAsync(Requests.Poll(Kind), token))
                    .ConfigureAwait(false);
                Receiver.OnResponse(answer);
                if (delay > TimeSpan.Zero)
                    await Task.Delay(delay, Ending).ConfigureAwait(false);
            }
        }
        catch (Exception failure)
        {
            error = failure;
        }
        Ended(error);
    }

    private static async Task<string> PostAsync(Uri request, CancellationToken cancel)
    {
        using var empty = new StringContent("");
        return await HubHttp.PostAsync(request, empty, cancel).ConfigureAwait(false);
    }
}
