/*
 * Fetches a full-screen promotion and shows it on request or as soon as it arrives. Preload and
 * Show both go through Init, which connects and requests the ad on the first call only; OnReceived
 * then stores the ad for later calls of Show. Calls to the network are queued with Network.Post.
 */
namespace Orv.UI;

public static partial class CrossPromo
{
    /// <summary>Loads one ad for the run. It fills the screen, and only the player closes it.</summary>
    private sealed class InterstitialPromo : ICrossPromo
    {
        private PromoAd? interstitialAd;
        private bool isInitialized;
        private bool showOnLoad;

        public void Preload(bool showOnLoad)
        {
            this.showOnLoad = showOnLoad;
            Init();
        }

        public void Refresh()
        {
        }

        public bool IsLoaded() => true;

        public bool IsVisible() => false;

        /// <summary>
        /// The placement is ignored, as the ad fills the screen. A call before the ad has arrived
        /// only starts the loading.
        /// </summary>
        public void Show(float x, float y, float width, float height, float rotation) => Show();

        public void Hide()
        {
        }

        private void Show()
        {
            Init();
            if (interstitialAd is { } ad)
            {
                Network.Post(() => Network.ShowInterstitial(ad));
            }
        }

        private void Init()
        {
            if (!isInitialized)
            {
                // Set before posting, so that further calls cannot queue a second request.
                isInitialized = true;
                Network.Post(() =>
                {
                    Network.Connect(OrvSettings.Ids.PromoSdkKey);
                    Network.LoadNextAd(OrvSettings.Ids.PromoInterstitialZone, new NetworkAdLoadListener(OnReceived));
                });
            }
        }

        private void OnReceived(PromoAd ad) => Network.Post(() =>
        {
            interstitialAd = ad;
            if (showOnLoad)
            {
                Show();
            }
        });
    }
}
