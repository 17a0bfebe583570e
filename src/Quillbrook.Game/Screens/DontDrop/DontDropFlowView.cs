/*
 * Runs the don't-drop screen from the start of a level to the change to the next one. Initialize
 * sets the labels and hides the result; during play the view shows the timer, the hand and the
 * hint. On a win, RecordWin pays the base coins and OnCompleted starts RunResult, which swaps the
 * panels behind a fade. NextLevel and BonusReward both end in GoToNextLevel, which saves and then
 * reloads the play scene or opens the hub. The retry count and DontDropFlow.showHintOnRetry are
 * static, so they outlast this view and must be cleared by hand.
 */
using Orv;
using Water.Flows;

namespace Water;

/// <summary>
/// The play screen of the don't-drop challenge: the level out of the count, a hand on the first level, the last seconds
/// before a win, one hint per level, and a coin reward that a video can raise.
/// </summary>
[Template(AppController.ResourcesViewsPath + DontDropFlow.LevelClass)]
public sealed partial class DontDropFlowView : BaseFlowView
{
    private const string CoinReason = "challenge_dont_drop";

    private static readonly PerRun<int> RetryCount = new();

    private readonly PanelCoins coins = new();
    /// <summary>
    /// Starts as the base reward and grows by the bonus once the video is paid out, so it holds the
    /// total shown on the card.
    /// </summary>
    private int reward;
    private int bonusReward;
    private bool isHintShown;

    /// <summary>
    /// Returned by reference, so that an increment or assignment writes straight into the static
    /// holder.
    /// </summary>
    public static ref int retryCount => ref RetryCount.Value;

    /// <summary>The coins of a won level, before any bonus.</summary>
    public static int Reward => RemoteVars.Get<int>("game", "dont_drop_reward");

    private static long Level => GameController.Current.CurrentLevel;

    protected override Dictionary<string, object> MissionParameters => Missions.Challenge(DontDropFlow.MissionName, Level);

    /// <summary>
    /// Null when the current level runs under other rules, so callers must use it conditionally.
    /// </summary>
    private static DontDropFlow? Rules => LevelController.Current.Flow as DontDropFlow;

    public static void ResetRetryCounter() => retryCount = 0;

    public override void Initialize()
    {
        levelText.Text = $"{Level}/{App.GetLevelCount(DontDropFlow.LevelClass)}";
        tutorial.Active = Level == 1 && !App.IsChallengeCompleted(DontDropFlow.LevelClass);
        panelResult.Active = false;
        reward = Reward;
        bonusReward = RemoteVars.Get<int>("game", "dont_drop_reward_video");
        rewardText.Text = $"+{reward}";
        bonusRewardText.Text = Localization.GetText("plus_coins", "0", $"{bonusReward}").ToUpperInvariant() + "?";
        // ScaleInOneByOne in RunResult needs them to start invisible.
        Array.ForEach(resultAnimatedTransforms, element => element.Scaled(0));
        buttonSkip.Active = false;
    }

    /// <summary>The rules have stored the level as won.</summary>
    protected override void RecordWin() => won.PayCoins(reward, CoinReason, coins);

    protected override void OnCompleted()
    {
        DontDropFlow.showHintOnRetry = false;
        StartRoutine(RunResult());
        retryCount = 0;
    }

    public override void Home()
    {
        // Leaving drops the hint carried between reloads and the retry count; Retry keeps the
        // first and raises the second.
        DontDropFlow.showHintOnRetry = false;
        retryCount = 0;
        base.Home();
    }

    public override void Retry()
    {
        retryCount++;
        base.Retry();
    }

    public void UpdateTimer(float secondsLeft) => panelTimer.Show(secondsLeft);

    public void HideTimer() => panelTimer.Show(null);

    public void HideTutorial() => tutorial.Active = false;

    public void PlayPopSound() => AudioManager.Instance.Play(PlaySounds.Named("pop"));

    public void MarkHintShown() => isHintShown = true;

