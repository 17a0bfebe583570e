namespace Water.Items;

/// <summary>A shape that swings on a pin. The item's position is that of the pin.</summary>
public sealed class PinShapeBase : DataItem<PinShapeBase.Data>
{
    private readonly SceneObject shape;
    private readonly RigidBody rb = Pin.NewBody();

    public PinShapeBase(Figure figure)
    {
        AttachTo(Pin.Through(shape = figure.Build(Material.PinnedWood), rb));
    }

    public override void OnDataUpdatedInEditor() => (shape.LocalPosition, rb.Mass) = (-data.pivot, Loose.Usable(data.mass));

    public sealed record Data
    {
        public float mass { get; set; }

        /// <summary>The point that the pin goes through, from the figure's origin.</summary>
        public Vector2 pivot { get; set; }
    }
}
