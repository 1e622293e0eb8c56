using Microsoft.Data.Sqlite;

namespace Tumbleroo.Services.Storage;

/// <summary>The back end's one file. Transactions run one at a time, so a check and its change never come apart.</summary>
internal sealed class Database : IDisposable
{
    private readonly Lock gate = new();
    private readonly SqliteConnection connection;
    private readonly Dictionary<string, SqliteCommand> prepared = [];

    /// <summary>SQLite's name for a database that lasts only while it is open, and is no file.</summary>
    public const string IN_MEMORY = ":memory:";

    /// <exception cref="UnreadableStoreException">The file is there but empty or damaged, or gone but its log is left.</exception>
    public Database(string path)
    {
        if (path != IN_MEMORY)
            Prepare(path);
        connection = Open(path);
    }

    /// <summary>Whether SQLite found the file damaged, by the primary code, which an extended one carries in its low byte.</summary>
    public static bool IsDamage(SqliteException exception) =>
        (exception.SqliteErrorCode & 0xFF) is SQLitePCL.raw.SQLITE_NOTADB or SQLitePCL.raw.SQLITE_CORRUPT;

    private static void Prepare(string path)
    {
        // The log is looked at before the file: one that was there while the file was not is no live database's,
        // whatever another window on the folder does meanwhile, and SQLite would lay its pages over a new file.
        var log = new FileInfo($"{path}-wal");
        var orphan = log is { Exists: true, Length: > 0 };
        var file = new FileInfo(path);
        if (file is { Exists: true, Length: 0 })
            throw new UnreadableStoreException(path, $"The database {path} is empty; it is left as it is.");
        if (!file.Exists && orphan)
        {
            throw new UnreadableStoreException(
                log.FullName,
                $"The database {path} is gone, but its log {log.FullName} is left; it is left as it is."
            );
        }
        if (!file.Exists)
            Create(path);
    }

    private static SqliteConnection Open(string path)
    {
        var address = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false };
        var connection = new SqliteConnection(address.ToString());
        try
        {
            connection.Open();
            using var setUp = connection.CreateCommand();
            setUp.CommandText = Schema.SCRIPT;
            setUp.ExecuteNonQuery();
            return connection;
        }
        catch (SqliteException exception) when (IsDamage(exception))
        {
            connection.Dispose();
            throw new UnreadableStoreException(
                path,
                $"The database {path} is unreadable ({exception.Message}); it is left as it is."
            );
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Made whole under another name first, so that a file of that name which is empty was emptied since, and is
    /// refused rather than taken for a new install. Another process may make it meanwhile: then that one is used.
    /// </summary>
    private static void Create(string path)
    {
        var draft = $"{path}.{Guid.NewGuid():N}.new";
        try
        {
            // Closing the only connection folds the write-ahead log into the file and removes it.
            Open(draft).Dispose();
            // If it is not placed, another window on the same folder made it first, and that one is used.
            NewFile.TryPlace(draft, path);
        }
        finally
        {
            foreach (var leftover in new[] { draft, $"{draft}-wal", $"{draft}-shm" })
                File.Delete(leftover);
        }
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
