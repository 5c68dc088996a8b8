/*
 * Puts a camera and a gallery button under the caller's title. Both lead to the same action, which
 * is not told which was tapped.
 */
namespace Zentabro.Client.Account.Kyc;

/// <summary>Asks whether a picture is to come from the camera or the gallery.</summary>
public sealed partial class KycUploadOptionDialogController : Dialog
{
    private Action? _onClickAction;

    public KycUploadOptionDialogController() => InitializeComponent();

    protected override AnimationStyle OpenStyle => AnimationStyle.Bottom;

    public void InitDialog(string? title, Action? onClickAction)
    {
        MainPanel.Title = title;
        _onClickAction = onClickAction;
        OpenDialog();
    }

    protected override void OnEnable()
    {
        BindClose(MainPanel);
        Bind(BtnOpenCamera, Choose);
        Bind(BtnOpenGallery, Choose);
    }

    private void Choose()
    {
        // Closes before the action runs, so the action may open another dialog. A null action just
        // closes this one.
        HideDialog();
        _onClickAction?.Invoke();
    }
}
