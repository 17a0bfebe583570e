using Water.Flows;

namespace Water;

/// <summary>
/// The precise challenge's screen: the stage of the series, the lives left, the settle countdown, the coins of a passed
/// stage, and the revive offer once the lives are gone.
/// </summary>
[Template(AppController.ResourcesViewsPath + PreciseFlow.PreciseClass)]
public sealed class PreciseFlowView : ChallengeFlowView
{
    /// <summary>A stage pays this, whatever the remote values say.</summary>
    private const int StageCoins = 5;

    private const float PayoutSeconds = 1.5f;

    private static readonly PerRun<int> RetryCount = new();

    private readonly Label levelText;
    private readonly Image[] activeLives;
    private readonly Countdown panelTimer;

    public PreciseFlowView()
        : base(HoldingHand().At(420, -120))
    {
        panelGame.Holding(
            Kit.Card(300, 130).At(Anchor.Top, 0, -100).Holding(levelText = Kit.RawText("", 80).Filling(20)),
            new Stack(Axis.Horizontal, 16).At(Anchor.Top, 0, -250).Holding(
                activeLives = [.. Enumerable.Range(0, PreciseFlow.Lives).Select(_ => Kit.Icon("heart", 100))]),
            panelTimer = new Countdown().At(Anchor.Bottom, 0, 150));
    }

    /// <summary>Retries within the current stage.</summary>
    public static ref int retryCount => ref RetryCount.Value;

    /// <summary>The glass's place on the screen, from which the coins of the stage fly.</summary>
    public Vector2 glassPosition { get; set; }

    protected override string MissionName => PreciseFlow.MissionName;

    protected override string VideoSource => PreciseFlow.PreciseClass;

    private static int StageCount => App.GetLevelCount(PreciseFlow.PreciseClass);

    public override void Initialize()
    {
        levelText.Text = $"{PreciseFlow.currentLevel}/{StageCount}";
        for (int i = 0; i < activeLives.Length; i++)
        {
            activeLives[i].Active = i < PreciseFlow.currentLives;
        }

        tutorial.Active = PreciseFlow.currentLevel == 1;
        panelRevive.Active = false;
    }

    public void UpdateTimer(float seconds) => panelTimer.Show(seconds);

    public void HideTimer() => panelTimer.Show(null);

    public override void ShowRevive()
    {
        Array.ForEach(activeLives, life => life.Active = false);
        reviveMessage.Text = Localization.GetText("revive_precise", "0", $"{PreciseFlow.currentLevel}");
        base.ShowRevive();
    }

    /// <summary>The rules have stored the best stage.</summary>
    protected override void RecordWin() => won.PayCoins(StageCoins, "challenge_precise", PanelCoins.Instance);

    protected override void OnCompleted() => StartRoutine(PassStage());

    public override void SkipRevive()
    {
        PreciseFlow.ResetProgress();
        Retry();
        retryCount = 0;
    }

    public override void Retry()
    {
        retryCount++;
        base.Retry();
    }

    /// <summary>Asks first. The stage and the lives stay as they are for the next visit.</summary>
    public override void Home() => PopupAlert.Create(Localization.GetText("quit"), Localization.GetText("precise_quit_confirm"))
        .AddAction(Localization.GetText("no").ToUpper(Application.Culture), null)
        .AddAction(Localization.GetText("yes").ToUpper(Application.Culture), () =>
        {
            retryCount = 0;
            base.Home();
        })
        .Show();

    protected override void OnRevived()
    {
        PreciseFlow.ResetLives();
        Retry();
    }

    private IEnumerator<Delay> PassStage()
    {
        won.Show(glassPosition);
        yield return Wait.For(PayoutSeconds);

        var reward = new RewardRecord("level_complete", Product.Coins(StageCoins));
        PublisherReports.Challenge(Progression.Completed, MissionName, PreciseFlow.currentLevel, retryCount + 1, score: 1, reward);
        if (PreciseFlow.currentLevel < StageCount)
        {
            PreciseFlow.currentLevel++;
            Retry();
        }
        else
        {
            App.SetChallengeCompleted(PreciseFlow.PreciseClass, true);
            PreciseFlow.ResetProgress();
            ChallengesHub.Open();
        }

        retryCount = 0;
        Orv.OrvController.Instance.SaveProgress();
    }
}
