namespace Quillbrook.Engine;

/// <summary>The one clock. Times are in seconds since the run began, and stand still while the game is paused.</summary>
public static class Time
{
    public const int FramesPerSecond = 60;
    public const float UnscaledDelta = 1f / FramesPerSecond;

    public static long Frame => Runtime.Current.Clock.Frame;

    public static float Now => (float)Runtime.Current.Clock.Now;

    public static float UnscaledNow => (float)Runtime.Current.Clock.UnscaledNow;

    public static float Delta => Runtime.Current.Clock.Delta;

    /// <summary>Game time per real time, from the next frame on. At 0 physics stands still.</summary>
    public static float Scale
    {
        get => Runtime.Current.Clock.Scale;
        set => Runtime.Current.Clock.Scale = Math.Max(0, value);
    }

    /// <summary>The calendar, which runs on during a pause.</summary>
    public static DateTime UtcNow => Runtime.Current.Options.Calendar.GetUtcNow().UtcDateTime;

    public static DateTime LocalNow => Runtime.Current.Options.Calendar.GetLocalNow().DateTime;
}
