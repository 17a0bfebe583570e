namespace Quillbrook.Engine;

/// <summary>
/// A node of a scene. A new object is detached: it can be given children and components at leisure, and none of their
/// callbacks runs until it joins a scene through <see cref="Scenes.Add{T}(T)"/> or a parent that is in one.
/// </summary>
public partial class SceneObject(string name = "")
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];
    private SceneObject? parent;

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    /// <summary>The physics layer, 0 to 30. Colliders read it when they are switched on.</summary>
    public int Layer { get; set; }

    /// <summary>Multiplies the opacity of everything drawn at and below this object.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>None at the top of a scene.</summary>
    public SceneObject? Parent => parent is { IsSceneRoot: false } ? parent : null;

    public IReadOnlyList<SceneObject> Children => children;

    /// <summary>Later siblings are drawn over earlier ones.</summary>
    public int SiblingIndex
    {
        get => parent?.children.IndexOf(this) ?? 0;
        set
        {
            parent?.children.Remove(this);
            parent?.children.Insert(Math.Clamp(value, 0, parent.children.Count), this);
        }
    }

    internal bool IsSceneRoot { get; private init; }

    internal List<SceneObject> ChildList => children;

    internal List<Component> ComponentList => components;

    public T Add<T>(T component)
        where T : Component
    {
        component.Bind(this);
        components.Add(component);
        HookMask |= component.Hooks;
        component.Create();
        component.Reconcile();
        return component;
    }

    /// <summary>The child keeps its local position, rotation and scale.</summary>
    public T AddChild<T>(T child)
        where T : SceneObject
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    /// <summary>With no parent, the object moves to the top of the base scene.</summary>
    public void SetParent(SceneObject? newParent, bool keepWorldPose = true)
    {
        newParent ??= Runtime.Current.Scenes.BaseRoot;
        if (newParent == parent)
        {
            return;
        }

        if (newParent.IsWithin(this))
        {
            throw new InvalidOperationException($"\"{Name}\" cannot become its own descendant.");
        }

        var pose = (Position, Rotation, Scale);
        Detach();
        parent = newParent;
        newParent.children.Add(this);
        if (keepWorldPose)
        {
            SetWorldPose(pose.Position, pose.Rotation);
            var inherited = newParent.Scale;
            localScale = inherited.X != 0 && inherited.Y != 0 ? pose.Scale / inherited : localScale;
        }

        NotifyMoved(this, reshaped: true);
        RefreshActivity();
    }

    /// <summary>True for the object itself and everything below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (parent?.IsWithin(ancestor) ?? false);

    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && component.IsAlive)
            {
                return match;
            }
        }

        return null;
    }

    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"\"{Name}\" has no {typeof(T).Name}.");

    /// <summary>Looks at this object and then at its ancestors.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? parent?.GetInParents<T>();

    /// <summary>The objects and components of a type at and below this object, depth first, active or not.</summary>
    public IEnumerable<T> All<T>()
        where T : class
    {
        List<T> found = [];
        Collect(found);
        return found;
    }

    /// <summary>Runs the first step at once. The routine ends when this object is switched off or destroyed.</summary>
    public Routine StartRoutine(IEnumerator<Delay> steps) => Runtime.Current.Routines.Start(this, null, steps);

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal static SceneObject NewSceneRoot(string name) => new(name) { IsSceneRoot = true, ActiveInHierarchy = true };

    private void Collect<T>(List<T> found)
    {
        if (!IsAlive)
        {
            return;
        }

        if (this is T self && !IsSceneRoot)
        {
            found.Add(self);
        }

        found.AddRange(components.Where(component => component.IsAlive).OfType<T>());
        foreach (var child in children)
        {
            child.Collect(found);
        }
    }

    private void Detach()
    {
        // Pools take back the object that came last, so the search starts at the end.
        parent?.children.RemoveAt(parent.children.LastIndexOf(this));
        parent = null;
    }
}
