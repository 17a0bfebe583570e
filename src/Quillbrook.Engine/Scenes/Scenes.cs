namespace Quillbrook.Engine;

/// <summary>Loads and unloads happen at the frame's end, in the order asked.</summary>
public static class Scenes
{
    public static event Action<Scene>? Unloaded
    {
        add => Graph.Unloaded += value;
        remove => Graph.Unloaded -= value;
    }

    /// <summary>The loaded scenes, the base scene first.</summary>
    public static IReadOnlyList<Scene> Loaded => Graph.Loaded;

    /// <summary>The scenes that are loaded or about to be.</summary>
    public static int Count => Graph.Count;

    private static SceneGraph Graph => Runtime.Current.Scenes;

    /// <summary>Replaces every loaded scene by this one, which becomes the base scene.</summary>
    public static void LoadAlone(string name) => Graph.Load(name, alone: true);

    /// <summary>A scene is never open twice: if it is still loaded when its turn comes, nothing happens.</summary>
    public static void LoadOnTop(string name) => Graph.Load(name, alone: false);

    /// <summary>Does nothing when the scene is not loaded by its turn.</summary>
    public static void Unload(string name) => Graph.Unload(name);

    /// <summary>Runs an action in its turn among the loads and unloads.</summary>
    public static void AtFrameEnd(Action action) => Graph.AtFrameEnd(action);

    public static bool IsLoaded(string name) => Get(name) is not null;

    public static Scene? Get(string name) => Graph.Find(name);

    /// <summary>Puts a detached object at the top of the base scene, which brings it to life.</summary>
    public static T Add<T>(T sceneObject)
        where T : SceneObject => Graph.BaseRoot.AddChild(sceneObject);

    /// <summary>Every active object and component of a type. Walks all scenes, so not for every frame.</summary>
    public static IEnumerable<T> FindAll<T>()
        where T : class => Graph.Roots.SelectMany(root => root.All<T>())
            .Where(found => (found as SceneObject ?? (found as Component)!.Object).ActiveInHierarchy)
            .ToList();
}
