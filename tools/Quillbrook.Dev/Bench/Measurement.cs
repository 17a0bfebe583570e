/*
 * Holds one benchmark figure with its optional limit, and helps to time and rank samples; a
 * percentile is the nearest rank, so the median of 1800 samples is the 900th smallest, at index
 * 899.
 */
namespace Quillbrook.Dev.Bench;

/// <param name="AtMost">None for a figure that only explains another.</param>
public sealed record Measurement(string Name, double Value, string Unit, double? AtMost = null)
{
    /// <summary>
    /// A comparison with a null limit is false, so such a figure is never missed.
    /// </summary>
    public bool IsMissed => Value > AtMost;

    /// <param name="share">0.5 for the median.</param>
    public static double Percentile(IReadOnlyCollection<double> samples, double share) =>
        samples.Order().ElementAt((int)Math.Ceiling(share * samples.Count) - 1);

    public static double Milliseconds(Action action)
    {
        long start = System.Diagnostics.Stopwatch.GetTimestamp();
        action();
        return System.Diagnostics.Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public override string ToString() =>
        $"{Name,-80} {Value,9:0.##} {Unit,-6}" + (AtMost is { } target ? $" target {target:0.##}{(IsMissed ? "  MISSED" : "")}" : "");
}
