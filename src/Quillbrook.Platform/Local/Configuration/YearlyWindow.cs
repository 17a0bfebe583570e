namespace Quillbrook.Platform.Local;

/// <summary>A span of less than a year that comes back on the same dates, from midnight to midnight in UTC.</summary>
internal sealed record YearlyWindow(DateOnly Start, DateOnly Finish)
{
    /// <summary>The return that is running at a time, or else the next one, in Unix seconds.</summary>
    public (long Start, long Finish) ReturnAt(DateTime utc)
    {
        // Last year's return may reach into this one.
        int years = utc.Year - Start.Year - 1;
        while (Finish.AddYears(years) <= DateOnly.FromDateTime(utc))
        {
            years++;
        }

        return (Seconds(Start), Seconds(Finish));

        long Seconds(DateOnly date) => new DateTimeOffset(date.AddYears(years), TimeOnly.MinValue, TimeSpan.Zero).ToUnixTimeSeconds();
    }
}
