namespace Water;

/// <summary>One particle of water. Every level is tuned to these numbers.</summary>
public sealed class WaterDrop : Component
{
    public const float Radius = 0.08f;
    public const float Mass = 0.006f;

    /// <summary>Stands in for viscosity: without it, water without friction sloshes for a long time.</summary>
    private const float Damping = 0.2f;

    internal static readonly PoolContainer Container = new("Water Container", Pools.Drop);

    private static readonly PerRun<int> count = new();

    public WaterDrop()
    {
        rb = new RigidBody { Mass = Mass, FixedRotation = true, LinearDamping = Damping, IsContinuous = false };
        AttachTo(new SceneObject("Drop") { Tag = Tags.Drop, Layer = Layers.Water }.With(rb, new CircleCollider { Radius = Radius, Friction = 0 }));
    }

    /// <summary>The drops in play.</summary>
    public static int Count => count.Value;

    public RigidBody rb { get; }

    public float minScale { get; init; } = 1;

    public float maxScale { get; init; } = 1;

    /// <summary>Puts a pooled drop into the shared water container. Needs no level.</summary>
    public static WaterDrop Spawn(Vector2 position, Vector2 velocity = default)
    {
        var drop = Container.Spawn(position).Require<WaterDrop>();
        drop.rb.Velocity = velocity;
        return drop;
    }

    protected override void OnEnable()
    {
        Object.Scaled(minScale == maxScale ? minScale : Rng.Range(minScale, maxScale));
        count.Value++;
    }

    protected override void OnDisable() => count.Value--;
}
