/*
 * Leads a test journey from a quiet lobby to the tournament dialogs, and builds the data that a
 * result dialog shows. OpenFirstTournament looks for its card inside the list dialog, so
 * OpenTournaments has to run before it. ShowResult needs neither step: it fills the win dialog
 * directly, usually with what GameEnd returns.
 */
using Zentabro.Client.Lobby.Tournaments;

namespace Zentabro.Client.Tests.Lobby.Tournaments;

internal static class TournamentSteps
{
    extension(Journey app)
    {
        public TournyDialogController OpenTournaments()
        {
            app.EnterQuietLobby();
            app.Tap("BtnTorunament");
            app.UntilText("entries filled");
            app.Advance(0.5);
            return app.Dialog<TournyDialogController>();
        }

        /// <summary>Taps the first card of the live list, which is the mega contest.</summary>
        public TournyDetailDialogController OpenFirstTournament()
        {
            app.Tap(app.Showing<TournyLiveItem>(app.Dialog<TournyDialogController>()).First().BtnItem);
            app.UntilText("Join (₹25)");
            app.Advance(0.5);
            return app.Dialog<TournyDetailDialogController>();
        }

        // A callback left out becomes an empty action, so InitDialog never receives null from
        // here.
        public TournyWinDialog ShowResult(TournyGameEndData data, Action? back = null, Action? again = null)
        {
            var dialog = app.Dialog<TournyWinDialog>();
            dialog.InitDialog(data, back ?? (() => { }), again ?? (() => { }), PreferenceManager.CurrentUser.UserId);
            app.Settle();
            return dialog;
        }
    }

    /// <summary>The end of a game in a tournament that began an hour ago and allows three entries.</summary>
    public static TournyGameEndData GameEnd(int played = 1, bool isLive = true, double hoursLeft = 3)
    {
        // A fixed noon keeps the result independent of the day of the run: play starts at 11:00
        // and, with three hours left, ends at 15:00.
        var now = new DateTime(2031, 1, 1, 12, 0, 0);
        return new()
        {
            MyEntry = 3, MyPlayedEntry = played, IsLive = isLive,
            StartTime = now.AddHours(-1), CurrentTime = now, EndTime = now.AddHours(hoursLeft),
        };
    }
}
