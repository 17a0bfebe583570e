/*
 * Runs a main level from its first frame to the way out: it sets up the buttons, times the attempt
 * and decides where a press on skip, next, levels, home or retry leads. The ways out first pass
 * AsksForRating, which can take the press for itself. NextLevel then tries a tutorial, a locked
 * chapter and an ad in turn before Play reloads the game scene inside a fade. A skip, by button or
 * by hint, stores its stars first and then joins that same path. The retry count is static and so
 * outlives the view, while playtime belongs to one view and is added to the stored total on a
 * retry or a skip.
 */
using Orv;

namespace Water;

/// <summary>The play screen of the main levels. This file holds the display and its buttons.</summary>
[Template(AppController.ResourcesViewsPath + AppController.MainClass)]
public sealed partial class MainFlowView : DrawingFlowView
{
    /// <summary>
    /// Hints are free below this level, so levels 1 to 5 give them away and level 6 is the first to
    /// charge.
    /// </summary>
    private const int FirstLevelWithPaidHint = 6;
    private const int StarsTutorialLevel = 2;

    /// <summary>The remote skip mode that puts a skip button beside the hint.</summary>
    private const int SkipByButton = 1;

    private static readonly PerRun<int> RetryCount = new();

    /// <summary>The next way out of the result asks for a rating instead.</summary>
    private bool showRateUs;

    private bool hasShownTutorialChallenges;

    /// <summary>Seconds of this attempt.</summary>
    private float playtime;

    public static ref int retryCount => ref RetryCount.Value;

    protected override int Retries => retryCount;

    private static long Level => Game.CurrentLevel;

    private static bool IsInterstitialLevel => Level >= RemoteVars.Get<int>("interstitial", "min_level");

    public static void ResetRetryCounter() => retryCount = 0;

    public override void Initialize()
    {
        base.Initialize();
        // A level that already has stars loses its stored time here, so the total that Retry or
        // SkipLevelInternal builds next starts from zero. Without stars the stored time is left to
        // grow.
        if (App.GetLevelStars(Level) > 0)
        {
            App.ResetLevelPlaytime(GameController.selectedGameClass, Level);
        }

        if (Level == StarsTutorialLevel && !SecurePrefs.GetBool(AppController.TutorialStarsPrefsKey))
        {
            if (!App.IsNewMenuActive)
            {
                StartRoutine(ShowTutorialStars());
            }

            // Marked as seen even when the new menu is active and the routine was not started, so
            // the tutorial gets this one chance.
            SecurePrefs.SetBool(AppController.TutorialStarsPrefsKey, true);
        }

        // NextLevel tests this copy and not the store, so whoever sets the stored flag during play
        // must set the field too.
        hasShownTutorialChallenges = SecurePrefs.GetBool(AppController.TutorialChallengesPrefsKey);
        buttonSkip.Active = SkipMode == SkipByButton;
        buttonHint.IsFree = Level < FirstLevelWithPaidHint;
        panelDebug.Active = Application.IsDebug;
        // Has to follow the lines above, because it overrides the skip button's state.
        // RevealDisplay later brings the ink panel and the buttons for the level back.
        if (NewMenuController.IsInUse)
        {
            buttonHint.Active = buttonHome.Active = buttonRetry.Active = buttonSkip.Active = false;
            panelInk!.Alpha = 0;
        }
    }

    public void SkipLevel()
    {
        // The press is counted before the video and the watch only in the callback, so the two
        // totals differ by the videos that were not completed.
        SecurePrefs.AddLong(AppController.TkSkipLevelPush, 1);
        WatchVideo(new("skip_level", "skip_level", 1, "skip_level", "level_skip", "skip_level"), () =>
        {
            SkipLevelInternal();
            SecurePrefs.AddLong(AppController.TkSkipLevelWatch, 1);
            return null;
        });
    }

