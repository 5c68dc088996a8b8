namespace Zentabro.Client.Tables.Common;

/// <summary>Shows the code of a private room while it waits for the friends who were invited.</summary>
public sealed partial class PrivateRoomInfoDialogController : Dialog
{
    private PrivateGameDataModel _room = new();
    private Action? _onBackToLobby;
    private Job? _countdown;
    private int _secondsLeft;

    public PrivateRoomInfoDialogController() => InitializeComponent();

    public void InitDialog(PrivateGameDataModel data, Action? onBackToLobby)
    {
        _room = data;
        _onBackToLobby = onBackToLobby;
        OpenDialog();
        TxtRoomCode.Text = data.RoomCode;
        TxtGameMode.Text = Texts.Get("ROOM_MODE", data.GameMode, data.MaxPlayer);
        _secondsLeft = data.ActionTime;
        CountDown();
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

        // A minimised table does not hear the match start, so running out then would forfeit a match under way.
        Listen(ApplicationManager.OnApplicationBackground, () => _countdown?.Stop());
        Listen(ApplicationManager.OnApplicationForground, CountDown);
    }

    // Once the match has started, a yes to the open question would cost the entry fee.
    protected override void OnDisable() => ApplicationDialogManager.Instance.HideConfirmationDialog();

    private void CountDown()
    {
        _countdown?.Stop();
        _countdown = Run(Countdown.Ticks(_secondsLeft, 0, ShowTimeLeft, () => OnClickBackToLobby(isTimeOut: true)));
    }

    private void ShowTimeLeft(int seconds)
    {
        _secondsLeft = seconds;
        TxtTimer.Text = $"{seconds}";
    }

    private void LeaveRoom()
    {
        HideDialog();
        _onBackToLobby?.Invoke();
    }
}
