/*
 * Serves the tournament screens and opens a room for each new entry. Every handler goes through
 * the calendar's All, so any of these requests may also announce tournaments or pay prizes. Asked
 * finds the tournament that a call names, and Card builds the summary that the lists and Detail
 * share. Join checks the times and the places left before it hands a TournamentRoom to the
 * server's rooms.
 */
using Zentabro.Protocol;
using Zentabro.StandIn.Rooms;

namespace Zentabro.StandIn.Api;

/// <summary>The tournament lists, details and boards, and the paid entry.</summary>
internal sealed class TournamentModule(StandInServer server) : Module
{
    private const string LobbyName = "TOURNAMENT";

    private readonly TournamentCalendar _calendar = new(server);

    public override string Schema => TournamentCalendar.Schema;

    public override void Map(Routes routes)
    {
        routes.Api(API.GET_LIVE_TOURNAMENT_LIST, Cards);
        routes.Api(API.GET_TOURNY_MEGA_CONTEST, call => Cards(call).Find(card => card.IsMega));
        routes.Api(API.GET_TOURNY_DETAILS, Detail);
        routes.Api(API.GET_PRIZE_POOL_DATA, call => Asked(call).Format.PrizeTable);
        routes.Api(API.GET_TOURNY_LEADERBOARD_PAGING, call => BoardPage(call, isOwnOnly: false));
        routes.Api(API.GET_TOURNY_MY_ALL_ENTRIES, call => BoardPage(call, isOwnOnly: true));
        routes.Api(API.GET_TOURNY_HISTORY, History);
        routes.Api(API.JOIN_TOURNY, Join);
    }

    /// <summary>
    /// The search covers finished tournaments too, so their details and boards stay open after the
    /// end.
    /// </summary>
    private Tournament Asked(Call call) =>
        _calendar.All().Find(held => held.TId == call.Data.Text("Tid")) ?? throw new Refusal("This tournament does not exist.");

    /// <summary>
    /// Tournaments that have not started are listed as well, though Join refuses them. The order is
    /// that of TournamentFormat.Regular, and the stable sort keeps two of the same format oldest
    /// first.
    /// </summary>
    private List<TournyLiveDataModel> Cards(Call call)
    {
        var userId = call.User.UserId;
        return
        [
            .. _calendar.All().Where(held => !held.HasEnded)
                .OrderBy(held => Array.IndexOf(TournamentFormat.Regular, held.Format))
                .Select(held => Card(held, userId)),
        ];
    }

    /// <summary>
    /// MyEntry is the number of entries allowed, the same as MaxEntry, and not the number used.
    /// MyPlayedEntry leaves out games that are still under way.
    /// </summary>
    private static TournyLiveDataModel Card(Tournament held, string userId) => new()
    {
        TId = held.TId,
        PrizePool = held.Format.Pool,
        Prize = held.Format.Bet.PrizeFor(1).Rupees,
        EntryFee = (float)held.Format.Fee,
        Entries = held.Entries,
        TotalEntries = held.Format.Capacity,
        MaxEntry = held.Format.EntriesEach,
        MyEntry = held.Format.EntriesEach,
        MyPlayedEntry = held.PlayedBy(userId),
        StartTime = held.StartTime,
        EndTime = held.EndTime,
        CurrentTime = held.CurrentTime,
        IsMega = held.Format == TournamentFormat.Mega,
    };

