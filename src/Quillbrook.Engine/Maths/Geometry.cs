namespace Quillbrook.Engine;

/// <summary>Angles are in degrees, counter-clockwise from the positive x axis.</summary>
public static class Geometry
{
    public static Vector2 Direction(float degrees)
    {
        (float sin, float cos) = float.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(cos, sin);
    }

    /// <summary>The same angle from 0 up to, but not including, 360.</summary>
    public static float Wrap360(float degrees)
    {
        float wrapped = degrees - (360 * MathF.Floor(degrees / 360));
        return wrapped is >= 0 and < 360 ? wrapped : 0;
    }

    /// <summary>The same angle above -180 and up to 180.</summary>
    public static float Wrap180(float degrees)
    {
        float wrapped = Wrap360(degrees);
        return wrapped > 180 ? wrapped - 360 : wrapped;
    }

    public static float MoveTowards(float from, float to, float maxStep) => from + Math.Clamp(to - from, -maxStep, maxStep);

    public static Vector2 MoveTowards(Vector2 from, Vector2 to, float maxStep) =>
        Vector2.Distance(from, to) <= maxStep ? to : from + ((to - from).NormalizedOrZero() * maxStep);

    public static float Angle(this Vector2 vector) => float.RadiansToDegrees(MathF.Atan2(vector.Y, vector.X));

    public static Vector2 Rotated(this Vector2 vector, float degrees) =>
        Vector2.Transform(vector, Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)));

    public static Vector2 NormalizedOrZero(this Vector2 vector)
    {
        float length = vector.Length();
        return length > 0.00001f ? vector / length : Vector2.Zero;
    }

    /// <summary>Positive when <paramref name="b"/> turns left from <paramref name="a"/>.</summary>
    public static float Cross(Vector2 a, Vector2 b) => (a.X * b.Y) - (a.Y * b.X);

    /// <summary>The length that each axis has after the transform.</summary>
    public static Vector2 AxisLengths(this Matrix3x2 matrix) =>
        new(new Vector2(matrix.M11, matrix.M12).Length(), new Vector2(matrix.M21, matrix.M22).Length());
}
