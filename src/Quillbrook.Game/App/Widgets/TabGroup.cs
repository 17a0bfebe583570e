namespace Water;

/// <summary>Pages of which one shows at a time, each opened by its tab.</summary>
public sealed class TabGroup(params TabGroup.TabbedPage[] pages) : Component
{
    public event Action<int>? onTabChanged;

    public Color activeColor { get; init; } = Color.White;

    public Color inactiveColor { get; init; } = Theme.Shade;

    /// <summary>Before the start, the page to begin with.</summary>
    public int activeTab { get; set; }

    public void OpenTab(int index)
    {
        foreach (var (i, (tab, page)) in pages.Index())
        {
            tab.Color = i == index ? activeColor : inactiveColor;
            page.Active = i == index;
        }

        activeTab = index;
        onTabChanged?.Invoke(index);
    }

    protected override void OnStart()
    {
        OpenTab(activeTab);
        foreach (var (i, (tab, _)) in pages.Index())
        {
            tab.Clicked += () => OpenTab(i);
        }
    }

    public sealed record TabbedPage(Button tab, SceneObject page);
}
