/*
 * Covers tournaments from the featured card and the list through paid entries to the result and
 * the leaderboard. The longer tests play whole games through the app, while the result dialog,
 * TournyCountdown and TournyRanking are also exercised directly with made-up data. The id and live
 * state of the open tournament sit in PreferenceManager, so the tests check or preset them there.
 * Polling, paging and automatic returns are driven by app.Advance and by faults set on app.Link.
 */
using Avalonia.Layout;
using Zentabro.Client.Account.Payment;
using Zentabro.Client.Lobby.Tournaments;
using Zentabro.Client.Tables.Common;
using Zentabro.Client.Tests.Tables.Dice;

namespace Zentabro.Client.Tests.Lobby.Tournaments;

public sealed class TournamentJourneys
{
    [AvaloniaFact]
    public void The_featured_contest_swells_its_prize_in_a_frame_around_the_text()
    {
        using var app = Journey.SignedIn();
        var lobby = app.EnterQuietLobby();
        app.Advance(2);
        var featured = app.Showing<TournyLiveItem>(lobby).First();
        app.AssertMovesInFrames(featured, 0.1, featured.txtPrizePool);
    }

    [AvaloniaFact]
    public void Two_entries_are_played_and_found_on_the_leaderboard()
    {
        using var app = Journey.SignedIn();
        app.OpenTournaments();
        app.OpenFirstTournament();
        app.Tap("BtnPlay");
        PlayEntry("1/3 entries filled");
        app.Tap("BtnPlayAgain");
        PlayEntry("2/3 entries filled");
        app.Tap("BtnBackToLeaderboard");

        var board = app.UntilActive<TournyLeaderboardDialogController>().TournyLeaderboardData;
        app.Until(() => board.Rows.Count > 0);
        app.Advance(1);
        // Two entries at ₹25 each take the starting 500 down to 450.
        Assert.Equal(450, PreferenceManager.CurrentUser.Coins);
        app.Picture<TournyLeaderboardDialogController>("own");
        // The first page holds 20 entries, and the player's two share one row, which leaves 19.
        // The pinned copy stays hidden while that row is in view.
        Assert.Equal((19, false), (board.Rows.Count, board.MyPrizePoolItem.IsVisible));
        // Scrolling down moves the player's own row out above the view, so the copy is pinned to
        // the top edge.
        board.Rows.Scroller.Offset = new Vector(0, 700);
        app.Until(() => board.MyPrizePoolItem.IsVisible);
        Assert.Equal(
            ("2", VerticalAlignment.Top), (board.MyPrizePoolItem.txtEntry.Text, board.MyPrizePoolItem.VerticalAlignment));
        app.Picture<TournyLeaderboardDialogController>("pinned");

        app.Tap(board.MyPrizePoolItem.BtnItem);
        var entries = app.UntilActive<TournyMyAllEntriesDialogController>().allEntriesDataController;
        app.AssertSees("Completed 2/3 Entries");
        app.Picture<TournyMyAllEntriesDialogController>();
        app.Tap("BtnSortByEntry");
        Assert.Equal([1, 2], entries.MyEntries.Select(entry => entry.Entry));
        app.Tap("BtnSortByEntry");
        Assert.Equal([2, 1], entries.MyEntries.Select(entry => entry.Entry));
        entries.GetData(PreferenceManager.GetTournamentId(), 1);
        app.Until(() => entries.tournyLeaderboardData.dataList.Count == 2);
        app.Esc();

        // New rows move the end of the list, so each check scrolls again until four pages have
        // come. The 76 entries fill three pages of 20 and one of 16.
        app.Until(() =>
        {
            board.Rows.Scroller.ScrollToEnd();
            return app.Link.Received(API.GET_TOURNY_LEADERBOARD_PAGING).Count == 4;
        });
        app.Advance(1);
        app.Esc();
        app.UntilText("76/200 entries filled");
        app.Advance(0.5);
        app.Esc();
        // The first Esc leaves the board for the detail page, and the second leaves the detail
        // page, which must also clear the stored tournament id.
        Assert.Null(PreferenceManager.GetTournamentId());

        void PlayEntry(string status)
        {
            app.UntilActive<GamePlayActionController>();
            app.Tap("BtnJoinNow");
            // The second entry starts from the classic scene with the last result still open, so
            // the scene name alone would be true at once. Waiting for the result to go as well
            // ensures that the new game has begun.
            app.Until(() => SceneManager.ActiveSceneName == Constant.SCENE_GAME_CLASSIC && !app.IsActive<TournyWinDialog>());
            app.UntilMyRoll();
            app.AssertSees("₹4,500");
            app.PlayUntil(() => SceneManager.ActiveScene.Dialogs.Find<TournyWinDialog>() is not null);
            app.UntilText(status);
        }
    }

