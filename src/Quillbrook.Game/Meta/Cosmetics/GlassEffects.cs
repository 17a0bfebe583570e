/*
 * Offers two particle effects under the cosmetics effects path, each paired with a function that
 * builds a new scene object. Both go through one builder and differ in icon, rate and speed.
 */
namespace Water;

/// <summary>What a glass can name as its <see cref="CosmeticGlass.fxIdle"/> or <see cref="CosmeticGlass.fxHappy"/>.</summary>
public sealed class GlassEffects : ITemplateTable
{
    public IEnumerable<(string Name, Func<SceneObject> Build)> Templates =>
    [
        (AppController.ResourcesCosmeticsFXPath + "twinkle", () => Rising("star", rate: 2.5f, speed: (0.05f, 0.2f))),
        (AppController.ResourcesCosmeticsFXPath + "hearts", () => Rising("heart", rate: 4, speed: (0.6f, 1.1f))),
    ];

    /// <summary>
    /// Area, direction, size and lifetime are shared, so a change here alters both effects.
    /// </summary>
    private static SceneObject Rising(string icon, float rate, Spread speed) => new SceneObject().With(new ParticleEmitter
    {
        Sprites = [Resources.Sprite("Art/Icons/" + icon)],
        Rate = rate,
        Area = new Vector2(1.8f, 1.4f),
        Direction = (70, 110),
        Speed = speed,
        Size = (0.18f, 0.3f),
        Lifetime = (0.9f, 1.4f),
    });
}
