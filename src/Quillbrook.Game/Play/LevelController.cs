using Water.Flows;

namespace Water;

/// <summary>Holds a level's items as its children, starts their physics, and announces the verdict of the mode's rules.</summary>
public sealed partial class LevelController : SceneSingleton<LevelController>
{
    private readonly List<SleepStart> sleepStart = [];
    private float simulationStartTime;

    public event Action? onCompleted;

    public event Action? onFailed;

    /// <summary>None when the level's class has no rules.</summary>
    public BaseFlow? Flow { get; private set; }

    public bool IsSimulated { get; private set; }

    /// <summary>The rules have given their verdict.</summary>
    public bool IsFinished { get; private set; }

    /// <summary>Seconds since the simulation started or its timer was last reset; 0 before.</summary>
    public float SimulationTime => IsSimulated ? Time.Now - simulationStartTime : 0;

    public string ThumbnailPrefix => Flow?.GetThumbnailPrefix() ?? "";

    public void Initialize(BaseFlow? flow)
    {
        Flow = flow;
        flow?.OnInitialized();
    }

    public void Ready() => Flow?.OnReady();

    /// <summary>Only the first call has an effect.</summary>
    public void StartSimulation()
    {
        if (IsSimulated)
        {
            return;
        }

        foreach (var sleeper in sleepStart.Where(sleeper => sleeper.IsAlive))
        {
            sleeper.Simulate();
        }

        IsSimulated = true;
        ResetSimulationTimer();
        Flow?.OnSimulationStarted();
        GameController.Instance?.ReportStart();
    }

    public void ResetSimulationTimer() => simulationStartTime = Time.Now;

    protected override void OnUpdate()
    {
        if (IsSimulated && !IsFinished && Flow?.OnUpdate() is { } state and not BaseFlow.State.Progress)
        {
            try
            {
                (state == BaseFlow.State.Completed ? onCompleted : onFailed)?.Invoke();
            }
            finally
            {
                IsFinished = true;
            }
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Flow?.OnDestroyed();
    }
}
