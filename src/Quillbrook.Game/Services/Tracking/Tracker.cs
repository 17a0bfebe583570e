using System.Globalization;

namespace Orv;

/// <summary>The in-house event hub. It queues events until the services are ready, and then hands them to its listeners.</summary>
public sealed partial class Tracker : Singleton<Tracker>
{
    public const string PrefsFirstSessionBuildVersion = "TRB_FirstSessionBuildVersion";
    public const string PrefsFirstSessionPlayTime = "TRB_FirstSessionPlayTime";

    private const float UserUpdateIntervalSeconds = 10;

    /// <summary>Static, so that it is there before the tracker's object is.</summary>
    private static readonly PerRun<RunState> Run = new(() => new RunState());

    /// <summary>Raised with the event's name and its merged payloads.</summary>
    public static event Action<string, IReadOnlyDictionary<string, string>>? onEventLogged
    {
        add => State.EventLogged += value;
        remove => State.EventLogged -= value;
    }

    /// <summary>Listeners may add entries.</summary>
    public static event Action<Dictionary<string, string>>? onUserPropertiesUpdated
    {
        add => State.UserPropertiesUpdated += value;
        remove => State.UserPropertiesUpdated -= value;
    }

    /// <summary>After every listener of <see cref="onUserPropertiesUpdated"/>.</summary>
    public static event Action<Dictionary<string, string>>? onUserPropertiesReady
    {
        add => State.UserPropertiesReady += value;
        remove => State.UserPropertiesReady -= value;
    }

    /// <summary>The tracker's object has started. The first event, flush or update asks for it.</summary>
    public static bool IsInstantiated => State.IsInstantiated;

    public static bool IsReady => SecurePrefs.IsInitialized && IsInstantiated && (State.ReadyValidation?.Invoke() ?? true);

    private static RunState State => Run.Value;

    /// <summary>The test that was added last decides.</summary>
    public static void AddReadyValidation(Func<bool> test) => State.ReadyValidation = test;

    /// <summary>Of two payloads with the same key the later wins.</summary>
    public static void Log(string name, params IReadOnlyDictionary<string, object>[] payloads)
    {
        if (!Wake())
        {
            State.Queue.Enqueue(new LogQueue(name, payloads));
            return;
        }

        Dictionary<string, string> data = [];
        foreach (var (key, value) in payloads.SelectMany(payload => payload))
        {
            data[key] = Convert.ToString(value, CultureInfo.CurrentCulture) ?? "";
        }

        State.EventLogged?.Invoke(name, data);
    }

    public static void FlushLogQueue()
    {
        while (Wake() && State.Queue.TryDequeue(out var entry))
        {
            Log(entry.name, entry.payloads);
        }
    }

    /// <summary>At most once in ten seconds.</summary>
    public static void UpdateUserProperties()
    {
        if (!Wake() || Time.UnscaledNow - State.LastUserUpdate < UserUpdateIntervalSeconds)
        {
            return;
        }

        if (State.IsFirstSession)
        {
            SecurePrefs.SetLong(PrefsFirstSessionPlayTime,
                Math.Max(SecurePrefs.GetLong(PrefsFirstSessionPlayTime), TicksSinceFirstStart / TimeSpan.TicksPerMinute));
        }

        Dictionary<string, string> properties = new()
        {
            ["user.installBuildVersion"] = SecurePrefs.GetString(PrefsFirstSessionBuildVersion),
            ["user.currentBuildVersion"] = Application.Version,
            ["user.playtimeFirstSession"] = SecurePrefs.GetLong(PrefsFirstSessionPlayTime).ToString(CultureInfo.InvariantCulture),
        };
        State.UserPropertiesUpdated?.Invoke(properties);
        State.UserPropertiesReady?.Invoke(properties);
        State.LastUserUpdate = Time.UnscaledNow;
    }

    protected override void OnStart()
    {
        State.IsInstantiated = true;
        State.InstantiateTime ??= Time.UtcNow;
        InitializeSession();
    }

    /// <summary>Makes the tracker's object if there is none yet.</summary>
    /// <returns>Whether the tracker is ready.</returns>
    private static bool Wake() => Instance.IsAlive && IsReady;

    private sealed record LogQueue(string name, IReadOnlyDictionary<string, object>[] payloads);

    private sealed class RunState
    {
        public readonly Queue<LogQueue> Queue = new();
        public bool IsInstantiated;
        public bool IsFirstSession;
        public float LastUserUpdate;

        /// <summary>The start of this session's active time.</summary>
        public DateTime? InstantiateTime;

        /// <summary>Up to here the active time has been added to the store.</summary>
        public DateTime? LastTrackTime;
        public Func<bool>? ReadyValidation;
        public Action<string, IReadOnlyDictionary<string, string>>? EventLogged;
        public Action<Dictionary<string, object>>? PayloadBasicCreated;
        public Action<Dictionary<string, string>>? UserPropertiesUpdated;
        public Action<Dictionary<string, string>>? UserPropertiesReady;
    }
}
