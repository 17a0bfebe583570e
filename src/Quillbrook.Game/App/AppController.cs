namespace Water;

/// <summary>
/// What every screen asks for coins, hints, progress, content, ads and navigation. All that lasts is in the store;
/// the concerns are split over the files beside this one.
/// </summary>
public sealed partial class AppController : Singleton<AppController>
{
    private const int SecondsPerMinute = 60;

    /// <summary>The number of launches, this one included.</summary>
    public long SessionOrder => SecurePrefs.GetLong(SessionOrderPrefsKey);

    public bool IsChallengeEnabled => RemoteVars.Get<int>("ui", "challenge_enabled") == 1;

    /// <summary>The challenges are switched on, and the player has come far enough for them.</summary>
    public bool AreChallengesOpen => IsChallengeEnabled && IsLevelUnlocked(RemoteVars.Get<int>("ui", "challenge_min_level"));

    public bool IsFillBonusEnabled => RemoteVars.Get<string>("fillBonus") == "1";

    public bool IsFillBonusRVEnabled => true;

    public bool IsNewMenuActive => RemoteVars.Get<int>("HomeScreen") == 1;

    /// <summary>"45s" up to a minute and "01:02:03" above it. Whole days are dropped.</summary>
    public static string SecondsToTimer(long seconds) => seconds <= SecondsPerMinute
        ? $"{seconds}s"
        : TimeSpan.FromSeconds(seconds).ToString(@"hh\:mm\:ss", System.Globalization.CultureInfo.InvariantCulture);

    protected override void OnCreate()
    {
        base.OnCreate();
        LevelCount = GetLevelCount(MainClass);
    }

    protected override void OnUpdate()
    {
        WatchDayClock();
    }
}
