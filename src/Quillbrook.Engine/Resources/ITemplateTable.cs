namespace Quillbrook.Engine;

/// <summary>Declares a family of templates from a table, where one class for each would say nothing.</summary>
public interface ITemplateTable
{
    IEnumerable<(string Name, Func<SceneObject> Build)> Templates { get; }
}
