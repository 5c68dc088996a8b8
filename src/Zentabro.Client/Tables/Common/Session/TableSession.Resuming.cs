namespace Zentabro.Client.Tables.Common;

// The way back in after the app was in the background or the connection was lost.
public sealed partial class TableSession
{
    private bool _isReconnectingOnResume;

    /// <summary>The server would not have the user on the present connection.</summary>
    private bool _isUserRefused;

    private void OnApplicationForground()
    {
        if (IsLocalGame || _phase is Phase.Idle or Phase.Left)
            return;

        AudioManager.instance.Stop(AUDIO.WARNING);
        Resumed?.Invoke();
        var isConnected = Server.ConnectionState == ConnectionStates.Connected;
        if (_phase == Phase.Joining)
        {
            if (isConnected || _askedToJoinAt is not null)
                InitGameJoin();
            else
                FailToLobby();
            return;
        }

        // The answer to a quit may have met the closed gate, and a room that has let the user go answers nothing more.
        if (_hasQuit)
        {
            Leave();
            return;
        }

        BeginResync();
        if (isConnected)
        {
            Channel.OnApplicationForground();
            return;
        }

        // The rejoin follows from the new connection's own report that it is connected.
        _isReconnectingOnResume = true;
        Server.Disconnect(WhileOpen(() => Server.Connect(null, _ => Log.Error("Failed to connect server"))));
    }

    private void OnStateChanged(ConnectionStates newState)
    {
        _awaitsJoinAnswer = false;
        if (newState == ConnectionStates.Connected)
            OnReconnectedToServer();
    }

    private void OnReconnectedToServer()
    {
        if (IsCanReJoinRoom)
            BeginResync();
        Server.ConnectUser(Channel.UserProfile.UserId, WhileOpen(OnUserAnnounced), WhileOpen(OnUserRefused));
    }

    private void BeginResync()
    {
        AppDialogs.ShowLoader("");
        Channel.AllowEvent = false;
        Resyncing?.Invoke();
    }

    private void OnUserAnnounced()
    {
        if (IsCanReJoinRoom)
        {
            ReJoinRoom();
        }
        else if (_phase == Phase.Joining && IsOnlineGame)
        {
            InitGameJoin();
        }
        else
        {
            // There is no room to return to, and a leave that was under way will never be answered. The server may never
            // have heard it, so it is said once more on this connection, lest the seat wait for a user who has gone.
            if (_afterLeaving is not null)
                Server.LeaveRoom(null);
            AppDialogs.HideLoader();
            OnRoomLeft();
        }
    }

    // The description names the same room once the server has sent it; until then it names none, or the previous match's.
    private void ReJoinRoom() =>
        Server.ReJoinRoom(CurrentRoomInfo, WhileOpen<RoomInfo>(OnReJoinRoom), WhileOpen<RoomInfo?>(_ => OnReconnectFailed()));

    private void OnReJoinRoom(RoomInfo roomInfo)
    {
        _isReconnectingOnResume = false;
        SeatFinder.Instance.Seated();
        EnterRoom(roomInfo);
        Channel.OnApplicationForground();
    }

    private void OnUserRefused()
    {
        _isUserRefused = true;
        OnReconnectFailed();
    }

    private void OnReconnectFailed()
    {
        if (IsLocalGame)
        {
            AppDialogs.HideLoader();
            return;
        }

        if (FailedReconnectKeepsServer && !_isReconnectingOnResume)
        {
            AppDialogs.ShowLoader("Loading Data");
            NoteSeatMayBeHeld();
            LoadLobby();
            return;
        }

        AppDialogs.ShowLoader(nameof(Constant.MESSAGE_LOADING_DATA));
        FailToLobby();
    }
}