    /// <summary>One hint a level, for a video. A reload after it shows the labels for nothing.</summary>
    public void ShowHint()
    {
        if (isHintShown)
        {
            PopupAlert.Tell("hint", Localization.GetText("no_hint"));
            return;
        }

        var product = Product.Hints(1);
        WatchVideo(new("hint", "hint", 1, DontDropFlow.LevelClass, "hint", "hint"), spent: product, grant: () =>
        {
            Rules?.Hint();
            // The instance flag refuses a second hint on this screen, while the static one
            // survives a reload of the level.
            isHintShown = DontDropFlow.showHintOnRetry = true;
            return new RewardRecord("hint", product);
        });
    }

    /// <summary>The bonus coins for a video, then the next level.</summary>
    public void BonusReward() => WatchVideo(
        new("bonus_reward", "coin", bonusReward, "dont_drop_bonus_reward", "currency", "bonus_reward"),
        () =>
        {
            reward += bonusReward;
            rewardText.Text = $"+{reward}";
            // Pays the bonus alone, since RecordWin has already paid the base. With a base of 10
            // and a bonus of 20, the label goes from +10 to +30 and 20 coins are paid here.
            won.PayCoins(bonusReward, CoinReason, coins);
            StartRoutine(GoToNextLevel());
            return new RewardRecord("bonus_reward", Product.Coins(reward));
        });

    public void NextLevel() => StartRoutine(GoToNextLevel());

    /// <summary>The hand taps at the first thing to take away, wherever it is.</summary>
    protected override void OnLateUpdate()
    {
        // Repeated each frame, after the updates, so the hand follows an item that moves. With no
        // item to remove, it stays where it was.
        if (tutorial.Active && Rules?.FirstToRemove is { } item)
        {
            tutorial.Position = Camera.Main.WorldToScreen(item.Object.Position);
        }
    }

    private IEnumerator<Delay> RunResult()
    {
        SetInputBlocked(true);
        yield return Wait.For(1);
        buttonNextLevel.Active = false;
        // The bonus is offered only if a hint was shown on this level. Otherwise the offer goes
        // and the plain next button takes its place.
        if (!isHintShown)
        {
            bonusRewardText.Active = buttonWatchVideo.Active = buttonSkip.Active = false;
            buttonNextLevel.Active = true;
        }

        bool isCovered = false;
        PanelFade.Show(() =>
        {
            SetInputBlocked(false);
            PanelFade.Hide();
            App.ClearSpawnedObjects();
            LevelController.Current.Object.Active = false;
            panelGame.Active = false;
            panelResult.Active = true;
            isCovered = true;
        });
        // The fade reports back through a callback, so the routine waits for the flag before it
        // animates the result panel.
        yield return Wait.Until(() => isCovered);
        yield return Wait.For(ribbonCompleted.Stamp());
        yield return Wait.For(resultAnimatedTransforms.ScaleInOneByOne());
        if (buttonWatchVideo.Active)
        {
            yield return Wait.For(1.5f);
            buttonSkip.ScaleIn(0.2f);
        }
    }

    private IEnumerator<Delay> GoToNextLevel()
    {
        // Keeps a second tap during the wait below from starting this routine again.
        SetInputBlocked(true);
        won.Show(panelReward.Position);
        OrvController.Instance.SaveProgress();
        yield return Wait.For(1.5f);

        // Both values are read before the fade, and its callback uses them once the screen is
        // covered.
        bool isFinished = App.IsLevelSetFinished(DontDropFlow.LevelClass);
        long next = App.GetLevelCurrent(DontDropFlow.LevelClass);
        PanelFade.Show(() =>
        {
            SetInputBlocked(false);
            App.ClearSpawnedObjects();
            if (!isFinished)
            {
                retryCount = 0;
                MainController.Current.ReloadGameScene(DontDropFlow.LevelClass, next);
            }
            else
            {
                Scenes.Unload(MainController.GameScene);
                Scenes.LoadOnTop(ChallengesController.SceneName);
            }
        });
    }
}
