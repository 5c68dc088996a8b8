/*
 * Answers a leaderboard request with the full ranking of the chosen period and the top three of
 * the equally long period before it. Describe loads the stakes of both periods at once and splits
 * them; Rank turns each half into a sorted list of accounts and computer players. No ranking is
 * stored, so each request works it out again.
 */
using Zentabro.Protocol;
using Zentabro.StandIn.Store;

namespace Zentabro.StandIn.Api;

/// <summary>Ranks the users by their prizes, among computer players whose scores are made up.</summary>
internal sealed class LeaderboardModule(StandInServer server) : Module
{
    private const int Computers = 40;
    /// <summary>
    /// Slicing the earlier ranking needs at least this many entries, which the computers supply
    /// even when there are no accounts.
    /// </summary>
    private const int Winners = 3;
    private const int PointsADay = 2;

    private const string Rules = """
        Every rupee that you win at a table is one point.

        The daily board counts the last 24 hours, the weekly one 7 days and the monthly one 30 days.

        The stand-in pays no prizes for a rank.
        """;

    public override void Map(Routes routes) => routes.Api(API.GET_LEADERBOARD_LIST, Describe);

    private LeaderboardDataModel Describe(Call call)
    {
        var days = call.Data.Enum<LEADERBOARD_PERIOD>("Time") switch
        {
            LEADERBOARD_PERIOD.Daily => 1,
            LEADERBOARD_PERIOD.Weekly => 7,
            _ => 30,
        };
        var start = server.Now.AddDays(-days);
        // On the weekly board a stake closed 3 days ago falls under true and one closed 10 days
        // ago under false. A side without stakes gives an empty sequence, not an error.
        var played = server.Stakes.PlayedSince(start.AddDays(-days)).ToLookup(stake => stake.ClosedAt >= start);
        return new LeaderboardDataModel
        {
            Img = server.Module<Pictures>().AddressOf("leaderboard"),
            Rules = Rules,
            LeaderBoardData = Rank(played[true], days, firstComputer: days),
            LastMonthData = Rank(played[false], days, firstComputer: days + Winners)[..Winners],
        };
    }

    private List<LeaderboardModel> Rank(IEnumerable<Stake> played, int days, int firstComputer)
    {
        var prizes = played.ToLookup(stake => stake.UserId, stake => stake.Prize.Paise);
        var people = server.Accounts.All().Select(user => new LeaderboardModel
        {
            UserId = user.UserId, Name = user.UName, Pic = user.PPic, Points = new Money(prizes[user.UserId].Sum()).Rupees,
        });
        // Points shrink with the place: 80, 40, 26 and so on down to 2 for one day. The remainder
        // keeps the numbers within 1 to 40, each used once, and a shifted start puts other
        // computers on top.
        var computers = Enumerable.Range(0, Computers).Select(place =>
            Computer((firstComputer + place) % Computers + 1, Computers * days * PointsADay / (place + 1)));

        // The list must exist before ranks are set, or the lazy query would create new entries
        // without them. The sort is stable, so on equal points an account comes before a computer.
        var ranking = people.Concat(computers).OrderByDescending(entry => entry.Points).ToList();
        foreach (var (index, entry) in ranking.Index())
            entry.Rank = index + 1;
        return ranking;
    }

    private static LeaderboardModel Computer(int number, int points) => new()
    {
        UserId = $"computer-{number}", Name = $"Computer {number}", Pic = $"{number % Accounts.AvatarCount + 1}", Points = points,
    };
}