    public void NextLevel()
    {
        // Each check that returns uses up the press. The rating clears its own flag, so the next
        // press gets past it.
        if (AsksForRating())
        {
            return;
        }

        // Fires on leaving the level just before the challenges open: with a challenge_min_level
        // of 10, that is level 9.
        if (Level == RemoteVars.Get<int>("ui", "challenge_min_level") - 1 && !hasShownTutorialChallenges && App.IsChallengeEnabled)
        {
            StartRoutine(ShowTutorialChallenges());
            // The field and the store are both set before the tutorial can call NextLevel again
            // through onSkip. Otherwise that second call would open the tutorial once more instead
            // of going on.
            SecurePrefs.SetBool(AppController.TutorialChallengesPrefsKey, hasShownTutorialChallenges = true);
            return;
        }

        int nextChapter = App.GetLevelChapter(Level + 1);
        // The last level has no successor, so the level count is tested first and the chapter lock
        // does not matter there.
        if (Level < App.LevelCount && !App.IsChapterUnlocked(nextChapter))
        {
            string message = Localization.GetText("collect_stars_to_unlock", "0", $"{App.GetStarsNeededInChapter(nextChapter)}");
            PopupAlert.Tell("not_enough_stars", message, ChooseLevels);
            return;
        }

        if (IsInterstitialLevel)
        {
            ShowInterstitial("complete_level", "level_complete");
        }

        if (Level < App.LevelCount)
        {
            // Loads the level that App holds as current, whereas Level reads the one in play from
            // Game.
            Play(App.CurrentLevel, withHint: false);
        }
        else
        {
            App.ChooseLevel(App.LevelCount);
            ChooseLevels();
        }
    }

    public void ChooseLevels()
    {
        if (!AsksForRating())
        {
            // The scenes are swapped inside the transition's callback, so spawned objects are
            // cleared before the game scene that they belong to is unloaded.
            PanelFade.Transition(() =>
            {
                App.ClearSpawnedObjects();
                Scenes.Unload(MainController.GameScene);
                Scenes.LoadOnTop(LevelsController.SceneName);
            });
        }
    }

    public override void Home()
    {
        if (!AsksForRating())
        {
            ShowOtherInterstitial("HomeButtonInterstitial", "back_to_home", "home");
            base.Home();
        }
    }

    public override void Retry()
    {
        if (AsksForRating())
        {
            return;
        }

        // Adds this attempt to the stored time and logs the sum: 20 seconds after an earlier 30
        // are reported as 50.
        float totalPlaytime = App.IncrementLevelPlaytime(GameController.selectedGameClass, Level, playtime);
        Tracker.Log("player.retryLevel", Tracker.PayloadBasic(), AppController.PayloadLevel(0, totalPlaytime), AppController.PayloadRetryLevel());
        retryCount++;
        AttributionExtension.TrackLevelAttempt();
        ShowOtherInterstitial("RestartButtonInterstitial", "retry", "retry");
        base.Retry();
    }

    public void ShowRateUs()
    {
        App.ShowRateUs();
        showRateUs = false;
    }

    public void Cosmetic()
    {
        App.OpenCosmetic();
        SecurePrefs.AddLong(AppController.TkCollectionPush, 1);
    }

    public void NFTShowWallet() => OnlineController.Current.ShowWallet();

    public void NFTOpenLeaderboard() => OnlineController.Current.ShowLeaderboard();

    public void ForceNewUX()
    {
        panelDebug.Active = false;
        App.ForceNewUX();
        Services.TriggerTaptic(3);
    }

    protected override void OnUpdate()
    {
        UpdateCrossPromo();
        base.OnUpdate();
    }

    protected override void UpdateDisplay()
    {
        base.UpdateDisplay();
        playtime += Time.Delta;
        // The buttons wait until the menu is out of sight, its level is unlocked and drawing is
        // enabled. From then on this holds in each frame, and RevealDisplay must bear being called
        // repeatedly.
        if (NewMenuController.IsInUse && !NewMenuController.Current.IsVisible && App.IsLevelUnlocked(NewMenuController.MenuLevel)
            && DrawController.Current.CurrentDrawMode == DrawController.DrawMode.Enabled)
        {
            RevealDisplay();
        }
    }

    protected override void SpendOwnedHint() => App.AddHints(-1, AppController.MainClass, "Hint", MissionParameters);

