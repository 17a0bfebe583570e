namespace Water.Items;

/// <summary>An outline, and the collider that goes with it.</summary>
/// <param name="Radius">Set for a circle, which must roll smoothly.</param>
public sealed record Figure(Vector2[] Outline, float? Radius = null)
{
    public float Area => Math.Abs(Outline.Select((point, i) => Geometry.Cross(point, Outline[(i + 1) % Outline.Length])).Sum()) / 2;

    public static implicit operator Figure(Vector2[] outline) => new(outline);

    public static Figure Ball(float radius) => new(Outlines.Circle(radius), radius);

    public Figure Moved(float x, float y) => new([.. Outline.Select(point => point + new Vector2(x, y))]);

    /// <summary>An object that shows the figure and is solid in its shape.</summary>
    public SceneObject Build(Material material) => new SceneObject().With(
        new ShapeRenderer(material, Outline),
        Radius is { } radius
            ? new CircleCollider { Radius = radius, Friction = Material.Friction }
            : new PolygonCollider { Points = Outline, Friction = Material.Friction });
}
