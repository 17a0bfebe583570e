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
            long elapsed = Since((State.LastTrackTime ?? Time.UtcNow).Ticks);
            State.LastTrackTime = Time.UtcNow;
            return SecurePrefs.AddLong(PrefsActiveTime, elapsed);
        }
    }

    /// <summary>Since the first start, played or not.</summary>
    public static long PlayTimeTotal => Math.Max(TicksSinceFirstStart, PlayTimeActive);

    /// <summary>Of this session.</summary>
    public static long CurrentPlayTimeActive => Since((State.InstantiateTime ??= Time.UtcNow).Ticks);

    private static long TicksSinceFirstStart => Since(SecurePrefs.GetLong(PrefsFirstSessionTime));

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

    /// <summary>A clock that was set back makes no time pass, rather than time run backwards.</summary>
    private static long Since(long startTicks) => Math.Max(0, Time.UtcNow.Ticks - startTicks);

    /// <summary>Starts a session's active time at now, so that the time away is not counted.</summary>
    public static void ForceResetInstantiateTime() => State.InstantiateTime = State.LastTrackTime = Time.UtcNow;
}
