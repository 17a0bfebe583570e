using System.Net;

namespace Quillbrook.Server;

/// <summary>
/// The scores of each event, which is known by its expiry. A row's "place" sorts it, best first: the negated score in
/// the high bits, and in the low ones the number of the submission that reached it, so a tie goes to who came first.
/// </summary>
internal sealed class Leaderboard(Database database, int maxEventStars)
{
    private const int SubmissionBits = 32;
    private const string Rows = "SELECT player, ifnull(name, ''), score FROM scores JOIN players ON id = player WHERE expiry = $1";

    /// <summary>Refuses a score that would take the player's total past what play can win in one event.</summary>
    public void CheckRoomFor(long expiry, string player, int score)
    {
        if (score < 1)
        {
            throw new RefusalException("A score is at least 1");
        }

        if (ScoreOf(expiry, player) + score > maxEventStars)
        {
            throw new RefusalException($"Nobody can win more than {maxEventStars} stars in one event", HttpStatusCode.Forbidden);
        }
    }

    /// <returns>The player's new rank.</returns>
    public long Submit(long expiry, string player, int score)
    {
        long submission = database.Scalar<long>(
            "INSERT INTO events VALUES ($1, 1, 0) ON CONFLICT DO UPDATE SET submissions = submissions + 1 RETURNING submissions", expiry);
        long before = ScoreOf(expiry, player);
        long total = before + score;
        long place = FirstPlaceOf(total) + submission;
        database.Execute("INSERT OR REPLACE INTO scores VALUES ($1, $2, $3, $4)", expiry, player, total, place);
        database.Execute("UPDATE score_counts SET players = players - 1 WHERE expiry = $1 AND score = $2", expiry, before);
        database.Execute("INSERT INTO score_counts VALUES ($1, $2, 1) ON CONFLICT DO UPDATE SET players = players + 1", expiry, total);

        // The newest submission comes last among those on the same score, so nobody needs to be counted one by one.
        return database.Scalar<long>("SELECT sum(players) FROM score_counts WHERE expiry = $1 AND score >= $2", expiry, total);
    }

    public List<Standing> Top(long expiry, int limit) => Ranked(From(expiry, long.MinValue, limit), firstRank: 1);

    /// <summary>With the player as near the middle as the board's ends allow. Someone without a score sees the top.</summary>
    public List<Standing> Around(long expiry, string player, int limit)
    {
        if (database.Scalar<long?>("SELECT place FROM scores WHERE expiry = $1 AND player = $2", expiry, player) is not { } place)
        {
            return Top(expiry, limit);
        }

        var rest = From(expiry, place, limit);
        var ahead = Read($"{Rows} AND place < $2 ORDER BY place DESC LIMIT $3", expiry, place, Math.Max(limit / 2, limit - rest.Count));
        return Ranked(Enumerable.Reverse(ahead).Concat(rest).Take(limit), RankOf(expiry, place) - ahead.Count);
    }

    private long ScoreOf(long expiry, string player) =>
        database.Scalar<long>("SELECT score FROM scores WHERE expiry = $1 AND player = $2", expiry, player);

    private static long FirstPlaceOf(long score) => -score << SubmissionBits;

    private static List<Standing> Ranked(IEnumerable<Standing> rows, long firstRank) =>
        [.. rows.Select((row, index) => row with { Rank = firstRank + index })];

    private List<Standing> From(long expiry, long place, int limit) =>
        Read($"{Rows} AND place >= $2 ORDER BY place LIMIT $3", expiry, place, limit);

    private List<Standing> Read(string sql, long expiry, long place, int limit) =>
        database.Query(sql, row => new Standing(row.GetString(0), row.GetString(1), row.GetInt64(2), Rank: 0), expiry, place, limit);

    /// <summary>Only the players on the same score are counted one by one; those above come from the tally of each score.</summary>
    private long RankOf(long expiry, long place)
    {
        long score = -(place >> SubmissionBits);
        return database.Scalar<long>("SELECT sum(players) FROM score_counts WHERE expiry = $1 AND score > $2", expiry, score)
            + database.Scalar<long>("SELECT count(*) FROM scores WHERE expiry = $1 AND place BETWEEN $2 AND $3", expiry, FirstPlaceOf(score), place);
    }
}
