namespace Quillbrook.Engine;

public static class Easing
{
    /// <summary>Overshoots by a tenth.</summary>
    private const float Overshoot = 1.70158f;

    /// <summary>Maps progress from 0 to 1 onto the curve, which starts at 0 and ends at 1.</summary>
    public static float Apply(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => 1 - MathF.Pow(1 - t, 2),
        Ease.InOutQuad => InOut(t, 2),
        Ease.OutCubic => 1 - MathF.Pow(1 - t, 3),
        Ease.InOutQuint => InOut(t, 5),
        Ease.InOutSine => (1 - float.CosPi(t)) / 2,
        Ease.InBack => t * t * (((Overshoot + 1) * t) - Overshoot),
        Ease.OutBack => 1 - Ease.InBack.Apply(1 - t),
        Ease.OutBounce => Bounce(t * 2.75f),
        _ => t,
    };

    private static float InOut(float t, int power) => t < 0.5f ? MathF.Pow(2 * t, power) / 2 : 1 - (MathF.Pow(2 - (2 * t), power) / 2);

    /// <summary>A fall of length 1 and three rebounds, each half as long as the one before.</summary>
    private static float Bounce(float x)
    {
        (float middle, float halfLength) = x switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 0.5f),
            < 2.5f => (2.25f, 0.25f),
            _ => (2.625f, 0.125f),
        };
        return 1 - (halfLength * halfLength) + ((x - middle) * (x - middle));
    }
}
