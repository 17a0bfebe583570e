/*
 * Builds any Figure in a given material as a loose body; its data carries only the custom text, so
 * size comes from figure and scale.
 */
namespace Water.Items;

/// <summary>A shape that falls and rolls. Its mass follows its area.</summary>
public sealed class LooseShape : DataItem<LooseShape.Data>, ICustomData
{
    private readonly RigidBody rb = new() { AngularDamping = 0.2f };
    private readonly Figure figure;

    public LooseShape(Figure figure, Material material)
    {
        this.figure = figure;
        AttachTo(figure.Build(material).Loosened(rb));
    }

    protected override bool IsDataOptional => true;

    public string GetCustomData() => data.customData;

    /// <summary>
    /// An area of 1 at scale 2 weighs 0.8 * 4 = 3.2.
    /// </summary>
    public override void OnDataUpdatedInEditor() => rb.Mass = Loose.MassOf(figure.Area, Object.Scale);

    public sealed record Data
    {
        public string customData { get; set; } = "";
    }
}
