namespace Quillbrook.Engine;

/// <summary>A line without thickness or inside. Two edge colliders never touch each other.</summary>
public sealed class EdgeCollider : Collider
{
    public Vector2[] Points { get; set => Set(ref field, value); } = [];

    /// <summary>Joins the last point to the first.</summary>
    public bool IsLoop { get; set => Set(ref field, value); }

    private protected override void AddShapes(Matrix3x2 matrix)
    {
        if (Points.Length >= (IsLoop ? 3 : 2))
        {
            AddChain(Points, IsLoop, matrix);
        }
    }
}
