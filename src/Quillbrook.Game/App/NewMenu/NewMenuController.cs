namespace Water;

/// <summary>
/// The home menu that lies over the current level. Its buttons arrive as levels unlock, and it opens its overlays one after another.
/// </summary>
public sealed partial class NewMenuController : SceneSingleton<NewMenuController>
{
    /// <summary>The main levels that bring the menu itself, the review, the free spin and the challenges.</summary>
    public const int MenuLevel = 2;

    private const int ReviewLevel = 3;
    private const int FreeSpinLevel = 6;
    private const int ChallengeLevel = 8;

    private static readonly PerRun<bool> OffersBonusLevel = new();

    private readonly ActionQueue actionQueue = new();
    private readonly HashSet<string> queuedScenes = [];
    private bool shouldShowDailyReward;
    private bool hasShownDailyReward;

    /// <summary>The server's day of the last free spin.</summary>
    private long freeSpinDay;

    /// <summary>Has the next build-up offer a bonus level.</summary>
    public static ref bool ShouldOfferBonusLevel => ref OffersBonusLevel.Value;

    /// <summary>It has taken the classic menu's place, whether or not its buttons are on the screen.</summary>
    public static bool IsInUse => Instance is { Object.Active: true };

    public bool IsVisible { get; private set; }

    private static AppController App => AppController.Instance;

    private static MainController Main => MainController.Current;

    /// <summary>The day reads 0 until the clock has answered, and a spin booked on it would come round again at once.</summary>
    private bool IsFreeSpinAvailable => App.SubscriptionRedeemDayIndex > 0 && freeSpinDay < App.SubscriptionRedeemDayIndex;

    /// <summary>Builds the menu up, unless the player has yet to win the first level.</summary>
    public void Show()
    {
        if (IsVisible)
        {
            return;
        }

        IsVisible = tapToPlay.Active = panelButtons.Active = App.IsLevelUnlocked(MenuLevel);
        buttonSettings.Active = true;
        crossPromo.Active = false;
        if (IsVisible)
        {
            ShowUnlockedButtons();
            UpdatePromoVisibility();
            SlideIn();
            QueueOverlays();
        }
    }

    public void Hide()
    {
        if (IsVisible)
        {
            IsVisible = tapToPlay.Active = crossPromo.Active = false;
            SlideOut();
        }
    }

    public void TapToPlay()
    {
        Hide();
        DrawController.Instance?.SetDrawMode(DrawController.DrawMode.Enabled);
    }

    public void ClaimFreeSpin()
    {
        if (IsFreeSpinAvailable)
        {
            SecurePrefs.SetLong(AppController.NewMenuFreeSpinPrefsKey, freeSpinDay = App.SubscriptionRedeemDayIndex);
            App.NewGacha();
        }
        else
        {
            PopupAlert.Tell("whoops", Localization.GetText("vip_not_ready"));
        }
    }

    public void ShowDailyReward() => RequestLoadScene(DailyRewardController.SceneName);

    /// <summary>Opens a scene once those asked for before it have been closed. One that is waiting already is not queued again.</summary>
    public void RequestLoadScene(string sceneName)
    {
        if (queuedScenes.Add(sceneName))
        {
            actionQueue.Enqueue(new ActionQueue.Action
            {
                // The scene is there by the end of the frame that asks for it, and so before the first test.
                Start = () => Scenes.LoadOnTop(sceneName),
                Completed = () => !Scenes.IsLoaded(sceneName) && queuedScenes.Remove(sceneName),
            });
        }
    }

    public void UpdatePromoVisibility() => Array.ForEach(badges, badge => badge.UpdateVisibility());

    protected override void OnEnable() => Show();

    protected override void OnDisable() => IsVisible = false;

    protected override void OnLateUpdate()
    {
        if (GameController.Instance is { } game)
        {
            // The result has its star counter in that corner.
            buttonSettings.Active = GameController.selectedGameClass == AppController.MainClass && !game.IsCompleted;
        }

        if (!IsVisible)
        {
            return;
        }

        crossPromo.Active = buttonDailyReward.Active && !PanelFade.IsVisible && !PopupAlert.IsVisible
            && !OnlineController.Current.ShouldHideCrossPromo
            && Scenes.Loaded.All(scene => scene.Name is Boot.BaseScene or MainController.GameScene);
        DrawController.Instance?.SetDrawMode(DrawController.DrawMode.Disabled);
        UpdateDailyButtons();
        if (!hasShownDailyReward && shouldShowDailyReward && App.CurrentSubscriptionInfoState == AppController.SubscriptionInfoState.Ready)
        {
            hasShownDailyReward = true;
            if (DailyRewardController.IsClaimable)
            {
                ShowDailyReward();
            }
        }

        actionQueue.Update();
    }

    private void ShowUnlockedButtons()
    {
        buttonNft.Active = RemoteVars.Get<int>("NFTButtonEnabled") == 1;
        buttonNftLeaderboard.Active = RemoteVars.Get<int>("NFTLeaderboardEnabled") == 1;
        buttonDailyReward.Active = App.IsLevelUnlocked(AppController.DailyRewardLevel);
        buttonFreeSpin.Active = App.IsLevelUnlocked(FreeSpinLevel);
        buttonChallenge.Active = App.IsLevelUnlocked(ChallengeLevel) && App.AreChallengesOpen;
        if (buttonFreeSpin.Active && !SecurePrefs.HasKey(AppController.NewMenuFreeSpinPrefsKey))
        {
            SecurePrefs.SetLong(AppController.NewMenuFreeSpinPrefsKey, -1);
        }

        freeSpinDay = SecurePrefs.GetLong(AppController.NewMenuFreeSpinPrefsKey);
    }

    private void QueueOverlays()
    {
        if (App.IsLevelUnlocked(ReviewLevel) && !SecurePrefs.GetBool(AppController.RatePrefsKey))
        {
            RequestLoadScene(ReviewController.SceneName);
        }

        if (SecurePrefs.GetInt(AppController.NewMenuCollectedKeys) >= PanelKeys.KeysPerChest)
        {
            RequestLoadScene(UnlockChestController.SceneName);
        }

        shouldShowDailyReward = buttonDailyReward.Active && !ShouldOfferBonusLevel;
        if (ShouldOfferBonusLevel)
        {
            ShouldOfferBonusLevel = false;
            RequestLoadScene("BonusLevelOffer");
        }
    }

    private void UpdateDailyButtons()
    {
        dailyRewardMark.Active = buttonDailyReward.Active && DailyRewardController.IsClaimable;
        buttonFreeSpin.Tone = IsFreeSpinAvailable ? Tone.Coin : Tone.Plain;
        buttonFreeSpinFreeText.Active = IsFreeSpinAvailable;
        buttonFreeSpinTimerText.Active = !IsFreeSpinAvailable;
        buttonFreeSpinTimerText.Text = TimeLeft.Clock(App.SubscriptionNextRedeemDuration);
    }
}
