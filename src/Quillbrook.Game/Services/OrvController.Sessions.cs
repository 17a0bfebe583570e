/*
 * Counts play sessions and days since the first start, and reports the milestones among them
 * through AttributionExtension. OnPause leads either to Pause, which notes the time and saves, or
 * to Resume, which closes the session after a long absence and starts the next one. The first
 * session is started by the end of the launch, through a forced CreateSession. currentSessionState
 * tells whether a session runs and isSessionCounted whether it has been counted. The session
 * counter and the last reported day are kept in SecurePrefs, so until that is initialized the
 * entry points return without effect.
 */
using Quarn.Module.Launcher;

namespace Orv;

public sealed partial class OrvController
{
    public const string PrefsUserSessionIndex = "user_session_index";
    public const string PrefsUserLaunchDay = "user_launch_day";

    /// <summary>A longer absence ends the session.</summary>
    private static readonly TimeSpan SessionTimeout = TimeSpan.FromMinutes(3);

    /// <summary>By the number of the session.</summary>
    private static readonly Dictionary<int, Action> SessionMilestones = new()
    {
        [1] = AttributionExtension.TrackSessions1,
        [10] = AttributionExtension.TrackSessions10,
        [25] = AttributionExtension.TrackSessions25,
        [50] = AttributionExtension.TrackSessions50,
        [100] = AttributionExtension.TrackSessions100,
    };

    /// <summary>By the whole days since the first start.</summary>
    private static readonly Dictionary<long, Action> RetentionMilestones = new()
    {
        [1] = AttributionExtension.TrackRetained1Day,
        [3] = AttributionExtension.TrackRetained3Day,
        [7] = AttributionExtension.TrackRetained7Day,
        [14] = AttributionExtension.TrackRetained14Day,
        [21] = AttributionExtension.TrackRetained21Day,
        [30] = AttributionExtension.TrackRetained30Day,
    };

    /// <summary>
    /// In UTC. A pause during an ad leaves it unchanged, because Resume does not measure the
    /// absence then.
    /// </summary>
    private DateTime pausedTime;

    /// <summary>The session that is under way has been counted. A forced start of it counts it no further.</summary>
    private bool isSessionCounted;

    /// <summary>
    /// Resume starts a session only from Closed, so it never starts the first one while the state
    /// is still Uninitialized.
    /// </summary>
    public enum SessionState
    {
        Uninitialized,
        Started,
        Closed,
    }

    public SessionState currentSessionState { get; private set; }

    /// <summary>
    /// Without force a running session is left alone. A session that starts before the attribution
    /// service is launched stays uncounted, and the forced call at the end of the launch then
    /// counts it.
    /// </summary>
    public void CreateSession(bool force)
    {
        if (!SecurePrefs.IsInitialized || (!force && currentSessionState == SessionState.Started))
        {
            return;
        }

        VerboseLog("Session started");
        currentSessionState = SessionState.Started;
        if (AttributionLauncher.IsLaunched && !isSessionCounted)
        {
            isSessionCounted = true;
            TrackSession();
            TrackRetention();
        }
    }

    public void TrackSession()
    {
        if (!SecurePrefs.IsInitialized)
        {
            return;
        }

        VerboseLog(nameof(TrackSession));
        // The lookup is by exact value, so session 11 raises the counter but reports nothing.
        if (SessionMilestones.GetValueOrDefault(SecurePrefs.AddInt(PrefsUserSessionIndex, 1)) is { } track)
        {
            track();
        }
    }

    /// <summary>Reports each day after that of the installation at most once.</summary>
    public void TrackRetention()
    {
        // Before the service is up nothing could be sent, and a day marked as reported then would never be.
        if (!SecurePrefs.IsInitialized || !AttributionLauncher.IsLaunched)
        {
            return;
        }

        VerboseLog(nameof(TrackRetention));
        long day = AttributionExtension.DaysInstalled;
        if (day == SecurePrefs.GetLong(PrefsUserLaunchDay))
        {
            return;
        }

        // Also an exact lookup: a player seen on day 2 and next on day 5 gets no report for day 3,
        // only the general one below.
        if (RetentionMilestones.GetValueOrDefault(day) is { } track)
        {
            track();
        }

        AttributionExtension.TrackRetainedDay();
        // Stored last, so that a day whose report throws is tried again on the next call.
        SecurePrefs.SetLong(PrefsUserLaunchDay, day);
    }

    protected override void OnPause(bool paused)
    {
        if (!SecurePrefs.IsInitialized)
        {
            return;
        }

        if (paused)
        {
            Pause();
        }
        else
        {
            Resume();
        }
    }

    private void Pause()
    {
        // The finally block saves progress during an ad too, and even if the tracker throws.
        try
        {
            if (!isWatchingAd)
            {
                LogIfSessionStarted("Session paused");
                pausedTime = Time.UtcNow;
                Tracker.UpdateUserProperties();
            }
        }
        finally
        {
            SaveProgress();
            if (IsLastSaveFailed)
            {
                ShowSaveFailure();
            }
        }
    }

    private void Resume()
    {
        long activeSeconds = Tracker.CurrentPlayTimeActive / TimeSpan.TicksPerSecond;
        if (isWatchingAd)
        {
            StopWatchingAd();
        }
        else if (activeSeconds >= 1 && Time.UtcNow - pausedTime > SessionTimeout)
        {
            // An absence of exactly three minutes keeps the session, anything longer closes it.
            // Clearing isSessionCounted lets the CreateSession call below count the new one.
            currentSessionState = SessionState.Closed;
            isSessionCounted = false;
            VerboseLog($"Session closed: {activeSeconds}s");
        }

        if (currentSessionState == SessionState.Closed)
        {
            Tracker.ForceResetInstantiateTime();
            CreateSession(force: false);
        }
        else if (activeSeconds >= 1)
        {
            LogIfSessionStarted("Session resumed");
        }

        // The day can change while a session continues, so a plain resume checks it too. If
        // CreateSession has just reported the day, this call returns early.
        TrackRetention();
    }

    private void LogIfSessionStarted(string message)
    {
        if (currentSessionState == SessionState.Started)
        {
            VerboseLog(message);
        }
    }
}
