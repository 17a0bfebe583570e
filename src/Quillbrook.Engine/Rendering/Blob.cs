namespace Quillbrook.Engine;

/// <summary>One particle of a liquid.</summary>
/// <param name="Radius">How large it looks on its own.</param>
/// <param name="Stretch">Lengthens it along this vector, which joins fast particles into a stream.</param>
public readonly record struct Blob(Vector2 Position, float Radius, Vector2 Stretch = default);
