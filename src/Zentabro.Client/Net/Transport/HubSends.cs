namespace Zentabro.Client.Net;

/// <summary>Sends for the transports that only receive on their own line: each message is a post of its own.</summary>
internal static class HubSends
{
    public static async Task PostAsync(HubRequests requests, string transport, string message, IHubReceiver receiver, CancellationToken cancel)
    {
        using var body = HubRequests.Message(message);
        receiver.OnResponse(await HubHttp.PostAsync(requests.Send(transport), body, cancel).ConfigureAwait(false));
    }
}
