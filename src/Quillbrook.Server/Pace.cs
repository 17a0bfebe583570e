using System.Net;

namespace Quillbrook.Server;

/// <summary>
/// Keeps each player's scores to what play can win: a few score calls at once and then one for each level that can be
/// won, and in each call the stars of the levels that could be won since the player's last score. Not safe to share
/// between threads: the server asks it inside its one transaction at a time.
/// </summary>
internal sealed class Pace(TimeSpan levelTime)
{
    public const int StarsPerLevel = 3;

    /// <summary>A game sends one call for each level that gains stars, but a slow network may bring a few together.</summary>
    private const int CallsAtOnce = 3;

    private readonly Allowance calls = new(CallsAtOnce, levelTime);
    private readonly Dictionary<string, long> lastScored = [];

    /// <param name="eventStart">In ticks, as <paramref name="now"/> is.</param>
    public void Score(string player, int score, long eventStart, long now)
    {
        long since = Math.Max(lastScored.GetValueOrDefault(player, eventStart), eventStart);
        long levels = 1 + ((now - since) / levelTime.Ticks);
        if (score > StarsPerLevel * levels || !calls.TryUse(player, now))
        {
            throw new RefusalException("Scores come faster than levels can be won", HttpStatusCode.TooManyRequests);
        }

        lastScored[player] = now;
    }
}
