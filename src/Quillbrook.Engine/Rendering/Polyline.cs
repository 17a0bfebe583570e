/*
 * Holds a list of points and a Skia path that is built from them on first use. Add, Set and Clear
 * all end in Forget, which disposes the path, so the next use of Path rebuilds it. Length and
 * PointAt walk the points afresh on each call.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quillbrook.Engine;

/// <summary>Points joined by straight segments. Keep one between frames: it remembers its prepared outline.</summary>
public sealed class Polyline(IEnumerable<Vector2> initial)
{
    private readonly List<Vector2> points = [.. initial];
    private SKPath? path;

    public Polyline()
        : this([])
    {
    }

    /// <summary>
    /// A view of the list's own storage, not a copy, so points must not be added or cleared while
    /// it is held.
    /// </summary>
    public ReadOnlySpan<Vector2> Points => CollectionsMarshal.AsSpan(points);

    public int Count => points.Count;

    public float Length
    {
        get
        {
            float length = 0;
            for (int i = 1; i < points.Count; i++)
            {
                length += Vector2.Distance(points[i - 1], points[i]);
            }

            return length;
        }
    }

    internal SKPath Path
    {
        get
        {
            if (path is null)
            {
                using var builder = new SKPathBuilder();
                // Both types are two floats, so the points are reinterpreted in place. The path
                // stays open, or a stroke would join the last point to the first.
                builder.AddPoly(MemoryMarshal.Cast<Vector2, SKPoint>(Points), close: false);
                path = builder.Detach();
            }

            return path;
        }
    }

    public void Add(Vector2 point)
    {
        points.Add(point);
        Forget();
    }

    public void Set(params ReadOnlySpan<Vector2> newPoints)
    {
        points.Clear();
        points.AddRange(newPoints);
        Forget();
    }

    public void Clear() => Set();

    /// <summary>The point at a distance from the start, measured along the line and held to its ends.</summary>
    public Vector2 PointAt(float distance)
    {
        // With (0,0), (3,0), (3,4) and distance 5, the first segment uses up 3, and the remaining
        // 2 of 4 gives (3,2). A segment without length never reaches the division.
        for (int i = 1; i < points.Count; i++)
        {
            float segment = Vector2.Distance(points[i - 1], points[i]);
            if (distance < segment)
            {
                return distance <= 0 ? points[i - 1] : Vector2.Lerp(points[i - 1], points[i], distance / segment);
            }

            distance -= segment;
        }

        // Reached past the end or with a single point; an empty line throws here.
        return points[^1];
    }

    private void Forget()
    {
        path?.Dispose();
        path = null;
    }
}
