/*
 * Opens the history panel as a dialog and has a game's upload button lead to the screenshot sheet.
 */
namespace Zentabro.Client.Lobby.Staking;

/// <summary>The staking history as a page of its own.</summary>
public sealed partial class KingGameHistoryDialog : Dialog
{
    public KingGameHistoryDialog() => InitializeComponent();

    public Action? OnCloseBackToList { get; set; }

    public void InitDialog()
    {
        OpenDialog();
        History.InitDialog(KingLudoGameSettingDialog.OnClickSubmitScreenshot);
    }

    public override void HideDialog()
    {
        base.HideDialog();
        ApplicationDialogManager.Instance.HideDataLoader();
    }

    protected override void OnEnable() => BindClose(MainPanel, () =>
    {
        // The way back hangs on the close control alone; calling HideDialog directly does not run
        // OnCloseBackToList.
        HideDialog();
        OnCloseBackToList?.Invoke();
    });
}
