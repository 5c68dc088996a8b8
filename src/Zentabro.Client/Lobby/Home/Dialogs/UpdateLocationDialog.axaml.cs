/*
 * Shows a changing message over a pulsing icon while the location is sought. InitDialog may be
 * called again while it is open.
 */
namespace Zentabro.Client.Lobby.Home;

/// <summary>Shows that the device's location is being found.</summary>
public sealed partial class UpdateLocationDialog : Dialog
{
    private const double PulseScale = 0.9;
    private const double PulseSeconds = 0.7;

    public UpdateLocationDialog() => InitializeComponent();

    protected override AnimationStyle OpenStyle => AnimationStyle.Bottom;

    public void InitDialog(string message)
    {
        SetMessage(message);
        // An open dialog only gets the new message and does not play its opening again.
        if (!IsActive)
            OpenDialog();
    }

    public void SetMessage(string message) => txtTitle.Text = message;

    protected override void OnEnable()
    {
        BindClose(MainPanel);
        // An earlier pulse may have stopped half way, and the new one takes its start from the
        // present scale. It then swings between 1 and 0.9, taking 0.7 seconds each way.
        ImgIcon.Scale = 1;
        Lifetime.Own(ImgIcon.ScaleTo(PulseScale, PulseSeconds).SetEase(Ease.InOutSine).SetLoops(-1, yoyo: true));
    }
}
