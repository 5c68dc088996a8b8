/*
 * Keeps the tournaments table up to date without a timer: each call of All announces what is
 * missing, pays what is over and then reads the whole list. The steps share one snapshot of the
 * unpaid tournaments, taken before anything is announced.
 */
namespace Zentabro.StandIn.Api;

/// <summary>Keeps a tournament of every format on offer and pays out those that are over, whenever somebody looks.</summary>
internal sealed class TournamentCalendar(StandInServer server)
{
    public const string Schema = """
        CREATE TABLE IF NOT EXISTS tournaments (id INTEGER PRIMARY KEY, format TEXT, starts INTEGER, ends INTEGER, paid INTEGER);
        CREATE TABLE IF NOT EXISTS tournament_scores (
            tournament INTEGER, user_id TEXT, entry INTEGER, score INTEGER, stake INTEGER);
        """;

    /// <summary>Every tournament there has been, oldest first.</summary>
    public List<Tournament> All()
    {
        // With nothing unpaid, as in a new database, the exhibition is added. It is over from the
        // start but not in this snapshot, so the next call pays it.
        var unpaid = Read($"SELECT * FROM tournaments WHERE NOT paid");
        if (unpaid.Count == 0)
            Announce(TournamentFormat.Exhibition);
        foreach (var format in TournamentFormat.Regular.Where(format => !unpaid.Exists(held => IsOnOffer(held, format))))
            Announce(format);

        // A game that began in time still counts.
        foreach (var over in unpaid.Where(held => held.HasEnded && !held.Tables.Any(table => table.HasStarted)))
            over.PayPrizes();
        return Read($"SELECT * FROM tournaments ORDER BY id");
    }

    /// <summary>
    /// An upcoming tournament needs a successor as soon as it starts, the others only when they
    /// end.
    /// </summary>
    private static bool IsOnOffer(Tournament held, TournamentFormat format) =>
        held.Format == format && !(format == TournamentFormat.Upcoming ? held.HasStarted : held.HasEnded);

    private void Announce(TournamentFormat format)
    {
        // A negative offset starts a tournament in the past: with the defaults of -1 and 12 hours,
        // 11 hours remain.
        var start = server.Now.AddHours(format.StartsInHours);
        server.Db.Execute($"INSERT INTO tournaments VALUES (NULL, {format.Name}, {start}, {start.AddHours(format.Hours)}, 0)");
    }

    private List<Tournament> Read(FormattableString sql) => server.Db.Query(
        sql, row => new Tournament(server, row.Int(0), TournamentFormat.Named(row.Text(1)), row.Time(2), row.Time(3)));
}
