namespace Zentabro.Client.Net;

/// <summary>A transport that receives on a line of its own and posts each message that it sends.</summary>
internal abstract class PostingHubTransport : HubTransport
{
    private readonly CancellationTokenSource _ending = new();

    protected CancellationToken Ending => _ending.Token;

    protected HubRequests Requests { get; private set; } = null!;

    protected IHubReceiver Receiver { get; private set; } = null!;

    public override async Task ConnectAsync(HubRequests requests, IHubReceiver receiver, CancellationToken cancel)
    {
        (Requests, Receiver) = (requests, receiver);
        using var both = CancellationTokenSource.CreateLinkedTokenSource(cancel, Ending);
        await OpenAsync(both.Token).ConfigureAwait(false);
    }

    public override async Task SendAsync(string message, CancellationToken cancel)
    {
        using var body = HubRequests.Message(message);
        Receiver.OnResponse(await HubHttp.PostAsync(Requests.Send(Name), body, cancel).ConfigureAwait(false));
    }

    public override void Dispose() => _ending.Cancel();

    /// <summary>Opens the receiving line.</summary>
    protected abstract Task OpenAsync(CancellationToken cancel);

    /// <summary>Reports the end of the receiving line, unless it was asked for.</summary>
    protected void Ended(Exception? error)
    {
        if (!_ending.IsCancellationRequested)
            Receiver.OnLost(error);
    }
}
