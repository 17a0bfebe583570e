/*
 * Scans the assemblies once, in the constructor, and answers lookups by name from the dictionary
 * filled there. Abstract types and interfaces are passed over, since they cannot be instantiated.
 */
using System.Reflection;

namespace Quillbrook.Engine;

/// <summary>Every template and scene that some assemblies declare.</summary>
public sealed class TemplateCatalog
{
    private readonly Dictionary<string, Template> templates = [];

    public TemplateCatalog(params Assembly[] assemblies)
    {
        foreach (var type in assemblies.SelectMany(assembly => assembly.GetTypes()).Where(type => !type.IsAbstract))
        {
            if (type.IsAssignableTo(typeof(ITemplateTable)))
            {
                foreach (var (name, build) in ((ITemplateTable)Activator.CreateInstance(type)!).Templates)
                {
                    // Add throws on a name already taken, so names must be unique across all
                    // tables and attributes.
                    templates.Add(name, new Template(build));
                }
            }
            else if (type.IsAssignableTo(typeof(Component)))
            {
                // A class may carry several names, and SceneAttribute counts as well, with its
                // "Scenes/" prefix. No component is created until a template is built.
                foreach (var attribute in type.GetCustomAttributes<TemplateAttribute>())
                {
                    templates.Add(attribute.Name, Template.Of(type));
                }
            }
        }
    }

    public IEnumerable<string> Names => templates.Keys;

    public Template? Find(string name) => templates.GetValueOrDefault(name);
}
