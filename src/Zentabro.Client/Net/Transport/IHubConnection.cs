namespace Zentabro.Client.Net;

/// <summary>Starts one attempt to reach a hub. It must not block; the listener hears how it goes.</summary>
public delegate IHubConnection HubConnector(HubAddress address, IHubListener listener);

/// <summary>Where a hub is, and who is calling.</summary>
/// <param name="Url">The full address, ending in "/signalr".</param>
/// <param name="Hub">The hub's name.</param>
/// <param name="UserId">The value of the "userId" query parameter.</param>
public sealed record HubAddress(string Url, string Hub, string UserId);

/// <summary>One line to a hub, from the attempt to open it until it is lost or disposed. It is never reopened.</summary>
public interface IHubConnection : IDisposable
{
    /// <summary>Calls a hub method without waiting for it.</summary>
    void Send(string method, string argument);
}
