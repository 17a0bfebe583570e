/*
 * Queues a component with its physics world when a property or its running state changes, so that
 * several changes cost one Sync.
 */
namespace Quillbrook.Engine;

/// <summary>Notes its changes, and hands them to the physics library only before the next step or query.</summary>
public abstract class PhysicsComponent : Component
{
    private PhysicsWorld? world;

    internal bool IsDirty { get; set; }

    private protected PhysicsWorld World => world ??= Runtime.Current.Physics;

    internal abstract void Sync();

    /// <summary>
    /// The flag keeps a component from being queued twice. Before a world is known nothing is
    /// queued; the change just waits in its field.
    /// </summary>
    internal void MarkDirty()
    {
        if (!IsDirty && world is not null)
        {
            IsDirty = true;
            world.AddDirty(this);
        }
    }

    protected internal override void OnCreate() => world = Runtime.Current.Physics;

    protected internal override void OnEnable() => MarkDirty();

    protected internal override void OnDisable() => MarkDirty();

    /// <summary>
    /// Destruction is queued too, since Sync is where native objects are removed.
    /// </summary>
    protected internal override void OnDestroy() => MarkDirty();

    private protected virtual void Set<T>(ref T field, T value)
    {
        field = value;
        MarkDirty();
    }
}
