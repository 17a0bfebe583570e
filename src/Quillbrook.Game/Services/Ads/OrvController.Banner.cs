/*
 * Keeps one banner ad in step with the game's wish to show it, and reserves screen room for it.
 * RefreshBanner asks for a bid once and creates the banner from the callback; ad notices then set
 * the loaded flag. Showing and hiding record the wish first and reach the mediation only once a
 * banner has been asked for. UpdateBannerInset combines these flags into the safe-area padding and
 * the backing box.
 */
using Water;

namespace Orv;

public sealed partial class OrvController
{
    private static readonly (int Width, int Height) BannerSlotSize = (320, 50);

    private readonly Box bannerBackground = new(Theme.Shade) { Name = "BannerBackground", BlocksPointer = true };
    private bool isBannerAdCreated;

    public enum BannerAdPosition
    {
        Bottom,
        Top,
    }

    public BannerAdPosition bannerAdPosition { get; init; }

    /// <summary>Keeps the banner's room free even when there is no banner.</summary>
    public bool bannerSimulation { get; set; }

    public bool IsBannerAdLoaded { get; private set; }

    /// <summary>The game wants it shown, whether or not there is one yet.</summary>
    public bool IsBannerAdVisible { get; private set; }

    private bool HasBanner => Mediation.IsInitialized && isBannerAdCreated;

    public void ShowBannerAd()
    {
        IsBannerAdVisible = true;
        if (HasBanner)
        {
            ShowBannerAd(OrvSettings.MediationBannerAdId);
        }
    }

    public void HideBannerAd()
    {
        IsBannerAdVisible = false;
        if (HasBanner)
        {
            HideBannerAd(OrvSettings.MediationBannerAdId);
        }
    }

    public void ShowBannerAd(string unitId) => Mediation.ShowBanner(unitId);

    public void HideBannerAd(string unitId) => Mediation.HideBanner(unitId);

    private void RefreshBanner()
    {
        if (!isBannerAdCreated && OrvSettings.MediationBannerAdId is { Length: > 0 } unit)
        {
            // Set before the bid is requested, so a second refresh cannot ask for a second banner
            // while the first bid is still pending.
            isBannerAdCreated = true;
            RequestBid(AdFormat.Banner, unit, OrvSettings.HeaderBiddingBannerId, BannerSlotSize, () =>
                Mediation.CreateBanner(unit, atTop: bannerAdPosition == BannerAdPosition.Top));
        }

        // Repeats a wish made before there was a banner, when ShowBannerAd could only record it.
        if (IsBannerAdVisible)
        {
            ShowBannerAd();
        }
    }

    private void OnBannerNotice(AdNotice notice)
    {
        switch (notice.Event)
        {
            case AdEvent.Loaded:
                IsBannerAdLoaded = true;
                AttributionExtension.TrackViewBanner();
                GameAnalytics.AdEvent(AdFormat.Banner, "game");
                break;
            case AdEvent.LoadFailed:
                IsBannerAdLoaded = false;
                break;
            case AdEvent.Clicked:
                AttributionExtension.TrackClickBanner();
                break;
        }
    }

    private void UpdateBannerInset()
    {
        bool isOnScreen = bannerSimulation || (isBannerAdCreated && IsBannerAdLoaded && IsBannerAdVisible);
        bannerBackground.Active = isOnScreen;
        if (!isOnScreen)
        {
            SafeArea.globalSafeAreaPadding = default;
            return;
        }

        float height = DpToPx(Mediation.BannerHeight);
        bool isAtTop = bannerAdPosition == BannerAdPosition.Top;
        var edge = isAtTop ? Anchor.Top : Anchor.Bottom;
        // The usable area shrinks by the banner's height, and starts higher only when the banner
        // is at the bottom. At 320 dpi a 50 dp banner is 100 pixels: (0, 100, 0, -100) at the
        // bottom, (0, 0, 0, -100) at the top.
        SafeArea.globalSafeAreaPadding = new Rect(0, isAtTop ? 0 : height, 0, -height);
        // Pixels become UI units through the division by the UI scale; the padding above stays in
        // pixels.
        bannerBackground.Pivoted(edge).At(edge, 0, 0).Size = new Vector2(Screen.Width, height) / Screen.UiScale;
    }
}
