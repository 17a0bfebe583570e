using Water.Flows;

namespace Water;

/// <summary>
/// The flip challenge's screen: the run's score and the best, a swipe tutorial, and the revive offer. The best score is
/// kept as the stars of level 1, and only when a run ends without a revive.
/// </summary>
[Template(AppController.ResourcesViewsPath + FlipFlow.FlipClass)]
public sealed class FlipFlowView : ChallengeFlowView
{
    private const float SwipeLength = 560;

    private readonly Label scoreText;
    private readonly Label bestScoreText;
    private SecureInt currentScore = new(0);
    private int bestScore;

    public FlipFlowView()
        : base(SwipingHand(SwipeLength).At(300, -820))
    {
        panelGame.Holding(
            scoreText = Kit.RawText("0", 220).Outlined().Sized(600, 240).At(Anchor.Top, 0, -250),
            Kit.Counter("trophy", out bestScoreText).At(Anchor.Top, 0, -420));
    }

    public int CurrentScore => currentScore.Value;

    public int BestScore => bestScore;

    protected override string MissionName => FlipFlow.MissionName;

    protected override string VideoSource => FlipFlow.FlipClass;

    public void SetScore(SecureInt score)
    {
        currentScore = score;
        scoreText.Text = score.Format();
        if (score.Value > bestScore)
        {
            bestScore = score.Value;
            bestScoreText.Text = bestScore.Format();
            scoreText.PunchScale(0.2f, 0.3f);
        }
    }

    public override void ShowRevive()
    {
        reviveMessage.Text = Localization.GetText("revive_flip", "0", currentScore.Format());
        base.ShowRevive();
    }

    /// <summary>Keeps the best, reports the run, and starts a fresh one.</summary>
    public override void SkipRevive()
    {
        App.CompleteLevel(FlipFlow.FlipClass, 1, currentScore.Value, 0);
        Orv.OrvController.Instance.SaveProgress();
        PanelFade.Transition(() =>
        {
            App.ClearSpawnedObjects();
            TrackComplete();
            MainController.Current.ReloadGameScene(FlipFlow.FlipClass, 1);
        });
    }

    /// <summary>Reports the finished run with all the coins that it paid.</summary>
    public void TrackComplete()
    {
        var coins = new RewardRecord("level_complete", Product.Coins(FlipFlow.CoinGained));
        PublisherReports.Challenge(Progression.Completed, MissionName, Game.CurrentLevel, attemptNumber: 1, score: 0, reward: coins);
        FlipFlow.CoinGained = 0;
    }

    protected override void OnStart()
    {
        bestScore = App.GetLevelStars(FlipFlow.FlipClass, 1);
        bestScoreText.Text = bestScore.Format();
        SetScore(currentScore);
        tutorial.Active = true;
        panelRevive.Active = false;
    }

    protected override void OnRevived()
    {
        var score = currentScore;
        PanelFade.Transition(() =>
        {
            App.ClearSpawnedObjects();
            FlipFlow.reviveScore = score;
            MainController.Current.ReloadGameScene(FlipFlow.FlipClass, 1);
        });
    }
}
