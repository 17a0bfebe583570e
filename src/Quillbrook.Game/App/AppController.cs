using Orv;

namespace Water;

/// <summary>
/// What every screen asks for coins, hints, progress, content, ads and navigation. All that lasts is in the store;
/// the concerns are split over the files beside this one.
/// </summary>
public sealed partial class AppController : Singleton<AppController>
{
    private const int SecondsPerMinute = 60;
    private const int FramesPerCollection = 30;

    private readonly Sound soundClick = Resources.Sound("Sounds/click");

    /// <summary>The number of launches, this one included.</summary>
    public long SessionOrder => SecurePrefs.GetLong(SessionOrderPrefsKey);

    public bool IsChallengeEnabled => RemoteVars.Get<int>("ui", "challenge_enabled") == 1;

    /// <summary>The challenges are switched on, and the player has come far enough for them.</summary>
    public bool AreChallengesOpen => IsChallengeEnabled && IsLevelUnlocked(RemoteVars.Get<int>("ui", "challenge_min_level"));

    public bool IsFillBonusEnabled => RemoteVars.Get<string>("fillBonus") == "1";

    public bool IsFillBonusRVEnabled => true;

    public bool IsNewMenuActive => RemoteVars.Get<int>("HomeScreen") == 1;

    private static OrvController Services => OrvController.Instance;

    /// <summary>"45s" up to a minute and "01:02:03" above it. Whole days are dropped.</summary>
    public static string SecondsToTimer(long seconds) => seconds <= SecondsPerMinute
        ? $"{seconds}s"
        : TimeSpan.FromSeconds(seconds).ToString(@"hh\:mm\:ss", System.Globalization.CultureInfo.InvariantCulture);

    public void OnButtonExClicked(SceneObject button)
    {
        if (!button.IsTweening())
        {
            button.PunchScale(-0.15f * button.LocalScale.X, 0.2f, vibrato: 1).Unscaled();
        }

        AudioManager.Instance.Play(soundClick);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        LevelCount = GetLevelCount(MainClass);
    }

    protected override void OnStart()
    {
        ListenToTracker();
        Services.onRemoteVarsUpdated += OnRemoteVarsUpdated;
    }

    protected override void OnUpdate()
    {
        if (Input.WasBackReleased && Scenes.Count == 1 && !PanelFade.IsVisible)
        {
            AskToQuit();
        }

        if (Time.Frame % FramesPerCollection == 0)
        {
            Application.RequestGarbageCollection();
        }

        WatchDayClock();
    }

    protected override void OnPause(bool paused)
    {
        if (Notifications.IsInitialized)
        {
            UpdateSubscription(force: false);

            // Also on leaving, so that the reminders of an earlier run are not kept beside the new ones.
            Notifications.CancelAll();
            if (paused)
            {
                ScheduleReminders();
            }
            else
            {
                Notifications.HideAll();
            }
        }

        if (!paused)
        {
            ConsiderAppOpenAdOnReturn();
        }
    }

    private static void AskToQuit()
    {
        // Saved first, so that what the question says of the progress is true.
        Services.SaveProgress();
        string message = Services.IsLastSaveFailed ? Services.SaveFailureText("quit_confirm_unsaved") : Localization.GetText("quit_confirm");
        PopupAlert.Create(Localization.GetText("quit"), message)
            .AddAction(Localization.GetText("no").ToUpperInvariant(), null)
            .AddAction(Localization.GetText("yes").ToUpperInvariant(), () =>
            {
                Services.SaveProgress();
                Application.Quit();
            })
            .Show();
    }
}
