using Water.Flows;

namespace Water;

[Template(AppController.ResourcesViewsPath + ValentineFlow.LevelClass)]
public sealed class ValentineFlowView : SeasonFlowView
{
    private static readonly PerRun<int> RetryCounter = new();

    public static ref int retryCount => ref RetryCounter.Value;

    protected override string LevelClass => ValentineFlow.LevelClass;

    protected override ref int RetryCount => ref retryCount;

    protected override bool ReportsHintUsed => true;

    protected override string SkipVideoSource => ValentineFlow.LevelClass;

    public static void ResetRetryCounter() => retryCount = 0;
}
