namespace Quillbrook.Engine;

/// <summary>Places its active children, and takes the size that they need along each axis on which it does not stretch.</summary>
public abstract class LayoutGroup : Widget
{
    private readonly List<Widget> members = [];

    /// <summary>Room left round the children, across and down.</summary>
    public Vector2 Padding { get; set; }

    /// <summary>Happens at the end of every frame; call it to know the places sooner.</summary>
    public void Arrange()
    {
        members.Clear();
        foreach (var child in ChildList)
        {
            if (child is Widget { Active: true, IsAlive: true } member)
            {
                members.Add(member);
            }
        }

        var needed = Arrange(members) + (2 * Padding);
        Size = new Vector2(AnchorMin.X == AnchorMax.X ? needed.X : Size.X, AnchorMin.Y == AnchorMax.Y ? needed.Y : Size.Y);
    }

    protected internal override void Refresh() => Arrange();

    /// <returns>The room that the children take.</returns>
    private protected abstract Vector2 Arrange(List<Widget> children);

    /// <param name="center">From the middle of the group.</param>
    private protected static void Place(Widget child, Vector2 center)
    {
        child.AnchorMin = child.AnchorMax = Anchor.Center;
        child.LocalPosition = center + ((child.Pivot - Anchor.Center) * child.Size);
    }
}
