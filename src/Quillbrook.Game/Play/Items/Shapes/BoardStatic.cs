/*
 * Shows a stone plank, resized from the data, and adds no body to it.
 */
namespace Water.Items;

[Template("Items/BoardStatic")]
public sealed class BoardStatic : DataItem<SizeData>
{
    private readonly Plank plank = new(Material.Stone);

    public BoardStatic()
    {
        AttachTo(plank.Object);
    }

    public override void OnDataUpdatedInEditor() => plank.Resize(data.size);
}
