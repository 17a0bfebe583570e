namespace Quillbrook.Engine;

/// <summary>Tweens and callbacks on one time line. Finish setting a tween up before adding it.</summary>
public sealed class Sequence(SceneObject owner) : Tween(owner)
{
    private readonly List<(float Start, Tween Tween)> members = [];
    private float length;
    private float lastStart;

    private protected override float Duration => length;

    /// <summary>Plays after everything added so far.</summary>
    public Sequence Append(Tween tween) => Insert(lastStart = length, tween);

    /// <summary>Plays together with the last appended tween.</summary>
    public Sequence Join(Tween tween) => Insert(lastStart, tween);

    public Sequence Insert(float time, Tween tween)
    {
        tween.IsNested = true;
        members.Insert(members.FindLastIndex(member => member.Start <= time) + 1, (time, tween));
        length = Math.Max(length, time + tween.TotalDuration);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        lastStart = length;
        length += seconds;
        return this;
    }

    public Sequence AppendCallback(Action callback) => Append(Owner.CallAfter(0, callback));

    private protected override void Apply(float time, bool backwards)
    {
        foreach (var (start, tween) in members)
        {
            if (start <= time && IsRunning)
            {
                tween.Seek(time - start);
            }
        }
    }

    private protected override void OnLoop() => members.ForEach(member => member.Tween.Rewind());
}
