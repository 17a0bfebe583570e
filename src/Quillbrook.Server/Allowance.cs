namespace Quillbrook.Server;

/// <summary>
/// Lets each key do something a few times at once and then once in every interval. Not safe to share between threads:
/// the server asks it inside its one transaction at a time.
/// </summary>
internal sealed class Allowance(int atOnce, TimeSpan interval)
{
    /// <summary>Past this many keys, those that have their whole allowance again are forgotten.</summary>
    private const int MaxKeys = 100_000;

    private readonly Dictionary<string, long> readyAt = [];

    /// <summary>Counts one use, or, when the key has none left, changes nothing.</summary>
    /// <returns>Whether the key had one left.</returns>
    public bool TryUse(string key, long nowTicks)
    {
        // The time at which the key has its whole allowance back, so that one number holds what is left of it.
        long full = Math.Max(readyAt.GetValueOrDefault(key, long.MinValue), nowTicks);
        if (full + interval.Ticks - nowTicks > atOnce * interval.Ticks)
        {
            return false;
        }

        if (readyAt.Count >= MaxKeys && !readyAt.ContainsKey(key))
        {
            foreach (var (other, _) in readyAt.Where(entry => entry.Value <= nowTicks).ToList())
            {
                readyAt.Remove(other);
            }
        }

        readyAt[key] = full + interval.Ticks;
        return true;
    }
}
