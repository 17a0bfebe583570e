namespace Water.Items;

/// <summary>What a shape is made of, which tells the player how it behaves.</summary>
/// <param name="Pattern">A drawing in Art/Materials that is repeated over the shape, with its middle on the shape's origin.</param>
public sealed record Material(Color Fill, Color Highlight, string? Pattern)
{
    /// <summary>Every material is as rough as the next.</summary>
    public const float Friction = 0.6f;

    /// <summary>Fixed.</summary>
    public static Material Stone { get; } = Of(0xA9B0B4, 0xD3D8D6, "stone");

    /// <summary>Loose.</summary>
    public static Material Wood { get; } = Of(0xDDA562, 0xF3CF98, "wood");

    /// <summary>Turns on a pin.</summary>
    public static Material PinnedWood { get; } = Of(0xB9793F, 0xDBA66C, "wood");

    public static Material Iron { get; } = Of(0x55627A, 0x7F8BA1, null);

    public static Material Hot { get; } = Of(0xE5553A, 0xFFA24A, "embers") with { Glow = Color.Hex(0xFF7A2E) };

    public static Material Frost { get; } = Of(0xA5DDF2, 0xFFFFFF, "frost") with { Glow = Color.Hex(0x7FD0F5) };

    /// <summary>A halo around the outline.</summary>
    public Color? Glow { get; init; }

    public static Material Of(uint fill, uint highlight, string? pattern) => new(Color.Hex(fill), Color.Hex(highlight), pattern);
}
