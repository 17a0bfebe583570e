/*
 * Splits an outline into convex pieces small enough for the physics library, by clipping ears.
 * ConvexPieces uses SignedArea to put a copy of the outline in counter-clockwise order, because
 * IsEar and Join take a positive Turn for a convex corner. It then cuts off one triangle at a time
 * and lets Join merge it with earlier pieces.
 */
namespace Quillbrook.Engine;

internal static class Polygons
{
    /// <summary>The physics library's limit for one shape.</summary>
    private const int MaxCorners = 8;

    /// <summary>
    /// Compared with the cross product of two edges, so it bounds an area, not an angle.
    /// </summary>
    private const float Flat = 1e-7f;

    public static Vector2[] Box(Vector2 size) => [-size / 2, new(size.X / 2, -size.Y / 2), size / 2, new(-size.X / 2, size.Y / 2)];

    /// <summary>Positive for a counter-clockwise outline.</summary>
    public static float SignedArea(ReadOnlySpan<Vector2> points)
    {
        float twice = 0;
        for (int i = 0; i < points.Length; i++)
        {
            twice += Geometry.Cross(points[i], points[(i + 1) % points.Length]);
        }

        return twice / 2;
    }

    /// <summary>Cuts the outline into triangles, and joins neighbours again wherever the result stays convex.</summary>
    public static IEnumerable<Vector2[]> ConvexPieces(Vector2[] outline)
    {
        List<Vector2> rest = [.. SignedArea(outline) < 0 ? Enumerable.Reverse(outline) : outline];
        List<List<Vector2>> pieces = [];
        // Each round removes one corner, so a quad takes two rounds, and fewer than three points
        // give no pieces.
        while (rest.Count >= 3)
        {
            int ear = Enumerable.Range(0, rest.Count).FirstOrDefault(corner => IsEar(rest, corner), -1);
            if (ear < 0)
            {
                throw new ArgumentException("The outline of a polygon collider crosses itself.", nameof(outline));
            }

            List<Vector2> piece = [At(rest, ear - 1), rest[ear], At(rest, ear + 1)];
            rest.RemoveAt(ear);
            // Runs backwards so that RemoveAt skips no piece; a joined piece goes on to try the
            // remaining ones.
            for (int i = pieces.Count - 1; i >= 0; i--)
            {
                if (Join(piece, pieces[i]) is { } joined)
                {
                    piece = joined;
                    pieces.RemoveAt(i);
                }
            }

            pieces.Add(piece);
        }

        return pieces.Select(piece => piece.ToArray());
    }

    private static Vector2 At(List<Vector2> ring, int index) => ring[(index + ring.Count) % ring.Count];

    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => Geometry.Cross(b - a, c - b);

    private static bool IsEar(List<Vector2> ring, int corner)
    {
        var (a, b, c) = (At(ring, corner - 1), ring[corner], At(ring, corner + 1));
        // A flat corner, such as a repeated point makes, passes at once. Otherwise no other point
        // may lie in the triangle or on its border.
        return Math.Abs(Turn(a, b, c)) <= Flat || (Turn(a, b, c) > 0 && !ring.Exists(point =>
            point != a && point != b && point != c && Turn(a, b, point) >= 0 && Turn(b, c, point) >= 0 && Turn(c, a, point) >= 0));
    }

    private static List<Vector2>? Join(List<Vector2> first, List<Vector2> second)
    {
        for (int i = 0; i < first.Count && first.Count + second.Count - 2 <= MaxCorners; i++)
        {
            int j = second.IndexOf(first[i]);
            // Both rings run counter-clockwise, so a shared edge appears in opposite directions.
            if (j >= 0 && At(second, j - 1) == At(first, i + 1))
            {
                // For A, B, C and C, B, D this gives C, A, B, D, each end of the shared edge kept
                // once.
                List<Vector2> joined =
                [
                    .. Enumerable.Range(i + 1, first.Count).Select(k => At(first, k)),
                    .. Enumerable.Range(j + 1, second.Count - 2).Select(k => At(second, k)),
                ];
                bool isConvex = Enumerable.Range(0, joined.Count).All(k => Turn(At(joined, k - 1), joined[k], At(joined, k + 1)) >= -Flat);
                return isConvex ? joined : null;
            }
        }

        return null;
    }
}
