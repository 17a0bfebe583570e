namespace Orv;

// Time windows that the remote values "start" and "finish" of a group can move. Both are Unix seconds.
public sealed partial class OrvController
{
    public static void ScheduleRemoteEvent(string collection, long startTest, long finishTest)
    {
        RemoteVars.Add(collection, "start", startTest);
        RemoteVars.Add(collection, "finish", finishTest);
    }

    public static DateTime GetRemoteEventStartDate(string collection) => RemoteDate(collection, "start");

    public static DateTime GetRemoteEventExpiredDate(string collection) => RemoteDate(collection, "finish");

    public static bool IsRemoteEventActive(string collection) =>
        GetRemoteEventStartDate(collection) <= Time.UtcNow && Time.UtcNow <= GetRemoteEventExpiredDate(collection);

    /// <summary>The time left, never below zero.</summary>
    public static TimeSpan GetRemoteEventDuration(string collection) =>
        TimeSpan.FromTicks(Math.Max(0, (GetRemoteEventExpiredDate(collection) - Time.UtcNow).Ticks));

    private static DateTime RemoteDate(string collection, string key) =>
        collection.Length > 0 ? UnixDate.AddSeconds(RemoteVars.Get<long>(collection, key)) : DateTime.MinValue;
}
