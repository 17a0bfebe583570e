using Quarn.Module.Launcher;

namespace Orv;

// What all ad formats share: preloading, the notices, revenue, and whether a full-screen ad is up.
public sealed partial class OrvController
{
    private const string RevenueCurrency = "USD";

    private static readonly TimeSpan AdGracePeriod = TimeSpan.FromSeconds(2);

    /// <summary>The first refresh has run. Only its loads ask for header bids.</summary>
    private bool hasLoadHeaderBiddingAds;
    private DateTime lastWatchingAd;

    public bool isWatchingAd { get; private set; }

    /// <summary>
    /// A full-screen ad has only just ended, so a return to the game is the return from it. A clock set back ends it, rather
    /// than making it last until the clock is where it was.
    /// </summary>
    public bool IsInAdGracePeriod => Time.UtcNow - lastWatchingAd is var since && since >= TimeSpan.Zero && since < AdGracePeriod;

    /// <summary>Loads whatever has no ad ready, once consent allows it.</summary>
    public void RefreshAllAds()
    {
        if (!Mediation.IsInitialized || !IsAllowedToPreloadAds || (shouldCheckGDPR && !IsGDPRConsentConfirmed))
        {
            return;
        }

        VerboseLog("Refreshing ads...");
        LoadRewardedAd();
        LoadInterstitialAd();
        RefreshBanner();
        LoadAppOpenAdIfMissing();
        hasLoadHeaderBiddingAds = true;
    }

    public void ShowMediationDebugger() => Mediation.ShowDebugger();

    /// <summary>Sends the event, and for some counts a second one such as "watchVideo.5times".</summary>
    private static void TrackAdCount(string eventName, long count)
    {
        AttributionExtension.TrackEvent(eventName);
        if (count is 1 or 5 or 10 or 15 or 20 or 30 or 40 or 50)
        {
            AttributionExtension.TrackEvent($"{eventName}.{count}times");
        }
    }

    private static void TrackAdRevenue(AdNotice notice)
    {
        if (AppAnalyticsLauncher.IsLaunched)
        {
            Application.Service<IAppAnalytics>().LogEvent("ad_impression", new Dictionary<string, object>
            {
                ["ad_platform"] = Mediation.PlatformName,
                ["ad_source"] = notice.Network,
                ["ad_unit_name"] = notice.Unit,
                ["ad_format"] = notice.Format.ToString(),
                ["value"] = notice.Revenue,
                ["currency"] = RevenueCurrency,
            });
        }

        if (AttributionLauncher.IsLaunched)
        {
            Application.Service<IAttribution>().TrackAdRevenue(
                new AdRevenue(Mediation.PlatformName, notice.Revenue, RevenueCurrency, notice.Network, notice.Unit, notice.Placement));
        }
    }

    private void OnAdNotice(AdNotice notice)
    {
        Action<AdNotice> handle = notice switch
        {
            { Event: AdEvent.RevenuePaid } => TrackAdRevenue,
            { Format: AdFormat.Banner } => OnBannerNotice,
            { Format: AdFormat.Rewarded } => OnRewardedNotice,
            { Event: not (AdEvent.Loaded or AdEvent.LoadFailed) } when notice.Unit == OrvSettings.MediationAppOpenAdId => OnAppOpenNotice,
            _ => OnInterstitialNotice,
        };
        handle(notice);
        VerboseLog($"{notice.Format}{notice.Event} {notice.Unit}" + (notice.Error is var (code, message) ? $" {code} {message}" : ""));
    }

    private void LoadUnit(AdFormat format, string unit, string slot, (int Width, int Height)? slotSize, bool force)
    {
        if (!hasLoadHeaderBiddingAds)
        {
            RequestBid(format, unit, slot, slotSize, () => Mediation.Load(format, unit));
        }
        else if (force || !Mediation.IsReady(unit))
        {
            Mediation.Load(format, unit);
        }
    }

    private void RequestBid(AdFormat format, string unit, string slot, (int Width, int Height)? slotSize, Action then)
    {
        Application.Service<IHeaderBidding>().RequestBid(slot, slotSize, bid =>
        {
            Mediation.AttachBid(unit, bid);
            then();
        });
        VerboseLog($"The header bid for the {format} unit is under way.");
    }

    private void StopWatchingAd()
    {
        isWatchingAd = false;
        lastWatchingAd = Time.UtcNow;
    }

    private void CallAfter(float seconds, Action action) => Object.CallAfter(seconds, action);
}
