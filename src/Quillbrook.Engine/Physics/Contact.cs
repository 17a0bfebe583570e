namespace Quillbrook.Engine;

/// <param name="Own">The collider on the listener's side.</param>
/// <param name="Point">In the world.</param>
public readonly record struct Contact(Collider Own, Collider Other, Vector2 Point)
{
    /// <summary>The object that touches: the one with the other collider's body, or with the collider if it has no body.</summary>
    public SceneObject OtherObject => Other.Body?.Object ?? Other.Object;
}
