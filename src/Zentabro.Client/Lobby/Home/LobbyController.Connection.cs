namespace Zentabro.Client.Lobby.Home;

// Keeping the user on the hub: after an offline table, a spell in the background, or a loss of the internet.
public sealed partial class LobbyController
{
    private static ServerManager Server => ServerManager.Instance;

    private static bool IsConnected => Server.ConnectionState == ConnectionStates.Connected;

    private static bool HasOnlineProfile => User.userType == UserType.Registered && !ApplicationManager.IsOfflineMode;

    /// <summary>Whether there is internet, leaving offline mode if so. A toast says when there is none.</summary>
    public bool GoOnline()
    {
        var isOnline = ApplicationManager.GetInternetStatus();
        if (isOnline)
            LeaveOfflineMode();
        else
            Toasts.Show("MESSAGE_INTERNET_CONNECTION_ERROR");
        return isOnline;
    }

    public void UpdateFCMToken()
    {
        if (!IsFunMode && PreferenceManager.GetFcmToken() is { Length: > 0 } token)
            RpcController.Instance.UpdateFcmToken(token);
    }

    public void OnTokenReceived(string? token)
    {
        PreferenceManager.SetFcmToken(token);
        UpdateFCMToken();
    }

    public void OnReconnectUser()
    {
        if (IsFunMode)
            return;
        ApiController.Instance.GetUserBalance();
        Log.Info(FormattableString.Invariant($"{Clock.Now}::::OnReconnectUser"));
        if (IsConnected)
            return;

        ApplicationDialogManager.Instance.ShowLoader("");
        Server.Disconnect(() => Server.Connect(OnConnected, _ => Log.Error("Failed to connect server")));

        void OnConnected()
        {
            ApplicationDialogManager.Instance.HideLoader();
            if (HasOnlineProfile)
                ConnectUser();
        }
    }

    public void OnInternetStateChange(InternetState state)
    {
        if (state == InternetState.Connect)
        {
            OnReconnectUser();
        }
        else if (!ApplicationManager.IsOfflineMode && !IsFunMode)
        {
            ApplicationDialogManager.Instance.ShowLoader("MESSAGE_CONNECTING_TO_SERVER");
            Toasts.Show("MESSAGE_INTERNET_CONNECTION_ERROR");
        }
    }

    public void OnStateChanged(ConnectionStates oldState, ConnectionStates newState)
    {
        if (newState != ConnectionStates.Connected)
            return;
        Log.Info($"{nameof(LobbyController)}::State Changed {oldState} -> {newState}");
        OnReconnectedToServer();
    }

    public void OnReconnectedToServer()
    {
        ApplicationDialogManager.Instance.ShowLoader("");
        ConnectUser();
    }

    private static void ConnectUser() => Server.ConnectUser(
        User.UserId,
        () =>
        {
            ApplicationDialogManager.Instance.HideLoader();
            RequestProfile();
        },
        () => Log.Error("Failed to connect user!"));

    // The reply raises EventUserProfileUpdated, which refreshes the user area.
    private static void RequestProfile()
    {
        if (IsConnected && HasOnlineProfile)
            RpcController.Instance.GetUserData(User.UserId, null);
    }

    private void ListenToConnection()
    {
        Listen(ApplicationManager.OnApplicationForground, OnReconnectUser);
        Listen(SignalRConnection.InternetStateChange, OnInternetStateChange);
        Listen(SignalRConnection.ConnectionStateChanged, change => OnStateChanged(change.Old, change.New));
    }

    /// <summary>Ends the offline mode that a local table left on, and asks for the profile.</summary>
    private void RefreshSession()
    {
        if (IsFunMode || !ApplicationManager.GetInternetStatus())
            return;
        if (ApplicationManager.IsOfflineMode)
        {
            ApplicationManager.SetOfflineMode = false;
            OnReconnectUser();

            // Any request opens the connection, but in offline mode nobody announces the user on it.
            if (IsConnected)
                OnReconnectedToServer();
        }
        RequestProfile();
    }

    private void LeaveOfflineMode()
    {
        if (ApplicationManager.IsOfflineMode)
            RefreshSession();
    }
}
