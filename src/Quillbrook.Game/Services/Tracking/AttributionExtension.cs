/*
 * Turns event names into service tokens and sends them, and watches active play time for
 * milestones. Init must run first: it fills eventTokenDict from the text table and starts
 * WatchPlayTime on the controller. TrackEvent looks up the token, lets the caller add to the
 * event, and sends it once AttributionLauncher.IsLaunched is true. The last play-time milestone is
 * kept in SecurePrefs, so later runs do not send it again.
 */
using Quarn.Module.Launcher;

namespace Orv;

/// <summary>Sends attribution events by name. The service knows each by a token, which a shipped table gives.</summary>
public static partial class AttributionExtension
{
    /// <summary>The last play-time milestone that was sent, in minutes.</summary>
    public const string PrefsPlaytime = "afx:playtime";

    private const string TableName = "attribution_events_android";
    private const float PlayTimeCheckSeconds = 10;

    /// <summary>In minutes of active play, in ascending order.</summary>
    private static readonly (int Minutes, Action Track)[] PlayTimeMilestones =
    [
        (5, TrackPlayTime5Minutes),
        (30, TrackPlayTime30Minutes),
        (60, TrackPlayTime60Minutes),
        (120, TrackPlayTime120Minutes),
        (180, TrackPlayTime180Minutes),
    ];
    private static readonly PerRun<Dictionary<string, string>> eventTokenDict = new(() => new(StringComparer.OrdinalIgnoreCase));

    /// <summary>
    /// Whole periods of 24 hours rather than calendar days: 47 hours give 1.
    /// </summary>
    public static long DaysInstalled => Tracker.PlayTimeTotal / TimeSpan.TicksPerDay;

    /// <summary>Once per run.</summary>
    public static void Init()
    {
        if (Resources.FindText(TableName) is { } table)
        {
            Log.Info("attribution_events loaded");
            string[] lines = table.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
            // The table alternates between a line with a name and a line with its token. Blank
            // lines are skipped, a last name without a token is dropped, and a repeated name takes
            // the later token.
            foreach (string[] pair in lines.Chunk(2).Where(pair => pair.Length == 2))
            {
                eventTokenDict.Value[pair[0]] = pair[1];
            }
        }

        // A second call of Init would start a second watcher beside this one.
        OrvController.Instance.StartRoutine(WatchPlayTime());
    }

    /// <summary>Until the service is launched, events are neither sent nor kept.</summary>
    public static void TrackEvent(string eventName, Action<AttributionEvent>? customInitialization = null)
    {
        if (AttributionLauncher.IsLaunched)
        {
            // An event without a token is given up here, after RequireToken has logged the error.
            if (RequireToken(eventName) is not { } token)
            {
                return;
            }

            var attributionEvent = new AttributionEvent(token);
            customInitialization?.Invoke(attributionEvent);
            Application.Service<IAttribution>().TrackEvent(attributionEvent);
        }

        // Also reached before the launch, so a verbose log shows events that were not sent.
        LogEvent(eventName);
    }

    public static void LogEvent(string eventName)
    {
        if (OrvController.Existing is { verboseLog: true } services)
        {
            services.VerboseLog($"Attribution event {eventName}: {RequireToken(eventName)}");
        }
    }

    /// <summary>
    /// Searches the whole table and compares tokens by exact case. An unknown token gives null.
    /// </summary>
    public static string? NameOfToken(string token) => eventTokenDict.Value.FirstOrDefault(entry => entry.Value == token).Key;

    private static string? RequireToken(string eventName)
    {
        if (!eventTokenDict.Value.TryGetValue(eventName, out string? token))
        {
            Log.Error($"Event {eventName} does not registered properly");
        }

        return token;
    }

    private static IEnumerator<Delay> WatchPlayTime()
    {
        while (true)
        {
            yield return Wait.For(PlayTimeCheckSeconds);

            // A milestone marked as sent before the service is up would never be.
            if (!AttributionLauncher.IsLaunched)
            {
                continue;
            }

            long sent = SecurePrefs.GetLong(PrefsPlaytime);
            long played = Tracker.PlayTimeActive / TimeSpan.TicksPerMinute;
            // With 5 stored and 65 minutes played, both 30 and 60 are sent in one pass. The
            // ascending order of the table makes 60 the value that stays stored.
            foreach (var (minutes, track) in PlayTimeMilestones.Where(milestone => sent < milestone.Minutes && milestone.Minutes <= played))
            {
                track();
                // Stored after each event, so that a failure in a later one does not cause the
                // earlier ones to be sent again.
                SecurePrefs.SetLong(PrefsPlaytime, minutes);
            }
        }
    }
}