    protected override void LogHintEvent()
    {
        AttributionExtension.TrackHintUsage();
        AnalyticsFacade.TrackHintUsed(Game.LevelID, Game.LevelID, GameController.selectedGameClass);
        GameAnalytics.CustomEvent("hint", "levelID=" + OrvController.GetGameAnalyticsLevelID(Level));
    }

    protected override void GrantHint()
    {
        // In this mode the hint button is the skip button: what was paid for the hint wins the
        // level instead of showing an answer.
        if (SkipMode == SkipByHint)
        {
            SkipLevelInternal();
        }
        else
        {
            base.GrantHint();
        }
    }

    private static void Play(long level, bool withHint) => PanelFade.Transition(() =>
    {
        App.ClearSpawnedObjects();
        // Handed over in a static field, so it must be set before the reload for the new scene to
        // find it.
        GameController.showHintOnRetry = withHint;
        MainController.Current.ReloadGameScene(AppController.MainClass, level);
        if (App.IsNewMenuActive && !withHint)
        {
            MainController.Current.newMenu.Object.Active = true;
            MainController.Current.newMenu.Show();
        }
    });

    private static IEnumerator<Delay> ShowTutorialStars()
    {
        // Drawing stays off for as long as the tutorial scene is loaded, so strokes made on top of
        // it do not reach the level. Leaving the routine early would leave drawing disabled.
        DrawController.Current.SetDrawMode(DrawController.DrawMode.Disabled);
        // Without this wait the next one would end at once, since a scene that is still loading
        // does not count as loaded.
        yield return Wait.For(ShowOnTop(TutorialStarsController.SceneName));
        yield return Wait.While(() => Scenes.IsLoaded(TutorialStarsController.SceneName));
        DrawController.Current.SetDrawMode(DrawController.DrawMode.Enabled);
    }

    /// <summary>Ends once the scene is there.</summary>
    private static IEnumerator<Delay> ShowOnTop(string scene)
    {
        Scenes.LoadOnTop(scene);
        yield return Wait.Until(() => Scenes.IsLoaded(scene));
    }

    private IEnumerator<Delay> ShowTutorialChallenges()
    {
        yield return Wait.For(ShowOnTop(TutorialChallengesController.SceneName));
        // Subscribes only once the scene is there, as Current is needed. Skipping the tutorial
        // then repeats the NextLevel call that it interrupted.
        TutorialChallengesController.Current.onSkip += NextLevel;
    }

    /// <summary>Every frame after the new home menu has made way for the level.</summary>
    private void RevealDisplay()
    {
        // True in the first frame only, because the line at the end lifts the alpha above zero.
        // The animations thus start once, while the fade goes on for about a second.
        if (panelInk!.Alpha == 0)
        {
            buttonRetry.ScaleIn();
            buttonHint.ScaleIn();
            buttonSkip.Active = SkipMode == SkipByButton;
            panelKeys.Widget.Active = true;
            panelKeys.PlayIntroAnimation();
        }

        panelInk.Alpha = Math.Min(1, panelInk.Alpha + Time.Delta);
    }

    /// <returns>Whether a pending request for a rating took the place of what the player pressed.</returns>
    private bool AsksForRating()
    {
        // Copied first, since ShowRateUs clears the field and the caller still has to learn that
        // its press was used.
        bool isPending = showRateUs;
        if (isPending)
        {
            ShowRateUs();
        }

        return isPending;
    }

    private void SkipLevelInternal()
    {
        // The stars go in before NextLevel, so its chapter check already runs with the full stars
        // of the skipped level.
        ApplyStarsToLevel(AppController.StarsPerLevel, App.IncrementLevelPlaytime(AppController.MainClass, Level, playtime));
        NextLevel();
    }

    private void ShowOtherInterstitial(string remoteSwitch, string reason, string placement)
    {
        // Needs the service's switch, a level at or above the minimum and a remote value of
        // exactly 1. The ad after a won level checks the minimum level alone.
        if (Services.showOtherInterstitial && IsInterstitialLevel && RemoteVars.Get<int>(remoteSwitch) == 1)
        {
            ShowInterstitial(reason, placement);
        }
    }

    private void ShowInterstitial(string reason, string placement) =>
        App.ShowInterstitialAd(new(Game.CurrentLevelID, reason), reason, placement, reason, MissionParameters);
}
