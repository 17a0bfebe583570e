namespace Water;

/// <summary>A water, a glass or a pencil as the screens show it. It fills whatever size it is given.</summary>
public sealed class CosmeticPicture : Widget
{
    private const float Tallness = 240f / 220;

    /// <param name="filling">What a glass holds; the default water unless given.</param>
    public CosmeticPicture(CosmeticItem item, float width, CosmeticWater? filling = null)
        : base(item.id)
    {
        Size = new Vector2(width, width * Tallness);
        Image[] layers = item switch
        {
            CosmeticWater water => [new("Art/Meta/drop-fill") { Color = water.color }, new("Art/Meta/drop-line")],
            CosmeticPencil pencil => [new("Art/Meta/ink-stroke") { Color = pencil.inkColor }, new(pencil.LoadSprite())],
            CosmeticGlass glass =>
            [
                new("Art/Meta/glass-water") { Color = (filling ?? Cosmetics.allWaters[0]).color },
                new(glass.LoadGlassSprite()) { Color = glass.color },
                new(glass.LoadFaceHappySprite()),
            ],
            _ => throw new ArgumentOutOfRangeException(nameof(item)),
        };
        this.Holding(layers.Select(layer => layer.Filling()));
        if (item is CosmeticPencil)
        {
            // Brings the tip to the start of the stroke.
            layers[1].Filling(width * 0.08f, width * 0.06f, width * 0.06f, width * 0.11f);
        }
    }
}
