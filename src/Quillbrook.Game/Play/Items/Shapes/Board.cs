/*
 * Joins a wooden plank to a loose body; OnDataUpdatedInEditor takes size and mass from the data.
 */
namespace Water.Items;

[Template("Items/Board")]
public sealed class Board : DataItem<Board.Data>, ICustomData
{
    private readonly Plank plank = new(Material.Wood);
    private readonly RigidBody rb = new();

    public Board()
    {
        AttachTo(plank.Object.Loosened(rb));
    }

    public string GetCustomData() => data.customData;

    public override void OnDataUpdatedInEditor()
    {
        plank.Resize(data.size);
        // The scale counts too: 2 by 0.5 weighs 0.8 at scale 1, and 3.2 at scale 2.
        rb.Mass = Loose.MassOf(data.size.X * data.size.Y, Object.Scale);
    }

    public sealed record Data
    {
        public Vector2 size { get; set; }

        public string customData { get; set; } = "";
    }
}
