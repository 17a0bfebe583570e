namespace Water.Items;

/// <summary>Closed outlines around the origin, counter-clockwise.</summary>
public static class Outlines
{
    private const int SidesOfCurve = 32;

    /// <summary>From x and y in turn.</summary>
    public static Vector2[] Of(params float[] coordinates) => [.. coordinates.Chunk(2).Select(pair => new Vector2(pair[0], pair[1]))];

    public static Vector2[] Box(Vector2 size) => [.. Of(-1, -1, 1, -1, 1, 1, -1, 1).Select(corner => corner * size / 2)];

    public static Vector2[] Regular(int sides, float radius, float firstAngle = 0) =>
        [.. Enumerable.Range(0, sides).Select(i => Geometry.Direction(firstAngle + (360f * i / sides)) * radius)];

    public static Vector2[] Circle(float radius) => Regular(SidesOfCurve, radius);

    public static Vector2[] Ellipse(float width, float height) => [.. Circle(0.5f).Select(point => point * new Vector2(width, height))];

    /// <summary>With a tip straight up.</summary>
    public static Vector2[] Star(int tips, float radius, float innerRadius) =>
        [.. Regular(2 * tips, 1, 90).Select((point, i) => point * (i % 2 == 0 ? radius : innerRadius))];

    /// <summary>Part of a circle, both ends included. It is not closed on its own.</summary>
    public static Vector2[] Arc(Vector2 center, float radius, float fromAngle, float toAngle, int steps = 12) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => center + (Geometry.Direction(float.Lerp(fromAngle, toAngle, (float)i / steps)) * radius))];

    /// <summary>Upright; the length is from tip to tip.</summary>
    public static Vector2[] Capsule(float width, float length)
    {
        var end = new Vector2(0, Math.Max(0, length - width) / 2);
        return [.. Arc(end, width / 2, 0, 180), .. Arc(-end, width / 2, 180, 360)];
    }

    /// <summary>Blunt end down.</summary>
    public static Vector2[] Egg(float width, float height) =>
        [.. Ellipse(width, height).Select(point => point with { X = point.X * (1 - (0.24f * point.Y / height)) })];

    public static Vector2[] Heart() =>
        [new(0, -0.55f), .. Arc(new(0.29f, 0.22f), 0.32f, -42, 155), .. Arc(new(-0.29f, 0.22f), 0.32f, 25, 222)[1..]];

    /// <summary>Straight blades of one width around a hub, the first pointing right.</summary>
    public static Vector2[] Blades(int count, float radius, float width)
    {
        float half = width / 2;
        Vector2[] blade = [new(radius, -half), new(radius, half), new(half / MathF.Tan(MathF.PI / count), half)];
        return [.. Enumerable.Range(0, count).SelectMany(i => blade.Select(point => point.Rotated(360f * i / count)))];
    }

    /// <summary>Replaces every corner by a curve that begins at most <paramref name="reach"/> from it.</summary>
    internal static IEnumerable<Vector2> Rounded(Vector2[] outline, float reach)
    {
        const int Steps = 4;
        for (int i = 0; i < outline.Length; i++)
        {
            var corner = outline[i];
            var (start, end) = (Towards(outline[(i + outline.Length - 1) % outline.Length]), Towards(outline[(i + 1) % outline.Length]));
            for (int step = 0; step <= Steps; step++)
            {
                float t = (float)step / Steps;
                yield return Vector2.Lerp(Vector2.Lerp(start, corner, t), Vector2.Lerp(corner, end, t), t);
            }

            Vector2 Towards(Vector2 neighbour) => Geometry.MoveTowards(corner, (corner + neighbour) / 2, reach);
        }
    }
}
