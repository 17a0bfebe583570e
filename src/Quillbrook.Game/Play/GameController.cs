using Orv;
using Water.Flows;

namespace Water;

/// <summary>The play scene. It starts one level, fails it when it stalls, and restarts or leaves it.</summary>
[Scene(SceneName)]
public sealed partial class GameController : SceneSingleton<GameController>
{
    public const string SceneName = "Game";

    /// <summary>The base scene and this one: nothing is open on top.</summary>
    private const int ScenesInPlay = 2;

    private static readonly PerRun<string> SelectedGameClass = new(() => AppController.MainClass);
    private static readonly PerRun<long> SelectedLevel = new(() => 1);
    private static readonly PerRun<bool> ShowHintOnRetry = new();

    private readonly LevelController level = new();
    private readonly DrawController drawing = new();
    private BaseFlowView? view;
    private bool retryHalted;
    private bool isTimerDisabled;

    /// <summary>On its way to the menu: a failure that comes before the scene has gone must not load it again.</summary>
    private bool isLeaving;

    public GameController()
    {
        AttachTo(new SceneObject().Holding(new SceneObject("Level").With(level), drawing.Object));
    }

    public static string selectedGameClass => SelectedGameClass.Value;

    public static long selectedLevel => SelectedLevel.Value;

    /// <summary>Has the next play scene start with its answer lines on show.</summary>
    public static ref bool showHintOnRetry => ref ShowHintOnRetry.Value;

    public string CurrentGameClass => selectedGameClass;

    public long CurrentLevel { get; private set; }

    /// <summary>The level's name in analytics, the same in every mode.</summary>
    public string LevelID => $"level_{CurrentLevel}";

    /// <summary>Tells the modes apart, such as "10007" for main level 7.</summary>
    public string CurrentLevelID => $"{level.Flow?.GetLevelIDPrefix()}{CurrentLevel:000}";

    /// <summary>It exists from the end of <see cref="BaseFlow.OnInitialized"/> on.</summary>
    public BaseFlowView View => view ?? throw new InvalidOperationException("The level has no play screen.");

    public bool IsRetrying { get; private set; }

    public bool IsCompleted { get; private set; }

    /// <summary>The seconds that a level may run without progress.</summary>
    public float SimulationMaxDuration { get; private set; }

    /// <summary>The last seconds of the timer, in which progress no longer winds it up.</summary>
    public float SimulationMinResetDuration { get; private set; }

    public float TimeRemaining => SimulationMaxDuration - level.SimulationTime;

    private static AppController App => AppController.Instance;

    private static bool IsFading => PanelFade.Instance.isFading;

    /// <summary>Chooses what the next play scene plays.</summary>
    public static void SetGameInfo(string gameClass, long level) => (SelectedGameClass.Value, SelectedLevel.Value) = (gameClass, level);

    public void EnableTimer() => isTimerDisabled = false;

    public void DisableTimer() => isTimerDisabled = true;

    /// <summary>To be called whenever the level makes progress.</summary>
    public void TryToResetSimulationTimer()
    {
        if (TimeRemaining > SimulationMinResetDuration)
        {
            level.ResetSimulationTimer();
        }
    }

    /// <summary>Restarts the level, once the running fade is over if there is one. A second call does nothing.</summary>
    public void Retry()
    {
        if (IsRetrying || isLeaving)
        {
            return;
        }

        IsRetrying = true;
        retryHalted = IsFading;
        if (!retryHalted)
        {
            Reload();
        }
    }

    public void Home()
    {
        if (!level.IsFinished)
        {
            level.Flow?.OnAbandoned();
        }

        MainFlowView.ResetRetryCounter();
        LeaveForMenu();
        if (!level.IsFinished)
        {
            ReportAbandonment();
        }
    }

    protected override void OnStart()
    {
        PanelFade.Hide();
        SimulationMaxDuration = RemoteVars.Get<float>("game", "sim_max_duration");
        SimulationMinResetDuration = RemoteVars.Get<float>("game", "sim_min_reset_duration");
        App.ApplyWaterColor();
        CurrentLevel = selectedLevel;
        Scenery.Look = SceneryLooks.For(CurrentGameClass, CurrentLevel);
        try
        {
            Load();
        }
        catch (LevelFormatException exception)
        {
            Refuse(exception.Message);
        }

        showHintOnRetry = false;
        App.UpdateBannerVisibility();
        OrvController.Instance.RefreshAllAds();
    }

    protected override void OnUpdate()
    {
        if (retryHalted && !IsFading && Scenes.Count == ScenesInPlay)
        {
            retryHalted = false;
            Reload();
        }

        if (level.IsSimulated && !IsRetrying && !isLeaving && !IsCompleted && !isTimerDisabled && TimeRemaining <= 0)
        {
            (level.Flow as MainFlow)?.CountFailure();
            Retry();
        }

        if (Input.WasBackReleased && OrvController.Instance.IsInputEnabled && Scenes.Count <= ScenesInPlay && !IsFading)
        {
            view?.Home();
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();

        // A spout that is still open can let a drop go after the water was cleared for the change of scene.
        App.ClearSpawnedObjects();
        Resources.ReleaseUnused();
    }

    private void LeaveForMenu()
    {
        isLeaving = true;
        PanelFade.Transition(() =>
        {
            // A retry that waited for the fade would load the level again, under the menu.
            Enabled = false;
            App.ClearSpawnedObjects();
            Scenes.Unload(SceneName);

            // The menu asks whether a level is open, so it must not start before this one has gone.
            Scenes.AtFrameEnd(MainController.Current.Start);
        });
    }

    private void Load()
    {
        var flow = App.LoadFlow(CurrentGameClass) ?? throw new LevelFormatException("its class has no rules");
        var screen = App.LoadView(CurrentGameClass) ?? throw new LevelFormatException("its class has no play screen");
        string text = App.LoadLevel(CurrentGameClass, CurrentLevel) is { } found && !string.IsNullOrWhiteSpace(found)
            ? found
            : throw new LevelFormatException("it has no text");
        level.Initialize(flow);
        view = screen.Create<BaseFlowView>(Object);
        view.Initialize();
        level.onCompleted += Complete;
        level.onFailed += Retry;
        level.Deserialize(text);
        level.Ready();
        if (showHintOnRetry && !drawing.IsTutorial)
        {
            drawing.Hint();
        }
    }

    private void Refuse(string reason)
    {
        Log.Error($"Level {CurrentLevel} of \"{CurrentGameClass}\" cannot be played: {reason}");
        view?.Object.Destroy();
        view = null;
        drawing.Enabled = false;
        PopupAlert.Tell("error", Localization.GetText("unknown_error"), LeaveForMenu);
    }

    private void Complete()
    {
        if (!IsRetrying)
        {
            drawing.UpdateDrawings(forceEnd: true);
            drawing.SetDrawMode(DrawController.DrawMode.Disabled);
            IsCompleted = true;
            View.Win();
        }
    }

    private void Reload()
    {
        App.ChooseLevel(CurrentGameClass, CurrentLevel);
        PanelFade.Transition(() =>
        {
            App.ClearSpawnedObjects();
            showHintOnRetry = drawing.IsHintShown;
            MainController.Current.ReloadGameScene();
        });
        if (!IsCompleted)
        {
            ReportFailure();
        }
    }
}
