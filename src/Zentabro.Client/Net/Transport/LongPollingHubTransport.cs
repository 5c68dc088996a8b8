namespace Zentabro.Client.Net;

/// <summary>Asks the server again and again for the messages that have come since the last answer.</summary>
internal sealed class LongPollingHubTransport(TimeSpan delay) : HubTransport
{
    public const string Kind = "longPolling";

    private readonly CancellationTokenSource _ending = new();
    private HubRequests? _requests;
    private IHubReceiver? _receiver;

    public override string Name => Kind;

    public override bool HearsKeepAlive => false;

    public override async Task ConnectAsync(HubRequests requests, IHubReceiver receiver, CancellationToken cancel)
    {
        (_requests, _receiver) = (requests, receiver);
        using var both = CancellationTokenSource.CreateLinkedTokenSource(cancel, _ending.Token);
        receiver.OnResponse(await PostAsync(requests.Connect(Kind), both.Token).ConfigureAwait(false));
    }

    public override void Started() => _ = Task.Run(PollAsync, CancellationToken.None);

    public override Task SendAsync(string message, CancellationToken cancel) =>
        HubSends.PostAsync(_requests!, Kind, message, _receiver!, cancel);

    public override void Dispose() => _ending.Cancel();

    private async Task PollAsync()
    {
        Exception? error = null;
        try
        {
            while (true)
            {
                var answer = await PostAsync(_requests!.Poll(Kind), _ending.Token).ConfigureAwait(false);
                _receiver!.OnResponse(answer);
                if (delay > TimeSpan.Zero)
                    await Task.Delay(delay, _ending.Token).ConfigureAwait(false);
            }
        }
        catch (Exception failure)
        {
            error = failure;
        }

        if (!_ending.IsCancellationRequested)
            _receiver!.OnLost(error);
    }

    private static async Task<string> PostAsync(Uri request, CancellationToken cancel)
    {
        using var empty = new StringContent("");
        return await HubHttp.PostAsync(request, empty, cancel).ConfigureAwait(false);
    }
}
