/*
 * Asks the user to turn on reading of text messages, and leaves the request itself to the action
 * given to Init. Closing the dialog by its close button does not run that action.
 */
namespace Zentabro.Client.Lobby.Home;

/// <summary>Explains why the app would like to read text messages.</summary>
public sealed partial class SmsPermissionTips : Dialog
{
    private Action? _onClickTurnOn;

    public SmsPermissionTips() => InitializeComponent();

    protected override AnimationStyle OpenStyle => AnimationStyle.Pop;

    public void Init(Action? onClickTurnOn)
    {
        _onClickTurnOn = onClickTurnOn;
        OpenDialog();
    }

    public void Hide() => HideDialog();

    protected override void OnEnable()
    {
        BindSilent(MainPanel.BtnClose, Hide);
        BindSilent(BtnTurnOn, () =>
        {
            ApplicationManager.SetUserActionLog(FCMEvent.turn_on_sms_permission);
            Hide();
            // Runs after hiding, so the action may open something of its own. A null action only
            // closes the dialog.
            _onClickTurnOn?.Invoke();
        });
    }
}
