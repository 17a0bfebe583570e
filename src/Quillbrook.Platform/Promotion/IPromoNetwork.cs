namespace Quillbrook.Platform;

/// <summary>Direct access to the network that serves promotions. Make every other call from within <see cref="Post"/>.</summary>
public interface IPromoNetwork
{
    /// <summary>The error code that says that the zone has nothing to show.</summary>
    const int NoFill = 204;

    /// <summary>Runs work later, where views may be touched.</summary>
    void Post(Action work);

    void Connect(string sdkKey);

    IPromoView CreateView();

    /// <summary>The listener is called on the main loop.</summary>
    void LoadNextAd(string zone, IPromoLoadListener listener);

    void ShowInterstitial(PromoAd ad);
}
