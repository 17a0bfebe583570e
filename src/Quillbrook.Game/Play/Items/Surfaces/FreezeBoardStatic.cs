/*
 * Shows a frost plank and sizes it from the item's data, while FreezeItem handles the contacts.
 */
namespace Water.Items;

[Template("Items/FreezeBoardStatic")]
public sealed class FreezeBoardStatic : FreezeItem
{
    private readonly Plank plank = new(Material.Frost);

    public FreezeBoardStatic()
    {
        AttachTo(plank.Object);
    }

    public override void OnDataUpdatedInEditor() => plank.Resize(data.size);
}
