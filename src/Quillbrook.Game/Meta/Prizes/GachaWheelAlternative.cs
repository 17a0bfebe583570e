namespace Water;

/// <summary>The wheel's face, with the prizes of the table in use. The segments run clockwise from the top.</summary>
public sealed class GachaWheelAlternative : Image
{
    private const int Segments = 7;
    private const float SegmentAngle = 360f / Segments;
    private const float SpokeClearance = 8;
    private const float PrizeRadius = 282;

    public GachaWheelAlternative()
        : base("Art/Prizes/wheel")
    {
        foreach (var (segment, prize) in Prize.Table.Index())
        {
            float angle = -(segment + 0.5f) * SegmentAngle;
            var place = new Vector2(0, PrizeRadius).Rotated(angle);
            AddChild(prize.Picture().At(place.X, place.Y).Turned(angle));
        }
    }

    public Prize PrizeUnderPointer => Prize.Table[SegmentAt(LocalRotation)];

    /// <summary>The nearest rotation that leaves no doubt which segment is at the top.</summary>
    public static float ClearOfSpokes(float rotation)
    {
        float intoSegment = Geometry.Wrap360(rotation) - (SegmentAt(rotation) * SegmentAngle);
        return rotation - intoSegment + Math.Clamp(intoSegment, SpokeClearance, SegmentAngle - SpokeClearance);
    }

    /// <summary>The segment at the top of a wheel that is turned by so many degrees.</summary>
    public static int SegmentAt(float rotation) => Math.Min((int)(Geometry.Wrap360(rotation) / SegmentAngle), Segments - 1);
}
