namespace Zentabro.Client.Net;

/// <summary>A connection to one hub that can be closed and opened again. All its events come on the UI thread.</summary>
public sealed class HubClient(HubConnector connector, HubAddress address) : IDisposable
{
    private Attempt? _attempt;

    /// <summary>Raised with the old and the new state, always before <see cref="Connected"/> or <see cref="Closed"/>.</summary>
    public event Action<ConnectionStates, ConnectionStates>? StateChanged;

    public event Action? Connected;

    public event Action? Closed;

    public event Action<string>? Failed;

    /// <summary>Raised with the method that the server called and its argument.</summary>
    public event Action<string, string>? Received;

    public HubAddress Address => address;

    public ConnectionStates State { get; private set; }

    /// <summary>Starts connecting, unless the connection is open or opening.</summary>
    public void Open()
    {
        if (_attempt is not null)
            return;

        _attempt = new Attempt(this);
        _attempt.Line = connector(address, _attempt);
        SetState(ConnectionStates.Connecting);
    }

    /// <summary>Closes the connection inside the call; one that never opened reports closed too.</summary>
    public void Close()
    {
        if (State == ConnectionStates.Closed)
            return;

        Dispose();
        SetState(ConnectionStates.Closed);
        Closed?.Invoke();
    }

    /// <summary>Calls a hub method. While the connection is not open the call is lost.</summary>
    public void Call(string method, string argument)
    {
        if (State == ConnectionStates.Connected)
            _attempt?.Line?.Send(method, argument);
    }

    /// <summary>Discards the messages that have arrived but have not been delivered yet.</summary>
    public void ClearBuffer() => _attempt?.DiscardMessages();

    /// <summary>Drops the line without reporting anything.</summary>
    public void Dispose()
    {
        _attempt?.Line?.Dispose();
        _attempt = null;
    }

    private void SetState(ConnectionStates state)
    {
        var old = State;
        State = state;
        StateChanged?.Invoke(old, state);
    }

    private void FinishOpening()
    {
        SetState(ConnectionStates.Connected);

        // A listener may have closed the connection again, as a table does to change servers.
        if (State == ConnectionStates.Connected)
            Connected?.Invoke();
    }

    /// <summary>Carries one line's reports to the UI thread for as long as that line is the current one.</summary>
    private sealed class Attempt(HubClient client) : IHubListener
    {
        private volatile int _batch;

        public IHubConnection? Line { get; set; }

        public void DiscardMessages() => _batch++;

        public void OnOpened() => Deliver(client.FinishOpening);

        public void OnError(string error) => Deliver(() => client.Failed?.Invoke(error));

        public void OnClosed() => Deliver(client.Close);

        public void OnMessage(string method, string argument)
        {
            var batch = _batch;
            Deliver(() =>
            {
                if (batch == _batch)
                    client.Received?.Invoke(method, argument);
            });
        }

        private void Deliver(Action report) => GameLoop.Post(() =>
        {
            if (client._attempt == this)
                report();
        });
    }
}
