/*
 * Draws a level line of evenly spaced dashes, centred on x = 0 of its object.
 */
namespace Water.Items;

/// <summary>The dashed line that the water must reach.</summary>
internal sealed class FillMark(float height, float halfWidth) : Renderer
{
    private const float Pitch = 0.17f;
    private const float DashShare = 0.5f;
    private const float Width = 0.03f;

    protected override void Draw(Painter painter)
    {
        // The pitch is then stretched to fit whole dashes: a half width of 0.5 gives 1 / 0.17,
        // rounded to 6, and a pitch of 0.167.
        int dashes = Math.Max(2, (int)MathF.Round(2 * halfWidth / Pitch));
        float pitch = 2 * halfWidth / dashes;
        for (int i = 0; i < dashes; i++)
        {
            var middle = new Vector2(((i + 0.5f) * pitch) - halfWidth, height);
            var half = new Vector2(pitch * DashShare / 2, 0);
            painter.DrawSegment(middle - half, middle + half, Color, Width);
        }
    }
}
