/*
 * Passes on the identifiers held by the registered BuildSettings service, looking them up at each
 * read, so that service must be available before any of them but AppId is used.
 */
namespace Orv;

/// <summary>The identifiers that the services know this build by.</summary>
public static class OrvSettings
{
    public const string AppId = "com.velmorrow.quillbrook";

    public static string MediationInterstitialAdId => Ids.InterstitialUnit;

    public static string MediationRewardedAdId => Ids.RewardedUnit;

    public static string MediationBannerAdId => Ids.BannerUnit;

    public static string MediationAppOpenAdId => Ids.AppOpenUnit;

    /// <summary>
    /// If this is null or empty, OrvController adds no mediation launcher, and the second launch,
    /// which that launcher's callback starts, does not come.
    /// </summary>
    public static string MediationSDKKey => Ids.MediationSdkKey;

    public static string AttributionAppToken => Ids.AttributionAppToken;

    public static string HeaderBiddingAppId => Ids.HeaderBiddingAppId;

    public static string HeaderBiddingBannerId => Ids.BannerSlot;

    public static string HeaderBiddingInterstitialId => Ids.InterstitialSlot;

    public static string HeaderBiddingRewardedVideoId => Ids.RewardedVideoSlot;

    internal static ServiceIds Ids => Application.Service<BuildSettings>().ServiceIds;
}
