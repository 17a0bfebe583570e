/*
 * Components arrive through Enlist when they begin to run, and those that override OnStart wait in
 * a queue first. Each Run starts the waiting ones, then calls one phase's list and drops the
 * members that stopped. A component's Listed flags mirror its membership, so it is never twice in
 * one list.
 */
namespace Quillbrook.Engine;

/// <summary>Calls the running components, in the order in which they were switched on.</summary>
internal sealed class ComponentLoop
{
    private readonly Queue<Component> unstarted = new();
    private readonly List<Component> pauseListeners = [];

    private readonly (Hooks Hook, Action<Component> Call, List<Component> Members)[] phases =
    [
        (Hooks.PhysicsStep, static component => component.OnPhysicsStep(), []),
        (Hooks.Update, static component => component.OnUpdate(), []),
        (Hooks.LateUpdate, static component => component.OnLateUpdate(), []),
    ];

    public void Enlist(Component component)
    {
        if ((component.Hooks & Hooks.Start) == 0)
        {
            component.IsStarted = true;
        }
        else if (!component.IsStarted)
        {
            // Switching off and on before the start queues a component twice; StartPending skips
            // the second entry because IsStarted is set by then.
            unstarted.Enqueue(component);
        }

        foreach (var (hook, _, members) in phases)
        {
            Enlist(component, hook, members);
        }

        Enlist(component, Hooks.Pause, pauseListeners);
    }

    public void StartPending()
    {
        while (unstarted.TryDequeue(out var component))
        {
            // A component that was switched off while it waited is dropped here, and its next
            // Enlist queues it again.
            if (component is { IsStarted: false, IsRunning: true, IsAlive: true })
            {
                component.IsStarted = true;
                Log.Guard(component, static component => component.OnStart());
            }
        }
    }

    public void Run(Hooks phase)
    {
        StartPending();
        foreach (var (hook, call, members) in phases)
        {
            if (hook == phase)
            {
                Call(hook, members, call);
            }
        }

        // Pause listeners are otherwise pruned only when a pause is reported, so stopped ones
        // would pile up in between.
        if (phase == Hooks.LateUpdate)
        {
            Prune(Hooks.Pause, pauseListeners);
        }
    }

    public void NotifyPause(bool paused) => Call(Hooks.Pause, pauseListeners, component => component.OnPause(paused));

    private static void Enlist(Component component, Hooks hook, List<Component> members)
    {
        // With Hooks 6 and Listed 2, Update (2) gives 0 and is skipped, while LateUpdate (4) gives
        // 4 and is added.
        if ((component.Hooks & ~component.Listed & hook) != 0)
        {
            component.Listed |= hook;
            members.Add(component);
        }
    }

    private static void Call(Hooks hook, List<Component> members, Action<Component> call)
    {
        // The count is taken up front, so a component that a callback enlists waits for the list's
        // next call.
        for (int i = 0, count = members.Count; i < count; i++)
        {
            if (members[i] is { IsStarted: true, IsRunning: true, IsAlive: true } component)
            {
                Log.Guard(component, call);
            }
        }

        Prune(hook, members);
    }

    /// <summary>
    /// Compacts the list in place and keeps its order. Clearing the flag lets a later Enlist add
    /// the component again, at the end.
    /// </summary>
    private static void Prune(Hooks hook, List<Component> members)
    {
        int kept = 0;
        for (int i = 0; i < members.Count; i++)
        {
            if (members[i].IsRunning)
            {
                members[kept++] = members[i];
            }
            else
            {
                members[i].Listed &= ~hook;
            }
        }

        members.RemoveRange(kept, members.Count - kept);
    }
}
