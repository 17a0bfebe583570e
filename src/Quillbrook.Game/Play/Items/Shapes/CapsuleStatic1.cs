/*
 * Makes the bar of stone without adding a body, and passes the data's length to Resize, starting
 * from DefaultLength.
 */
namespace Water.Items;

[Template("Items/CapsuleStatic1")]
public sealed class CapsuleStatic1 : CapsuleBase<CapsuleStatic1.Data>
{
    public CapsuleStatic1()
        : base(Material.Stone)
    {
        data.length = DefaultLength;
    }

    public override void OnDataUpdatedInEditor() => Resize(data.length);

    public sealed record Data
    {
        public float length { get; set; }
    }
}
