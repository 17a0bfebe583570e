/*
 * Copies vectors component by component between the engine's type and the physics library's,
 * without scaling.
 */
using NativeVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Quillbrook.Engine;

internal static class Conversions
{
    public static NativeVector ToNative(this Vector2 vector) => new(vector.X, vector.Y);

    public static Vector2 ToVector(this NativeVector vector) => new(vector.X, vector.Y);
}
