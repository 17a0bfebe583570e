namespace Quillbrook.Engine;

/// <summary>The ways to animate an object. A tween reads its start value when it begins to move.</summary>
public static class Tweens
{
    /// <summary>Swings per second of a punch.</summary>
    private const int Vibrato = 10;

    /// <summary>A punch swings all the way past its resting value.</summary>
    private const float Elasticity = 1;

    /// <summary>Hands eased progress from 0 to 1 to a callback.</summary>
    public static Tween Animate(this SceneObject owner, float duration, Action<float> apply) => new ValueTween(owner, duration, () => apply);

    public static Tween Animate(this SceneObject owner, Func<float> get, Action<float> set, float to, float duration) =>
        Between(owner, get, set, to, duration, float.Lerp);

    public static Tween Animate(this SceneObject owner, Func<Vector2> get, Action<Vector2> set, Vector2 to, float duration) =>
        Between(owner, get, set, to, duration, Vector2.Lerp);

    public static Tween CallAfter(this SceneObject owner, float seconds, Action callback) =>
        owner.Animate(seconds, static _ => { }).OnComplete(callback);

    /// <summary>Animates <see cref="SceneObject.LocalPosition"/>.</summary>
    public static Tween MoveTo(this SceneObject target, Vector2 to, float duration) =>
        target.Animate(() => target.LocalPosition, value => target.LocalPosition = value, to, duration);

    /// <summary>Animates <see cref="SceneObject.Position"/>.</summary>
    public static Tween MoveToWorld(this SceneObject target, Vector2 to, float duration) =>
        target.Animate(() => target.Position, value => target.Position = value, to, duration);

    /// <summary>Follows straight segments between world points, evenly by distance.</summary>
    public static Tween MoveAlong(this SceneObject target, IReadOnlyList<Vector2> path, float duration)
    {
        var line = new Polyline(path);
        return target.Animate(duration, t => target.Position = line.PointAt(t * line.Length));
    }

    public static Tween ScaleTo(this SceneObject target, float to, float duration) => target.ScaleTo(new Vector2(to), duration);

    public static Tween ScaleTo(this SceneObject target, Vector2 to, float duration) =>
        target.Animate(() => target.LocalScale, value => target.LocalScale = value, to, duration);

    /// <summary>Turns through the whole difference, not the shorter way round.</summary>
    public static Tween RotateTo(this SceneObject target, float degrees, float duration) =>
        target.Animate(() => target.LocalRotation, value => target.LocalRotation = value, degrees, duration);

    public static Tween FadeTo(this SceneObject target, float alpha, float duration) =>
        target.Animate(() => target.Alpha, value => target.Alpha = value, alpha, duration);

    /// <param name="vibrato">Swings per second; there are always at least two.</param>
    /// <param name="elasticity">From 0 to 1: how far the swings go past the resting value.</param>
    public static Tween PunchScale(this SceneObject target, float amount, float duration, int vibrato = Vibrato, float elasticity = Elasticity) =>
        Punch(target, () => target.LocalScale, (rest, swing) => target.LocalScale = rest + new Vector2(amount * swing), duration, vibrato, elasticity);

    public static Tween PunchPosition(this SceneObject target, Vector2 amount, float duration) =>
        Punch(target, () => target.LocalPosition, (rest, swing) => target.LocalPosition = rest + (amount * swing), duration, Vibrato, Elasticity);

    public static Tween PunchRotation(this SceneObject target, float degrees, float duration) =>
        Punch(target, () => target.LocalRotation, (rest, swing) => target.LocalRotation = rest + (degrees * swing), duration, Vibrato, Elasticity);

    public static bool IsTweening(this SceneObject owner) => Runtime.Current.Tweens.AnyOwnedBy(owner);

    public static void KillTweens(this SceneObject owner) => Runtime.Current.Tweens.OwnedBy(owner).ForEach(tween => tween.Kill());

    public static void CompleteTweens(this SceneObject owner) => Runtime.Current.Tweens.OwnedBy(owner).ForEach(tween => tween.Complete());

    private static ValueTween Between<T>(SceneObject owner, Func<T> get, Action<T> set, T to, float duration, Func<T, T, float, T> lerp) =>
        new(owner, duration, () =>
        {
            var from = get();
            return t => set(lerp(from, to, t));
        });

    private static ValueTween Punch<T>(SceneObject owner, Func<T> get, Action<T, float> set, float duration, int vibrato, float elasticity)
    {
        int swings = Math.Max(2, (int)(vibrato * duration));
        return new ValueTween(owner, duration, () =>
        {
            var rest = get();
            return t =>
            {
                // An overshooting ease carries on past the last swing, which gives the punch its small recoil.
                int swing = Math.Clamp((int)(t * swings), 0, swings - 1);
                set(rest, float.Lerp(Peak(swing), Peak(swing + 1), (t * swings) - swing));
            };
        });

        float Peak(int index) => index == 0 || index == swings ? 0 : (1 - ((index - 1f) / swings)) * (index % 2 == 1 ? 1 : -elasticity);
    }
}
