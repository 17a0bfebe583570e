namespace Quillbrook.Engine;

/// <summary>
/// An animation that plays from the frame in which it is made. It goes on while its owner is switched off and dies
/// when the owner is destroyed.
/// </summary>
public abstract class Tween
{
    private const float Tolerance = 1e-5f;

    private double elapsed;
    private float delay;
    private bool isEndless;
    private int loopsDone;
    private bool goesBack;
    private bool isKilled;
    private Action? onUpdate;
    private Action? onComplete;

    private protected Tween(SceneObject owner)
    {
        Owner = owner;
        Runtime.Current.Tweens.Add(this);
    }

    public bool IsRunning => !isKilled && !IsComplete && Owner.IsAlive;

    internal SceneObject Owner { get; }

    internal bool IsUnscaled { get; private set; }

    /// <summary>A sequence drives it, not the frame.</summary>
    internal bool IsNested { get; set; }

    /// <summary>The delay and the one pass, or for ever.</summary>
    internal float TotalDuration => isEndless ? float.PositiveInfinity : delay + Duration;

    private protected abstract float Duration { get; }

    private protected Ease Curve { get; private set; } = Ease.OutQuad;

    private bool IsComplete => !isEndless && loopsDone == 1;

    /// <summary>The default is <see cref="Ease.OutQuad"/>. A sequence has no ease of its own.</summary>
    public Tween Eased(Ease ease)
    {
        Curve = ease;
        return this;
    }

    public Tween After(float seconds)
    {
        delay = seconds;
        return this;
    }

    /// <summary>Plays for ever. With <paramref name="backAndForth"/>, every second pass of a value tween runs backwards.</summary>
    public Tween Looped(bool backAndForth = false)
    {
        isEndless = true;
        goesBack = backAndForth;
        return this;
    }

    /// <summary>Plays on while game time is stopped.</summary>
    public Tween Unscaled()
    {
        IsUnscaled = true;
        return this;
    }

    public Tween OnUpdate(Action callback)
    {
        onUpdate += callback;
        return this;
    }

    public Tween OnComplete(Action callback)
    {
        onComplete += callback;
        return this;
    }

    /// <summary>Stops where it is, without the completion callback.</summary>
    public void Kill() => isKilled = true;

    /// <summary>Jumps to the end, with the completion callback. An endless tween just stops.</summary>
    public void Complete()
    {
        if (IsRunning && !isEndless)
        {
            Seek(TotalDuration);
        }

        Kill();
    }

    internal void Advance(float seconds) => Seek(elapsed + seconds);

    /// <summary>Moves forwards to a time since the tween's beginning.</summary>
    internal void Seek(double time)
    {
        elapsed = time;
        while (IsRunning && time + Tolerance >= delay)
        {
            float inLoop = (float)(time - delay - ((double)loopsDone * Duration));
            bool isAtEnd = inLoop + Tolerance >= Duration;
            Apply(isAtEnd ? Duration : Math.Max(inLoop, 0), backwards: goesBack && loopsDone % 2 == 1);
            onUpdate?.Invoke();
            if (!isAtEnd || isKilled || (isEndless && Duration <= 0))
            {
                return;
            }

            loopsDone++;
            if (IsComplete)
            {
                onComplete?.Invoke();
                return;
            }

            OnLoop();
        }
    }

    /// <summary>Makes it ready for the next pass of the sequence that holds it.</summary>
    internal void Rewind()
    {
        loopsDone = 0;
        OnLoop();
    }

    private protected abstract void Apply(float time, bool backwards);

    private protected virtual void OnLoop()
    {
    }
}
