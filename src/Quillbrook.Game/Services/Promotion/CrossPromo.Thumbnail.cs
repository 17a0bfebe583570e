/*
 * Shows a small promotion in a native view at a place and rotation given by the caller. The first
 * call of any member runs Init, which queues the connection, the creation of the view and the
 * first load. Show stores the wanted placement, so that an ad arriving later can still be put
 * there by OnReceived. Work on the view is queued with Network.Post, and OnFailed schedules
 * another Refresh for most errors.
 */
namespace Orv.UI;

public static partial class CrossPromo
{
    private sealed class ThumbnailPromo : ICrossPromo
    {
        private const float RetrySeconds = 10;

        private IPromoView? crossPromoView;
        private Rect rect;
        private float rotation;
        private bool isInitialized;
        private bool isInWindow;
        private bool isLoading;
        /// <summary>
        /// Starts true, so until a load fails IsLoaded depends only on whether the view exists.
        /// </summary>
        private bool isLoaded = true;
        private bool isVisible;
        private bool showOnLoad;

        public void Preload(bool showOnLoad)
        {
            Init();
            this.showOnLoad = showOnLoad;
        }

        public void Refresh()
        {
            // One refresh at a time: further calls are dropped until OnReceived or OnFailed clears
            // isLoading.
            if (!isLoading)
            {
                Init();
                Network.Post(LoadNextAd);
                isLoading = true;
                Log.Info("Refresh Ads");
            }
        }

        /// <summary>
        /// Asking is enough to start the connection and the first load.
        /// </summary>
        public bool IsLoaded()
        {
            Init();
            return crossPromoView is not null && isLoaded;
        }

        public bool IsVisible()
        {
            Init();
            return isVisible;
        }

        public void Show(float x, float y, float width, float height, float rotation)
        {
            Init();
            (isVisible, rect, this.rotation) = (true, new Rect(x, y, width, height), rotation);
            // Without a view yet, the placement stored above is what OnReceived uses.
            if (crossPromoView is not { } view)
            {
                return;
            }

            // The padding leaves room for the corners at any rotation.
            var size = Vector2.Round(rect.Size * Screen.Size);
            // The bounding box of a rotated rectangle is never wider or taller than its diagonal.
            // A card of 300 by 400 has a diagonal of 500, so the padding is 200 and the view 500
            // by 600. It is moved up and left by half of that, 100, which keeps the card centred
            // on its place.
            float padding = MathF.Round(size.Length() - Math.Min(size.X, size.Y));
            float half = MathF.Round(padding / 2);
            var position = Vector2.Round(rect.Min * Screen.Size) - new Vector2(half);
            Network.Post(() =>
            {
                // The view joins the window at its first showing; after that only its visibility
                // and place change.
                if (!isInWindow)
                {
                    isInWindow = true;
                    view.AddToWindow();
                }

                view.IsVisible = true;
                view.Place(position, size + new Vector2(padding), half, rotation);
            });
        }

        public void Hide()
        {
            Init();
            // Recorded even without a view, so that an ad arriving later is not shown on account
            // of an earlier Show.
            isVisible = false;
            if (crossPromoView is { } view)
            {
                Network.Post(() => view.IsVisible = false);
            }
        }

        private void Init()
        {
            if (isInitialized)
            {
                return;
            }

            isInitialized = true;
            Network.Post(() =>
            {
                Network.Connect(OrvSettings.Ids.PromoSdkKey);
                crossPromoView = Network.CreateView();
                crossPromoView.IsVisible = false;
                LoadNextAd();
            });
        }

        private void LoadNextAd() =>
            Network.LoadNextAd(OrvSettings.Ids.PromoThumbnailZone, new NetworkAdLoadListener(OnReceived, OnFailed));

        private void OnReceived(PromoAd ad)
        {
            Network.Post(() =>
            {
                // The view exists here, because Init creates it before the first load and Refresh
                // calls Init before its own.
                crossPromoView!.Render(ad);
                if (showOnLoad || isVisible)
                {
                    Show(rect.X, rect.Y, rect.Width, rect.Height, rotation);
                }
            });
            (isLoading, isLoaded) = (false, true);
        }

        private void OnFailed(int errorCode)
        {
            (isLoading, isLoaded) = (false, false);
            // When the network has no ad to give, nothing is scheduled and the next attempt is
            // left to a caller of Refresh. Other errors retry after ten seconds, which works
            // because isLoading has been cleared above.
            if (errorCode != IPromoNetwork.NoFill)
            {
                OrvController.Instance.Object.CallAfter(RetrySeconds, Refresh);
            }
        }
    }
}
