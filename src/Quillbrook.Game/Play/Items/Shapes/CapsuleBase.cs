/*
 * Holds the picture and collider of a bar; subclasses set data.length to DefaultLength in their
 * constructors and pass the current length to Resize.
 */
namespace Water.Items;

/// <summary>An upright bar with round ends, whose length comes from the level text.</summary>
public abstract class CapsuleBase<TData> : DataItem<TData>
    where TData : class, new()
{
    protected const float DefaultLength = 2;

    private const float Width = 0.3f;

    private readonly ShapeRenderer picture;
    private readonly CapsuleCollider capsuleCollider = new() { Friction = Material.Friction };

    protected CapsuleBase(Material material)
    {
        AttachTo(new SceneObject().With(picture = new ShapeRenderer(material) { IsUpright = true }, capsuleCollider));
    }

    protected override bool IsDataOptional => true;

    /// <summary>
    /// Sets both together so that they match. A length of 2 puts the centres of the round ends 0.85
    /// above and below the origin.
    /// </summary>
    protected void Resize(float length) => (picture.Outline, capsuleCollider.Size) = (Outlines.Capsule(Width, length), new Vector2(Width, length));
}
