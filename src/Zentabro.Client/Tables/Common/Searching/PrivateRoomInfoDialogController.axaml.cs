namespace Zentabro.Client.Tables.Common;

/// <summary>Shows the code of a private room while it waits for the friends who were invited.</summary>
public sealed partial class PrivateRoomInfoDialogController : Dialog
{
    private PrivateGameDataModel _room = new();
    private Action? _onBackToLobby;
    private Job? _countdown;

    public PrivateRoomInfoDialogController() => InitializeComponent();

    public void InitDialog(PrivateGameDataModel data, Action? onBackToLobby)
    {
        _room = data;
        _onBackToLobby = onBackToLobby;
        OpenDialog();
        TxtRoomCode.Text = data.RoomCode;
        TxtGameMode.Text = Texts.Get("ROOM_MODE", data.GameMode, data.MaxPlayer);
        _countdown?.Stop();
        _countdown = Run(Countdown.Ticks(data.ActionTime, 0, left => TxtTimer.Text = $"{left}", () => OnClickBackToLobby(true)));
    }

    /// <summary>Leaves the room: at once when its time is up, otherwise after a confirmation.</summary>
    public void OnClickBackToLobby(bool isTimeOut)
    {
        if (isTimeOut)
            LeaveRoom();
        else
            ApplicationDialogManager.Instance.ShowConfirmationDialog(
                "Message", "RoomCloseWarningMsg", "Yes", "No", LeaveRoom, null);
    }

    public IEnumerable<Wait> TakeScreenshotAndShare()
    {
        var settings = PreferenceManager.GetContactUsData();
        return ApplicationManager.Instance.TakeScreenshotAndShare($"Let's Play {settings.ProductName}", string.Join(
            '\n',
            $"I want to play {settings.ProductName} with you!",
            $"Please download from {settings.Website}",
            $"Start game and go to Private Mode and enter Room code: {_room.RoomCode}",
            $"Game Mode: {_room.GameMode}",
            $"Max Player: {_room.MaxPlayer}"));
    }

    protected override void OnEnable()
    {
        Bind(BtnBackToLobby, () => OnClickBackToLobby(isTimeOut: false));
        BindSilent(BtnShare, () => Run(TakeScreenshotAndShare()));
    }

    private void LeaveRoom()
    {
        HideDialog();
        _onBackToLobby?.Invoke();
    }
}
