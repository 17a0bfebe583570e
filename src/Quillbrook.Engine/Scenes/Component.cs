namespace Quillbrook.Engine;

/// <summary>
/// Behaviour on a <see cref="SceneObject"/>. Override only the callbacks you need; the others cost nothing.
/// The order is: create, enable, start, then per frame physics step, contacts, update and late update.
/// </summary>
public abstract class Component
{
    private SceneObject? owner;
    private bool enabled = true;
    private bool isCreated;
    private bool isFinished;

    protected Component()
    {
        Hooks = HookFinder.Of(GetType());
    }

    public SceneObject Object => owner ?? throw new InvalidOperationException($"This {GetType().Name} is on no object yet.");

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            Reconcile();
        }
    }

    /// <summary>False from the moment that the destruction of its object is asked for.</summary>
    public bool IsAlive => owner?.IsAlive ?? true;

    /// <summary>Between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    internal Hooks Hooks { get; }

    /// <summary>The lists of the <see cref="ComponentLoop"/> that hold this component.</summary>
    internal Hooks Listed { get; set; }

    internal bool IsStarted { get; set; }

    internal bool IsBound => owner is not null;

    /// <summary>Runs the first step at once. The routine ends when the object is switched off or the component destroyed.</summary>
    public Routine StartRoutine(IEnumerator<Delay> steps) => Runtime.Current.Routines.Start(Object, this, steps);

    internal void Bind(SceneObject sceneObject) =>
        owner = owner is null ? sceneObject : throw new InvalidOperationException($"This {GetType().Name} is on an object already.");

    internal void Create()
    {
        if (!isCreated && IsAlive && Object.ActiveInHierarchy)
        {
            isCreated = true;
            Log.Guard(this, static self => self.OnCreate());
        }
    }

    internal void Reconcile()
    {
        bool shouldRun = isCreated && enabled && IsAlive && Object.ActiveInHierarchy;
        if (shouldRun == IsRunning)
        {
            return;
        }

        IsRunning = shouldRun;
        if (shouldRun)
        {
            Runtime.Current.Components.Enlist(this);
        }

        Log.Guard(this, shouldRun ? static self => self.OnEnable() : static self => self.OnDisable());
    }

    internal void Finish()
    {
        Reconcile();
        if (isCreated && !isFinished)
        {
            isFinished = true;
            Log.Guard(this, static self => self.OnDestroy());
        }
    }

    /// <summary>The object, or its ancestor <paramref name="moved"/>, was moved, or was scaled or given a new parent.</summary>
    internal virtual void OnMoved(SceneObject moved, bool reshaped)
    {
    }

    /// <summary>Once, when the object is first active in a scene. Its whole tree exists by then.</summary>
    protected internal virtual void OnCreate()
    {
    }

    protected internal virtual void OnEnable()
    {
    }

    /// <summary>Once, after the code that made the object has returned and before the component's first frame.</summary>
    protected internal virtual void OnStart()
    {
    }

    /// <summary>Before each physics step: once per frame while game time runs.</summary>
    protected internal virtual void OnPhysicsStep()
    {
    }

    /// <summary>A solid collider of this object, or of its body, began to touch another in the last step.</summary>
    protected internal virtual void OnCollisionEnter(Contact contact)
    {
    }

    /// <summary>After each physics step, once for every solid collider that touches.</summary>
    protected internal virtual void OnCollisionStay(Contact contact)
    {
    }

    /// <summary>An overlap began in which at least one of the two colliders is a trigger.</summary>
    protected internal virtual void OnTriggerEnter(Collider other)
    {
    }

    protected internal virtual void OnUpdate()
    {
    }

    /// <summary>After the frame's updates, routines and tweens.</summary>
    protected internal virtual void OnLateUpdate()
    {
    }

    /// <summary>The window lost or regained the focus. Also raised before the program exits.</summary>
    protected internal virtual void OnPause(bool paused)
    {
    }

    protected internal virtual void OnDisable()
    {
    }

    /// <summary>Only for a component that was created.</summary>
    protected internal virtual void OnDestroy()
    {
    }

    /// <summary>For a constructor that declares the tree which the component controls: puts it on that tree's root.</summary>
    protected void AttachTo(SceneObject root) => root.Add(this);
}
