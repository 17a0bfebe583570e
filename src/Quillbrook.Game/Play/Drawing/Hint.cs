namespace Water;

/// <summary>An answer line on show. A stroke that touches the box around it traces it.</summary>
public sealed class Hint : Component
{
    private const float Slack = 0.1f;

    private readonly BoxCollider boxCollider = new() { IsTrigger = true, CollidesWith = default };

    public Hint()
    {
        AttachTo(new SceneObject("Hint") { Tag = Tags.Hint, Layer = Layers.IgnoreRaycast }.With(lineRenderer, boxCollider));
    }

    public LineRenderer lineRenderer { get; } = new()
    {
        SortingLayer = SortingLayers.Effects,
        Color = Theme.Mustard,
        Outline = (Theme.Ink, 0.022f),
        Width = 0.125f,
        DotSpacing = 0.21f,
    };

    /// <summary>The points are relative to the object.</summary>
    public void SetData(Vector2[] points)
    {
        lineRenderer.Line.Set(points);
        var box = points.Aggregate(default(Rect), (around, point) => around.Including(point));
        (boxCollider.Offset, boxCollider.Size) = (box.Center, box.Size + new Vector2(Slack));
    }
}
