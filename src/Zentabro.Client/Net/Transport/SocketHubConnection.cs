using System.Net;
using Microsoft.AspNet.SignalR.Client;

namespace Zentabro.Client.Net;

/// <summary>A line to a hub over the network, in the classic SignalR protocol.</summary>
public sealed class SocketHubConnection : IHubConnection
{
    private static readonly string[] ClientMethods =
    [
        NetworkConstent.EventResponse, NetworkConstent.OnPublicBroadcast, NetworkConstent.GlobalEventResponse,
        NetworkConstent.OnRoomJoined, NetworkConstent.OnRoomJoinFailed, NetworkConstent.OnLeaveRoom,
        NetworkConstent.OnSwitchRoom, NetworkConstent.OnConnectUser, NetworkConstent.OnConnectUserFailed,
    ];

    private readonly HubConnection _connection;
    private readonly IHubProxy _hub;
    private readonly IHubListener _listener;
    private readonly Task _opening;

    private SocketHubConnection(HubAddress address, IHubListener listener)
    {
        _listener = listener;
        var query = new Dictionary<string, string> { ["userId"] = Uri.EscapeDataString(address.UserId) };

        // The library throws on an address with a query. Escaped, it fails like any other address that leads nowhere.
        _connection = new HubConnection(address.Url.Replace("?", "%3F"), query, useDefaultUrl: false);
        HubContracts.Serve(_connection);
        _hub = _connection.CreateHubProxy(address.Hub);
        foreach (var method in ClientMethods)
            _hub.Subscribe(method).Received += arguments => listener.OnMessage(method, $"{arguments.FirstOrDefault()}");

        _connection.StateChanged += OnStateChanged;
        _connection.Error += error => listener.OnError(Describe(error));
        _opening = Task.Run(OpenAsync);
    }

    /// <summary>A <see cref="HubConnector"/>.</summary>
    public static IHubConnection Open(HubAddress address, IHubListener listener) => new SocketHubConnection(address, listener);

    public void Send(string method, string argument) => _ = SendAsync(method, argument);

    // Stopping waits for the server's goodbye, so it must stay off the caller's thread.
    public void Dispose() => _opening.ContinueWith(_ => _connection.Dispose(), TaskScheduler.Default);

    // An exception's own text may hold an address, whose port could pass for the status code that tables look for.
    private static string Describe(Exception error) =>
        error is HttpClientException { Response: { StatusCode: HttpStatusCode.NotFound, RequestMessage.RequestUri: { } uri } }
        && uri.AbsolutePath.EndsWith("/negotiate", StringComparison.Ordinal)
            ? "Negotiation failed: 404 Not Found"
            : $"Connection failed: {error.GetBaseException().GetType().Name}";

    private async Task OpenAsync()
    {
        try
        {
            await _connection.Start();
        }
        catch (Exception error)
        {
            _listener.OnError(Describe(error));
            _listener.OnClosed();
        }
    }

    private async Task SendAsync(string method, string argument)
    {
        try
        {
            await _hub.Invoke(method, argument).ConfigureAwait(false);
        }
        catch (Exception error)
        {
            _listener.OnError(Describe(error));
        }
    }

    private void OnStateChanged(StateChange change)
    {
        // The library would try to resume in silence for half a minute. Starting over is quicker, and the user is told.
        if (change.OldState == ConnectionState.Connected)
            _listener.OnClosed();
        else if (change is { OldState: ConnectionState.Connecting, NewState: ConnectionState.Connected })
            _listener.OnOpened();
    }
}
