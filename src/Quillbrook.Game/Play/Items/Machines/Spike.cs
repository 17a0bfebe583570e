/*
 * Gives a sprite a triangular collider, and on contact pops the Balloon that GetInParents finds,
 * doing nothing when it finds none.
 */
namespace Water.Items;

/// <summary>A fixed thorn that pops balloons.</summary>
[Template("Items/Spike")]
public sealed class Spike : Item
{
    public Spike()
    {
        AttachTo(new SceneObject().With(
            new SpriteRenderer("Art/Items/spike"), new PolygonCollider { Points = Outlines.Of(-0.2f, -0.3f, 0.2f, -0.3f, 0, 0.3f) }));
    }

    protected override void OnCollisionEnter(Contact contact) => contact.Other.Object.GetInParents<Balloon>()?.Pop();
}