    [AvaloniaFact]
    public void Quitting_leads_to_a_live_board_though_the_tournament_before_had_ended()
    {
        using var app = Journey.SignedIn();
        // Zero stands for a tournament that had ended. The board reached by quitting must offer
        // "Join (₹25)" in spite of this stale value.
        PreferenceManager.SetTournamentIsLive(0);
        app.OpenTournaments();
        app.OpenFirstTournament();
        app.Tap("BtnPlay");
        app.Tap("BtnJoinNow");
        app.Until(() => SceneManager.ActiveSceneName == Constant.SCENE_GAME_CLASSIC);
        app.UntilMyRoll();
        app.Tap("BtnMenu");
        app.Tap("BtnExit");
        app.Tap("Yes");

        app.UntilActive<TournyLeaderboardDialogController>();
        app.UntilText("Join (₹25)");
    }

    [AvaloniaFact]
    public void The_list_refreshes_every_half_minute_until_a_fetch_fails()
    {
        using var app = Journey.SignedIn();
        app.OpenTournaments();
        app.Advance(30);
        Assert.Equal(2, app.Link.Sent(API.GET_LIVE_TOURNAMENT_LIST).Count);

        // The corrupted answer belongs to the third request. The half minute after it adds no
        // fourth, so the failed fetch has stopped the refresh.
        using (app.Link.Corrupt(message => message.IsFromServer && message.Name == API.GET_LIVE_TOURNAMENT_LIST))
            app.Advance(30);
        app.Advance(30);
        Assert.Equal(3, app.Link.Sent(API.GET_LIVE_TOURNAMENT_LIST).Count);
    }

    [AvaloniaFact]
    public void A_page_that_failed_is_asked_for_again_on_the_next_scroll()
    {
        using var app = Journey.SignedIn();
        app.OpenTournaments();
        app.Tap(app.OpenFirstTournament().BtnLeaderboard);
        var rows = app.Dialog<TournyLeaderboardDialogController>().TournyLeaderboardData.Rows;
        app.Advance(1);

        app.Link.IsApiUp = false;
        rows.Scroller.ScrollToEnd();
        app.Advance(1);
        Assert.Equal(20, rows.Count);

        app.Link.IsApiUp = true;
        // The view is already at the end, so scrolling there again would change nothing. Moving up
        // by 20 causes a fresh scroll event, still near enough to the end to ask for the page
        // again.
        rows.Scroller.Offset -= new Vector(0, 20);
        app.Until(() => rows.Count == 40);
    }

    [AvaloniaFact]
    public void The_featured_card_opens_its_detail_where_a_low_balance_sends_no_request()
    {
        using var app = Journey.Blank();
        // One rupee below the ₹25 entry is the closest balance that must fail. It is set before
        // SignIn so that the account starts with it.
        app.Link.Scenario.StartingDeposit = 24;
        var card = app.SignIn().EnterQuietLobby().TournyItem;
        app.Until(() => card.IsVisible);
        app.Tap(card.BtnItem);
        app.UntilText("Join (₹25)");
        app.Tap("BtnPlay");
        app.Tap("BtnAddMoney");

        app.UntilActive<ShopDialogControllerNew>();
        Assert.Empty(app.Link.Sent(API.JOIN_TOURNY));
    }

