using Microsoft.Data.Sqlite;

namespace Quillbrook.Server;

/// <summary>The one connection. Values only ever reach SQL as parameters, which a statement names $1, $2 and so on.</summary>
internal sealed class Database : IDisposable
{
    /// <summary>How often the log is copied into the database, which waits for the disk, beside the requests.</summary>
    private static readonly TimeSpan CheckpointInterval = TimeSpan.FromSeconds(1);

    // With a write-ahead log, a commit has reached the operating system when it returns, so it survives a killed process.
    // The timer copies the log into the database beside the requests, but under steady writes it can never copy all of
    // it, and only a log that was copied whole starts again from its beginning. So the commit that takes the log past
    // 4096 pages (16 MB) copies the rest itself, which is little, as the timer copied what came before the last second;
    // the next commit then starts the log again, and cuts its file back to that size.
    private const string Schema = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = NORMAL;
        PRAGMA wal_autocheckpoint = 4096;
        PRAGMA journal_size_limit = 16777216;
        CREATE TABLE IF NOT EXISTS secrets (name TEXT PRIMARY KEY, value BLOB NOT NULL);
        CREATE TABLE IF NOT EXISTS players (id TEXT PRIMARY KEY, device_hash BLOB NOT NULL UNIQUE, name TEXT, name_key TEXT UNIQUE);
        CREATE TABLE IF NOT EXISTS events (expiry INTEGER PRIMARY KEY, submissions INTEGER NOT NULL, is_closed INTEGER NOT NULL);
        CREATE TABLE IF NOT EXISTS scores (
            expiry INTEGER, player TEXT, score INTEGER NOT NULL, place INTEGER NOT NULL, PRIMARY KEY (expiry, player)) WITHOUT ROWID;
        CREATE UNIQUE INDEX IF NOT EXISTS scores_by_place ON scores (expiry, place);
        CREATE TABLE IF NOT EXISTS score_counts (
            expiry INTEGER, score INTEGER, players INTEGER NOT NULL, PRIMARY KEY (expiry, score)) WITHOUT ROWID;
        CREATE TABLE IF NOT EXISTS results (
            expiry INTEGER, position INTEGER, player TEXT NOT NULL, name TEXT NOT NULL, score INTEGER NOT NULL,
            reward TEXT UNIQUE, wallet TEXT, paid_at INTEGER, PRIMARY KEY (expiry, position));
        CREATE INDEX IF NOT EXISTS results_by_player ON results (player);
        """;

    private readonly Lock gate = new();
    private readonly SqliteConnection connection;
    private readonly Dictionary<string, SqliteCommand> prepared = [];
    private readonly Checkpointer? checkpointer;

    public Database(string? file)
    {
        // The log and the shared memory beside the database are made with its permissions.
        if (file is not null)
        {
            PrivateFiles.CreateFile(file);
            PrivateFiles.Tighten(file + "-wal");
            PrivateFiles.Tighten(file + "-shm");
        }

        connection = Open(file ?? ":memory:");
        Execute(Schema);
        checkpointer = file is null ? null : new Checkpointer(Open(file), CheckpointInterval);
    }

    /// <summary>Runs alone, and changes everything or, if it throws, nothing.</summary>
    public T Transact<T>(Func<T> work)
    {
        lock (gate)
        {
            Execute("SAVEPOINT work");
            try
            {
                var result = work();
                Execute("RELEASE work");
                return result;
            }
            catch
            {
                // On some failures, a full disk among them, SQLite has rolled back by itself.
                if (SQLitePCL.raw.sqlite3_get_autocommit(connection.Handle) == 0)
                {
                    Execute("ROLLBACK");
                }

                throw;
            }
        }
    }

    /// <returns>The number of rows changed.</returns>
    public int Execute(string sql, params ReadOnlySpan<object> values) => Bind(sql, values).ExecuteNonQuery();

    /// <summary>The first value of the first row, or the type's default when there is none.</summary>
    public T? Scalar<T>(string sql, params ReadOnlySpan<object> values) => Bind(sql, values).ExecuteScalar() is T value ? value : default;

    public List<T> Query<T>(string sql, Func<SqliteDataReader, T> read, params ReadOnlySpan<object> values)
    {
        List<T> rows = [];
        using var reader = Bind(sql, values).ExecuteReader();
        while (reader.Read())
        {
            rows.Add(read(reader));
        }

        return rows;
    }

    public void Dispose()
    {
        checkpointer?.Dispose();
        lock (gate)
        {
            connection.Dispose();
        }
    }

    private static SqliteConnection Open(string file)
    {
        var opened = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = file, Pooling = false }.ToString());
        opened.Open();
        return opened;
    }

    private SqliteCommand Bind(string sql, ReadOnlySpan<object> values)
    {
        if (!prepared.TryGetValue(sql, out var command))
        {
            prepared[sql] = command = new SqliteCommand(sql, connection);
        }

        command.Parameters.Clear();
        for (int i = 0; i < values.Length; i++)
        {
            command.Parameters.AddWithValue($"${i + 1}", values[i]);
        }

        return command;
    }
}
