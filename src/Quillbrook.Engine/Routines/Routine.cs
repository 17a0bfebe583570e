/*
 * Steps through an enumerator of delays, and through those nested in it, by keeping them on a
 * stack whose top is the one being run. RoutineRunner calls Resume with no phase to take the first
 * step, and then once for each phase of a frame. When the current delay is due, the steps run on
 * until one yields a delay that has to be waited for. An exception is logged and ends this routine
 * alone.
 */
namespace Quillbrook.Engine;

/// <summary>A timed sequence that runs a step at a time on the main loop.</summary>
public sealed class Routine
{
    /// <summary>Keeps a wait of a whole number of frames from running one frame over through rounding.</summary>
    private const double Tolerance = 1e-5;

    private readonly SceneObject owner;
    private readonly Component? component;
    private readonly int interruptions;
    private readonly Stack<IEnumerator<Delay>> calls = new();
    private bool isStopped;
    private Delay delay;
    private long delayFrame;
    private double resumeTime;

    internal Routine(SceneObject owner, Component? component, IEnumerator<Delay> steps)
    {
        this.owner = owner;
        this.component = component;
        // The routine runs only while the owner's count still equals this one.
        interruptions = owner.Interruptions;
        calls.Push(steps);
    }

    public bool IsRunning =>
        !isStopped && owner is { IsAlive: true, ActiveInHierarchy: true } && owner.Interruptions == interruptions
        && (component?.IsAlive ?? true);

    public void Stop() => isStopped = true;

    /// <summary>With no phase, takes the first step.</summary>
    internal void Resume(RoutinePhase? phase)
    {
        try
        {
            if (IsRunning && (phase is null || (phase == delay.Phase && IsDue())))
            {
                RunToNextDelay();
            }
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }

    private double Now() => delay.IsUnscaled ? Runtime.Current.Clock.UnscaledNow : Runtime.Current.Clock.Now;

    /// <summary>
    /// Physics and end-of-frame waits are due at the next such phase, even in the same frame. A
    /// frame wait needs a later frame, so even zero seconds does not resume at once.
    /// </summary>
    private bool IsDue() =>
        delay.Phase != RoutinePhase.Frame
        || (Time.Frame > delayFrame && (delay.Target is Func<bool> condition ? condition() : Now() >= resumeTime));

    private void RunToNextDelay()
    {
        // Checked again after each step, because the step itself may have stopped the routine or
        // ended its owner.
        while (IsRunning && calls.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                calls.Pop();
            }
            else if (steps.Current.Target is IEnumerator<Delay> nested)
            {
                calls.Push(nested);
            }
            else if (steps.Current.Target is not Func<bool> condition || !condition())
            {
                // Assigned before Now is called, which picks the scaled or unscaled clock from it.
                // A wait of 0.5 s begun at 2.0 is due at 2.49999.
                delay = steps.Current;
                delayFrame = Time.Frame;
                resumeTime = Now() + delay.Duration - Tolerance;
                return;
            }
        }

        Stop();
    }
}
