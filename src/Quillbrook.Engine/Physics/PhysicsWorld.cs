/*
 * Keeps the physics library's world in step with the engine's components. Changed components wait
 * in three queues until Sync calls them, and a RigidBody then updates its native body and joins or
 * leaves the simulated list through SetSimulated. Step syncs, advances the world in equal
 * sub-steps, copies poses and velocities back to the bodies and then delivers the contacts.
 * StateHash condenses the simulated bodies into one number.
 */
using nkast.Aether.Physics2D.Dynamics;

namespace Quillbrook.Engine;

internal sealed class PhysicsWorld
{
    private readonly World world = new(Physics.Gravity.ToNative());
    private readonly ContactDispatcher contacts;
    private readonly List<RigidBody> simulated = [];

    // Colliders change the mass of their bodies, and joints need their bodies in place, hence this order.
    private readonly Queue<PhysicsComponent> dirtyColliders = new();
    private readonly Queue<PhysicsComponent> dirtyBodies = new();
    private readonly Queue<PhysicsComponent> dirtyJoints = new();

    public PhysicsWorld()
    {
        Ground = world.CreateBody();
        Queries = new PhysicsQueries(this, world);
        contacts = new ContactDispatcher(world.ContactManager);
    }

    /// <summary>Carries every collider that has no body.</summary>
    public Body Ground { get; }

    public PhysicsQueries Queries { get; }

    /// <summary>At first a tenth of a unit for each sub-step, which nothing reaches by falling across the view.</summary>
    public float MaxTranslation { get; set; } = 0.1f * Physics.SubSteps;

    public void AddDirty(PhysicsComponent component) =>
        (component is Collider ? dirtyColliders : component is RigidBody ? dirtyBodies : dirtyJoints).Enqueue(component);

    public Body NewBody(RigidBody owner)
    {
        // Stays disabled until RigidBody.Sync has set its pose and mass.
        var body = new Body { Tag = owner, Enabled = false };
        world.Add(body);
        return body;
    }

    public void RemoveBody(Body body) => world.Remove(body);

    public void SetSimulated(RigidBody body, bool isSimulated)
    {
        if (isSimulated && body.Index < 0)
        {
            body.Index = simulated.Count;
            simulated.Add(body);
        }
        else if (!isSimulated && body.Index >= 0)
        {
            // The last body fills the gap, so nothing else shifts: taking index 1 out of four
            // moves index 3 to 1. The -1 must be written at the end, because the removed body may
            // itself be the last.
            var last = simulated[^1];
            simulated[body.Index] = last;
            last.Index = body.Index;
            simulated.RemoveAt(simulated.Count - 1);
            body.Index = -1;
        }
    }

    public void Sync()
    {
        // Each turn starts again at the colliders, so components queued by another's Sync are
        // still handled in this pass, in the right order.
        while (dirtyColliders.TryDequeue(out var next) || dirtyBodies.TryDequeue(out next) || dirtyJoints.TryDequeue(out next))
        {
            next.IsDirty = false;
            Log.Guard(next, static component => component.Sync());
        }
    }

    public void Step(float seconds)
    {
        Sync();
        if (simulated.Count == 0)
        {
            return;
        }

        var iterations = new SolverIterations
        {
            VelocityIterations = Physics.VelocityIterations,
            PositionIterations = Physics.PositionIterations,
            TOIVelocityIterations = nkast.Aether.Physics2D.Settings.TOIVelocityIterations,
            TOIPositionIterations = nkast.Aether.Physics2D.Settings.TOIPositionIterations,
            AutoClearForces = false,
        };
        for (int i = 0; i < Physics.SubSteps; i++)
        {
            foreach (var body in simulated)
            {
                // MaxTranslation counts for the whole step, so the default lets a body enter each
                // sub-step with speed enough for 0.1 units.
                body.BeforeSubStep(seconds / Physics.SubSteps, MaxTranslation / seconds);
            }

            world.Step(seconds / Physics.SubSteps, ref iterations);
        }

        // Outer bodies go first, since moving their objects afterwards would carry along the
        // nested ones already placed.
        ReadBack(nested: false);
        ReadBack(nested: true);
        contacts.Deliver(simulated);
    }

    public ulong StateHash()
    {
        const ulong FnvOffset = 14695981039346656037;
        const ulong FnvPrime = 1099511628211;

        Sync();
        ulong hash = FnvOffset;
        foreach (var body in simulated.Select(body => body.Native))
        {
            var (position, velocity) = (body.Position, body.LinearVelocity);
            foreach (float value in (ReadOnlySpan<float>)[position.X, position.Y, body.Rotation, velocity.X, velocity.Y, body.AngularVelocity])
            {
                // Hashes the exact bits, so 0 and -0 differ, and the order of the simulated list
                // matters too.
                hash = (hash ^ BitConverter.SingleToUInt32Bits(value)) * FnvPrime;
            }
        }

        return hash;
    }

    private void ReadBack(bool nested)
    {
        foreach (var body in simulated)
        {
            if (body.IsNested == nested)
            {
                body.ReadBack();
            }
        }
    }
}
