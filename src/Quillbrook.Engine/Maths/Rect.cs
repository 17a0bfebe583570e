/*
 * Describes a box by its corner and size and derives the other corners, tests and larger boxes
 * from them. Between sorts its two points, and Including and Transformed build on it, so what they
 * return has no negative size.
 */
namespace Quillbrook.Engine;

/// <summary>An axis-aligned rectangle; (X, Y) is its bottom left corner.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size)
        : this(min.X, min.Y, size.X, size.Y)
    {
    }

    public float Right => X + Width;

    public float Top => Y + Height;

    public Vector2 Min => new(X, Y);

    public Vector2 Max => new(Right, Top);

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => Min + (Size / 2);

    public static Rect Centered(Vector2 center, Vector2 size) => new(center - (size / 2), size);

    /// <summary>
    /// The points may be any two opposite corners: (3, 1) and (1, 4) give X 1, Y 1, width 2, height
    /// 3.
    /// </summary>
    public static Rect Between(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Abs(b - a));

    /// <summary>
    /// All four sides count as inside.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X <= Right && point.Y >= Y && point.Y <= Top;

    /// <summary>
    /// Strict, unlike Contains: boxes that only share a side do not overlap.
    /// </summary>
    public bool Overlaps(Rect other) => X < other.Right && other.X < Right && Y < other.Top && other.Y < Top;

    public Rect Including(Vector2 point) => Between(Vector2.Min(Min, point), Vector2.Max(Max, point));

    /// <summary>Moves every side outwards; a negative margin shrinks.</summary>
    public Rect Grown(float margin) => new(Min - new Vector2(margin), Size + new Vector2(2 * margin));

    /// <summary>The box around the four transformed corners.</summary>
    public Rect Transformed(Matrix3x2 matrix) =>
        Between(Vector2.Transform(Min, matrix), Vector2.Transform(Max, matrix))
            .Including(Vector2.Transform(new Vector2(X, Top), matrix))
            .Including(Vector2.Transform(new Vector2(Right, Y), matrix));
}
