using Water.Flows;

namespace Water;

[Template(AppController.ResourcesViewsPath + EasterFlow.LevelClass)]
public sealed class EasterFlowView : SeasonFlowView
{
    private static readonly PerRun<int> RetryCounter = new();

    public static ref int retryCount => ref RetryCounter.Value;

    protected override string LevelClass => EasterFlow.LevelClass;

    protected override ref int RetryCount => ref retryCount;

    public static void ResetRetryCounter() => retryCount = 0;

    /// <summary>Without waiting for the old play scene to go.</summary>
    protected override void LoadLevel(long level)
    {
        Scenes.Unload(GameController.SceneName);
        GameController.SetGameInfo(LevelClass, level);
        Scenes.LoadOnTop(GameController.SceneName);
    }
}
