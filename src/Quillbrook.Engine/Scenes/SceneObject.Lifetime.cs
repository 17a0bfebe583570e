namespace Quillbrook.Engine;

public partial class SceneObject
{
    private bool active = true;
    private bool isShown;

    /// <summary>The object's own switch.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active != value)
            {
                active = value;
                RefreshActivity();
            }
        }
    }

    /// <summary>The object is in a scene, and it and all its ancestors are switched on.</summary>
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>False from the moment that its destruction is asked for.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>Counts the times that the object was switched off, which is how its routines learn to end.</summary>
    internal int Interruptions { get; private set; }

    /// <summary>The hooks that any of its components has.</summary>
    internal Hooks HookMask { get; private set; }

    /// <summary>The object gets no more frames. Its components are told, and it leaves its scene, at the frame's end.</summary>
    public void Destroy()
    {
        if (IsAlive)
        {
            MarkDestroyed();
            Runtime.Current.Scenes.AtFrameEnd(DestroyNow);
        }
    }

    /// <summary>Moves the object out of its scene, so that it survives every scene load.</summary>
    public void KeepAcrossScenes() => SetParent(Runtime.Current.Scenes.PersistentRoot);

    internal void DestroyNow()
    {
        var doomed = new List<SceneObject>();
        Flatten(doomed);
        MarkDestroyed();

        // The callbacks come first, while the tree is still whole.
        foreach (var sceneObject in doomed)
        {
            for (int i = 0; i < sceneObject.components.Count; i++)
            {
                sceneObject.components[i].Finish();
            }
        }

        Detach();
        active = false;
        RefreshActivity();
    }

    /// <summary>For subclasses, which have no component callbacks: the object became active in a scene.</summary>
    protected virtual void OnShown()
    {
    }

    /// <summary>For subclasses: the object was switched off or destroyed.</summary>
    protected virtual void OnHidden()
    {
    }

    private void Flatten(List<SceneObject> into)
    {
        into.Add(this);
        foreach (var child in children)
        {
            child.Flatten(into);
        }
    }

    private void MarkDestroyed()
    {
        IsAlive = false;
        foreach (var child in children)
        {
            child.MarkDestroyed();
        }
    }

    private void RefreshActivity()
    {
        if (ActiveInHierarchy == (active && parent is { ActiveInHierarchy: true }))
        {
            return;
        }

        // All flags settle before any callback runs, and callbacks may switch objects in turn. Each call therefore
        // works on its own stretch of one shared list, which also keeps pooling free of allocation.
        var changed = Runtime.Current.Scenes.ChangedObjects;
        int first = changed.Count;
        SpreadActivity(!ActiveInHierarchy, changed);
        int end = changed.Count;

        for (int i = first; i < end; i++)
        {
            for (int c = 0; c < changed[i].components.Count; c++)
            {
                changed[i].components[c].Create();
            }
        }

        for (int i = first; i < end; i++)
        {
            changed[i].Reconcile();
        }

        changed.RemoveRange(first, end - first);
    }

    private void SpreadActivity(bool value, List<SceneObject> changed)
    {
        ActiveInHierarchy = value;
        Interruptions += value ? 0 : 1;
        changed.Add(this);
        foreach (var child in children)
        {
            if (child.active)
            {
                child.SpreadActivity(value, changed);
            }
        }
    }

    private void Reconcile()
    {
        if (isShown != ActiveInHierarchy)
        {
            isShown = ActiveInHierarchy;
            Log.Guard(this, isShown ? static self => self.OnShown() : static self => self.OnHidden());
        }

        for (int i = 0; i < components.Count; i++)
        {
            components[i].Reconcile();
        }
    }
}
