using Microsoft.Data.Sqlite;

namespace Quillbrook.Server;

/// <summary>
/// Copies the write-ahead log into the database on a connection of its own, so that no request waits for the disk. It
/// never blocks a writer: what it cannot copy now, it copies the next time.
/// </summary>
internal sealed class Checkpointer : IDisposable
{
    private readonly Lock gate = new();
    private readonly SqliteConnection connection;
    private readonly SqliteCommand checkpoint;
    private readonly Timer timer;

    public Checkpointer(SqliteConnection connection, TimeSpan interval)
    {
        this.connection = connection;
        checkpoint = new SqliteCommand("PRAGMA wal_checkpoint(PASSIVE)", connection);
        timer = new Timer(_ => Run(), null, interval, interval);
    }

    public void Dispose()
    {
        // Signalled once the last run has ended, unless the timer was stopped before.
        using (var stopped = new ManualResetEvent(initialState: false))
        {
            if (timer.Dispose(stopped))
            {
                stopped.WaitOne();
            }
        }

        lock (gate)
        {
            checkpoint.Dispose();
            connection.Dispose();
        }
    }

    private void Run()
    {
        lock (gate)
        {
            try
            {
                checkpoint.ExecuteNonQuery();
            }
            catch (SqliteException)
            {
                // A busy or full disk: the log keeps every change, and the next run tries again.
            }
        }
    }
}
