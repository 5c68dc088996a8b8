/*
 * Pictures tournaments while they run, after they have finished, as featured in the lobby, and at
 * a game's result. The journeys sign in and mostly move by taps; where a state is hard to reach, a
 * dialog is called directly with the data it needs. The Finished test also asserts where its way
 * back ends.
 */
using Zentabro.Client.Lobby.Home;
using Zentabro.Client.Lobby.Tournaments;
using Zentabro.Client.Tests.Lobby;
using Zentabro.Client.Tests.Lobby.Tournaments;
using Zentabro.Client.Theme;

namespace Zentabro.Client.Tests.Gallery;

public sealed class TournamentGallery
{
    [AvaloniaFact]
    public void Running()
    {
        using var app = Journey.SignedIn();
        var list = app.OpenTournaments();
        app.Picture<TournyDialogController>();
        app.OpenFirstTournament();
        app.Picture<TournyDetailDialogController>();
        app.Tap("toggleRules");
        app.Picture<TournyDetailDialogController>("rules");
        app.Esc();
        // Single throws unless exactly one paged list shows under the tournament list, so the
        // scroll cannot go to a different one.
        app.Showing<PagedList>(list).Single().Scroller.ScrollToEnd();
        app.Picture<TournyDialogController>("end");

        const string upcoming = "5";
        // Opened by id instead of from a row. The wait for the text makes sure the empty
        // leaderboard is up before it is pictured.
        app.Dialog<TournyDetailDialogController>().InitPreviousDefault(upcoming, isLive: true, null);
        app.UntilText("No entries yet.");
        app.Picture<TournyLeaderboardDialogController>("empty");
    }

    [AvaloniaFact]
    public void Finished()
    {
        using var app = Journey.SignedIn();
        app.OpenTournaments();
        app.Tap("BtnGameHistory");
        var row = app.UntilActive<TournyCompletedItem>();
        app.Picture<TournyHistoryDialogController>();
        app.Tap(row.BtnItem);
        app.UntilText("Tournament Closed!");
        // A fixed completion time is passed in so that the picture does not change with the day of
        // the run.
        app.Dialog<TournyLeaderboardDialogController>().OnGetDataFromHistory(new() { CompletedTime = new(2025, 3, 4, 20, 7, 0) });
        app.Picture<TournyLeaderboardDialogController>();
        app.Tap("BtnDetail");
        app.Advance(1);
        app.Picture<TournyDetailDialogController>("finished");

        app.Tap(app.Dialog<TournyDetailDialogController>().FooterPanel.BtnBackToLivePanel);
        app.Advance(1);
        // Going back must leave exactly one tournament dialog showing, and it must be the list
        // itself: Single fails on none or two, and IsType does not accept a subclass.
        Assert.IsType<TournyDialogController>(Assert.Single(app.Showing<TournyDialog>()));
    }

    [AvaloniaFact]
    public void Featured()
    {
        using var app = Journey.SignedIn();
        var lobby = app.EnterQuietLobby();
        app.Advance(2);
        lobby.Scroller.ScrollToEnd();
        app.Picture<LobbyController>("mega");
    }

    [AvaloniaFact]
    public void Result()
    {
        using var app = Journey.SignedIn();
        var end = TournamentSteps.GameEnd();
        // The ranks jump from 3 to 14, so the player's own row stands apart from the leaders. That
        // row takes the current user's id, which is why the list is built after signing in.
        end.currentRanks =
        [
            new() { Rank = "1", PlayerName = "Meera", PicUrl = "6", Entry = 2, Score = 164 },
            new() { Rank = "2", PlayerName = "Kabir", PicUrl = "3", Entry = 1, Score = 151 },
            new() { Rank = "3", PlayerName = "Diya", Entry = 3, Score = 149 },
            new() { Rank = "14", UserId = PreferenceManager.CurrentUser.UserId, PicUrl = "1", Entry = 1, Score = 112 },
        ];
        app.ShowResult(end);
        app.Advance(4);
        app.Picture<TournyWinDialog>();
    }
}
