namespace Water;

/// <summary>Holds a body still until the simulation starts.</summary>
public sealed class SleepStart : Component
{
    private RigidBody? rb;

    public void Simulate() => (rb ??= Object.Require<RigidBody>()).Kind = BodyKind.Dynamic;

    protected override void OnStart()
    {
        // A mode may have started the simulation while the level was still being set up.
        if (rb is null)
        {
            rb = Object.Require<RigidBody>();
            rb.Kind = BodyKind.Kinematic;
        }
    }
}
