/*
 * Draws from the current Runtime's one generator, so an extra call anywhere shifts the results of
 * those after it.
 */
namespace Quillbrook.Engine;

/// <summary>The run's seeded random numbers.</summary>
public static class Rng
{
    /// <summary>From 0 up to 1.</summary>
    public static float Value => Runtime.Current.Random.NextSingle();

    public static int Range(int min, int maxExclusive) => Runtime.Current.Random.Next(min, maxExclusive);

    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    /// <summary>
    /// An empty list throws: Range gives 0, which has no item.
    /// </summary>
    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public static void Shuffle<T>(Span<T> items) => Runtime.Current.Random.Shuffle(items);
}
