namespace Quillbrook.Engine;

/// <param name="begin">Called when the tween begins to move: reads the start value and returns what applies eased progress.</param>
internal sealed class ValueTween(SceneObject owner, float duration, Func<Action<float>> begin) : Tween(owner)
{
    private Action<float>? apply;

    private protected override float Duration => duration;

    private protected override void Apply(float time, bool backwards)
    {
        float progress = duration > 0 ? time / duration : 1;
        apply ??= begin();
        apply(Curve.Apply(backwards ? 1 - progress : progress));
    }
}
