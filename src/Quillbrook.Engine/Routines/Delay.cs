namespace Quillbrook.Engine;

/// <summary>What a routine waits for before its next step. The default is the next frame.</summary>
public readonly struct Delay
{
    private Delay(RoutinePhase phase, float seconds = 0, bool isUnscaled = false, object? target = null)
    {
        Phase = phase;
        Duration = seconds;
        IsUnscaled = isUnscaled;
        Target = target;
    }

    public static Delay NextFrame => default;

    public static Delay PhysicsStep => new(RoutinePhase.PhysicsStep);

    public static Delay EndOfFrame => new(RoutinePhase.EndOfFrame);

    internal RoutinePhase Phase { get; }

    internal float Duration { get; }

    internal bool IsUnscaled { get; }

    /// <summary>A condition or a nested routine.</summary>
    internal object? Target { get; }

    public static Delay Seconds(float seconds) => new(RoutinePhase.Frame, seconds);

    public static Delay UnscaledSeconds(float seconds) => new(RoutinePhase.Frame, seconds, isUnscaled: true);

    /// <summary>Checked at once and then once per frame.</summary>
    public static Delay Until(Func<bool> condition) => new(RoutinePhase.Frame, target: condition);

    /// <summary>Runs other steps in place, like a call.</summary>
    public static Delay Steps(IEnumerator<Delay> steps) => new(RoutinePhase.Frame, target: steps);
}
