namespace Quarn;

/// <summary>Steps that an owner advances once per frame, one after the other.</summary>
public sealed class ActionQueue
{
    private readonly List<Action> actions = [];
    private Action? currentAction;

    public bool IsEmpty => actions.Count == 0;

    public void Enqueue(Action action) => actions.Add(action);

    /// <summary>A step that is pushed back from the head runs its start again when its turn returns.</summary>
    public void Insert(int index, Action action) => actions.Insert(index, action);

    public void Clear()
    {
        actions.Clear();
        currentAction = null;
    }

    public void Update()
    {
        if (actions is not [var head, ..])
        {
            return;
        }

        if (head != currentAction)
        {
            currentAction = head;
            if (head.Start is not null)
            {
                head.Start();
                return;
            }
        }

        if (head.Completed())
        {
            actions.Remove(head);
            currentAction = null;
        }
        else
        {
            head.Update?.Invoke();
        }
    }

    public sealed class Action
    {
        public System.Action? Start { get; init; }

        /// <summary>Runs in each later frame in which the step is not completed.</summary>
        public System.Action? Update { get; init; }

        public required Func<bool> Completed { get; init; }
    }
}
