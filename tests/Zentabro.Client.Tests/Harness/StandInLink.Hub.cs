using Zentabro.StandIn.Hub;

namespace Zentabro.Client.Tests.Harness;

public sealed partial class StandInLink
{
    private readonly List<Line> _lines = [];

    /// <summary>Setting it false cuts the app's connection and refuses new ones until it is true again.</summary>
    public bool IsHubUp
    {
        get;
        set
        {
            field = value;
            if (!value)
                CutHub();
        }
    } = true;

    /// <summary>Refuses connections to the hub addresses that match, as a game server that is down would.</summary>
    public Func<string, bool> IsHubUnreachable { get; set; } = _ => false;

    /// <summary>Every attempt to connect, in order.</summary>
    public List<HubAddress> HubAttempts { get; } = [];

    /// <summary>A <see cref="HubConnector"/>.</summary>
    public IHubConnection Connect(HubAddress address, IHubListener listener)
    {
        HubAttempts.Add(address);
        var line = new Line(this, listener);
        if (IsHubUp && !IsHubUnreachable(address.Url))
        {
            _lines.Add(line);
            listener.OnOpened();
        }
        else
        {
            listener.OnError("Connection failed: SocketException");
            line.Cut();
        }
        return line;
    }

    /// <summary>Loses the app's connection once.</summary>
    public void CutHub() => _lines.ToList().ForEach(line => line.Cut());

    /// <summary>Calls a client method of the app with a record of the test's own making.</summary>
    public void Inject(string hubMethod, object record) => _lines.ToList().ForEach(line => line.Session.Call(hubMethod, record));

    /// <summary>Calls a client method of the app with JSON text of the test's own, sealed as the stand-in seals.</summary>
    public void InjectJson(string hubMethod, string json) => _lines.ToList().ForEach(line =>
        line.Arrive(hubMethod, Encrypt.ToEncrypt(json, Server.Keys.GameServerKey)));

    private sealed class Line : IHubConnection
    {
        private readonly StandInLink _link;
        private readonly IHubListener _listener;
        private readonly Queue<Parcel> _toServer = [];
        private readonly Queue<Parcel> _toApp = [];

        public Line(StandInLink link, IHubListener listener)
        {
            (_link, _listener) = (link, listener);
            Session = link.Server.Connect((method, argument) => Pass(_toApp, method, argument, listener.OnMessage));
        }

        public HubSession Session { get; }

        public void Send(string method, string argument) => Pass(_toServer, method, argument, Session.Invoke);

        public void Arrive(string method, string argument) => Pass(_toApp, method, argument, _listener.OnMessage);

        public void Cut()
        {
            Dispose();
            _listener.OnClosed();
        }

        public void Dispose()
        {
            _link._lines.Remove(this);
            _toServer.Clear();
            _toApp.Clear();
            Session.Dispose();
        }

        private void Pass(Queue<Parcel> lane, string method, string argument, Action<string, string> arrive)
        {
            if (_link.Carry(isFromApp: lane == _toServer, method, argument) is not ({ } text, var delay))
                return;

            lane.Enqueue(new Parcel(method, text, _link._time.GetUtcNow() + delay));
            _link.After(delay, () =>
            {
                while (lane.TryPeek(out var next) && next.Due <= _link._time.GetUtcNow())
                    arrive(lane.Dequeue().Method, next.Argument);
            });
        }

        private sealed record Parcel(string Method, string Argument, DateTimeOffset Due);
    }
}
