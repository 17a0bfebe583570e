namespace Water;

public sealed class CosmeticPencil(string id, int price, string resourcesName, string hexInk)
    : CosmeticItem(Cosmetics.Type.Pencil, id, price)
{
    public string resourcesName { get; } = resourcesName;

    public Color inkColor { get; } = Cosmetics.HexToColor(hexInk);

    /// <summary>200 pixels square, with the tip 10 pixels in from the lower left corner.</summary>
    public Sprite LoadSprite() => Resources.Sprite(AppController.ResourcesCosmeticsPencilPath + resourcesName);
}
