namespace Quillbrook.Engine;

/// <summary>A line without thickness or inside. Two edge colliders never touch each other.</summary>
public sealed class EdgeCollider : Collider
{
    public Vector2[] Points { get; set => Set(ref field, value); } = [];

    private protected override void AddShapes(Matrix3x2 matrix)
    {
        if (Points.Length >= 2)
        {
            AddChain(Points, matrix);
        }
    }
}
