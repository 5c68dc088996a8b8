using System.Globalization;
using Zentabro.Client.Account.Wallet;
using Zentabro.Client.Lobby.Tournaments;
using Zentabro.Client.Tests.Lobby.Tournaments;
using Zentabro.Client.Theme;
using Zentabro.StandIn.Store;

namespace Zentabro.Client.Tests.Theme;

public sealed class PagingJourneys
{
    [AvaloniaTheory]
    [InlineData(API.GET_TRANS_HISTORY, 10)]
    [InlineData(API.GET_TOURNY_LEADERBOARD_PAGING, 5)]
    public void A_first_page_that_fits_is_followed_and_every_page_is_asked_for_once(string method, int pageSize)
    {
        using var app = Journey.SignedIn();
        app.Link.Scenario.PageSize = pageSize;
        var list = Open(app, method);
        app.Until(() => list.Count >= pageSize);
        app.Advance(1);
        Assert.True(Asked(app, method).Count > 1, "Nothing scrolls, yet the first page must not be the last asked for.");

        // Twenty scrolls are enough for the largest page count accepted below.
        for (var i = 0; i < 20; i++)
        {
            list.Scroller.ScrollToEnd();
            app.Advance(0.1);
        }

        var replies = app.Link.Received(method).ConvertAll(reply => reply.Data<Page>());
        var totalPages = replies[0].TotalPage;
        Assert.InRange(totalPages, 3, 20);
        // Comparing the whole sequence catches a page that is skipped, repeated or asked for out
        // of order.
        Assert.Equal(Enumerable.Range(1, totalPages), Asked(app, method));
        Assert.Equal(replies.Sum(reply => reply.Rows), list.Count);
    }

    [AvaloniaFact]
    public void A_short_page_before_the_last_ends_a_history_even_when_it_fits()
    {
        using var app = Journey.SignedIn();
        app.Link.Scenario.PageSize = 10;
        // Every history reply loses its first row, so a page of 10 arrives with 9. The list must
        // take that as the end, although the reply still announces 3 pages.
        using var shortened = app.Link.Rewrite(
            message => message.IsFromServer && message.Name == API.GET_TRANS_HISTORY,
            reply => reply["Data"]!["List"]!.AsArray().RemoveAt(0));
        var list = Open(app, API.GET_TRANS_HISTORY);
        app.Until(() => list.Count == 9);
        for (var i = 0; i < 5; i++)
        {
            list.Scroller.ScrollToEnd();
            app.Advance(0.1);
        }

        Assert.Equal(3, app.Link.Received(API.GET_TRANS_HISTORY)[0].Data<Page>().TotalPage);
        Assert.Equal([1], Asked(app, API.GET_TRANS_HISTORY));
    }

    private static PagedList Open(Journey app, string method)
    {
        if (method == API.GET_TOURNY_LEADERBOARD_PAGING)
        {
            app.OpenTournaments();
            app.Tap(app.OpenFirstTournament().BtnLeaderboard);
            return app.Dialog<TournyLeaderboardDialogController>().TournyLeaderboardData.Rows;
        }

        var userId = PreferenceManager.CurrentUser.UserId;
        // At 10 rows a page, 25 entries make the 3 pages that the tests rely on.
        while (app.Link.Server.Ledger.CountEntries(userId) < 25)
            app.Link.Server.Ledger.Post(userId, EntryKind.Gift, new Balances(Bonus: new Money(100)), "Gift");
        app.Dialog<AllTransactionHistoryDialogController>().InitDialog();
        return app.Find<PagedList>();
    }

    /// <summary>
    /// Both requests are read as a history request, since only the page number matters. A request
    /// without one fails to parse and so fails the test.
    /// </summary>
    private static List<int> Asked(Journey app, string method) =>
        app.Link.Sent(method).ConvertAll(sent => int.Parse(sent.Data<TransHistoryReq>().PageNo ?? "", CultureInfo.InvariantCulture));

    /// <summary>What a page of either list says of its place, and how many rows it brings.</summary>
    private sealed class Page
    {
        public int TotalPage { get; set; }
        public List<object>? List { get; set; }
        public List<object>? dataList { get; set; }
        /// <summary>
        /// The two replies name their rows differently, so whichever list is present is counted,
        /// and neither counts as 0.
        /// </summary>
        public int Rows => (List ?? dataList ?? []).Count;
    }
}
