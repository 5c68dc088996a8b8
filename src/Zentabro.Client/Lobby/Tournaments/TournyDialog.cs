namespace Zentabro.Client.Lobby.Tournaments;

/// <summary>A tournament screen of the lobby. Closing one takes down the loader of whatever it was waiting for.</summary>
public class TournyDialog : StackedDialog
{
    public override void HideDialog()
    {
        base.HideDialog();
        ApplicationDialogManager.Instance.HideDataLoader();
    }
}
