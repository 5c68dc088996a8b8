/*
 * Wraps the id, format and times of one tournament and works out the rest on demand from the score
 * table and the open rooms. Record stores the score of a finished game and answers with the
 * standings. Ranked merges the stored scores with computed ones for the computers, and Board,
 * HighScore and PayPrizes all build on its order. Once PayPrizes has marked the tournament as
 * paid, Record adds no more scores.
 */
using Zentabro.Protocol;
using Zentabro.StandIn.Rooms;
using Zentabro.StandIn.Store;

namespace Zentabro.StandIn.Api;

/// <summary>One tournament: its times, its ranked entries and, once it is over, its prizes.</summary>
internal sealed class Tournament(StandInServer server, int id, TournamentFormat format, DateTimeOffset start, DateTimeOffset end)
    : ITournament
{
    private const int RanksAfterAGame = 3;
    private const int LowestComputerScore = 70;
    /// <summary>
    /// The remainder runs from 0 to 100, so computers score from 70 to 170. In tournament 1,
    /// computer 2 gets 3 * 37 % 101 = 10, which makes 80.
    /// </summary>
    private const int ComputerScoreSpread = 101;

    public int Id => id;
    public string TId => $"{id}";
    public TournamentFormat Format => format;
    public bool HasStarted => server.Now > start;
    public bool HasEnded => server.Now > end;
    public DateTime StartTime => OnServerClock(start);
    public DateTime EndTime => OnServerClock(end);
    public DateTime CurrentTime => OnServerClock(server.Now);

    /// <summary>The entries that are paid for and have no score yet.</summary>
    public IEnumerable<Room> Tables => server.Rooms.All.Where(room => room.Setup.TId == TId && !room.IsOver);

    /// <summary>
    /// An entry counts through its open table at first and through its score row afterwards, so a
    /// place stays taken while its game is played.
    /// </summary>
    public int Entries =>
        format.Computers + Tables.Count()
        + (int)server.Db.Number($"SELECT COUNT(*) FROM tournament_scores WHERE tournament = {id}");

    /// <summary>
    /// Null while the board is empty, as in a format without computers before the first score.
    /// </summary>
    public TournyTopPlayerInfo? HighScore => Board() is [var best, ..]
        ? new TournyTopPlayerInfo { Name = best.PlayerName, PicUrl = best.PicUrl, Score = best.Score }
        : null;

    /// <summary>
    /// Counts stored scores only. Join adds the games that are still under way.
    /// </summary>
    public int PlayedBy(string userId) =>
        (int)server.Db.Number($"SELECT COUNT(*) FROM tournament_scores WHERE tournament = {id} AND user_id = {userId}");

    /// <summary>Every entry, best first. Equal scores share a rank and the prizes of the ranks that they cover.</summary>
    public List<TournyLeaderboardInfo> Board() => [.. Ranked().Select(place => place.Row)];

    /// <summary>
    /// The row is selected from the unpaid tournament, so a score that arrives after the payout
    /// inserts nothing and leaves the paid ranks as they were.
    /// </summary>
    public TournyGameEndData Record(Player player, int score)
    {
        server.Db.Execute($"""
            INSERT INTO tournament_scores
            SELECT id, {player.UserId}, {PlayedBy(player.UserId) + 1}, {score}, {player.StakeId}
            FROM tournaments WHERE id = {id} AND NOT paid
            """);
        var board = Board();
        // The highest entry number is the latest game. The answer holds the first three rows plus
        // this one, so a caller in ninth place gets four rows and a caller in second place gets
        // three.
        var own = board.Where(row => row.UserId == player.UserId).MaxBy(row => row.Entry);
        return new TournyGameEndData
        {
            currentRanks = [.. board.Where((row, index) => index < RanksAfterAGame || row == own)],
            MyEntry = format.EntriesEach,
            MyPlayedEntry = PlayedBy(player.UserId),
            StartTime = StartTime,
            EndTime = EndTime,
            CurrentTime = CurrentTime,
            EntryFee = (float)format.Fee,
            IsLive = !HasEnded,
        };
    }

    /// <summary>
    /// The awards and the paid mark share one transaction, so they stand or fall together. The mark
    /// is not checked here: the caller must pass over tournaments that are already paid, as
    /// TournamentCalendar.All does.
    /// </summary>
    public void PayPrizes() => server.Db.Transaction(() =>
    {
        foreach (var (row, stake, rank) in Ranked())
        {
            // Computers have no stake and receive nothing, though they keep their ranks and the
            // prizes that go with them.
            if (stake is { } stakeId)
                server.Stakes.Award(stakeId, rank, Money.FromRupees(row.WinAmt));
        }
        server.Db.Execute($"UPDATE tournaments SET paid = 1 WHERE id = {id}");
    });

    private List<(TournyLeaderboardInfo Row, long? Stake, int Rank)> Ranked()
    {
        var bet = format.Bet;
        var entries = server.Db
            .Query($"SELECT user_id, entry, score, stake FROM tournament_scores WHERE tournament = {id}",
                row => (Row: Person(row.Text(0), row.Int(1), row.Int(2)), Stake: (long?)row.Long(3)))
            .Concat(Enumerable.Range(1, format.Computers).Select(number => (Row: Computer(number), Stake: (long?)null)));

        List<(TournyLeaderboardInfo, long?, int)> ranked = [];
        foreach (var equals in entries.GroupBy(entry => entry.Row.Score).OrderByDescending(group => group.Key))
        {
            // Taken before the group is added, so scores of 160, 150, 150 and 140 get ranks 1, 2,
            // 2 and 4, and the two in the middle share prizes 2 and 3.
            var rank = ranked.Count + 1;
            foreach (var (row, stake) in equals)
            {
                (row.Rank, row.WinAmt) = ($"{rank}", bet.SharedPrize(rank, equals.Count()).Rupees);
                ranked.Add((row, stake, rank));
            }
        }
        return ranked;
    }

    private TournyLeaderboardInfo Person(string userId, int entry, int score)
    {
        var account = server.Accounts.Find(userId);
        return new() { UserId = userId, PlayerName = account?.UName, PicUrl = account?.PPic, Entry = entry, Score = score };
    }

    // The spread is prime, so the made-up scores all differ, and they are the same at every request.
    private TournyLeaderboardInfo Computer(int number) => new()
    {
        UserId = $"computer-{number}",
        PlayerName = $"Computer {number}",
        PicUrl = $"{number % Accounts.AvatarCount + 1}",
        Entry = 1,
        Score = LowestComputerScore + (number + id) * 37 % ComputerScoreSpread,
    };

    private DateTime OnServerClock(DateTimeOffset moment) => TimeZoneInfo.ConvertTime(moment, server.Time.LocalTimeZone).DateTime;
}
