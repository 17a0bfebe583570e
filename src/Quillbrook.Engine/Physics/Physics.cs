namespace Quillbrook.Engine;

/// <summary>The physical world. Queries see every change made so far in the frame, and allocate nothing.</summary>
public static class Physics
{
    /// <summary>Each frame is solved in this many parts; with fewer, fast small bodies pass through thin ones.</summary>
    public const int SubSteps = 3;

    public const int VelocityIterations = 8;
    public const int PositionIterations = 3;

    public static Vector2 Gravity => new(0, -9.81f);

    /// <summary>The farthest that a body may move in one frame's step, in world units.</summary>
    public static float MaxTranslation
    {
        get => Runtime.Current.Physics.MaxTranslation;
        set => Runtime.Current.Physics.MaxTranslation = value;
    }

    /// <summary>Sums up the pose and motion of every simulated body: two runs that agree on it agree exactly.</summary>
    public static ulong StateHash => Runtime.Current.Physics.StateHash();

    /// <summary>The colliders and triggers on a segment, nearest first, those that contain its start included.</summary>
    /// <returns>How many were written.</returns>
    public static int Raycast(Vector2 from, Vector2 to, LayerMask mask, Span<Collider> results) =>
        Runtime.Current.Physics.Queries.Raycast(from, to, mask, results);

    /// <summary>
    /// A collider that contains the point: a solid one if there is one, else a trigger; of several, the one whose body is
    /// drawn on top, as a tap there would see it.
    /// </summary>
    public static Collider? OverlapPoint(Vector2 point, LayerMask mask) => Runtime.Current.Physics.Queries.OverlapPoint(point, mask);

    /// <summary>The solid colliders that touch a circle.</summary>
    /// <returns>How many were written.</returns>
    public static int OverlapCircle(Vector2 center, float radius, LayerMask mask, Span<Collider> results) =>
        Runtime.Current.Physics.Queries.OverlapCircle(center, radius, mask, results);
}
