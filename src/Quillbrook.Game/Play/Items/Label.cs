/*
 * Deserialize and Serialize stay those of Item, so the characters are not in the item's data and
 * are set through text.
 */
namespace Water.Items;

/// <summary>A few characters written in the level.</summary>
[Template("Items/Label")]
public sealed class Label : Item
{
    public Label()
    {
        AttachTo(new SceneObject().With(text));
    }

    public TextRenderer text { get; } = new()
    {
        SortingLayer = SortingLayers.Effects,
        Box = new Vector2(200, 80),
        Color = Theme.Card,
        Block = { FontSize = 50, Outline = (Theme.Ink, 0.14f) },
    };
}
