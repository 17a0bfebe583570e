namespace Quillbrook.Engine;

/// <summary>Makes a component class, and the tree that its constructor declares, a scene that can be loaded by name.</summary>
public sealed class SceneAttribute(string name) : TemplateAttribute(Folder + name)
{
    public const string Folder = "Scenes/";
}
