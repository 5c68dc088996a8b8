/*
 * Offers a newer version by link. InitDialog stores the link and the cancel callback before
 * opening the dialog, and the buttons bound in OnEnable read both only when clicked.
 */
namespace Zentabro.Client.App;

/// <summary>Sends the user to the download of a newer version. A forced update cannot be put off.</summary>
public sealed partial class ApplicationUpdateDialogController : Dialog
{
    private string? _link;
    private Action? _onCancelUpdate;

    public ApplicationUpdateDialogController() => InitializeComponent();

    public void InitDialog(UpdateModel updateModel, Action? onCancelUpdate)
    {
        _onCancelUpdate = onCancelUpdate;
        _link = Device.Facts.PlatformName switch
        {
            DeviceFacts.Android => updateModel.AndroidAppLink,
            DeviceFacts.IPhone => updateModel.IOSAppLink,
            _ => null,
        };
        // Without a message from the server, the text already in the dialog stays.
        if (!updateModel.Message.IsNullOrEmpty())
            txtMessage.Text = updateModel.Message;
        BtnClose.IsVisible = !updateModel.IsForcefulUpdate;
        OpenDialog();
    }

    protected override void OnEnable()
    {
        // Opening the link leaves the dialog up, and on platforms other than the two named above
        // the link is null.
        Bind(BtnUpdate, () => Device.Links.Open(_link));
        Bind(BtnClose, () =>
        {
            HideDialog();
            _onCancelUpdate?.Invoke();
        });
    }
}
