/*
 * Sells a pack in a popup whose price and ownership are those of the pack's water. Buy either
 * closes a stale offer, sends the player to get coins, or pays, unlocks, saves and opens the gift
 * window. When that window closes, ShowNewItems refreshes the badges and the cosmetics screen.
 */
using Orv;

namespace Water;

/// <summary>The popup of a pack, which sells all of it for the price of its water.</summary>
public abstract class PackPopup<T> : SceneSingleton<T>
    where T : PackPopup<T>
{
    private readonly Pack pack;
    private readonly string sceneName;
    private readonly Widget window;

    protected PackPopup(Pack pack, string sceneName)
    {
        (this.pack, this.sceneName) = (pack, sceneName);
        AttachTo(Kit.Popup(
            PopupCoins.Create(),
            window = Dialog.Window(
                "pack_title",
                new PanelCosmeticPromoBundle(pack, isStrip: false).Object,
                Kit.RawButton(Tone.Coin, $"{pack.Water.GetPrice()}", Buy, "coin").Named("buy"))
            .Holding(Kit.CloseButton(Close))).TakingBackKey(Close));
    }

    private static AppController App => AppController.Instance;

    public void Close() => Scenes.Unload(sceneName);

    protected override void OnStart() => window.PopOpen();

    /// <summary>The cosmetics screen makes its cards when it opens.</summary>
    private static void ShowNewItems()
    {
        MainController.Instance?.UpdatePromoVisibility();
        // Reloading the screen is what makes its cards show the new items as owned.
        if (Scenes.IsLoaded(CosmeticController.SceneName))
        {
            Scenes.Unload(CosmeticController.SceneName);
            Scenes.LoadOnTop(CosmeticController.SceneName);
        }
    }

    private void Buy()
    {
        int price = pack.Water.GetPrice();
        // The offer can end while the popup is open, so it is checked again at the press.
        if (!pack.IsOnOffer)
        {
            Close();
        }
        else if (App.Coins < price)
        {
            // This popup stays open, so the player can press buy again after the video.
            App.ShowNotEnoughCoins(() => App.AddCoins(NotEnoughCoinsController.VideoCoins, "not_enough_coins"));
        }
        else
        {
            var items = pack.Items;
            App.AddCoins(-price, pack.Id, "pack");
            Array.ForEach(items, item => Cosmetics.UnlockItem(item.type, item.id, "pack"));
            // Saving comes after both the payment and the unlocking, so that the two are stored
            // together.
            OrvController.Instance.SaveProgress();
            Close();
            // The first item is passed as the glass and the last as the pencil, so Items must keep
            // that order.
            DeepLinkRewardController.Open(pack.Water.id, items[0].id, items[^1].id, ShowNewItems);
        }
    }
}
