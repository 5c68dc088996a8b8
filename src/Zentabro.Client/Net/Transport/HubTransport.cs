namespace Zentabro.Client.Net;

/// <summary>Hears what a transport carries: every reply text, in order, and once at most that it was lost.</summary>
internal interface IHubReceiver
{
    void OnResponse(string text);

    /// <summary>The transport ended without being asked to, with the error if one ended it.</summary>
    void OnLost(Exception? error);
}

/// <summary>One way of carrying a hub connection's messages.</summary>
internal abstract class HubTransport : IDisposable
{
    /// <summary>The transport's name in requests.</summary>
    public abstract string Name { get; }

    /// <summary>Whether the server's keep-alive messages reach the client through it.</summary>
    public abstract bool HearsKeepAlive { get; }

    /// <summary>Starts receiving; the first reply that the server sends marks the start.</summary>
    public abstract Task ConnectAsync(HubRequests requests, IHubReceiver receiver, CancellationToken cancel);

    /// <summary>Called once the server has started the connection.</summary>
    public virtual void Started()
    {
    }

    /// <summary>Sends one message; a reply that comes back with it goes to the receiver.</summary>
    public abstract Task SendAsync(string message, CancellationToken cancel);

    public abstract void Dispose();
}
