using Water.Flows;

namespace Water;

/// <summary>
/// The turn-on screen: the level of the set, the power bar that the rules fill, and the last seconds before a stalled
/// level starts again. A lit level offers a spin of the wheel for a video and goes on to the next.
/// </summary>
[Template(AppController.ResourcesViewsPath + TurnOnFlow.TurnOnClass)]
public sealed class TurnOnFlowView : DrawingFlowView
{
    /// <summary>Seconds of the lit level before the player may go on.</summary>
    private const float AdmireTime = 1;

    private readonly CompletedRibbon ribbonCompleted = new("turn_on_completed");
    private readonly Widget buttonGacha;
    private readonly Widget buttonNext;

    public TurnOnFlowView()
    {
        powerBar = Kit.Bar(Theme.Mustard);
        panelGame.Holding(
            powerBar.Sized(560, 60).At(Anchor.Top, 50, -255),
            new Image("Art/Items/dynamo").Sized(110, 110).At(Anchor.Top, -290, -240));
        panelResult.Holding(
            Kit.Rays(900).At(0, 330),
            new Image("Art/Items/bulb-happy").Sized(480, 480).At(0, 330),
            ribbonCompleted.At(Anchor.Top, 0, -420),
            buttonGacha = Kit.Button(Tone.Video, "free_spin", Gacha, "wheel").Sized(760, 180).At(Anchor.Bottom, 0, 820).Hidden()
                .Holding(Kit.Icon("video", 104).At(Anchor.TopRight, -24, -14)),
            buttonNext = Kit.Button(Tone.Go, "next_level", NextLevel, "next").Sized(760, 190).At(Anchor.Bottom, 0, 580).Hidden(),
            Kit.IconButton(Tone.Plain, "home", Home, 190).At(Anchor.Bottom, 0, 300));
        buttonHint.IsFree = false;
    }

    /// <summary>The summed power of the generators; the rules set its range and value.</summary>
    public Slider powerBar { get; }

    protected override int Retries => 0;

    /// <summary>The level of the set and the set's size alone, with no word before them.</summary>
    protected override string Title => $"{Game.CurrentLevel}/{LevelCount}";

    private static int LevelCount => App.GetLevelCount(TurnOnFlow.TurnOnClass);

    public override void Initialize()
    {
        base.Initialize();
        powerBar.Value = 0;
    }

    protected override void OnCompleted() => StartRoutine(RunResult());

    /// <summary>The next level of the set, or the hub after the last.</summary>
    public void NextLevel()
    {
        long level = Game.CurrentLevel;
        if (level >= LevelCount)
        {
            ChallengesHub.Open();
            return;
        }

        PanelFade.Transition(() =>
        {
            App.ClearSpawnedObjects();
            MainController.Current.ReloadGameScene(TurnOnFlow.TurnOnClass, level + 1);
        });
    }

    protected override void SpendOwnedHint() => App.AddHints(-1, TurnOnFlow.TurnOnClass, "Hint", MissionParameters);

    protected override void LogHintEvent() => AnalyticsFacade.TrackHintUsed(Game.LevelID, Game.LevelID, GameController.selectedGameClass);

    private IEnumerator<Delay> RunResult()
    {
        BeginResult();
        yield return Wait.For(AdmireTime);
        SetInputBlocked(false);
        yield return Wait.For(PutLevelAway());
        PanelFade.Hide();
        panelResult.Active = true;
        yield return Wait.For(ribbonCompleted.Stamp());
        buttonGacha.ScaleIn();
        yield return Wait.For(0.3f);
        buttonNext.ScaleIn();
    }
}
