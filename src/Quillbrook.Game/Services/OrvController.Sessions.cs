using Quarn.Module.Launcher;

namespace Orv;

public sealed partial class OrvController
{
    public const string PrefsUserSessionIndex = "user_session_index";
    public const string PrefsUserLaunchDay = "user_launch_day";

    /// <summary>A longer absence ends the session.</summary>
    private static readonly TimeSpan SessionTimeout = TimeSpan.FromMinutes(3);

    private DateTime pausedTime;

    public enum SessionState
    {
        Uninitialized,
        Started,
        Closed,
    }

    public SessionState currentSessionState { get; private set; }

    public void CreateSession(bool force)
    {
        if (!SecurePrefs.IsInitialized || (!force && currentSessionState == SessionState.Started))
        {
            return;
        }

        VerboseLog("Session started");
        currentSessionState = SessionState.Started;
        if (AttributionLauncher.IsLaunched)
        {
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
        if (SecurePrefs.AddInt(PrefsUserSessionIndex, 1) is var index and (1 or 10 or 25 or 50 or 100))
        {
            AttributionExtension.TrackSessions($"af_playsession_{index}");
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

        if (day is 1 or 3 or 7 or 14 or 21 or 30)
        {
            AttributionExtension.TrackEvent($"af_day_{day}_retained");
        }

        AttributionExtension.TrackRetainedDay();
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
            currentSessionState = SessionState.Closed;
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
