namespace Zentabro.Client.Net;

/// <summary>The app's face of both server roads: connects with loaders and toasts, announces the user, changes servers.</summary>
public sealed partial class ServerManager(ClientSettings settings, HubConnector connector)
    : SignalRConnection(settings, connector)
{
    private const double SwitchBackPauseSeconds = 5;

    private Action? _onUserConnect;
    private Action? _onUserConnectToFailed;
    private Entry? _entry;
    private Job? _delayedSwitch;
    private double _nextSwitchBackTime;
    private bool _wasWorking;

    /// <summary>The user has been told that the server cannot be reached; the attempts that follow are made out of sight.</summary>
    private bool _isUnreachableReported;

    public static ServerManager Instance => Services.Get<ServerManager>();

    public string KycBaseUrl { get; private set; } = "";

    public string TdsBaseUrl { get; private set; } = "";

    /// <summary>Empty for the API endpoint.</summary>
    public string TournyBaseUrl { get; } = settings.TournamentUrl;

    public bool IsSwitchingServer { get; private set; }

    private static ApplicationDialogManager AppDialogs => ApplicationDialogManager.Instance;

    private bool IsQuiet => IsOfflineMode || IsSwitchingServer;

    /// <summary>Derives the endpoints from the start-up reply.</summary>
    public void SetApiUrl(UrlModel data)
    {
        KycBaseUrl = $"{data.KycUrl}/kyc/api";
        TdsBaseUrl = $"{data.TdsUrl}/user";
        IniSignalR($"{data.ApiUrl}/app/method", data.ServerUrl ?? "");
    }

    public void SetQueryParamInfo(string userId) => SetUserId = userId;

    /// <summary>Connects under the loader, which the caller hides. Without internet it offers to try again.</summary>
    public override void Connect(Action? onConnected, Action<string>? onFailedToConnect = null)
    {
        NetLog.Info($"{nameof(ServerManager)}:::Connect::State::{ConnectionState}::::{GetServerAddress}");
        if (ApplicationManager.GetInternetStatus())
        {
            _isUnreachableReported = false;
            ShowConnecting();
            base.Connect(onConnected, onFailedToConnect);
        }
        else
        {
            AppDialogs.ShowInfoDialog(
                "Tips", nameof(Constant.MESSAGE_INTERNET_CONNECTION_ERROR), "Reconnect",
                () => Connect(onConnected, onFailedToConnect), ApplicationManager.GetNetworkIcon());
        }
    }

    /// <summary>Closes the connection; a sign-in or a server switch that is under way is given up in silence.</summary>
    public override void Disconnect(Action? onDisconnected = null)
    {
        _entry = null;
        _delayedSwitch?.Stop();
        base.Disconnect(() =>
        {
            IsSwitchingServer = false;
            onDisconnected?.Invoke();
        });
    }

    /// <summary>Tells the hub who is playing. It is sent at once, so call it when connected.</summary>
    public void ConnectUser(string? userId, Action? onUserConnect, Action? onUserConnectToFailed = null)
    {
        _onUserConnect = onUserConnect;
        _onUserConnectToFailed = onUserConnectToFailed;
        ConnectUser(
            new Actor { UserId = userId, IpAddress = DeviceManager.Instance.IpAddress, DeviceId = Device.Facts.DeviceId });
    }

    /// <summary>Moves to a table's game server, or back to the default one, and announces the user there.</summary>
    /// <param name="isDefault">Go to the default server, whatever the address says.</param>
    /// <param name="serverAddress">The game server.</param>
    /// <param name="onConnect">Runs once the user is announced.</param>
    /// <param name="failedToConnect">Runs at most once, with a message key. It may simply ask for the switch back again.</param>
    public void SwitchServer(bool isDefault, string? serverAddress, Action? onConnect, Action<string>? failedToConnect)
    {
        IsSwitchingServer = true;
        _entry = null;
        _delayedSwitch?.Stop();
        NetLog.Info($"IsDefault::::{isDefault}  SwitchServer::::{(isDefault ? ServerAddress : serverAddress)}");

        if (isDefault && Clock.Time < _nextSwitchBackTime)
        {
            ShowConnecting();
            _delayedSwitch = Invoke(Switch, _nextSwitchBackTime - Clock.Time);
        }
        else
        {
            Switch();
        }

        void Switch() => SwitchServer(
            serverAddress ?? "", () => Enter(PreferenceManager.GetUserProfile()?.UserId, onConnect, Fail, Fail), isDefault);

        void Fail()
        {
            IsSwitchingServer = false;
            _entry = null;
            if (isDefault)
                _nextSwitchBackTime = Clock.Time + SwitchBackPauseSeconds;
            AppDialogs.HideLoader();
            failedToConnect?.Invoke(nameof(Constant.MESSAGE_CONNET_USER_FAILED));
        }
    }

    public void ClearCashe() => ClearBuffer();

    /// <summary>
    /// Connects and announces the user, however many attempts it takes. The first one lost is reported and ends the loader;
    /// the ones that follow go unseen.
    /// </summary>
    /// <param name="onUnusable">Runs after the report when no connection can even be tried, so that no attempt follows.</param>
    internal void Enter(
        string? userId, Action? onAnnounced, Action onRefused, Action onUnreachable, Action? onUnusable = null)
    {
        _entry = new Entry(userId, onAnnounced, onRefused) { OnUnreachable = onUnreachable, OnUnusable = onUnusable };
        ConnectEntry();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(InternetStateChange, OnInternetStateChange);
        Listen(SceneManager.ActiveSceneChanged, _ => ForgetGoneScene());
        Listen(EventResponse, OnEventResponse);
        Listen(BrodcastResponse, response => _BrodcastResponse?.Invoke(response));
        Listen(GlobalEventResponse, OnGlobalEventResponse);
    }

    protected override void OnConnected()
    {
        IsSwitchingServer = false;
        _wasWorking = true;
        _isUnreachableReported = false;
        Announce();
        base.OnConnected();
    }

    protected override void OnClosed()
    {
        if (_wasWorking && !IsQuiet)
            Toasts.Show(nameof(Constant.MESSAGE_DISCONNECTED_FROM_SERVER));
        _wasWorking = false;

        // The base may start a switch's new entry, which this close does not concern.
        var interrupted = _entry;
        base.OnClosed();
        ReportUnreachable(interrupted);
    }

    protected override void OnError(string error)
    {
        base.OnError(error);
        NetLog.Info($"{nameof(ServerManager)}::OnError: {error}");
    }

    protected override void OnStateChanged(ConnectionStates oldState, ConnectionStates newState)
    {
        NetLog.Info($"{nameof(ServerManager)}::State Changed {oldState} -> {newState}");
        if (!IsSwitchingServer)
            base.OnStateChanged(oldState, newState);
        if (newState is not (ConnectionStates.Connected or ConnectionStates.Reconnecting)
            && !IsOfflineMode && !_isUnreachableReported)
            ShowConnecting();
    }

    protected override void OnUserConnected(LobbyInfo lobbyInfo)
    {
        NetLog.Info($"{nameof(ServerManager)}::OnUserConnected:::::", lobbyInfo);
        var entry = Slot.Take(ref _entry);
        _onUserConnect?.Invoke();
        entry?.OnAnnounced?.Invoke();
    }

    protected override void OnConnectUserFailed(LobbyInfo lobbyInfo)
    {
        NetLog.Info($"{nameof(ServerManager)}::OnConnectUserFailed:::::", lobbyInfo);
        var entry = Slot.Take(ref _entry);
        _onUserConnectToFailed?.Invoke();
        entry?.OnRefused();
    }

    private static void ShowConnecting() => AppDialogs.ShowLoader(nameof(Constant.MESSAGE_CONNECTING_TO_SERVER));

    private void OnInternetStateChange(InternetState state)
    {
        if (state == InternetState.Connect)
        {
            ResumeEntry();
        }
        else if (!IsQuiet)
        {
            ShowConnecting();
            Toasts.Show(nameof(Constant.MESSAGE_INTERNET_CONNECTION_ERROR));
        }
    }

    private void ConnectEntry() => Connect(Announce, _ =>
    {
        var entry = Slot.Take(ref _entry);
        ReportUnreachable(entry);
        entry?.OnUnusable?.Invoke();
    });

    private void ReportUnreachable(Entry? entry)
    {
        if (entry is { OnUnreachable: not null })
        {
            _isUnreachableReported = true;
            AppDialogs.HideLoader();
        }
        entry?.ReportUnreachable();
    }

    // Only the "Reconnect" button would open this connection, and the back key can dismiss that button's dialog.
    private void ResumeEntry()
    {
        if (_entry is null || ConnectionState != ConnectionStates.Initial)
            return;

        AppDialogs.HideInfoDialog();
        ConnectEntry();
    }

    private void Announce()
    {
        if (_entry is not { IsAnnouncing: false } entry)
            return;

        entry.IsAnnouncing = true;
        ConnectUser(entry.UserId, null);
    }

    /// <summary>A user on the way in. It is kept apart from the one "connected" slot, which any send would take over.</summary>
    private sealed record Entry(string? UserId, Action? OnAnnounced, Action OnRefused)
    {
        public Action? OnUnreachable { get; set; }

        public Action? OnUnusable { get; init; }

        public bool IsAnnouncing { get; set; }

        public void ReportUnreachable()
        {
            var report = OnUnreachable;
            OnUnreachable = null;
            IsAnnouncing = false;
            report?.Invoke();
        }
    }
}
