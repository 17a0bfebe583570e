/*
 * Decides which popup, if any, opens by itself when the classic menu starts. Events come before
 * packs and packs before the rotating offers, and the first that opens ends the search.
 * UpdatePromoVisibility has to run beforehand, because a badge counts as live when its object is
 * active. What was shown last is kept in SecurePrefs, the time of it only in memory.
 */
namespace Water;

public sealed partial class MainController
{
    private readonly IPromoBadge[] eventPromo = Promotions.EventBadges();
    private readonly IPromoBadge[] cosmeticPromo = Promotions.PackBadges();
    private readonly List<PromoInfo> promoInfoList = [Offer("BundleStarterPromo"), Offer("BundleBrimblePromo"), Offer("BundleSuperPromo")];

    /// <summary>In seconds of game time.</summary>
    private float lastPromoShown = -10000;

    public void UpdatePromoVisibility()
    {
        foreach (var badge in eventPromo.Concat(cosmeticPromo))
        {
            badge.UpdateVisibility();
        }

        newMenu.UpdatePromoVisibility();
    }

    /// <summary>A live event or pack opens by itself once; otherwise the offers take turns.</summary>
    public void ShowPromoPopupIfAvailable()
    {
        bool isDue = Time.Now - lastPromoShown >= RemoteVars.Get<int>("promo", "interval");
        // Both must be below their minimum; enough sessions or a high enough level alone ends it.
        bool isNewcomer = App.SessionOrder < RemoteVars.Get<int>("promo", "min_session")
            && App.CurrentLevel < RemoteVars.Get<int>("promo", "min_level");
        if (isDue && !isNewcomer
            && (OpenOnce(eventPromo, AppController.EventIdPopupShown) || OpenOnce(cosmeticPromo, AppController.BundleIdPopupShown) || OpenNextOffer()))
        {
            lastPromoShown = Time.Now;
        }
    }

    private static PromoInfo Offer(string sceneName) => new(sceneName, isAllowed: () => true);

    private static bool OpenOnce(IPromoBadge[] badges, string shownKey)
    {
        if (Array.Find(badges, badge => badge.Object.Active) is not { } live)
        {
            // Forgetting the id lets the same event or pack open again when it returns after a
            // gap.
            SecurePrefs.DeleteKey(shownKey);
            return false;
        }

        if (live.id == SecurePrefs.GetString(shownKey))
        {
            return false;
        }

        live.OnClick();
        SecurePrefs.SetString(shownKey, live.id);
        return true;
    }

    private bool OpenNextOffer()
    {
        promoInfoList.RemoveAll(promo => !promo.isAllowed());
        if (promoInfoList.Count == 0)
        {
            return false;
        }

        // With three offers a stored 2 opens the third and stores 0. The wrap also keeps an old
        // value in range when the list has shrunk.
        int order = SecurePrefs.GetInt(AppController.PromoOrderPrefsKey).InCycleOf(promoInfoList.Count);
        Scenes.LoadOnTop(promoInfoList[order].sceneName);
        SecurePrefs.SetInt(AppController.PromoOrderPrefsKey, (order + 1) % promoInfoList.Count);
        return true;
    }

    public sealed record PromoInfo(string sceneName, Func<bool> isAllowed);
}
