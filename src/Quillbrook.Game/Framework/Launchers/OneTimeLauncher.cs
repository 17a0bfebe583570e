namespace Quarn.Module.Launcher;

/// <summary>Starts its service once per run, however many launchers of the kind there are, and does not wait for it.</summary>
public abstract class OneTimeLauncher<T> : ILauncher
    where T : OneTimeLauncher<T>
{
    private static readonly PerRun<bool> Launched = new();

    public static bool IsLaunched => Launched.Value;

    public float GetProgress() => 1;

    public void Launch(SceneObject host)
    {
        if (!IsLaunched)
        {
            Launched.Value = true;
            StartService();
        }
    }

    protected abstract void StartService();
}
