using System.Net;

namespace Quillbrook.Server;

/// <summary>The results of finished events, and their prizes. To pay a prize is to record it as paid: no money exists.</summary>
internal sealed class History(Database database, Leaderboard leaderboard)
{
    private const int Listed = 10;
    private const int Winners = 3;
    private const int MaxWalletLength = 128;

    public void CloseFinishedEvents(long now)
    {
        foreach (long expiry in database.Query("SELECT expiry FROM events WHERE expiry <= $1 AND NOT is_closed", row => row.GetInt64(0), now))
        {
            foreach (var (player, name, score, position) in leaderboard.Top(expiry, Listed))
            {
                database.Execute(
                    "INSERT INTO results (expiry, position, player, name, score) VALUES ($1, $2, $3, $4, $5)", expiry, position, player, name, score);
            }

            database.Execute("UPDATE events SET is_closed = 1 WHERE expiry = $1", expiry);
        }
    }

    /// <summary>An event stays closed even if the clock is set back into it.</summary>
    public bool IsClosed(long expiry) => database.Scalar<long>("SELECT is_closed FROM events WHERE expiry = $1", expiry) == 1;

    /// <summary>The event's one storage object, or none if nobody scored in it.</summary>
    public object[] Read(long expiry)
    {
        var rows = database.Query(
            "SELECT player, name, score FROM results WHERE expiry = $1 ORDER BY position",
            row => (Player: row.GetString(0), Name: row.GetString(1), Score: row.GetInt64(2)),
            expiry);
        return rows.Count == 0
            ? []
            : [new { user_id = rows.Select(row => row.Player), username = rows.Select(row => row.Name), score = rows.Select(row => row.Score) }];
    }

    /// <summary>The expiry of the oldest event whose prize waits for the player, or 0.</summary>
    public long UnpaidEventOf(string player) =>
        database.Scalar<long>("SELECT min(expiry) FROM results WHERE player = $1 AND position <= $2 AND paid_at IS NULL", player, Winners);

    /// <summary>Names the waiting prize, by the same id however often it is asked for. Empty when none waits.</summary>
    public string Claim(string player, string wallet)
    {
        if (wallet.Length is 0 or > MaxWalletLength)
        {
            throw new RefusalException($"A wallet address has 1 to {MaxWalletLength} characters");
        }

        return database.Scalar<string>(
            "UPDATE results SET reward = ifnull(reward, $3), wallet = $4 WHERE player = $1 AND expiry = $2 RETURNING reward",
            player,
            UnpaidEventOf(player),
            Guid.NewGuid().ToString("N"),
            wallet) ?? "";
    }

    /// <summary>Pays a claimed prize, unless it was paid before.</summary>
    public void Confirm(string player, string reward, string wallet, long now)
    {
        const string Pay = "UPDATE results SET paid_at = ifnull(paid_at, $4) WHERE player = $1 AND reward = $2 AND wallet = $3";
        if (database.Execute(Pay, player, reward, wallet, now) == 0)
        {
            throw new RefusalException("You claimed no such prize for this wallet", HttpStatusCode.Forbidden);
        }
    }
}
