namespace Water;

/// <summary>Swells and shrinks for ever, to draw the eye to a button.</summary>
/// <param name="speed">Ways, out or back, per second of game time.</param>
public sealed class WatchVideoButton(float targetScale = 1.06f, float speed = 1.6f) : Component
{
    private int direction = 1;
    private float lerp;
    private float startScale;

    protected override void OnStart() => startScale = Object.LocalScale.X;

    protected override void OnUpdate()
    {
        lerp = Math.Clamp(lerp + (speed * direction * Time.Delta), 0, 1);
        Object.Scaled(float.Lerp(startScale, targetScale, lerp));
        direction = lerp switch { 0 => 1, 1 => -1, _ => direction };
    }
}
