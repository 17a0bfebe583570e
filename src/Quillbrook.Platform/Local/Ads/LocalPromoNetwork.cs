/*
 * Numbers each load and answers it through Post, with either an ad or the error code; the number
 * becomes the ad's id, which picks the house card.
 */
namespace Quillbrook.Platform.Local;

/// <summary>Fills every zone with house cards.</summary>
public sealed class LocalPromoNetwork(IHouseViews views) : IPromoNetwork
{
    /// <summary>While it is set, every load fails with it.</summary>
    public int? ErrorCode { get; set; }

    public int LoadCount { get; private set; }

    public void Post(Action work) => Application.Post(work);

    public void Connect(string sdkKey)
    {
    }

    public IPromoView CreateView() => new LocalPromoView(views);

    public void LoadNextAd(string zone, IPromoLoadListener listener)
    {
        var ad = new PromoAd(LoadCount++);
        // The error code is read now, so changing it before the posted work runs does not alter
        // this answer.
        Post(ErrorCode is { } code ? () => listener.OnFailedToReceiveAd(code) : () => listener.OnAdReceived(ad));
    }

    public void ShowInterstitial(PromoAd ad) => AdShowing.Start(views, ad.Id, isVideo: false, report: _ => { });
}
