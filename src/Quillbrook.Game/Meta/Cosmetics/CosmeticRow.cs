namespace Water;

/// <summary>The items of a set side by side, as large as its rectangle allows. One of each kind gets plus signs between them.</summary>
public sealed class CosmeticRow : Widget
{
    /// <summary>The widths of the other pieces, as shares of a glass's.</summary>
    private const float SideShare = 0.62f;

    private const float PlusShare = 0.17f;

    /// <summary>The drawing of a glass has room for ears and tails, which its neighbours may use.</summary>
    private const float OverlapShare = 0.05f;

    public CosmeticRow(float width, float height)
    {
        Size = new Vector2(width, height);
    }

    public CosmeticRow Showing(IReadOnlyList<CosmeticItem> items)
    {
        Children.ToList().ForEach(child => child.Destroy());
        bool hasPlusSigns = items.DistinctBy(item => item.type).Count() == items.Count;
        float joint = hasPlusSigns ? PlusShare - (2 * OverlapShare) : -OverlapShare;
        float shares = items.Sum(Share) + ((items.Count - 1) * joint);
        float unit = Math.Min(Size.X / shares, Size.Y * 0.92f / items.Max(Share));
        var row = AddChild(new Stack(Axis.Horizontal, -unit * OverlapShare));
        var filling = items.OfType<CosmeticWater>().FirstOrDefault();
        foreach (var item in items)
        {
            if (hasPlusSigns && row.Children.Count > 0)
            {
                row.AddChild(Kit.Icon("plus", unit * PlusShare));
            }

            row.AddChild(new CosmeticPicture(item, unit * Share(item), filling));
        }

        return this;
    }

    private static float Share(CosmeticItem item) => item is CosmeticGlass ? 1 : SideShare;
}
