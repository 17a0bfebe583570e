namespace Quillbrook.Engine;

/// <summary>A solid outline, concave or not, in either winding. It must not cross itself.</summary>
public sealed class PolygonCollider : Collider
{
    public Vector2[] Points { get; set => Set(ref field, value); } = [];

    private protected override void AddShapes(Matrix3x2 matrix)
    {
        foreach (var piece in Polygons.ConvexPieces(Points))
        {
            AddConvex(piece, matrix);
        }
    }
}
