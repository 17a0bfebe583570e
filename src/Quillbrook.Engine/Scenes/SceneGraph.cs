/*
 * Keeps the loaded scenes and a persistent root beside them. Loads, unloads and destructions are
 * queued as actions, and ApplyPendingChanges runs them in order, so the trees stay whole while a
 * frame's callbacks run. Pending names are tracked separately so that Count can include scenes
 * still to come.
 */
namespace Quillbrook.Engine;

internal sealed class SceneGraph
{
    private readonly Queue<Action> pendingChanges = new();
    private readonly List<string> pendingLoads = [];

    public event Action<Scene>? Unloaded;

    public List<Scene> Loaded { get; } = [];

    public SceneObject PersistentRoot { get; } = SceneObject.NewSceneRoot("Persistent");

    public SceneObject BaseRoot => Loaded.Count > 0 ? Loaded[0].Root : PersistentRoot;

    public IEnumerable<SceneObject> Roots => Loaded.Select(scene => scene.Root).Prepend(PersistentRoot);

    /// <summary>
    /// With A loaded and B, B and A pending, this gives 1 + 1 = 2.
    /// </summary>
    public int Count => Loaded.Count + (pendingLoads.Count == 0 ? 0 : pendingLoads.Distinct().Count(name => Find(name) is null));

    /// <summary>Scratch space for objects whose activity is changing.</summary>
    public List<SceneObject> ChangedObjects { get; } = [];

    public Scene? Find(string name)
    {
        foreach (var scene in Loaded)
        {
            if (scene.Name == name)
            {
                return scene;
            }
        }

        return null;
    }

    public void AtFrameEnd(Action change) => pendingChanges.Enqueue(change);

    public void Load(string name, bool alone)
    {
        // The template is looked up at once, but built only when the queued change runs.
        var template = Resources.Template(SceneAttribute.Folder + name);
        pendingLoads.Add(name);
        AtFrameEnd(() =>
        {
            pendingLoads.Remove(name);
            // Unloading comes before the name check, so loading a scene alone rebuilds it even if
            // it was loaded already.
            while (alone && Loaded.Count > 0)
            {
                UnloadNow(Loaded[^1]);
            }

            if (Find(name) is null)
            {
                var contents = template.Build();
                var scene = new Scene(name);
                // Listed before its contents join, because joining runs their callbacks, which can
                // then find the scene.
                Loaded.Add(scene);
                scene.Root.AddChild(contents);
            }
        });
    }

    public void Unload(string name) => AtFrameEnd(() =>
    {
        if (Find(name) is { } scene)
        {
            UnloadNow(scene);
        }
    });

    public void ApplyPendingChanges()
    {
        // Changes that are queued by a running change are applied in the same pass.
        while (pendingChanges.TryDequeue(out var change))
        {
            Log.Guard(change, static change => change());
        }
    }

    private void UnloadNow(Scene scene)
    {
        Loaded.Remove(scene);
        scene.Root.DestroyNow();
        Unloaded?.Invoke(scene);
    }
}
