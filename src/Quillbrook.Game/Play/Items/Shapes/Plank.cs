namespace Water.Items;

/// <summary>The picture and the collider of a box whose size comes from the level text.</summary>
internal sealed class Plank
{
    private readonly ShapeRenderer picture;
    private readonly BoxCollider boxCollider = new() { Friction = Material.Friction };

    public Plank(Material material)
    {
        Object = new SceneObject().With(picture = new ShapeRenderer(material), boxCollider);
    }

    public SceneObject Object { get; }

    public void Resize(Vector2 size) => (picture.Outline, picture.IsUpright, boxCollider.Size) = (Outlines.Box(size), size.Y > size.X, size);
}
