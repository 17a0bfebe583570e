namespace Water.Items;

/// <summary>The shape of a glass, from which its walls and its fill sensors follow. It is the same left and right.</summary>
/// <param name="Profile">The inside of the right wall, rising from the floor to the rim.</param>
/// <param name="FillHeight">Where the fill mark is.</param>
public sealed record GlassForm(Vector2[] Profile, float FillHeight)
{
    /// <summary>A little smaller than a drop, and larger than any gap between drops at rest.</summary>
    internal const float SensorRadius = 0.07f;

    /// <summary>As far apart as drops lie, so that a drop on each sensor makes a full glass.</summary>
    private const float SensorSpacing = 0.16f;

    /// <summary>Every cosmetic glass is drawn to this form.</summary>
    public static GlassForm Tumbler { get; } = new([new(0.38f, -0.68f), new(0.52f, 0.8f)], FillHeight: 0.3f);

    public float WallThickness { get; init; } = 0.08f;

    /// <summary>From the inside of the floor down to what the glass stands on.</summary>
    public float FloorThickness { get; init; } = 0.12f;

    /// <summary>The body's picture, centred on the origin. None takes the default glass's.</summary>
    public string? Body { get; init; }

    public Vector2 FaceOffset { get; init; }

    public float FaceScale { get; init; } = 1;

    /// <summary>Half the width of the inside at a height.</summary>
    public float HalfWidthAt(float y)
    {
        int above = Math.Max(1, Array.FindIndex(Profile, point => point.Y >= Math.Min(y, Profile[^1].Y)));
        var (low, high) = (Profile[above - 1], Profile[above]);
        return float.Lerp(low.X, high.X, Math.Clamp((y - low.Y) / (high.Y - low.Y), 0, 1));
    }

    /// <summary>The outline of the walls and the floor.</summary>
    internal Vector2[] Walls()
    {
        var outside = Profile.Select((point, index) => point + new Vector2(WallThickness, index == 0 ? -FloorThickness : 0));
        Vector2[] right = [.. outside, .. Profile.AsEnumerable().Reverse()];
        return [.. right, .. right.AsEnumerable().Reverse().Select(point => point with { X = -point.X })];
    }

    /// <summary>Rows across the whole inside, from the floor to the mark: no stream or splash covers them all at once.</summary>
    internal IEnumerable<Vector2> Sensors()
    {
        float bottom = Profile[0].Y + WaterDrop.Radius;
        int gaps = Math.Max(1, (int)MathF.Round((FillHeight - bottom) / SensorSpacing));
        for (int row = 0; row <= gaps; row++)
        {
            float y = float.Lerp(bottom, FillHeight, (float)row / gaps);
            int count = Math.Max(1, (int)(2 * HalfWidthAt(y) / SensorSpacing));
            for (int i = 0; i < count; i++)
            {
                yield return new Vector2((i - ((count - 1) / 2f)) * SensorSpacing, y);
            }
        }
    }
}
