namespace Quillbrook.Driver;

/// <summary>A date and time that moves only with the frames of a <see cref="TestGame"/>, or when told to.</summary>
public sealed class ManualCalendar(DateTimeOffset start) : TimeProvider
{
    private long ticks = start.UtcTicks;

    /// <summary>Starts on a summer's day on which no season runs.</summary>
    public ManualCalendar()
        : this(new DateTimeOffset(2026, 6, 10, 12, 0, 0, TimeSpan.Zero))
    {
    }

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => new(Interlocked.Read(ref ticks), TimeSpan.Zero);

    public void Advance(TimeSpan time) => Interlocked.Add(ref ticks, time.Ticks);
}
