namespace Water;

/// <summary>The ways in which a countdown is written. Each drops parts of a second, and stops at zero.</summary>
public static class TimeLeft
{
    /// <summary>"30:00:00".</summary>
    public static string Clock(TimeSpan left) => DayGate.Countdown((long)left.TotalSeconds);

    /// <summary>"2 Day(s)", and the clock on the last day.</summary>
    public static string OfPackBadge(TimeSpan left) => left.Days > 0 ? $"{left.Days} Day(s)" : Clock(left);

    /// <summary>The days in the player's language, and the clock on the last day.</summary>
    public static string OfEventBadge(TimeSpan left) =>
        left.Days > 0 ? Localization.GetText("days_left", "0", $"{left.Days}") : Clock(left);

    /// <summary>"2D 3H 5S", in which the seconds keep it ticking, and "1H 2M 3S" on the last day.</summary>
    public static string OfPackPanel(TimeSpan left) => left switch
    {
        { Ticks: < 0 } => OfPackPanel(TimeSpan.Zero),
        { Days: > 0 } => $"{left.Days}D {left.Hours}H {left.Seconds}S",
        _ => $"{left.Hours}H {left.Minutes}M {left.Seconds}S",
    };
}
