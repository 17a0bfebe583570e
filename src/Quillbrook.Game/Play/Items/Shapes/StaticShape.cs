/*
 * Builds the figure in the given material as the item's object.
 */
namespace Water.Items;

/// <summary>A fixed shape.</summary>
public class StaticShape : Item
{
    public StaticShape(Figure figure, Material material)
    {
        AttachTo(figure.Build(material));
    }
}
