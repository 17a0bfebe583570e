/*
 * Compares the object's height with Floor each frame; once below, it stops the body, raises
 * onDisabled and then destroys or unspawns the object if told to.
 */
namespace Water;

/// <summary>Takes a body out of the simulation once it has fallen out of the level.</summary>
public sealed class Rigidbody2DStopper : Component
{
    private const float Floor = -9;

    private RigidBody? rb;

    public event Action? onDisabled;

    public bool destroyOnDisabled { get; init; }

    public bool unSpawnOnDisabled { get; init; }

    protected override void OnEnable()
    {
        rb = Object.Get<RigidBody>();
        rb?.Simulated = true;
    }

    protected override void OnUpdate()
    {
        if (rb is null || Object.Position.Y >= Floor)
        {
            return;
        }

        rb.Simulated = false;
        // Keeps this from running again until OnEnable, which also turns the simulation back on.
        Enabled = false;
        onDisabled?.Invoke();
        // Destruction wins if both flags are set.
        if (destroyOnDisabled)
        {
            Object.Destroy();
        }
        else if (unSpawnOnDisabled)
        {
            Pools.UnSpawn(Object);
        }
    }

    protected override void OnDestroy() => onDisabled = null;
}
