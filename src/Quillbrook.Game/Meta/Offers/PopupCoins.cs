namespace Water;

/// <summary>
/// The coin counter of a popup. It lies over the counter of the screen below, so that that one shows through nowhere, and like it
/// opens the shop, over the popup.
/// </summary>
public static class PopupCoins
{
    public static Widget Create()
    {
        var counter = new PanelCoins().Widget;
        return Scenes.IsLoaded(CosmeticController.SceneName) ? counter.At(Anchor.TopRight, -210, -125)
            : AppController.Instance.IsNewMenuActive ? counter.Sized(300, 112).At(Anchor.TopRight, -185, -110)
            : counter.At(Anchor.TopRight, -210, -110);
    }
}
