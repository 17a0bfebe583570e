namespace Quillbrook.Engine;

/// <summary>Stays a circle under an uneven scale, and takes the larger of the two factors.</summary>
public sealed class CircleCollider : Collider
{
    public float Radius { get; set => Set(ref field, value); } = 0.5f;

    private protected override void AddShapes(Matrix3x2 matrix)
    {
        var scale = matrix.AxisLengths();
        AddCircle(matrix.Translation, Radius * Math.Max(scale.X, scale.Y));
    }
}
