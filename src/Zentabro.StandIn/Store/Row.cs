using Microsoft.Data.Sqlite;

namespace Zentabro.StandIn.Store;

/// <summary>One row of a query, read by column number. NULL reads as zero or as the empty text.</summary>
internal readonly struct Row(SqliteDataReader reader)
{
    public long Long(int column) => reader.IsDBNull(column) ? 0 : reader.GetInt64(column);

    public int Int(int column) => checked((int)Long(column));

    public bool Bool(int column) => Long(column) != 0;

    public string Text(int column) => reader.IsDBNull(column) ? "" : reader.GetString(column);

    public Money Money(int column) => new(Long(column));

    /// <summary>Deposit, winnings, bonus and cashback from four columns in a row.</summary>
    public Balances Balances(int first) => new(Money(first), Money(first + 1), Money(first + 2), Money(first + 3));

    public DateTimeOffset Time(int column) => DateTimeOffset.FromUnixTimeMilliseconds(Long(column));

    public T Enum<T>(int column) where T : struct, Enum => System.Enum.Parse<T>(Text(column));
}
