namespace Water;

/// <summary>A menu's badges, hanging from its top right corner: one column, or two when there are many.</summary>
public sealed class BadgeRack : Grid
{
    private const int MostInOneColumn = 2;

    public BadgeRack(IEnumerable<IPromoBadge> badges)
        : base(1, Badge.Size, new Vector2(10, 30))
    {
        this.Pivoted(Anchor.TopRight).Holding(badges.Select(badge => badge.Object));
    }

    protected override void Refresh()
    {
        Columns = Children.Count(badge => badge.Active) > MostInOneColumn ? 2 : 1;
        this.Scaled(Columns == 1 ? 1 : 0.82f);
        base.Refresh();
    }
}
