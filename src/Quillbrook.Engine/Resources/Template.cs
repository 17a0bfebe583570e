using System.Reflection;

namespace Quillbrook.Engine;

/// <summary>A recipe for a tree of objects.</summary>
public sealed class Template(Func<SceneObject> build)
{
    /// <summary>A new component on the tree that its constructor attached it to, or else on a bare object named after it.</summary>
    public static Template Of<T>()
        where T : Component, new() => Of(typeof(T));

    /// <summary>A detached copy, none of whose callbacks has run.</summary>
    public SceneObject Build() => build();

    /// <summary>A living copy under a parent, or at the top of the base scene.</summary>
    public SceneObject Create(SceneObject? parent = null) => parent?.AddChild(build()) ?? Scenes.Add(build());

    /// <summary>A living copy's component of a type.</summary>
    public T Create<T>(SceneObject? parent = null)
        where T : class => Create(parent).Require<T>();

    internal static Template Of(Type componentType) => new(() =>
    {
        const BindingFlags Constructor = BindingFlags.Instance | BindingFlags.Public | BindingFlags.DoNotWrapExceptions;
        var component = (Component)Activator.CreateInstance(componentType, Constructor, null, null, null)!;
        var root = component.IsBound ? component.Object : new SceneObject().With(component);
        return root.Name.Length > 0 ? root : root.Named(componentType.Name);
    });
}
