namespace Quillbrook.Engine;

/// <summary>Makes a component class a named template; see <see cref="Template.Of{T}"/>.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true, Inherited = false)]
public class TemplateAttribute(string name) : Attribute
{
    public string Name => name;
}
