using Microsoft.Data.Sqlite;

namespace Zentabro.StandIn.Store;

/// <summary>
/// The SQLite store. Statements are interpolated strings whose holes always travel as parameters:
/// money as paise, times as Unix milliseconds, enums by name.
/// </summary>
internal sealed class Database : IDisposable
{
    private readonly SqliteConnection _connection;

    /// <summary>Opens the file, or a database in memory when there is none.</summary>
    public Database(string? file)
    {
        var source = new SqliteConnectionStringBuilder { DataSource = file ?? ":memory:", Pooling = false };
        _connection = new SqliteConnection(source.ToString());
        _connection.Open();
        Script("PRAGMA journal_mode = WAL");
    }

    /// <summary>Runs fixed statements, such as a schema.</summary>
    public void Script(string sql)
    {
        using var command = _connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    /// <summary>Runs a statement and returns the number of rows that it changed.</summary>
    public int Execute(FormattableString sql)
    {
        using var command = Prepare(sql);
        return command.ExecuteNonQuery();
    }

    /// <summary>Runs an INSERT and returns the id of the new row.</summary>
    public long Insert(FormattableString sql)
    {
        Execute(sql);
        return Number($"SELECT last_insert_rowid()");
    }

    /// <summary>The first value of the first row; 0 when there is none.</summary>
    public long Number(FormattableString sql) => Query(sql, row => row.Long(0)).FirstOrDefault();

    public List<T> Query<T>(FormattableString sql, Func<Row, T> read)
    {
        using var command = Prepare(sql);
        using var reader = command.ExecuteReader();
        List<T> rows = [];
        while (reader.Read())
            rows.Add(read(new Row(reader)));
        return rows;
    }

    /// <summary>Does all of the work or, when it throws, none of it. Transactions nest.</summary>
    public T Transaction<T>(Func<T> work)
    {
        Script("SAVEPOINT work");
        try
        {
            return work();
        }
        catch
        {
            Script("ROLLBACK TO work");
            throw;
        }
        finally
        {
            Script("RELEASE work");
        }
    }

    public void Transaction(Action work) => Transaction(() =>
    {
        work();
        return true;
    });

    public void Dispose() => _connection.Dispose();

    private SqliteCommand Prepare(FormattableString sql)
    {
        var command = _connection.CreateCommand();
        var names = new object[sql.ArgumentCount];
        for (var i = 0; i < names.Length; i++)
        {
            var name = FormattableString.Invariant($"$p{i}");
            command.Parameters.AddWithValue(name, Stored(sql.GetArgument(i)));
            names[i] = name;
        }
        command.CommandText = string.Format(System.Globalization.CultureInfo.InvariantCulture, sql.Format, names);
        return command;
    }

    private static object Stored(object? value) => value switch
    {
        null => DBNull.Value,
        Money money => money.Paise,
        DateTimeOffset time => time.ToUnixTimeMilliseconds(),
        Enum member => member.ToString(),
        _ => value,
    };
}
