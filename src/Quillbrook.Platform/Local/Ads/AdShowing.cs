namespace Quillbrook.Platform.Local;

/// <summary>The rules of one full-screen card. Game time stands still behind it, as it does when a phone shows an ad.</summary>
public sealed class AdShowing : Component
{
    public const float VideoSeconds = 3;
    public const float InterstitialSeconds = 1;

    private readonly Action<AdEvent> report;
    private readonly long firstFrame = Time.Frame;
    private readonly float timeScale = Time.Scale;
    private bool isRewarded;

    private AdShowing(bool isVideo, Action<AdEvent> report)
    {
        IsVideo = isVideo;
        this.report = report;
    }

    public bool IsVideo { get; }

    /// <summary>In seconds.</summary>
    public float Elapsed => (float)(Time.Frame - firstFrame) / Time.FramesPerSecond;

    /// <inheritdoc cref="Elapsed"/>
    public float Duration => IsVideo ? VideoSeconds : InterstitialSeconds;

    public bool IsOver => Elapsed >= Duration;

    /// <summary>A video can be left at any time, at the cost of its reward.</summary>
    public bool CanClose => IsVideo || IsOver;

    public void Click() => report(AdEvent.Clicked);

    public void Close()
    {
        if (IsAlive && CanClose)
        {
            RewardIfEarned();
            Object.Destroy();
            Time.Scale = timeScale;
            report(AdEvent.Hidden);
        }
    }

    internal static AdShowing Start(IHouseViews views, int card, bool isVideo, Action<AdEvent> report)
    {
        var showing = new AdShowing(isVideo, report);
        views.FullScreenCard(card, showing).With(showing).KeepAcrossScenes();
        Time.Scale = 0;
        report(AdEvent.Displayed);
        report(AdEvent.RevenuePaid);
        return showing;
    }

    protected override void OnUpdate() => RewardIfEarned();

    private void RewardIfEarned()
    {
        if (IsVideo && IsOver && !isRewarded)
        {
            isRewarded = true;
            report(AdEvent.RewardReceived);
        }
    }
}
