namespace Water.Items;

/// <summary>A cross that turns by itself: clockwise, or the other way when the item is mirrored.</summary>
[Template("Items/Turbine1")]
public sealed class Turbine1 : Item
{
    private static readonly Figure Cross = Outlines.Blades(4, 0.9f, 0.18f);

    /// <summary>Turned through its velocity, and not set anew in each frame, so that the blades carry what they hit.</summary>
    private readonly RigidBody rb = new() { Kind = BodyKind.Kinematic, AngularDamping = 0 };

    private readonly SceneObject arrow = new SceneObject("Arrow").With(new SpriteRenderer("Art/Items/turbine-hub"));

    public Turbine1()
    {
        AttachTo(Cross.Build(Material.Of(0x8D5FA8, 0xBC97D1, null)).With(rb).Holding(arrow));
    }

    /// <summary>Degrees per second, counter-clockwise.</summary>
    public float speed { get; set; } = -120;

    protected override void OnUpdate()
    {
        rb.AngularVelocity = speed * MathF.CopySign(1, Object.Scale.X * Object.Scale.Y);
        arrow.LocalScale = new Vector2(speed >= 0 ? -1 : 1, 1);
    }

    // Under a mirrored parent a child's angle counts the other way round.
    protected override void OnLateUpdate() => arrow.LocalRotation = -Object.Rotation * MathF.CopySign(1, Object.Scale.X * Object.Scale.Y);
}
