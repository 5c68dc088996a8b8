/*
 * Shows the user's entries in a sheet, with a line on whether the tournament still runs. The rows
 * and their sorting are left to allEntriesDataController, which InitDialog fills once the dialog
 * is open.
 */
namespace Zentabro.Client.Lobby.Tournaments;

/// <summary>The sheet that unfolds the user's row of a leaderboard into all their entries.</summary>
public sealed partial class TournyMyAllEntriesDialogController : TournyDialog
{
    public TournyMyAllEntriesDialogController() => InitializeComponent();

    protected override AnimationStyle OpenStyle => AnimationStyle.Bottom;

    public void InitDialog(List<TournyLeaderboardInfo> myEntries, bool isLive, string myEntriesStatus)
    {
        TxtIsTournyStillRunning.Text = isLive ? "Wait for tournament to end for final result" : "Tournament Closed!";
        txtEntriesPlayed.Text = myEntriesStatus;
        OpenDialog();
        allEntriesDataController.Init(myEntries, isLive);
    }

    protected override void OnEnable() => BindClose(MainPanel);
}
