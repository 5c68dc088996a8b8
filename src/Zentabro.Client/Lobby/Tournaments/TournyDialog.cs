namespace Zentabro.Client.Lobby.Tournaments;

/// <summary>A tournament screen of the lobby. Closing one takes down the loader of whatever it was waiting for.</summary>
public class TournyDialog : StackedDialog
{
    protected static DialogLayer Dialogs => SceneManager.ActiveScene.Dialogs;

    public override void HideDialog()
    {
        base.HideDialog();
        ApplicationDialogManager.Instance.HideDataLoader();
    }
}
