/*
 * Adds to a catalogue item only the liquid's colour, parsed once.
 */
namespace Water;

public sealed class CosmeticWater(string id, int price, string hexColor) : CosmeticItem(Cosmetics.Type.Water, id, price)
{
    public Color color { get; } = Cosmetics.HexToColor(hexColor);
}
