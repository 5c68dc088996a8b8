/*
 * Keeps the callback given to Init and calls it with the trimmed input; an empty field brings a
 * toast instead. Confirm does not close the dialog, so that is left to the callback.
 */
namespace Zentabro.Client.Lobby.Setup;

/// <summary>Asks for a room code and hands it to the caller.</summary>
public sealed partial class RoomCodeDialogController : StackedDialog
{
    private Action<string>? _onConfirm;

    public RoomCodeDialogController() => InitializeComponent();

    public void Init(Action<string> onConfirm)
    {
        _onConfirm = onConfirm;
        // Removes a code typed for an earlier call.
        inputRoomCode.Text = "";
        OpenDialog();
    }

    protected override void OnEnable()
    {
        BindClose(MainPanel);
        Bind(BtnConfirm, Confirm);
        BindEnter(BtnConfirm, inputRoomCode);
    }

    private void Confirm()
    {
        if (inputRoomCode.Text.IsNullOrEmpty())
            Toasts.Show("MESSAGE_PLEASE_ENTER_ROOM_CODE");
        else
            _onConfirm?.Invoke(inputRoomCode.Text.Trim());
    }
}
