/*
 * Runs one stage of the pouring challenge up to its verdict. OnItemSpawned collects the pipe and
 * the layout's glass and hooks the hot items, then OnReady swaps that glass for the stage's own.
 * OnUpdate works the pipe and judges the fill once it settles. Its failures and those from hot
 * contacts meet in Lose, which acts once and then retries or offers a revive. The stage and the
 * lives are static, so they carry over from one load to the next.
 */
using Water.Items;

namespace Water.Flows;

/// <summary>
/// The precise challenge: a press pours into the stage's glass, and lifting the finger stops the pour for good. Once the
/// fill has stood still for a while, a full glass passes the stage and anything less costs a life, as does every drop that
/// reaches a hot surface. Each stage is a load of the same layout with its own glass.
/// </summary>
public sealed class PreciseFlow : BaseFlow
{
    /// <summary>Seconds that the fill must stand still before it is judged.</summary>
    public const float EvaluationDuration = 4;

    public const string PreciseClass = "precise";

    public const string MissionName = "Precise";

    public const int Lives = 3;

    /// <summary>The countdown shows for these last seconds of the wait.</summary>
    private const float CountdownSeconds = 3;

    private static readonly PerRun<int> CurrentLevel = new(() => 1);
    private static readonly PerRun<int> CurrentLives = new(() => Lives);

    private Pipe? pipe;
    private Glass? glass;
    private float lastVolume;
    /// <summary>
    /// Counts up the seconds since the fill last changed; the first water sets it to 0.
    /// </summary>
    private float timer = EvaluationDuration;
    /// <summary>
    /// Stays true after the pipe closes, so a second press cannot pour again.
    /// </summary>
    private bool isOpened;
    private bool isLosing;

    /// <summary>The stage being played, from 1. It lasts across the reloads of a series.</summary>
    public static ref int currentLevel => ref CurrentLevel.Value;

    public static ref int currentLives => ref CurrentLives.Value;

    /// <summary>
    /// The layout's own glass until OnReady replaces it, and null if none has spawned.
    /// </summary>
    public Glass? StageGlass => glass;

    private static PreciseFlowView View => (PreciseFlowView)Game.View;

    public static void ResetProgress() => (currentLevel, currentLives) = (1, Lives);

    public static void ResetLives() => currentLives = Lives;

    /// <summary>The template of the stage's glass.</summary>
    public static string GlassTemplate(int stage) => $"{AppController.ResourcesItemsPath}Challenges/PreciseGlass{stage}";

    public override void OnInitialized()
    {
        Drawing.SetDrawMode(DrawController.DrawMode.Disabled);
        // Otherwise GameController would restart a stalled level by itself, without taking a life.
        Game.DisableTimer();
        AppController.Instance.LogPlayChallengeEvent();
        timer = EvaluationDuration;
    }

    public override void OnItemSpawned(Item item)
    {
        if (item is Pipe spout)
        {
            pipe = spout;
        }
        else if (item is Glass spawned)
        {
            glass = spawned;
            MakeManual(spawned);
        }

        if (item is HotItem hot)
        {
            hot.onContact += OnHotContact;
        }
    }

    public override void OnReady()
    {
        Level.StartSimulation();
        if (glass is null)
        {
            return;
        }

        View.glassPosition = Camera.Main.WorldToScreen(glass.Object.Position);
        // Only the choice of glass is clamped: with 5 levels, stage 7 uses glass 5 while
        // currentLevel stays 7.
        int stage = Math.Clamp(currentLevel, 1, AppController.Instance.GetLevelCount(PreciseClass));
        var stageGlass = Resources.Template(GlassTemplate(stage)).Create<Glass>(glass.Object.Parent);
        MakeManual(stageGlass);

        // Both stand on the same base line.
        float rise = PreciseGlasses.BaseOf(glass.Form) - PreciseGlasses.BaseOf(stageGlass.Form);
        // The shift follows the glass's own upright axis, so it also holds for a tilted one. Bases
        // of -1 and -1.5 give a rise of 0.5.
        stageGlass.Object.Position = glass.Object.Position + (Geometry.Direction(glass.Object.Rotation + 90) * rise);
        stageGlass.Object.Rotation = glass.Object.Rotation;
        stageGlass.Object.Get<SleepStart>()?.Simulate();
        glass.Object.Destroy();
        glass = stageGlass;
    }

    public override void OnSimulationStarted() => ReportMission(Progression.Started);

    public override State OnUpdate()
    {
        if (!isOpened && Input.WasPointerPressed && !Input.IsPointerOverUi)
        {
            pipe?.Open();
            isOpened = true;
            View.HideTutorial();
        }

        if (!isOpened || glass is null)
        {
            return State.Progress;
        }

        if (Input.WasPointerReleased)
        {
            pipe?.Close();
        }

        float volume = glass.Volume;
        if (volume <= 0)
        {
            return State.Progress;
        }

        // Any change, up or down, restarts the wait. After 1 still second 3 remain and the
        // countdown shows; another drop puts 4 back and hides it.
        if (volume != lastVolume)
        {
            (timer, lastVolume) = (0, volume);
        }
        else
        {
            timer += Time.Delta;
        }

        float remaining = Math.Max(EvaluationDuration - timer, 0);
        if (remaining <= CountdownSeconds && !glass.IsSmiling)
        {
            View.UpdateTimer(remaining);
        }
        else
        {
            View.HideTimer();
        }

        if (remaining > 0)
        {
            return State.Progress;
        }

        View.HideTimer();
        // After a loss even a full glass falls through to Lose, which then returns at once.
        if (volume >= 1 && !isLosing)
        {
            if (glass.IsSmiling)
            {
                return State.Progress;
            }

            glass.ForceSmile();
            // The level is 1 because the stages share one layout; the stage goes where TurnOnFlow
            // passes its star.
            AppController.Instance.CompleteLevel(PreciseClass, 1, currentLevel, 0);
            return State.Completed;
        }

        Lose();
        return State.Progress;
    }

    public override string GetLevelIDPrefix() => "40";

    /// <summary>
    /// The smile must not come from the water: OnUpdate takes a smiling glass as already passed and
    /// would never complete the stage.
    /// </summary>
    private static void MakeManual(Glass glass) =>
        glass.data = glass.data with { manualSmile = true, manualExcited = false, disableTheme = true };

    private static void ReportMission(Progression status, long? score = null) => PublisherReports.Challenge(
        status, MissionName, currentLevel, PreciseFlowView.retryCount + 1, score);

    private void OnHotContact(SceneObject other)
    {
        // Drops that still fall after a pass cost nothing.
        if (!Game.IsCompleted && other.Tag == Tags.Drop)
        {
            Lose();
        }
    }

    private void Lose()
    {
        if (isLosing)
        {
            return;
        }

        // Set first, so that several drops on a hot surface take one life between them.
        isLosing = true;
        currentLives--;
        if (currentLives <= 0)
        {
            Orv.OrvController.Instance.DisableInput();
            PanelFade.Show(() =>
            {
                PanelFade.Hide();
                Orv.OrvController.Instance.EnableInput();
                AppController.Instance.ClearSpawnedObjects();
                Level.Object.Active = false;
                View.HideTimer();
                View.ShowRevive();
            });
            return;
        }

        // With a retry already under way the life is still spent, but no second report or retry
        // follows.
        if (Game.IsRetrying)
        {
            return;
        }

        ReportMission(Progression.Failed, score: 0);
        View.Retry();
    }
}
