/*
 * Returns drops that fall out of the level to their pool, through a trigger that collides only
 * with the water layer.
 */
namespace Water;

/// <summary>The drain below the view.</summary>
public sealed class WaterDestroyer : Component
{
    /// <summary>
    /// The top edge, y -8, is 1.6 below the bottom of Playfield.View at -6.4.
    /// </summary>
    private static readonly Rect Zone = Rect.Between(new Vector2(-200, -18), new Vector2(200, -8));

    public WaterDestroyer()
    {
        AttachTo(new SceneObject("Drain") { Layer = Layers.Sensor }.With(
            new BoxCollider { Size = Zone.Size, Offset = Zone.Center, IsTrigger = true, CollidesWith = LayerMask.Of(Layers.Water) }));
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag == Tags.Drop)
        {
            Pools.UnSpawn(other.Object);
        }
    }
}
