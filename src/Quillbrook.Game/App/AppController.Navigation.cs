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
            Scenes.LoadOnTop("Shop");
        });
    }

    public void OpenCosmetic() => PanelFade.Transition(() => Scenes.LoadOnTop("Cosmetic"));

    public void OpenSettings() => PanelFade.Transition(() => Scenes.LoadOnTop(SettingsController.SceneName));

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