    /// <summary>
    /// After 21 seconds the dialog has returned by itself or not at all, as the last column says.
    /// Minimising and restoring then brings the count to exactly one: it triggers the missing
    /// return, or adds no second one. The half hour below zero is a deadline already past, which
    /// blocks another entry even though the tournament is flagged live.
    /// </summary>
    [AvaloniaTheory]
    [InlineData(1, true, 3, "1/3 entries filled", true, 1)]
    [InlineData(3, true, 3, "All Entries Are Full!", false, 0)]
    [InlineData(1, false, 3, "Tournament over, back to leaderboard!", false, 0)]
    [InlineData(1, true, -0.5, "Tournament over, back to leaderboard!", false, 1)]
    public void The_result_offers_another_entry_and_returns_once(
        int played, bool isLive, double hoursLeft, string status, bool canPlay, int returnsByItself)
    {
        using var app = Journey.SignedIn();
        var returns = 0;
        var dialog = app.ShowResult(TournamentSteps.GameEnd(played, isLive, hoursLeft), back: () => returns++);
        Assert.Equal((status, canPlay), (dialog.txtEntriesStatus.PlainText, dialog.BtnPlayAgain.IsEnabled));

        app.Advance(21);
        Assert.Equal(returnsByItself, returns);
        app.Minimise();
        app.Restore();
        Assert.Equal(1, returns);
    }

    [AvaloniaFact]
    public void Playing_again_cancels_the_return_and_the_deadline()
    {
        using var app = Journey.SignedIn();
        List<string> calls = [];
        app.ShowResult(TournamentSteps.GameEnd(), () => calls.Add("back"), () => calls.Add("again"));
        app.Tap("BtnPlayAgain");
        // The time runs out while the app is minimised, so both the timer and the check on
        // restoring get their chance to call back, and neither may.
        app.Minimise();
        app.Advance(21);
        app.Restore();
        Assert.Equal(["again"], calls);
    }

    /// <summary>
    /// 183845.9 seconds are 2 days (172800), 3 hours (10800), 4 minutes (240) and 5.9 seconds, with
    /// the fraction dropped. A start still ahead is counted down before the end, and when both are
    /// past nothing is shown.
    /// </summary>
    [AvaloniaTheory]
    [InlineData(-60, 183845.9, "Ends In 2d 03h 04m 05s")]
    [InlineData(11045, 90000, "Start In 03:04:05")]
    [InlineData(-60, -5, null)]
    public void The_countdown_runs_to_whichever_comes_next(double startsIn, double endsIn, string? first)
    {
        using var app = Journey.Blank();
        var now = new DateTime(2031, 1, 1);
        string? shown = null;
        // The sequence does its work only when enumerated, so taking one step makes it report once
        // without running the whole countdown.
        _ = TournyCountdown.ToNext(now.AddSeconds(startsIn), now.AddSeconds(endsIn), now,
                (caption, time) => shown = $"{caption} {time}")
            .Take(1).ToList();
        Assert.Equal(first, shown);
    }

    [Fact]
    public void Own_entries_fold_on_long_pages_and_stay_reachable_after_a_short_one()
    {
        var ranking = new TournyRanking("me");
        Assert.Equal(11, ranking.Add(Page(rows: 11, own: 0)).Count);

        // Three own entries among 11 rows become one, leaving 9, while the page of 10 keeps both
        // of its own. Only the row with score 3 reports more entries, and the short page must not
        // displace the three collected earlier, held best first.
        var folded = ranking.Add(Page(rows: 11, own: 3));
        var last = ranking.Add(Page(rows: 10, own: 2));

        Assert.Equal((9, 10), (folded.Count, last.Count));
        Assert.Equal(3, Assert.Single(ranking.Rows, ranking.HasMore).Entry.Score);
        Assert.Equal([3, 2, 1], ranking.MyEntriesData.Select(entry => entry.Score));

        // Scores run from 1 upwards and the lowest ones belong to "me", so own: 3 gives the player
        // scores 1, 2 and 3.
        static List<TournyLeaderboardInfo> Page(int rows, int own) =>
            [.. Enumerable.Range(1, rows)
                .Select(score => new TournyLeaderboardInfo { UserId = score <= own ? "me" : "other", Score = score })];
    }
}
