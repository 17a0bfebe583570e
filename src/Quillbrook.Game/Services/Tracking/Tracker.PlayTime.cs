namespace Orv;

// All times are in ticks of 100 ns.
public sealed partial class Tracker
{
    public const string PrefsActiveTime = "TRB_PlayActiveTime";
    public const string PrefsFirstSessionTime = "TRB_FirstSessionTime";

    /// <summary>Over all runs. Every read adds the time since the last one to the store.</summary>
    public static long PlayTimeActive
    {
        get
        {
            var now = Time.UtcNow;
            long elapsed = (now - (State.LastTrackTime ?? now)).Ticks;
            State.LastTrackTime = now;
            return SecurePrefs.AddLong(PrefsActiveTime, elapsed);
        }
    }

    /// <summary>Since the first start, played or not.</summary>
    public static long PlayTimeTotal => Math.Max(TicksSinceFirstStart, PlayTimeActive);

    /// <summary>Of this session.</summary>
    public static long CurrentPlayTimeActive => (Time.UtcNow - (State.InstantiateTime ??= Time.UtcNow)).Ticks;

    private static long TicksSinceFirstStart => Time.UtcNow.Ticks - SecurePrefs.GetLong(PrefsFirstSessionTime);

    /// <summary>Only the first call of a run does anything.</summary>
    public static void InitializeSession()
    {
        if (State.LastTrackTime is not null)
        {
            return;
        }

        State.LastTrackTime = Time.UtcNow;
        State.IsFirstSession = !SecurePrefs.HasKey(PrefsFirstSessionTime);
        if (State.IsFirstSession)
        {
            SecurePrefs.SetLong(PrefsFirstSessionTime, Time.UtcNow.Ticks);
            SecurePrefs.SetString(PrefsFirstSessionBuildVersion, Application.Version);
        }
    }

    /// <summary>Starts a session's active time at now, so that the time away is not counted.</summary>
    public static void ForceResetInstantiateTime() => State.InstantiateTime = State.LastTrackTime = Time.UtcNow;
}
