/*
 * Takes the outcome of a promotion load: an ad, or an error code such as IPromoNetwork.NoFill.
 */
namespace Quillbrook.Platform;

public interface IPromoLoadListener
{
    void OnAdReceived(PromoAd ad);

    void OnFailedToReceiveAd(int errorCode);
}
