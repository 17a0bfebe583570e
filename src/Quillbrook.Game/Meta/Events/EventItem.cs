namespace Water;

/// <summary>One seasonal event: its window, which the remote values can move, and its progress in the store.</summary>
public sealed class EventItem(
    string id, string remoteVarsCollection = "", float targetValue = 0, long startTimestamp = 0, long finishTimestamp = 0)
{
    public static readonly DateTime UnixDate = DateTime.UnixEpoch;

    private static readonly long FirstSecond = DateTime.MinValue.UnixSeconds();
    private static readonly long LastSecond = DateTime.MaxValue.Date.UnixSeconds();

    public string id { get; } = id;

    /// <summary>The remote group of its window. An event without one never runs.</summary>
    public string remoteVarsCollection { get; } = remoteVarsCollection;

    /// <summary>The main progress that completes it.</summary>
    public float targetValue { get; } = targetValue;

    /// <summary>The built-in window, in Unix seconds.</summary>
    public long startTimestamp { get; } = startTimestamp;

    /// <inheritdoc cref="startTimestamp"/>
    public long finishTimestamp { get; } = finishTimestamp;

    /// <summary>From its start up to, but not including, its finish; completed or not.</summary>
    public bool IsLive => IsEventStarted() && GetEventDuration() > TimeSpan.Zero;

    /// <summary>Existing saves depend on the blank before the underscore.</summary>
    public static string EventProgressKey(string id, string variableName) => $"cosmetic_v_{id} _{variableName}";

    public static string EventCompletedKey(string id) => "cosmetic_completed_" + id;

    /// <summary>Every launch begins with the built-in window, whatever an earlier one fetched.</summary>
    public void SetupRemoteVars()
    {
        if (remoteVarsCollection.Length > 0)
        {
            Register("start", startTimestamp);
            Register("finish", finishTimestamp);
        }

        void Register(string key, long timestamp)
        {
            RemoteVars.Add(remoteVarsCollection, key, timestamp);
            RemoteVars.ForceSet(remoteVarsCollection, key, timestamp);
        }
    }

    /// <param name="isMainProgress">Reaching <see cref="targetValue"/> completes the event.</param>
    /// <returns>The new value.</returns>
    public float IncrementProgress(string variableName, float progress, bool isMainProgress) =>
        SetProgress(variableName, GetProgress(variableName) + progress, isMainProgress);

    /// <inheritdoc cref="IncrementProgress"/>
    public float SetProgress(string variableName, float progress, bool isMainProgress)
    {
        SecurePrefs.SetFloat(EventProgressKey(id, variableName), progress);
        return Reached(progress, isMainProgress);
    }

    /// <inheritdoc cref="IncrementProgress"/>
    public float SetProgressLong(string variableName, long progress, bool isMainProgress)
    {
        SecurePrefs.SetLong(EventProgressKey(id, variableName), progress);
        return Reached(progress, isMainProgress);
    }

    public float GetProgress(string variableName) => SecurePrefs.GetFloat(EventProgressKey(id, variableName));

    public long GetProgressLong(string variableName) => SecurePrefs.GetLong(EventProgressKey(id, variableName));

    public bool IsCompleted() => SecurePrefs.GetInt(EventCompletedKey(id)) == 1;

    public void Complete() => SecurePrefs.SetInt(EventCompletedKey(id), 1);

    public DateTime GetStartDate() => RemoteDate("start");

    public DateTime GetExpiredDate() => RemoteDate("finish");

    public bool IsEventStarted() => Time.UtcNow >= GetStartDate();

    /// <summary>The time left, which is negative after the end.</summary>
    public TimeSpan GetEventDuration() => GetExpiredDate() - Time.UtcNow;

    private float Reached(float progress, bool isMainProgress)
    {
        if (isMainProgress && progress >= targetValue)
        {
            Complete();
        }

        return progress;
    }

    /// <summary>A remote value beyond the calendar, such as one in milliseconds, stands for its end.</summary>
    private DateTime RemoteDate(string key) => remoteVarsCollection.Length > 0
        ? UnixDate.AddSeconds(Math.Clamp(RemoteVars.Get<long>(remoteVarsCollection, key), FirstSecond, LastSecond))
        : DateTime.MinValue;
}
