namespace Water;

public sealed partial class AppController
{
    /// <summary>Holds interstitials back. The shop clears it when it is left.</summary>
    public bool isShopOpen { get; set; }

    public void OpenShop()
    {
        SecurePrefs.AddLong(TkOpenStore, 1);
        PanelFade.Transition(() =>
        {
            isShopOpen = true;
            Scenes.LoadOnTop(ShopController.SceneName);
        });
    }

    public void OpenCosmetic() => PanelFade.Transition(() => Scenes.LoadOnTop(CosmeticController.SceneName));

    public void OpenSettings() => PanelFade.Transition(() => Scenes.LoadOnTop(SettingsController.SceneName));

    public void OpenCosmeticPromo(string id)
    {
        CosmeticPromoController.id = id;
        Scenes.LoadOnTop(CosmeticPromoController.SceneName);
    }

    /// <param name="callback">Runs when the player has watched the video, and grants what it pays.</param>
    public void ShowNotEnoughCoins(Action? callback)
    {
        Scenes.LoadOnTop(NotEnoughCoinsController.SceneName);
        Scenes.AtFrameEnd(() => NotEnoughCoinsController.Current.SetCallback(callback));
    }

    /// <summary>Opens the prize wheel, afresh if it is open.</summary>
    public void NewGacha() => Reopen(GachaController.SceneName);

    /// <summary>Opens the capsule machine, afresh if it is open.</summary>
    public void NewGachaBall() => Reopen(GachaBallController.SceneName);

    /// <summary>Follows a deep link. An unknown destination is ignored.</summary>
    public void NavigateTo(string destination)
    {
        switch (destination.ToLowerInvariant())
        {
            case "shop":
                OpenShop();
                break;
            case "skin" or "cosmetic":
                OpenCosmetic();
                break;
        }
    }

    private static void Reopen(string scene)
    {
        Scenes.Unload(scene);
        Scenes.LoadOnTop(scene);
    }
}
