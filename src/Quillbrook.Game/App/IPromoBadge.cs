namespace Water;

/// <summary>A badge on the menu that advertises a live event or pack, and hides itself otherwise.</summary>
public interface IPromoBadge
{
    /// <summary>Of its event or pack.</summary>
    string id { get; }

    SceneObject Object { get; }

    void UpdateVisibility();

    /// <summary>Opens its popup.</summary>
    void OnClick();
}
