namespace Water;

/// <summary>The ways in which the play screens draw the eye.</summary>
public static class Motions
{
    /// <summary>A quick shake to either side.</summary>
    public static Sequence Nudge(this SceneObject target, float pause = 0) =>
        new Sequence(target).AppendInterval(pause).Append(target.PunchRotation(-10, 0.1f)).Append(target.PunchRotation(10, 0.1f));

    /// <summary>A shake every second, for ever.</summary>
    public static Tween Wiggle(this SceneObject target) => target.Nudge(pause: 1).Looped();

    public static Tween SlideInFromLeft(this Widget target)
    {
        target.Active = true;
        return target.Animate(0.3f, t => target.Pivot = target.Pivot with { X = float.Lerp(1.5f, 0.5f, t) });
    }

    /// <summary>Grows those that are switched on, one after the other.</summary>
    public static IEnumerator<Delay> ScaleInOneByOne(this IEnumerable<SceneObject> targets)
    {
        foreach (var target in targets.Where(target => target.Active))
        {
            target.ScaleIn();
            yield return Wait.For(0.1f);
        }
    }
}
