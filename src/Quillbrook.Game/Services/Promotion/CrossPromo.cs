namespace Orv.UI;

/// <summary>Promotions that come straight from their network, past the ad mediation.</summary>
public static partial class CrossPromo
{
    private static readonly PerRun<ICrossPromo> thumbnail = new(() => new ThumbnailPromo());
    private static readonly PerRun<ICrossPromo> interstitial = new(() => new InterstitialPromo());

    public interface ICrossPromo
    {
        void Preload(bool showOnLoad);

        void Refresh();

        bool IsLoaded();

        bool IsVisible();

        /// <summary>In fractions of the screen from its top left corner, and degrees.</summary>
        void Show(float x, float y, float width, float height, float rotation);

        void Hide();
    }

    public static ICrossPromo Thumbnail => thumbnail.Value;

    public static ICrossPromo Interstitial => interstitial.Value;

    private static IPromoNetwork Network => Application.Service<IPromoNetwork>();

    public sealed record NetworkAdLoadListener(Action<PromoAd> AdReceived, Action<int>? FailedToReceiveAd = null) : IPromoLoadListener
    {
        public void OnAdReceived(PromoAd ad) => AdReceived(ad);

        public void OnFailedToReceiveAd(int errorCode) => FailedToReceiveAd?.Invoke(errorCode);
    }
}
