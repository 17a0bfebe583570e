using nkast.Aether.Physics2D.Dynamics;

namespace Quillbrook.Engine;

/// <summary>
/// Puts its object under physics, with the colliders at and below it. Setting the object's position or rotation
/// teleports the body.
/// </summary>
public sealed class RigidBody : PhysicsComponent
{
    private Body? native;
    private Vector2 velocity;
    private float angularVelocity;
    private bool isPoseStale = true;
    private bool isMassStale = true;

    public BodyKind Kind { get; set => SetMassInput(ref field, value); }

    public float Mass { get; set => SetMassInput(ref field, value); } = 1;

    public bool FixedRotation { get; set => SetMassInput(ref field, value); }

    public float GravityScale { get; set => Set(ref field, value); } = 1;

    public float LinearDamping { get; set => Set(ref field, value); }

    public float AngularDamping { get; set => Set(ref field, value); } = 0.05f;

    /// <summary>Sweeps the body against fixed things so that it cannot sink into them. Too costly for crowds of bodies.</summary>
    public bool IsContinuous { get; set => Set(ref field, value); } = true;

    /// <summary>While false the body stands still, and its colliders neither touch anything nor answer queries.</summary>
    public bool Simulated { get; set => Set(ref field, value); } = true;

    /// <summary>World units per second. Switching the object off clears it.</summary>
    public Vector2 Velocity
    {
        get => velocity;
        set => Set(ref velocity, value);
    }

    /// <summary>Degrees per second, counter-clockwise.</summary>
    public float AngularVelocity
    {
        get => angularVelocity;
        set => Set(ref angularVelocity, value);
    }

    /// <summary>The body's place in the world's list of simulated bodies, or -1.</summary>
    internal int Index { get; set; } = -1;

    /// <summary>It hangs below another body, whose pose must be written back first.</summary>
    internal bool IsNested { get; private set; }

    internal Body Native => native ??= World.NewBody(this);

    /// <summary>Applied at the centre of mass.</summary>
    public void AddImpulse(Vector2 impulse) => Velocity += Kind == BodyKind.Dynamic ? impulse / Mass : Vector2.Zero;

    /// <summary>Positive turns counter-clockwise.</summary>
    public void AddAngularImpulse(float impulse)
    {
        World.Sync();
        Native.ApplyAngularImpulse(impulse);
        angularVelocity = float.RadiansToDegrees(Native.AngularVelocity);
    }

    internal void OnCollidersChanged()
    {
        isMassStale = true;
        MarkDirty();
    }

    internal override void OnMoved(SceneObject moved, bool reshaped)
    {
        isPoseStale = true;
        MarkDirty();
    }

    internal override void Sync()
    {
        bool isSimulated = IsRunning && IsAlive && Simulated;
        World.SetSimulated(this, isSimulated);
        if (!IsAlive)
        {
            Remove();
            return;
        }

        var body = Native;
        WakeNeighbours();
        body.BodyType = Kind == BodyKind.Dynamic ? BodyType.Dynamic : BodyType.Kinematic;

        if (isPoseStale)
        {
            var position = Object.Position.ToNative();
            body.SetTransformIgnoreContacts(ref position, float.DegreesToRadians(Object.Rotation));
            IsNested = Object.Parent?.GetInParents<RigidBody>() is not null;
            isPoseStale = false;
        }

        if (isMassStale)
        {
            ApplyMass(body);
            isMassStale = false;
        }

        body.IgnoreGravity = GravityScale != 1;
        body.IgnoreCCD = !IsContinuous;
        body.LinearDamping = LinearDamping;
        body.AngularDamping = AngularDamping;
        body.LinearVelocity = velocity.ToNative();
        body.AngularVelocity = float.DegreesToRadians(angularVelocity);
        body.Enabled = isSimulated;
        body.Awake = true;
    }

    internal void BeforeSubStep(float seconds, float maxSpeed)
    {
        var body = Native;
        var moving = body.LinearVelocity.ToVector();
        if (GravityScale is not (0 or 1) && Kind == BodyKind.Dynamic && body.Awake)
        {
            moving += Physics.Gravity * GravityScale * seconds;
            body.LinearVelocity = moving.ToNative();
        }

        if (moving.LengthSquared() > maxSpeed * maxSpeed)
        {
            body.LinearVelocity = (Vector2.Normalize(moving) * maxSpeed).ToNative();
        }
    }

    internal void ReadBack()
    {
        var body = Native;
        velocity = body.LinearVelocity.ToVector();
        angularVelocity = float.RadiansToDegrees(body.AngularVelocity);
        Object.SetWorldPose(body.Position.ToVector(), float.RadiansToDegrees(body.Rotation));
    }

    protected internal override void OnCreate()
    {
        base.OnCreate();
        foreach (var collider in Object.All<Collider>())
        {
            collider.MarkDirty();
        }
    }

    protected internal override void OnEnable()
    {
        // Nothing reports changes while an object is off, so everything may be out of date.
        OnMoved(Object, reshaped: true);
        for (int i = 0; i < native?.FixtureList.Count; i++)
        {
            ((Collider)native.FixtureList[i].Tag).MarkDirty();
        }
    }

    protected internal override void OnDisable()
    {
        (velocity, angularVelocity) = (Vector2.Zero, 0);
        MarkDirty();
    }

    private void SetMassInput<T>(ref T field, T value)
    {
        isMassStale |= !EqualityComparer<T>.Default.Equals(field, value);
        Set(ref field, value);
    }

    /// <summary>The colliders give the distribution of the mass, and <see cref="Mass"/> its amount.</summary>
    private void ApplyMass(Body body)
    {
        body.FixedRotation = FixedRotation;
        body.ResetMassData();
        if (Kind == BodyKind.Dynamic)
        {
            float inertia = body.Inertia * Mass / body.Mass;
            body.Mass = Mass;
            body.Inertia = inertia;
        }
    }

    private void WakeNeighbours()
    {
        for (var edge = native?.ContactList; edge is not null; edge = edge.Next)
        {
            edge.Other.Awake |= edge.Contact.IsTouching;
        }
    }

    private void Remove()
    {
        if (native is null)
        {
            return;
        }

        WakeNeighbours();
        var colliders = native.FixtureList.Select(fixture => (Collider)fixture.Tag).Distinct().ToList();
        World.RemoveBody(native);
        native = null;
        colliders.ForEach(collider => collider.OnBodyRemoved());
    }
}
