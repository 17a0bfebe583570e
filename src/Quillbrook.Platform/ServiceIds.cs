namespace Quillbrook.Platform;

/// <summary>What the ad and attribution services know this build by. An empty key leaves its service out.</summary>
public sealed record ServiceIds
{
    public string MediationSdkKey { get; init; } = "";

    public string InterstitialUnit { get; init; } = "";

    public string RewardedUnit { get; init; } = "";

    public string BannerUnit { get; init; } = "";

    public string AppOpenUnit { get; init; } = "";

    public string AttributionAppToken { get; init; } = "";

    public string HeaderBiddingAppId { get; init; } = "";

    public string BannerSlot { get; init; } = "";

    public string InterstitialSlot { get; init; } = "";

    public string RewardedVideoSlot { get; init; } = "";

    public string PromoSdkKey { get; init; } = "";

    public string PromoThumbnailZone { get; init; } = "";

    public string PromoInterstitialZone { get; init; } = "";

    /// <summary>A record would print its keys.</summary>
    public override string ToString() => nameof(ServiceIds);
}
