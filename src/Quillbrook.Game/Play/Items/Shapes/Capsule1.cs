/*
 * Adds a loose body to the wooden bar of CapsuleBase and derives its mass from its length.
 */
namespace Water.Items;

[Template("Items/Capsule1")]
public sealed class Capsule1 : CapsuleBase<Capsule1.Data>, ICustomData
{
    private const float MassPerUnit = 0.2f;

    private readonly RigidBody rb = new();

    public Capsule1()
        : base(Material.Wood)
    {
        // Otherwise the length would start at 0.
        data.length = DefaultLength;
        Object.Loosened(rb);
    }

    public string GetCustomData() => data.customData;

    public override void OnDataUpdatedInEditor()
    {
        Resize(data.length);
        // A length of 2 weighs 0.4; Usable raises zero or less to 0.01.
        rb.Mass = Loose.Usable(MassPerUnit * data.length);
    }

    public sealed record Data
    {
        public float length { get; set; }

        public string customData { get; set; } = "";
    }
}
