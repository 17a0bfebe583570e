namespace Quarn;

public static class Extensions
{
    private const long SecondsPerDay = 86400;

    /// <summary>With the device's group separators and no decimals.</summary>
    public static string Format(this int number) => number.ToString("n0", Application.Culture);

    /// <inheritdoc cref="Format(int)"/>
    public static string Format(this long number) => number.ToString("n0", Application.Culture);

    /// <inheritdoc cref="Format(int)"/>
    public static string Format(this float number) => number.ToString("n0", Application.Culture);

    /// <summary>"1d 1h 1m" from a day on, and "1h 2m 3s" below it.</summary>
    public static string ToTimer(this long seconds)
    {
        string hoursAndMinutes = $"{seconds % SecondsPerDay / 3600}h {seconds % 3600 / 60}m";
        return seconds >= SecondsPerDay ? $"{seconds / SecondsPerDay}d {hoursAndMinutes}" : $"{hoursAndMinutes} {seconds % 60}s";
    }

    /// <summary>Rounded to the nearest second, halves to even.</summary>
    public static long UnixSeconds(this DateTime utc) => (long)Math.Round((utc - DateTime.UnixEpoch).TotalSeconds);

    /// <summary>A stored place in a cycle of this length: one outside it, past the end or damaged, starts the cycle again.</summary>
    public static int InCycleOf(this int index, int length) => index >= 0 && index < length ? index : 0;

    public static Vector2 ToVector2(this Vector3 vector) => new(vector.X, vector.Y);

    public static Vector3 ToVector3(this Vector2 vector) => new(vector, 0);

    /// <param name="excludeLayer">An object on this layer keeps it, though its descendants are still changed.</param>
    public static void SetLayerRecursively(this SceneObject root, int layer, int? excludeLayer = null)
    {
        foreach (var member in root.All<SceneObject>().Where(member => member.Layer != excludeLayer))
        {
            member.Layer = layer;
        }
    }

    public static bool IsNan(this Vector3 vector) => float.IsNaN(vector.X) || float.IsNaN(vector.Y) || float.IsNaN(vector.Z);

    public static bool IsNan(this Quaternion rotation) => new Vector3(rotation.X, rotation.Y, rotation.Z).IsNan() || float.IsNaN(rotation.W);
}
