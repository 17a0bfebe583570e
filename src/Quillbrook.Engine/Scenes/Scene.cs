namespace Quillbrook.Engine;

/// <summary>A loaded scene: the objects that are destroyed together when it is unloaded.</summary>
public sealed class Scene
{
    internal Scene(string name)
    {
        Root = SceneObject.NewSceneRoot(name);
    }

    public string Name => Root.Name;

    internal SceneObject Root { get; }
}
