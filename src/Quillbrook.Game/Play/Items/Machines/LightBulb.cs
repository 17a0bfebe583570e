/*
 * Swaps the picture of a solid bulb between three faces; the sprite is the only record of which
 * one is showing.
 */
namespace Water.Items;

/// <summary>Shows how much power there is. The mode's rules set its face.</summary>
[Template("Items/LightBulb")]
public sealed class LightBulb : Item
{
    private readonly SpriteRenderer picture = new("Art/Items/bulb-sad");
    private readonly SceneObject particle = PlayEffects.Celebration(0.7f);

    public LightBulb()
    {
        // The circle reaches down to -0.3 and the box up to -0.22, so the two overlap and leave no
        // gap for water.
        AttachTo(new SceneObject()
            .With(
                picture,
                new CircleCollider { Radius = 0.45f, Offset = new Vector2(0, 0.15f) },
                new BoxCollider { Size = new Vector2(0.42f, 0.4f), Offset = new Vector2(0, -0.42f) })
            .Holding(particle.At(0, 0.4f)));
    }

    public void ForceSad() => picture.Sprite = Resources.Sprite("Art/Items/bulb-sad");

    public void ForceExcited() => picture.Sprite = Resources.Sprite("Art/Items/bulb-excited");

    public void ForceHappy()
    {
        picture.Sprite = Resources.Sprite("Art/Items/bulb-happy");
        // Only the happy face starts the celebration.
        particle.Active = true;
    }
}
