namespace Zentabro.Client.Tables.Common;

// The way out of the room and back to the lobby.
public sealed partial class TableSession
{
    private Action? _afterLeaving;
    private bool _hasQuit;

    /// <summary>A failure has sent the table to the lobby while it may have held a seat, which the lobby asks after.</summary>
    private bool _mayHaveLeftSeat;

    /// <summary>The user gives up: a local match ends at once, an online one when the server answers.</summary>
    public void Quit()
    {
        _hasQuit = true;
        if (IsLocalGame)
            BackToLobby();
        else
            (Quitting ?? Channel.GameLeaveRequest)();
    }

    /// <summary>Leaves the room behind a loader and returns to the lobby.</summary>
    public void Leave(Action? onLeft = null)
    {
        if (IsLocalGame)
        {
            BackToLobby();
            return;
        }

        AppDialogs.ShowLoader(nameof(Constant.MESSAGE_LOADING_EXIT_TO_LOBBY));
        LeaveRoom(onLeft + BackToLobby);
    }

    /// <summary>Leaves the room but stays at the table, which from now on ignores a return to the foreground.</summary>
    public void LeaveRoom(Action then)
    {
        var hasLeft = _phase == Phase.Left && _afterLeaving is null;
        _phase = Phase.Left;
        _afterLeaving = then;
        if (hasLeft)
            OnRoomLeft();
        else
            Server.LeaveRoom(WhileOpen<RoomInfo>(_ => OnRoomLeft()));
    }

    /// <summary>Loads the lobby, once the hub is back on the default server.</summary>
    public void BackToLobby()
    {
        if (!_lifetime.IsOpen)
            return;
        ReturningToLobby?.Invoke();
        InitDefaultServer(LoadLobby);
    }

    /// <summary>
    /// Moves the hub back to the default server, if it is elsewhere. A failure leads to the lobby road, which retries.
    /// </summary>
    public void InitDefaultServer(Action onSwitch)
    {
        _phase = Phase.Left;
        if (IsDefaultServer)
        {
            onSwitch();
            return;
        }

        Server.SwitchServer(true, null, WhileOpen(() =>
        {
            IsDefaultServer = true;
            onSwitch();
        }), WhileOpen<string>(OnSwitchFailed));
    }

    /// <summary>
    /// Goes to the lobby because the table cannot go on. A table that was joining or in its room may hold a seat in a match
    /// that still runs, so the lobby asks for the user's current game, whose answer leads back to that table.
    /// </summary>
    private void FailToLobby()
    {
        NoteSeatMayBeHeld();
        BackToLobby();
    }

    private void NoteSeatMayBeHeld() => _mayHaveLeftSeat |= _phase is Phase.Joining or Phase.Seated;

    private void LoadLobby()
    {
        SceneManager.LoadScene(Constant.SCENE_LOBBY);
        if (_mayHaveLeftSeat)
            SeatFinder.Instance.Look(Channel.UserProfile.UserId, _isUserRefused);
    }

    private void OnRoomLeft()
    {
        var then = _afterLeaving;
        _afterLeaving = null;
        then?.Invoke();
    }

    private void OnSwitchFailed(string messageKey)
    {
        Toasts.Show(messageKey);
        AppDialogs.ShowLoader(nameof(Constant.MESSAGE_LOADING_DATA));

        // On the next frame, because a switch can fail inside the call that starts it.
        _lifetime.Invoke(FailToLobby, 0);
    }
}
