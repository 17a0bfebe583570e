namespace Water;

/// <summary>How a chapter or a season tints the scenery.</summary>
/// <param name="Sky">The clouds and the brook.</param>
/// <param name="Land">The hills and the reeds.</param>
/// <param name="Ornament">A further drawing in Art/Scenery, in its own colours, repeated along the bottom of the window.</param>
public sealed record SceneryLook(Color Paper, Color Sky, Color Land, string? Ornament = null)
{
    public static SceneryLook Meadow { get; } = new(Theme.Paper, Theme.Brook, Theme.Moss);
}
