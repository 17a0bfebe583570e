using Orv;

namespace Water;

/// <summary>
/// What the screens of all modes that are won with a drawn line share: the title, the hint, the last seconds, and the
/// change from the level to its result.
/// </summary>
public abstract partial class DrawingFlowView : BaseFlowView
{
    /// <summary>Idle seconds before the hint button first shakes.</summary>
    private const float NudgeAfter = 10;

    private const float NudgeInterval = 3;

    /// <summary>The screen classes that have refreshed the tracker's user properties in this run.</summary>
    private static readonly PerRun<HashSet<Type>> isUserPropertiesInitialized = new(() => []);

    private readonly Label levelText;
    private readonly Label resultLevelText;
    private readonly Countdown panelTimer;
    private readonly PointingHand tutorialHandHint = new PointingHand().Hidden();
    private float playerIdleDuration;

    protected DrawingFlowView()
    {
        AttachTo(Root = Kit.Screen(
            Depth.PlayScreen,
            panelGame = new Widget("Game").Filling().Holding(
                buttonHome = Kit.IconButton(Tone.Plain, "home", Home, 140).At(Anchor.TopLeft, 105, -110),
                buttonRetry = Kit.IconButton(Tone.Plain, "retry", Retry, 140).At(Anchor.TopLeft, 260, -110),
                levelText = Kit.RawText("", 76).Sized(480, 100).At(Anchor.Top, -8, -78),
                panelTimer = new Countdown().At(Anchor.Bottom, 0, 150),
                buttonHint = new HintButton(ShowHint).At(Anchor.BottomRight, -150, 160).Holding(tutorialHandHint)),
            panelResult = new Widget("Result").Filling().Hidden().Holding(
                resultLevelText = Kit.RawText("", 76).Sized(440, 110).At(Anchor.Top, 0, -110)),
            panelCoins.Widget.Sized(300, 112).At(Anchor.TopRight, -185, -110)));
    }

    protected static OrvController Services => OrvController.Instance;

    protected Canvas Root { get; }

    protected Widget panelGame { get; }

    protected Widget panelResult { get; }

    protected PanelCoins panelCoins { get; } = new();

    protected Widget buttonHome { get; }

    protected Widget buttonRetry { get; }

    protected HintButton buttonHint { get; }

    /// <summary>The retries and failures in a row that the mode has counted.</summary>
    protected abstract int Retries { get; }

    protected virtual string TitleId => "level_title";

    /// <summary>The title over the level and its result.</summary>
    protected virtual string Title => Localization.GetText(TitleId, "0", $"{Game.CurrentLevel}");

    /// <summary>Set by a screen whose stars depend on the ink.</summary>
    protected InkGauge? panelInk { get; private set; }

    public override void Initialize()
    {
        levelText.Text = resultLevelText.Text = Title;
        tutorialHandHint.Active = Retries >= 2 && !GameController.showHintOnRetry && RemoteVars.Get<int>("hint", "hand") >= Game.CurrentLevel;
    }

    public void Shop() => App.OpenShop();

    protected InkGauge AddInkGauge() => panelInk = panelGame.AddChild(new InkGauge().At(Anchor.Top, 0, -172));

    protected override void OnUpdate()
    {
        if (!Game.IsCompleted)
        {
            UpdateDisplay();
        }
    }

    /// <summary>Every frame until the level is won.</summary>
    protected virtual void UpdateDisplay()
    {
        var level = LevelController.Current;
        if (level.Metadata is { } metadata)
        {
            panelInk?.ShowInk(metadata.data.ink, DrawController.Current.InkUsed);
        }

        panelInk?.ShowStars(level.Flow!.GetStarReceived());
        bool isRunningOut = Game.TimeRemaining <= Game.SimulationMinResetDuration && level.IsSimulated && !level.IsFinished;
        panelTimer.Show(isRunningOut ? Game.TimeRemaining : null);
        NudgeWhenIdle();
    }

    /// <summary>The first step of every result.</summary>
    protected void BeginResult()
    {
        SetInputBlocked(true);
        panelTimer.Show(null);
        if (Tracker.IsReady && isUserPropertiesInitialized.Value.Add(GetType()))
        {
            Tracker.UpdateUserProperties();
        }
    }

    /// <summary>Covers the screen, keeps a picture of the level if the mode wants one, and clears the level away.</summary>
    /// <param name="takePicture">Becomes the picture's owner.</param>
    protected IEnumerator<Delay> PutLevelAway(Action<Picture>? takePicture = null)
    {
        bool isPanelFadeDone = false;
        PanelFade.Show(() => isPanelFadeDone = true);
        yield return Wait.Until(() => isPanelFadeDone);

        DrawController.Current.ClearHints();
        if (LevelController.Current.ThumbnailPrefix is { Length: > 0 } prefix)
        {
            Picture? thumbnail = null;
            ThumbnailCapturer.Instance!.Capture(picture => thumbnail = picture);
            yield return Wait.Until(() => thumbnail is not null);
            App.SaveLevelPreview(Game.CurrentLevel, thumbnail!, prefix);
            (takePicture ?? (picture => picture.Dispose()))(thumbnail!);
        }

        panelGame.Active = false;
        App.ClearSpawnedObjects();
        DrawController.Current.ClearLines();
        LevelController.Current.Object.Active = false;
    }

    private void NudgeWhenIdle()
    {
        if (Input.IsPointerHeld)
        {
            playerIdleDuration = 0;
            buttonHint.KillTweens();
            buttonHint.Turned(0);
        }

        if (!DrawController.Current.IsHintShown && !tutorialHandHint.Active)
        {
            playerIdleDuration += Time.Delta;
            if (playerIdleDuration > NudgeAfter && !buttonHint.IsTweening())
            {
                buttonHint.Nudge();
                playerIdleDuration -= NudgeInterval;
            }
        }
    }
}
