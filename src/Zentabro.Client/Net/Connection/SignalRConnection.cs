namespace Zentabro.Client.Net;

/// <summary>The client of the realtime hub: owns the connection, watches the network and reopens what was lost.</summary>
public abstract partial class SignalRConnection(ClientSettings settings, HubConnector connector) : Service
{
    private const double FirstReconnectSeconds = 1;
    private const double FirstOfflineReportSeconds = 0.5;
    private const double RepeatSeconds = 5;

    private string _serverAddress = "";
    private string _userId = "";
    private HubClient? _signalR;
    private Action? _onConnected;
    private Action? _onDisconnected;
    private Job? _reconnectTimer;
    private Job? _offlineReports;

    /// <summary>Disconnect repeats for as long as the device is offline; Connect comes once.</summary>
    public static Signal<InternetState> InternetStateChange { get; } = new();

    /// <summary>Raised when a lost connection has been reopened by the timer.</summary>
    public static Signal ReconnectedToServer { get; } = new();

    /// <summary>Silent in offline mode and during a server switch.</summary>
    public static Signal<(ConnectionStates Old, ConnectionStates New)> ConnectionStateChanged { get; } = new();

    public static Signal<string> OnErrorRaise { get; } = new();

    /// <summary>The default server, whichever one the connection is switched to.</summary>
    public string ServerAddress => _serverAddress.Trim();

    /// <summary>The full address of the current connection.</summary>
    public string GetServerAddress => _signalR?.Address.Url ?? "";

    /// <summary>The current connection leads to a table's own server rather than the default one.</summary>
    public bool IsOnGameServer { get; private set; }

    public ConnectionStates ConnectionState => _signalR?.State ?? ConnectionStates.Initial;

    public bool IsOfflineMode { get; private set; }

    /// <summary>The connection has closed and has not been reopened yet.</summary>
    public bool IsDisconnected { get; private set; }

    public string SetServerAddress
    {
        set
        {
            _serverAddress = value;
            NetLog.Info($"ServerAddress::::{value}");
        }
    }

    /// <summary>Reaches the server only with the next connection that is built.</summary>
    public string SetUserId
    {
        set => _userId = value;
    }

    /// <summary>True closes the connection and silences the watches; false connects nothing by itself.</summary>
    public bool SetIsOfflineMode
    {
        set
        {
            IsOfflineMode = value;
            if (value)
            {
                _reconnectTimer?.Stop();
                Disconnect();
            }
            WatchInternet(Device.Reachability.IsOnline);
        }
    }

    private bool IsDisconnectToInternet => _offlineReports is not null;

    /// <summary>Takes the addresses of the start-up reply and builds the connection, without opening it.</summary>
    public void IniSignalR(string apiBaseUrl, string serverUrl)
    {
        APIBaseURL = apiBaseUrl;
        SetServerAddress = serverUrl;
        ConfigureServer(ServerAddress);
    }

    /// <summary>Replaces the connection with a new, unopened one.</summary>
    public void ConfigureServer(string serverAddress, Action? onInitServer = null)
    {
        ResetAttechEvents();
        IsOnGameServer = serverAddress != ServerAddress;
        var url = HubUrl.Of(serverAddress, settings.IsAllowHttp);
        _signalR = new HubClient(connector, new HubAddress(url, nameof(Hubs.Event), _userId));
        _signalR.Connected += OnConnected;
        _signalR.Closed += OnClosed;
        _signalR.Failed += OnError;
        _signalR.StateChanged += OnStateChanged;
        _signalR.Received += Receive;
        onInitServer?.Invoke();
    }

    /// <summary>Lets go of the current connection; nothing more is heard from it.</summary>
    public void ResetAttechEvents()
    {
        _reconnectTimer?.Stop();
        Slot.Take(ref _signalR)?.Dispose();
    }

    /// <inheritdoc cref="IsAlive"/>
    public virtual void Connect(Action? onConnected, Action<string>? onFailedToConnect = null) =>
        IsAlive(onConnected, onFailedToConnect);

    /// <summary>
    /// Calls back at once while connected, else when the connection opens; only the last caller is called back then.
    /// It fails only for lack of an address that a connection could be tried to.
    /// </summary>
    public void IsAlive(Action? onConnected, Action<string>? onFailedToConnect = null)
    {
        _onConnected = onConnected;
        if (_signalR is null || ServerAddress.Length == 0 || !HubUrl.IsUsable(_signalR.Address.Url))
            onFailedToConnect?.Invoke(NetworkConstent.ERROR_SERVER_ADDRESS_NOT_FOUND);
        else if (_signalR.State == ConnectionStates.Connected)
            Slot.Take(ref _onConnected)?.Invoke();
        else
            _signalR.Open();
    }

    public virtual void Disconnect(Action? onDisconnected = null) => Close(onDisconnected);

    /// <summary>Discards the messages that have arrived but have not been handled yet.</summary>
    public void ClearBuffer() => _signalR?.ClearBuffer();

    /// <summary>Closes the connection and builds one to another server, or to the default one.</summary>
    protected void SwitchServer(string serverAddress, Action onInitServer, bool isDefault) =>
        Close(() => ConfigureServer(isDefault ? ServerAddress : serverAddress, onInitServer));

    protected override void OnEnable()
    {
        Constant.APIKey = ApiKey;
        Constant.GameServerKey = GameServerKey;
        Constant.BrandName = settings.BrandName.Trim();

        var reachability = Device.Reachability;
        reachability.Changed += WatchInternet;
        Lifetime.Defer(() => reachability.Changed -= WatchInternet);
        WatchInternet(reachability.IsOnline);
    }

    protected override void OnDisable() => ResetAttechEvents();

    protected virtual void OnConnected()
    {
        IsDisconnected = false;
        _reconnectTimer?.Stop();
        Slot.Take(ref _onConnected)?.Invoke();
    }

    protected virtual void OnClosed()
    {
        IsDisconnected = true;
        Slot.Take(ref _onDisconnected)?.Invoke();
    }

    protected virtual void OnError(string error) => OnErrorRaise.Raise(error);

    protected virtual void OnStateChanged(ConnectionStates oldState, ConnectionStates newState)
    {
        if (IsOfflineMode)
            return;

        _reconnectTimer?.Stop();
        if (newState == ConnectionStates.Closed)
            _reconnectTimer = InvokeRepeating(OnCloseReconnect, FirstReconnectSeconds, RepeatSeconds);
        ConnectionStateChanged.Raise((oldState, newState));
    }

    private void Close(Action? onDisconnected)
    {
        if (_signalR is { State: not ConnectionStates.Closed })
        {
            _onDisconnected = onDisconnected;
            _signalR.Close();
        }
        else
        {
            onDisconnected?.Invoke();
        }
    }

    private void OnCloseReconnect()
    {
        if (IsDisconnectToInternet || !IsDisconnected)
            return;

        NetLog.Info("###############################OnCloseReconnect");
        IsAlive(ReconnectedToServer.Raise);
    }

    private void WatchInternet(bool isOnline)
    {
        if (IsOfflineMode)
        {
            Slot.Take(ref _offlineReports)?.Stop();
        }
        else if (!isOnline)
        {
            _offlineReports ??= InvokeRepeating(InternetConnectionToast, FirstOfflineReportSeconds, RepeatSeconds);
        }
        else if (Slot.Take(ref _offlineReports) is { } reports)
        {
            reports.Stop();
            InternetStateChange.Raise(InternetState.Connect);
        }
    }

    private static void InternetConnectionToast() => InternetStateChange.Raise(InternetState.Disconnect);
}
