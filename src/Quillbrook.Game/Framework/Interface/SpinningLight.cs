/*
 * Draws a ring of evenly spaced rays that turns by changing the widget's own rotation in Refresh,
 * so Draw works with fixed angles. With Intro set, OnShown starts Grow, which scales the widget up
 * over IntroDuration. Turning and growing both read FrameTime, so Timing picks the clock for the
 * two together.
 */
namespace Quarn;

/// <summary>Turning rays that fade from the middle outwards, for the back of a prize.</summary>
public sealed class SpinningLight : Widget
{
    public enum UpdateType
    {
        Normal = 0,
        UnscaledTime = 1,
    }

    public UpdateType Timing { get; set; }

    public Color Color { get; set; } = Color.White;

    public int SegmentCount { get; set; } = 30;

    /// <summary>The width of a ray, in radians.</summary>
    public float LightFactor { get; set; } = 0.1f;

    /// <summary>Degrees per second.</summary>
    public float Velocity { get; set; } = 20;

    /// <summary>Grows from nothing whenever it is shown.</summary>
    public bool Intro { get; set; }

    public float IntroDuration { get; set; } = 0.3f;

    private float FrameTime => Timing == UpdateType.Normal ? Time.Delta : Time.UnscaledDelta;

    protected override void OnShown()
    {
        if (Intro)
        {
            StartRoutine(Grow());
        }
    }

    protected override void Refresh() => LocalRotation = Geometry.Wrap360(LocalRotation + (Velocity * FrameTime));

    protected override void Draw(Painter painter)
    {
        var rect = Rect;
        float halfWidth = float.RadiansToDegrees(LightFactor) / 2;
        for (int i = 0; i < SegmentCount; i++)
        {
            // With 30 segments the rays start 12 degrees apart; a LightFactor of 0.1 makes each
            // about 5.7 degrees wide, 2.86 either side.
            float angle = 360f * i / SegmentCount;
            painter.DrawRay(rect.Center, Rim(angle - halfWidth), Rim(angle + halfWidth), Color);
        }

        Vector2 Rim(float degrees) => rect.Center + (Geometry.Direction(degrees) * rect.Size / 2);
    }

    private IEnumerator<Delay> Grow()
    {
        for (float time = 0; time < IntroDuration; time += FrameTime)
        {
            LocalScale = new Vector2(time / IntroDuration);
            yield return Wait.ForNextFrame;
        }

        // The loop stops short of full size, so this sets it exactly; a zero duration skips
        // straight here without dividing.
        LocalScale = Vector2.One;
    }
}
