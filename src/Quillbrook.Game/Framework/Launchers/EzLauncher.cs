namespace Quarn.Module;

/// <summary>Starts services in order, and reports their joint progress once per frame until all are ready.</summary>
public sealed class EzLauncher : Singleton<EzLauncher>
{
    private static readonly PerRun<Action<float>?> ProgressHandlers = new();

    private ILauncher[] launchers = [];
    private float currentProgress;
    private bool isCompleted;

    /// <summary>Raised with a share from 0 to 1.</summary>
    public static event Action<float>? onProgress
    {
        add => ProgressHandlers.Value += value;
        remove => ProgressHandlers.Value -= value;
    }

    /// <summary>The sum over all launchers.</summary>
    public static float CurrentProgress => Existing?.currentProgress ?? 0;

    public static float TotalProgress => Existing?.launchers.Length ?? 0;

    /// <summary>A later launch passes the whole list again.</summary>
    public static void Launch(params ILauncher[] launchers)
    {
        Instance.isCompleted = false;
        Instance.launchers = launchers;
        foreach (var launcher in launchers)
        {
            launcher.Launch(Instance.Object);
        }
    }

    protected override void OnUpdate()
    {
        if (isCompleted || launchers.Length == 0)
        {
            return;
        }

        // Settled before the report, so that a handler which launches again is not taken for complete.
        currentProgress = launchers.Sum(launcher => launcher.GetProgress());
        isCompleted = currentProgress == launchers.Length;
        ProgressHandlers.Value?.Invoke(currentProgress / launchers.Length);
    }
}
