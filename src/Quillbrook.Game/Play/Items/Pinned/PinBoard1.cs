namespace Water.Items;

/// <summary>A board that swings on a pin. The item's position is that of the pin.</summary>
[Template("Items/PinBoard1")]
public sealed class PinBoard1 : DataItem<PinBoard1.Data>
{
    private readonly Plank plank = new(Material.PinnedWood);
    private readonly RigidBody rb = Pin.NewBody();

    public PinBoard1()
    {
        AttachTo(Pin.Through(plank.Object, rb));
    }

    public override void OnDataUpdatedInEditor()
    {
        plank.Resize(data.size);
        plank.Object.LocalPosition = -data.pivot;
        rb.Mass = Loose.Usable(data.mass);
    }

    public sealed record Data
    {
        public float mass { get; set; }

        public Vector2 size { get; set; }

        /// <summary>The point that the pin goes through, from the board's middle.</summary>
        public Vector2 pivot { get; set; }
    }
}
