/*
 * Gives HotItem a plank as its surface, and keeps the plank's size as the item's data.
 */
namespace Water.Items;

[Template("Items/HotBoardStatic")]
public sealed class HotBoardStatic : HotItem
{
    private readonly Plank plank;

    public HotBoardStatic()
        : this(new Plank(Material.Hot))
    {
    }

    /// <summary>
    /// The base constructor needs the plank's object before this class's fields can be set, so the
    /// plank comes in as an argument.
    /// </summary>
    private HotBoardStatic(Plank plank)
        : base(plank.Object)
    {
        this.plank = plank;
    }

    public SizeData data { get; set; } = new();

    public override void Deserialize(string text) => data = ItemJson.Read<SizeData>(text);

    public override string Serialize() => ItemJson.Write(data);

    public override void OnDataUpdatedInEditor() => plank.Resize(data.size);
}
