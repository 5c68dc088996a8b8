/*
 * Opens the list of finished tournaments and leads from a chosen one to its leaderboard.
 */
namespace Zentabro.Client.Lobby.Tournaments;

/// <summary>The finished tournaments that the user played; each leads to its final leaderboard.</summary>
public sealed partial class TournyHistoryDialogController : TournyDialog
{
    private Action? _onCloseBackToTourny;

    public TournyHistoryDialogController() => InitializeComponent();

    public void InitDialog(Action? onCloseBackToTourny)
    {
        _onCloseBackToTourny = onCloseBackToTourny;
        OpenDialog();
        tournyHistoryController.Init(OnClickTournyItem);
    }

    /// <summary>
    /// The leaderboard gets CloseDialog as its callback, which hides this list and also runs
    /// _onCloseBackToTourny.
    /// </summary>
    public void OnClickTournyItem(TournyHistoryDataModel data) =>
        SceneDialogs.Get<TournyLeaderboardDialogController>().InitDialog(data, CloseDialog);

    public override void CloseDialog()
    {
        // Hidden before the callback runs, so the page behind takes over with this one already
        // closed.
        HideDialog();
        _onCloseBackToTourny?.Invoke();
    }

    protected override void OnEnable() => BindClose(MainPanel, CloseDialog);
}
