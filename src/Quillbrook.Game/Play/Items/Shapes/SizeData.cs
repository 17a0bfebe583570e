/*
 * Carries the size that the hot and freezing boards give their planks.
 */
namespace Water.Items;

public sealed record SizeData
{
    public Vector2 size { get; set; }
}
