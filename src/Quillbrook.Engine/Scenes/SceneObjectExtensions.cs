/*
 * Each method changes its target and returns it with its own static type, so calls can be chained
 * in any order on a subclass too. On a detached tree no component callbacks run; on an active one,
 * added children and components come alive at once.
 */
namespace Quillbrook.Engine;

/// <summary>Lets a template be written as one expression that reads like the tree it builds.</summary>
public static class SceneObjectExtensions
{
    /// <summary>Adds children, first at the back.</summary>
    public static T Holding<T>(this T parent, params IEnumerable<SceneObject> children)
        where T : SceneObject
    {
        foreach (var child in children)
        {
            parent.AddChild(child);
        }

        return parent;
    }

    /// <summary>Adds components.</summary>
    public static T With<T>(this T target, params ReadOnlySpan<Component> components)
        where T : SceneObject
    {
        // A component that is on an object already makes Add throw, so each target needs its own
        // instances.
        foreach (var component in components)
        {
            target.Add(component);
        }

        return target;
    }

    public static T Named<T>(this T target, string name)
        where T : SceneObject
    {
        target.Name = name;
        return target;
    }

    public static T At<T>(this T target, float x, float y)
        where T : SceneObject
    {
        // Replaces the position instead of adding to it: At(1, 0).At(2, 0) ends at (2, 0).
        target.LocalPosition = new Vector2(x, y);
        return target;
    }

    public static T Turned<T>(this T target, float degrees)
        where T : SceneObject
    {
        target.LocalRotation = degrees;
        return target;
    }

    public static T Scaled<T>(this T target, float scale)
        where T : SceneObject
    {
        target.LocalScale = new Vector2(scale);
        return target;
    }

    public static T Hidden<T>(this T target)
        where T : SceneObject
    {
        // Components below a hidden object are not created until it is switched on in a scene.
        target.Active = false;
        return target;
    }
}
