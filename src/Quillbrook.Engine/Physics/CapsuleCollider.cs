namespace Quillbrook.Engine;

/// <summary>An upright bar with round ends.</summary>
public sealed class CapsuleCollider : Collider
{
    /// <summary>The width, and the length from tip to tip.</summary>
    public Vector2 Size { get; set => Set(ref field, value); } = new(0.5f, 1);

    private protected override void AddShapes(Matrix3x2 matrix)
    {
        var scale = matrix.AxisLengths();
        float radius = Size.X * scale.X / 2;
        float shaft = scale.Y > 0 ? Math.Max(0, Size.Y - (2 * radius / scale.Y)) : 0;
        AddCircle(Vector2.Transform(new Vector2(0, shaft / 2), matrix), radius);
        AddCircle(Vector2.Transform(new Vector2(0, -shaft / 2), matrix), radius);
        AddConvex(Polygons.Box(new Vector2(Size.X, shaft)), matrix);
    }
}
