namespace Water;

/// <summary>A badge on the menu that advertises a live event or pack, and hides itself otherwise.</summary>
public interface IPromoBadge
{
    /// <summary>Of its event or pack.</summary>
    string id { get; }

    /// <summary>The menu has room for three of 230 by 250 units.</summary>
    SceneObject Object { get; }

    void UpdateVisibility();

    /// <summary>Opens its popup.</summary>
    void OnClick();
}
