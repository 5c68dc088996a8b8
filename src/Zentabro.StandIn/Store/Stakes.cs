using Zentabro.Protocol;

namespace Zentabro.StandIn.Store;

/// <summary>Entry fees from the moment they are paid until they are settled or refunded, each exactly once.</summary>
internal sealed class Stakes(Database db, Ledger ledger, TimeProvider time)
{
    public const string Schema = """
        CREATE TABLE IF NOT EXISTS stakes (
            id INTEGER PRIMARY KEY, user_id TEXT, game TEXT, mode TEXT, players INTEGER, private INTEGER, title TEXT,
            deposit INTEGER, winnings INTEGER, bonus INTEGER, cashback INTEGER, state TEXT, rank INTEGER, prize INTEGER,
            placed_at INTEGER, closed_at INTEGER, fee INTEGER);
        CREATE INDEX IF NOT EXISTS stakes_by_user ON stakes (user_id);
        """;

    /// <summary>Charges the fee and returns the stake's id. Refuses when the user cannot pay.</summary>
    public long Place(string userId, Money fee, MatchInfo match) => db.Transaction(() =>
    {
        var paid = ledger.Charge(userId, EntryKind.Stake, fee, "Entry fee", match.Title);
        return db.Insert($"""
            INSERT INTO stakes VALUES (
                NULL, {userId}, {match.Game}, {match.Mode}, {match.Players}, {match.IsPrivate}, {match.Title},
                {paid.Deposit}, {paid.Winnings}, {paid.Bonus}, {paid.Cashback}, {StakeState.Open}, 0, 0,
                {time.GetUtcNow()}, 0, {fee})
            """);
    });

    /// <summary>Records the rank and pays the prize into the winnings. Does nothing unless the stake is open.</summary>
    public void Settle(long id, int rank, Money prize) => Close(id, StakeState.Settled, rank, prize, stake =>
        ledger.Post(stake.UserId, EntryKind.Prize, new Balances(Winnings: prize), "Game won", stake.Match.Title));

    /// <summary>Ranks and pays a stake that was settled with nothing because its prize was not known yet.</summary>
    public void Award(long id, int rank, Money prize) => db.Transaction(() =>
    {
        if (db.Query($"SELECT * FROM stakes WHERE id = {id} AND state = {StakeState.Settled} AND prize = 0", Read)
            is not [var stake])
            return;

        db.Execute($"UPDATE stakes SET rank = {rank}, prize = {prize} WHERE id = {id}");
        ledger.Post(stake.UserId, EntryKind.Prize, new Balances(Winnings: prize), "Tournament prize", stake.Match.Title);
    });

    /// <summary>Returns the fee to the balances that paid it. Does nothing unless the stake is open.</summary>
    public void Refund(long id) => Close(id, StakeState.Refunded, 0, Money.Zero, stake =>
        ledger.Post(stake.UserId, EntryKind.Refund, stake.Paid, "Entry fee refunded", stake.Match.Title));

    /// <summary>Rooms do not outlive the process, so a stake that is open at start-up belongs to a match cut short.</summary>
    public void RefundAllOpen() => Open().ForEach(stake => Refund(stake.Id));

    public List<Stake> Open() => db.Query($"SELECT * FROM stakes WHERE state = {StakeState.Open}", Read);

    /// <summary>The user's finished matches, newest first.</summary>
    public List<Stake> PlayedBy(string userId) =>
        db.Query($"SELECT * FROM stakes WHERE user_id = {userId} AND state = {StakeState.Settled} ORDER BY id DESC", Read);

    /// <summary>Everybody's matches that finished at or after a time, newest first.</summary>
    public List<Stake> PlayedSince(DateTimeOffset since) =>
        db.Query($"SELECT * FROM stakes WHERE closed_at >= {since} AND state = {StakeState.Settled} ORDER BY id DESC", Read);

    private void Close(long id, StakeState state, int rank, Money prize, Action<Stake> pay) => db.Transaction(() =>
    {
        if (db.Query($"SELECT * FROM stakes WHERE id = {id} AND state = {StakeState.Open}", Read) is not [var stake])
            return;

        db.Execute(
            $"UPDATE stakes SET state = {state}, rank = {rank}, prize = {prize}, closed_at = {time.GetUtcNow()} WHERE id = {id}");
        pay(stake);
    });

    private static Stake Read(Row row) => new(
        row.Long(0), row.Text(1), new MatchInfo(row.Enum<Game>(2), row.Enum<GameMode>(3), row.Int(4), row.Bool(5), row.Text(6)),
        row.Balances(7), row.Enum<StakeState>(11), row.Int(12), row.Money(13), row.Time(14), row.Time(15));
}
