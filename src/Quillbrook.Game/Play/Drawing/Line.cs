namespace Water;

/// <summary>A drawn line as a body: one thin box for each segment.</summary>
public sealed class Line : Component
{
    public const float Width = 0.07f;

    private const float MassPerUnit = 0.5f;
    private const float MinMass = 0.001f;
    private const float MaxMass = 4;
    private const float Floor = -20;

    /// <summary>High, so that a ramp stays where it lands on slopes of up to 37 degrees.</summary>
    private const float Friction = 1;

    /// <summary>The most points that are shown. The boxes cover every segment.</summary>
    private const int MaxPoints = 1000;

    private readonly List<BoxCollider> colliders = new(50);

    public Line()
    {
        AttachTo(new SceneObject("Line").With(rb, lineRenderer));
    }

    public RigidBody rb { get; } = new();

    public LineRenderer lineRenderer { get; } = new() { Width = Width, SortingLayer = SortingLayers.Line };

    public IReadOnlyList<BoxCollider> Colliders => colliders;

    /// <summary>Puts the line at the origin, at rest and out of the simulation.</summary>
    public void Init()
    {
        Object.At(0, 0).Turned(0);
        (rb.Velocity, rb.AngularVelocity, rb.Simulated) = (Vector2.Zero, 0, false);
    }

    public void ClearColliders()
    {
        colliders.ForEach(static collider => Pools.UnSpawn(collider.Object));
        colliders.Clear();
    }

    internal static SceneObject NewSegment() => new SceneObject("Segment").With(new BoxCollider { Friction = Friction });

    /// <summary>Between two points of the world. The box stays off until <see cref="Release"/>.</summary>
    internal void AddSegment(Vector2 from, Vector2 to)
    {
        var segment = Object.AddChild(Pools.Spawn(Pools.Collider).Hidden()).Turned((to - from).Angle());
        segment.LocalPosition = (from + to) / 2;
        var box = segment.Require<BoxCollider>();
        box.Size = new Vector2(Math.Max(Vector2.Distance(from, to), Width), Width);
        colliders.Add(box);
    }

    /// <summary>Moves the line's origin without moving its shape, and hands it to the physics.</summary>
    internal void Release(Polyline worldShape, Vector2 origin)
    {
        Object.Position = origin;
        lineRenderer.Line.Clear();
        foreach (var point in worldShape.Points[..Math.Min(worldShape.Count, MaxPoints)])
        {
            lineRenderer.Line.Add(point - origin);
        }

        foreach (var collider in colliders)
        {
            collider.Object.LocalPosition -= origin;
            collider.Object.Active = true;
        }

        rb.Mass = Math.Clamp(MassPerUnit * worldShape.Length, MinMass, MaxMass);
        rb.Simulated = true;
    }

    internal void Recycle()
    {
        ClearColliders();
        Pools.UnSpawn(Object);
    }

    protected override void OnUpdate()
    {
        if (Object.Position.Y < Floor)
        {
            Recycle();
        }
    }

    protected override void OnDisable()
    {
        if (IsAlive && Object.Children.Count > 0)
        {
            Log.Error("ClearColliders must be called before destroying lines");
        }

        lineRenderer.Line.Clear();
    }
}
