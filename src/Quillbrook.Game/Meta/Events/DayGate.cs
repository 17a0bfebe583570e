namespace Water;

/// <summary>The wait of a day between the levels of a day-by-day event.</summary>
public static class DayGate
{
    private const string Variable = "timestamp";

    /// <summary>Whole seconds since the year 1, not Unix time. Stored that way.</summary>
    private static long Now => Time.UtcNow.Ticks / TimeSpan.TicksPerSecond;

    /// <summary>0 when the next level is open.</summary>
    public static long SecondsToNextDay(this EventItem item) =>
        Math.Max(0, TimeSpan.SecondsPerDay - (Now - item.GetProgressLong(Variable)));

    public static bool IsNextDayOpen(this EventItem item) => item.SecondsToNextDay() == 0;

    /// <summary>For the moment that a new level is won.</summary>
    public static void StartDayWait(this EventItem item) => item.SetProgressLong(Variable, Now, isMainProgress: false);

    public static void SkipDayWait(this EventItem item) => item.SetProgressLong(Variable, 0, isMainProgress: false);

    /// <summary>"01:02:05". The hours do not wrap at a day, and nothing goes below zero.</summary>
    public static string Countdown(long seconds)
    {
        var left = TimeSpan.FromSeconds(Math.Max(0, seconds));
        return $"{(long)left.TotalHours:00}:{left.Minutes:00}:{left.Seconds:00}";
    }
}
