/*
 * Gives its body one convex box, whose size the matrix scales along with the object.
 */
namespace Quillbrook.Engine;

public sealed class BoxCollider : Collider
{
    public Vector2 Size { get; set => Set(ref field, value); } = Vector2.One;

    private protected override void AddShapes(Matrix3x2 matrix) => AddConvex(Polygons.Box(Size), matrix);
}
