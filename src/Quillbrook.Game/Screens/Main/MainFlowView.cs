namespace Water;

/// <summary>The play screen of the main levels.</summary>
[Template(AppController.ResourcesViewsPath + AppController.MainClass)]
public sealed class MainFlowView : BaseFlowView
{
    private static readonly PerRun<int> RetryCount = new();

    public MainFlowView()
    {
        AttachTo(Kit.Screen(
            Depth.PlayScreen,
            Kit.IconButton(Tone.Plain, "home", Home, 140).At(Anchor.TopLeft, 105, -110),
            Kit.IconButton(Tone.Plain, "retry", Retry, 140).At(Anchor.TopLeft, 260, -110)));
    }

    public static ref int retryCount => ref RetryCount.Value;

    public static void ResetRetryCounter() => retryCount = 0;

    public override void Retry()
    {
        retryCount++;
        base.Retry();
    }
}
