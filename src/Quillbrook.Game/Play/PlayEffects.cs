/*
 * Builds scene objects that carry particle emitters. Steam is the template of the steam pool, from
 * which HotItem takes one for each drop it hits; Celebration gives its caller a hidden object to
 * switch on. Its reach scales area and speed but not gravity or lifetime: 2 gives speeds of 4.4 to
 * 13.
 */
namespace Water;

/// <summary>The particle effects that items share.</summary>
public static class PlayEffects
{
    /// <summary>
    /// Both the timer's duration and the longest lifetime of a puff, so that no puff is set to
    /// outlast the timer.
    /// </summary>
    private const float SteamSeconds = 0.9f;

    /// <summary>A burst of sparks. It is off until it is wanted, and plays again whenever it is switched on.</summary>
    public static SceneObject Celebration(float reach = 1) => new SceneObject("Particle").Hidden().With(new ParticleEmitter
    {
        SortingLayer = SortingLayers.Effects,
        Sprites = [Resources.Sprite("Art/Items/spark")],
        Colors = [Theme.Mustard, Theme.Mustard, Theme.Terracotta, Theme.Moss, Theme.Brook, Theme.Card],
        Burst = 26,
        Area = new Vector2(0.7f, 0.3f) * reach,
        Direction = (15, 165),
        Speed = (2.2f * reach, 6.5f * reach),
        Gravity = new Vector2(0, -4),
        Drag = 2.4f,
        Size = (0.2f, 0.42f),
        Spin = (-220, 220),
        Lifetime = (0.7f, 1.3f),
    });

    internal static SceneObject Steam() => new SceneObject("Steam").With(
        new ParticleTimer { duration = SteamSeconds },
        new ParticleEmitter
        {
            SortingLayer = SortingLayers.Effects,
            Sprites = [Resources.Sprite("Art/Items/steam")],
            Color = Color.White.WithAlpha(0.8f),
            Burst = 1,
            Area = new Vector2(0.15f, 0.05f),
            Direction = (60, 120),
            Speed = (0.7f, 1.6f),
            Size = (0.2f, 0.32f),
            Growth = 2.1f,
            Spin = (-50, 50),
            Lifetime = (0.55f, SteamSeconds),
        });
}
