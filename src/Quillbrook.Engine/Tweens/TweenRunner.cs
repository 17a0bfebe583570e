/*
 * Steps the registered tweens on each Advance, then drops those that ended or that a sequence
 * drives.
 */
namespace Quillbrook.Engine;

internal sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    /// <summary>
    /// Returns a new list, so completion callbacks can add tweens while the caller walks it.
    /// </summary>
    public List<Tween> OwnedBy(SceneObject owner) => tweens.FindAll(tween => IsOwnedBy(tween, owner));

    public bool AnyOwnedBy(SceneObject owner)
    {
        foreach (var tween in tweens)
        {
            if (IsOwnedBy(tween, owner))
            {
                return true;
            }
        }

        return false;
    }

    public void Advance(float delta)
    {
        // The count is taken first, so a tween added by a callback waits for the next call.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            float seconds = tween.IsUnscaled ? Time.UnscaledDelta : delta;
            if (!tween.IsNested && seconds > 0 && !Log.Guard((tween, seconds), static step => step.tween.Advance(step.seconds)))
            {
                tween.Kill();
            }
        }

        // Removing after the loop keeps its indexes valid.
        tweens.RemoveAll(static tween => tween.IsNested || !tween.IsRunning);
    }

    private static bool IsOwnedBy(Tween tween, SceneObject owner) => tween.Owner == owner && tween is { IsNested: false, IsRunning: true };
}
