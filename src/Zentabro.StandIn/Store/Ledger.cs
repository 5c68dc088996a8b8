namespace Zentabro.StandIn.Store;

/// <summary>Every wallet and every movement of money. Nothing else changes a balance.</summary>
internal sealed class Ledger(Database db, TimeProvider time)
{
    public const string Schema = """
        CREATE TABLE IF NOT EXISTS wallets (
            user_id TEXT PRIMARY KEY, deposit INTEGER, winnings INTEGER, bonus INTEGER, cashback INTEGER);
        CREATE TABLE IF NOT EXISTS entries (
            id INTEGER PRIMARY KEY, user_id TEXT, at INTEGER, kind TEXT, title TEXT, remark TEXT,
            deposit INTEGER, winnings INTEGER, bonus INTEGER, cashback INTEGER, closing INTEGER);
        CREATE INDEX IF NOT EXISTS entries_by_user ON entries (user_id, id);
        """;

    public Balances BalanceOf(string userId) => db
        .Query($"SELECT deposit, winnings, bonus, cashback FROM wallets WHERE user_id = {userId}", row => row.Balances(0))
        .FirstOrDefault();

    /// <summary>Moves money in one transaction and returns the new balances. Refuses to overdraw any of them.</summary>
    public Balances Post(string userId, EntryKind kind, Balances change, string title, string remark = "") => db.Transaction(() =>
    {
        var after = BalanceOf(userId) + change;
        Refusal.If(after.IsOverdrawn, "Insufficient balance.");
        if (change == default)
            return after;

        db.Execute($"REPLACE INTO wallets VALUES ({userId}, {after.Deposit}, {after.Winnings}, {after.Bonus}, {after.Cashback})");
        db.Execute($"""
            INSERT INTO entries VALUES (NULL, {userId}, {time.GetUtcNow()}, {kind}, {title}, {remark},
                {change.Deposit}, {change.Winnings}, {change.Bonus}, {change.Cashback}, {after.Total})
            """);
        return after;
    });

    /// <summary>Charges a price in the order of <see cref="Balances.Split"/> and returns what each balance paid.</summary>
    public Balances Charge(string userId, EntryKind kind, Money price, string title, string remark = "")
    {
        var paid = BalanceOf(userId).Split(price);
        Post(userId, kind, -paid, title, remark);
        return paid;
    }

    public int CountEntries(string userId) => (int)db.Number($"SELECT COUNT(*) FROM entries WHERE user_id = {userId}");

    /// <summary>The user's entries, newest first.</summary>
    public List<LedgerEntry> Entries(string userId, int skip = 0, int take = int.MaxValue) => db.Query($"""
        SELECT id, at, kind, title, remark, deposit, winnings, bonus, cashback, closing FROM entries
        WHERE user_id = {userId} ORDER BY id DESC LIMIT {take} OFFSET {skip}
        """,
        row => new LedgerEntry(
            row.Long(0), row.Time(1), row.Enum<EntryKind>(2), row.Text(3), row.Text(4), row.Balances(5), row.Money(9)));

    /// <summary>The net amount that entries of one kind have brought the user, optionally from a time on.</summary>
    public Money Sum(string userId, EntryKind kind, DateTimeOffset since = default) => new(db.Number($"""
        SELECT SUM(deposit + winnings + bonus + cashback) FROM entries
        WHERE user_id = {userId} AND kind = {kind} AND at >= {since}
        """));

    /// <summary>What is wrong with the books: nothing, when each wallet is the sum of its entries and its stakes.</summary>
    public List<string> Audit() =>
    [
        .. db.Query($"""
            SELECT user_id FROM (
                SELECT user_id, deposit, winnings, bonus, cashback FROM entries
                UNION ALL SELECT user_id, -deposit, -winnings, -bonus, -cashback FROM wallets)
            GROUP BY user_id HAVING SUM(deposit) OR SUM(winnings) OR SUM(bonus) OR SUM(cashback)
            """, row => $"The wallet of {row.Text(0)} is not the sum of its entries."),
        .. db.Query($"""
            SELECT user_id FROM (
                SELECT user_id, deposit + winnings + bonus + cashback AS amount FROM entries
                WHERE kind IN ({EntryKind.Stake}, {EntryKind.Refund}, {EntryKind.Prize})
                UNION ALL SELECT user_id, fee - prize FROM stakes WHERE state <> {StakeState.Refunded})
            GROUP BY user_id HAVING SUM(amount)
            """, row => $"The stakes, refunds and prizes of {row.Text(0)} do not match the matches played."),
    ];
}
