using Zentabro.Protocol;

namespace Zentabro.StandIn.Hub;

/// <summary>One client's connection to the hub, whatever carries it. Disposing it is the connection going away.</summary>
public sealed class HubSession : IDisposable
{
    private readonly StandInServer _server;
    private readonly Action<string, string> _send;
    private bool _isClosed;

    internal HubSession(StandInServer server, Action<string, string> send) => (_server, _send) = (server, send);

    /// <summary>Who announced themselves on this connection; nobody at first.</summary>
    internal string? UserId { get; set; }

    /// <summary>Answers a room event once the user's seat has been taken away, perhaps without their table noticing.</summary>
    internal Action? Farewell { get; set; }

    /// <summary>Handles a call of a hub method with its one encrypted argument.</summary>
    public void Invoke(string method, string? argument) => _server.Guard(() =>
    {
        if (!_isClosed)
            _server.Hub.Dispatch(this, method, argument);
    });

    public void Dispose() => _server.Guard(() =>
    {
        _isClosed = true;
        _server.Hub.Release(this);
    });

    /// <summary>Calls a client method with a record.</summary>
    internal void Call(string method, object record)
    {
        if (!_isClosed)
            _send(method, WireJson.Seal(record, _server.Keys.GameServerKey));
    }

    /// <summary>Sends an RPC message that answers no request.</summary>
    internal void Push(string method, object? data, string message = "") => Call(
        NetworkConstent.EventResponse,
        new BaseDataModel { Type = RequestType.RPC, Method = method, Data = data, Message = message, Status = true });
}
