using Microsoft.Data.Sqlite;

namespace Tumbleroo.Services.Storage;

/// <summary>The back end's one file. Transactions run one at a time, so a check and its change never come apart.</summary>
internal sealed class Database : IDisposable
{
    private readonly Lock gate = new();
    private readonly SqliteConnection connection;
    private readonly Dictionary<string, SqliteCommand> prepared = [];

    public Database(string path)
    {
        var address = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false };
        connection = new SqliteConnection(address.ToString());
        connection.Open();
        using var setUp = connection.CreateCommand();
        setUp.CommandText = Schema.SCRIPT;
        setUp.ExecuteNonQuery();
    }

    /// <summary>Keeps all that the work does or, if it throws, none of it.</summary>
    public T Transact<T>(Func<T> work)
    {
        lock (gate)
        {
            Execute("BEGIN IMMEDIATE");
            try
            {
                var result = work();
                Execute("COMMIT");
                return result;
            }
            catch
            {
                // Some failures, a full disk among them, have rolled back already.
                if (SQLitePCL.raw.sqlite3_get_autocommit(connection.Handle) == 0)
                    Execute("ROLLBACK");
                throw;
            }
        }
    }

    /// <param name="sql">A constant, which names the values $1, $2 and so on.</param>
    /// <returns>How many rows changed.</returns>
    public int Execute(string sql, params ReadOnlySpan<object?> values) => Bind(sql, values).ExecuteNonQuery();

    public List<T> Query<T>(string sql, Func<SqliteDataReader, T> read, params ReadOnlySpan<object?> values)
    {
        using var row = Bind(sql, values).ExecuteReader();
        List<T> rows = [];
        while (row.Read())
            rows.Add(read(row));
        return rows;
    }

    /// <summary>The first column of every row.</summary>
    public List<string> Texts(string sql, params ReadOnlySpan<object?> values) =>
        Query(sql, row => row.GetString(0), values);

    public string? Text(string sql, params ReadOnlySpan<object?> values) => Texts(sql, values).FirstOrDefault();

    public void Dispose()
    {
        lock (gate)
        {
            foreach (var command in prepared.Values)
                command.Dispose();
            connection.Dispose();
        }
    }

    private SqliteCommand Bind(string sql, ReadOnlySpan<object?> values)
    {
        if (!prepared.TryGetValue(sql, out var command))
        {
            command = prepared[sql] = connection.CreateCommand();
            command.CommandText = sql;
        }
        command.Parameters.Clear();
        for (var i = 0; i < values.Length; i++)
            command.Parameters.AddWithValue($"${i + 1}", values[i] ?? DBNull.Value);
        return command;
    }
}
