/*
 * Holds the started routines and resumes them in starting order, once for each phase that
 * Runtime.Step announces.
 */
namespace Quillbrook.Engine;

internal sealed class RoutineRunner
{
    private readonly List<Routine> routines = [];

    public Routine Start(SceneObject owner, Component? component, IEnumerator<Delay> steps)
    {
        if (owner is { IsAlive: true, ActiveInHierarchy: false })
        {
            Log.Error($"A routine cannot start on \"{owner}\", which is switched off.");
        }

        var routine = new Routine(owner, component, steps);
        routine.Resume(null);
        routines.Add(routine);
        return routine;
    }

    public void Resume(RoutinePhase phase)
    {
        // The count is taken up front, so a routine started during the pass waits for a later one.
        // Ended routines are removed only afterwards, which keeps the indexes valid.
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            routines[i].Resume(phase);
        }

        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
