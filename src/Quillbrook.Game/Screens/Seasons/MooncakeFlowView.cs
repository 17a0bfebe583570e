using Water.Flows;

namespace Water;

/// <summary>
/// One day of the moon festival: the festival's water and pencil, the ink's stars, and a stamp for every best star of a
/// day. Enough stamps win the festival's three sets.
/// </summary>
[Template(AppController.ResourcesViewsPath + MooncakeFlow.LevelClass)]
public sealed class MooncakeFlowView : SeasonFlowView.Of<MooncakeFlowView>
{
    private const string ThemeWater = "water-mooncake-goddess";
    private const string ThemePencil = "pencil-mooncake-goddess";
    private const string StarsPrefix = "level_";
    private const string StampVariable = "stamp";
    private const string ClaimedVariable = "claimed";

    /// <summary>Stamps that win the grand prize, whatever the event's target says.</summary>
    private const float GrandPrizeStamps = 75;

    /// <summary>Each set's pencil, water and glass; the last set is put on.</summary>
    private static readonly string[] GrandPrize =
    [
        "pencil-mooncake-boy", "water-mooncake-boy", "glass-mooncake-boy",
        "pencil-mooncake-girl", "water-mooncake-girl", "glass-mooncake-girl",
        "pencil-mooncake-goddess", "water-mooncake-goddess", "glass-mooncake-goddess",
    ];

    private readonly Color waterColor = Cosmetics.GetWater(ThemeWater).color;
    private readonly CosmeticPencil pencil = Cosmetics.GetPencil(ThemePencil);
    private ResultStars stars = null!;
    private Label stampsText = null!;
    private Canvas windowCompleteCanvas = null!;
    private Widget windowComplete = null!;
    private Widget windowCompleteConfetti = null!;

    /// <summary>The best stars of the day in play, once it is won.</summary>
    private int dayStars;

    private bool isClaiming;

    public MooncakeFlowView()
    {
        AddInkGauge();
    }

    protected override string LevelClass => MooncakeFlow.LevelClass;

    protected override string TitleId => "day_level";

    protected override bool ReportsHintUsed => true;

    protected override string HintVideoSource => "mooncake2019_hint";

    protected override string? RewardName => null;

    public override void Initialize()
    {
        base.Initialize();
        UpdateTheme();
    }

    /// <summary>The festival's water and pencil, whatever the player wears. Kept up in every frame.</summary>
    public void UpdateTheme()
    {
        WaterCamera.Current.SetColor(Ice.color = waterColor);
        DrawController.Current.UsePencil(pencil);
    }

    protected override SeasonReward RewardOf(long level) => SeasonReward.None;

    protected override void OnUpdate()
    {
        UpdateTheme();
        base.OnUpdate();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        App.ApplyWaterColor();
    }

    /// <summary>Keeps the day's best stars, adds what they gained to the stamps, and grants the prize once they are enough.</summary>
    protected override void RecordProgress()
    {
        long day = Game.CurrentLevel;
        long best = Event.GetProgressLong(StarsPrefix + day);
        dayStars = (int)Math.Max(best, LevelController.Current.Flow!.GetStarReceived());
        if (IsNewLevel)
        {
            Event.StartDayWait();
            Event.SetProgress(EventChallenge.LevelVariable, day, isMainProgress: false);
        }

        Event.SetProgressLong(StarsPrefix + day, dayStars, isMainProgress: false);
        float stamps = Event.IncrementProgress(StampVariable, dayStars - best, isMainProgress: false);
        isClaiming = stamps >= GrandPrizeStamps && Event.GetProgressLong(ClaimedVariable) == 0;
        if (isClaiming)
        {
            Event.SetProgressLong(ClaimedVariable, 1, isMainProgress: true);
            GrantCosmetics(GrandPrize, rewardName: null);
        }
    }

    /// <summary>A replayed earlier day leaves the gate alone, so the next day is open.</summary>
    protected override Widget ChooseResultButtons() =>
        !IsLastLevel && Event.GetProgress(EventChallenge.LevelVariable) > Game.CurrentLevel
            ? ShowWayOn(buttonNextLevel)
            : base.ChooseResultButtons();

    protected override void AddResultPanels(Widget result)
    {
        result.Holding(
            stars = new ResultStars().At(Anchor.Top, 0, -325),
            Kit.Card(620, 420).At(0, 160).Holding(
                Kit.Text("event_stamps", Theme.TextSize).Colored(Theme.FadedInk).Sized(540, 90).At(Anchor.Top, 0, -60),
                new Image("Art/Seasons/mooncake-emblem").Sized(200, 200).At(-150, -40),
                stampsText = Kit.RawText("", 104).Sized(300, 140).At(110, -40)));
        Root.Holding(windowCompleteCanvas = new Canvas(Depth.Menu).TakingBackKey(CloseGrandPrize).Hidden().Holding(
            Kit.Dim(0.8f),
            Kit.Stage(windowComplete = Kit.Window(1040, 1200).Holding(
                Kit.Title("event_grand_prize").Sized(900, 130).At(Anchor.Top, 0, -110),
                new EventRewardBundle(Challenge).Widget.At(0, 40),
                Kit.Button(Tone.Go, "claim", CloseGrandPrize, "check").Sized(560, 170).At(Anchor.Bottom, 0, 120),
                windowCompleteConfetti = Confetti.Burst(80, width: 900).At(Anchor.Top, 0, -80)))));
    }

    protected override IEnumerator<Delay> ShowWin()
    {
        stampsText.Text = FormattableString.Invariant($"{Event.GetProgress(StampVariable)}/{GrandPrizeStamps}");
        yield return Wait.For(stars.Stamp(dayStars));
        yield return Wait.For(ribbonCompleted.Stamp());
        SetInputBlocked(false);
        yield return Wait.For(1);
        if (isClaiming)
        {
            windowCompleteCanvas.Active = true;
            windowComplete.PopOpen().OnComplete(() =>
            {
                AudioManager.Instance.Play(Resources.Sound("Sounds/complete"));
                windowCompleteConfetti.Active = true;
            });
            yield return Wait.While(() => windowCompleteCanvas.Active);
            yield return Wait.For(0.5f);
        }
    }

    private void CloseGrandPrize() => windowCompleteCanvas.Active = false;
}