    private TournyDetailDataModel Detail(Call call)
    {
        var (userId, held) = (call.User.UserId, Asked(call));
        var (card, fee) = (Card(held, userId), held.Format.Bet.Fee);
        // Splits the fee over the caller's present balance just to show where it would come from;
        // nothing is posted to the ledger here.
        var payment = server.Ledger.BalanceOf(userId).Split(fee);
        return new TournyDetailDataModel
        {
            TId = held.Id, PrizePool = card.PrizePool, Prize = card.Prize, EntryFee = card.EntryFee, IsMega = card.IsMega,
            Entries = card.Entries, TotalEntries = card.TotalEntries,
            MaxEntry = card.MaxEntry, MyEntry = card.MyEntry, MyPlayedEntry = card.MyPlayedEntry,
            StartTime = card.StartTime, EndTime = card.EndTime, CurrentTime = card.CurrentTime,
            FromBonus = payment.Bonus.Rupees,
            FromCashback = payment.Cashback.Rupees,
            FromWinningAndDeposit = (payment.Deposit + payment.Winnings).Rupees,
            PlatformFee = fee.Percent(server.Scenario.PlatformFeePercent).Rupees,
            Notes =
            [
                $"You play alone and have {DiceRules.MovesPerSeat} moves.",
                $"Entries for each player: {card.MyEntry}. Every entry is ranked by itself.",
                "If you leave a game, it counts with the points you had.",
                "Prizes go to your winnings when the tournament ends.",
            ],
        };
    }

    // The caller's entries come first, so that the first page can show where they stand.
    private TournyLeaderboardDataModel BoardPage(Call call, bool isOwnOnly)
    {
        var userId = call.User.UserId;
        // False sorts before true and the sort is stable, so both parts stay best first. A caller
        // ranked 4 and 9 sees 4, 9, 1, 2, 3, 5, with the ranks of the full board.
        var rows = Asked(call).Board().Where(row => !isOwnOnly || row.UserId == userId)
            .OrderBy(row => row.UserId != userId).ToList();
        // The rows are counted after the filter, so the number of pages fits the list that is
        // sent.
        var page = HistoryPage.Of(call, server.Scenario, rows.Count);
        return page.Describe(new TournyLeaderboardDataModel { dataList = [.. page.Slice(rows)] });
    }

    /// <summary>
    /// Everybody sees the exhibition, others appear only with a score of the caller's. WinAmt adds
    /// up all the caller's entries and comes from the board, not from the ledger.
    /// </summary>
    private List<TournyHistoryDataModel> History(Call call)
    {
        var userId = call.User.UserId;
        return
        [
            .. _calendar.All()
                .Where(held => held.HasEnded && (held.Format == TournamentFormat.Exhibition || held.PlayedBy(userId) > 0))
                .OrderByDescending(held => held.EndTime)
                .Select(held => new TournyHistoryDataModel
                {
                    TId = held.TId,
                    PrizePool = held.Format.Pool,
                    FirstPrize = held.Format.Bet.PrizeFor(1).Rupees,
                    EntryAmt = held.Format.Fee,
                    WinAmt = held.Board().Where(row => row.UserId == userId).Sum(row => row.WinAmt),
                    EntriesPlayed = held.PlayedBy(userId),
                    CompletedTime = held.EndTime,
                }),
        ];
    }

    private CurrentGameDataModel Join(Call call)
    {
        var (user, held) = (call.User, Asked(call));
        // Games that have begun but have no score use up entries too: with three allowed, two
        // scored and one under way, the next is refused.
        var underWay = held.Tables.Count(table => table.HasStarted && table.Find(user.UserId) is not null);
        Refusal.Unless(held.HasStarted, "This tournament has not started yet.");
        Refusal.If(held.HasEnded, "This tournament is over.");
        // Computers take up capacity, so a mega tournament has 200 - 74 = 126 places for people,
        // and the "full" format, with 45 of 45, has none.
        Refusal.If(held.Entries >= held.Format.Capacity, "This tournament is full.");
        Refusal.If(held.PlayedBy(user.UserId) + underWay >= held.Format.EntriesEach, "You have played all your entries.");

        // TId ties the room to the tournament. Without it, Tables would miss the room, so the
        // entry would not count and a running game would not hold back the payout.
        var setup = new RoomSetup(server, held.Format.Bet, LobbyName, $"tournament-{held.TId}") { TId = held.TId };
        // The answer describes the room that Admit returns, which need not be the one passed in.
        return server.Rooms.Admit(user, new TournamentRoom(setup, held)).Room.ToCurrentGame();
    }
}
