using Orv;

namespace Water;

// Screens ask here for ads, never the ad layer: these rules decide whether one is wanted at all.
public sealed partial class AppController
{
    /// <summary>With the new menu, a player sees no banner before this main level.</summary>
    private const int NewMenuBannerLevel = 4;

    /// <summary>In seconds of game time. It starts long enough ago to let the first interstitial through.</summary>
    private float lastRewardedAdWatched = -60;

    private bool hasShownAppOpenAdAtLaunch;

    /// <summary>Skips the app-open ad of the next return to the game. For whoever sends the player to another program.</summary>
    public bool isAppOpenAdSuppressed { get; set; }

    public void SetSuppressAppOpenAd(bool isSuppressed) => isAppOpenAdSuppressed = isSuppressed;

    /// <summary>May well show nothing, so nobody waits for it. The least level for interstitials is the caller's to check.</summary>
    public void ShowInterstitialAd(
        OrvController.InterstitialAdTracking adTracking,
        string source,
        string MediationPlacement,
        string DAPlacement,
        IReadOnlyDictionary<string, object>? additionalParameters = null)
    {
        if (SessionOrder < RemoteVars.Get<int>("interstitial", "min_session")
            || Time.Now - lastRewardedAdWatched < RemoteVars.Get<float>("interstitial", "rewarded_delay"))
        {
            return;
        }

        if (isShopOpen)
        {
            GameAnalytics.CustomEvent("InterstitialNotShown", "Player is in shop, interstitial not shown");
            return;
        }

        PublisherReports.Updated();
        Services.ShowInterstitialAd(
            () => GameAnalytics.CustomEvent("InterstitialWatched", $"placement={MediationPlacement};"),
            adTracking, source, MediationPlacement, DAPlacement, additionalParameters);
    }

    /// <param name="callback">Runs only for a video that was watched to its reward. Grants it, and says what it was.</param>
    public void ShowRewardedAd(
        Func<RewardRecord?> callback,
        OrvController.RewardedAdTracking adTracking,
        string source,
        string MediationPlacement,
        string DAPlacement,
        IReadOnlyDictionary<string, object>? additionalParameters = null,
        Product? spentProduct = null)
    {
        if (!Services.IsRewardedAdAvailable)
        {
            SecurePrefs.AddLong(TkClickNoAds, 1);
        }

        PublisherReports.Updated();
        Services.ShowRewardedAd(Grant, adTracking, source, MediationPlacement, DAPlacement, additionalParameters, spentProduct);

        RewardRecord? Grant()
        {
            lastRewardedAdWatched = Time.Now;
            var record = callback();
            GameAnalytics.CustomEvent("RVWatched", $"placement={MediationPlacement};");
            return record;
        }
    }

    /// <summary>Comes twice in a start, and the second time tries again if no ad was ready at the first.</summary>
    public void OnSDKInitialized()
    {
        if (SessionOrder == 1 || RemoteVars.Get<int>("ads_appOpen_coldStart") == 0)
        {
            hasShownAppOpenAdAtLaunch = true;
        }
        else if (!hasShownAppOpenAdAtLaunch && Services.IsAppOpenAdAvailable)
        {
            hasShownAppOpenAdAtLaunch = true;
            ShowAppOpenAdIfCooledDown();
        }
    }

    public void UpdateBannerVisibility()
    {
        int minLevel = RemoteVars.Get<int>("min_banner_level");
        var (isShown, trace) = minLevel switch
        {
            _ when IsNewMenuActive && !IsLevelUnlocked(NewMenuBannerLevel) => (false, "HideBannerAd3"),
            _ when minLevel > LevelCount => (false, "HideBannerAd1"),
            > 1 when GetLevelStars(minLevel - 1) == 0 => (false, "HideBannerAd2"),
            _ => (true, "ShowBannerAd"),
        };
        Log.Info(trace);
        if (isShown)
        {
            Services.ShowBannerAd();
        }
        else
        {
            Services.HideBannerAd();
        }
    }

    /// <summary>Moves the player to the new home menu, whose interstitials begin earlier.</summary>
    public void ForceNewUX()
    {
        RemoteVars.ForceSet("HomeScreen", 1);
        RemoteVars.ForceSet("interstitial", "min_level", 4);
        Services.RaiseRemoteVarsUpdated();
        Services.SaveProgress();
    }

    private static void ShowAppOpenAdIfCooledDown()
    {
        long lastShown = SecurePrefs.GetLong(AppOpenAdLastShownPrefsKey);
        long seconds = (long)Since(lastShown).TotalSeconds;
        Services.VerboseLog($"UTC Now: {Time.UtcNow.Ticks / TimeSpan.TicksPerSecond}");
        Services.VerboseLog($"App Open Ad Last Shown: {lastShown / TimeSpan.TicksPerSecond}");
        Services.VerboseLog($"App Open Ad Cooldown: {seconds}");
        if (seconds >= RemoteVars.Get<int>("ads_appOpen_cooldown"))
        {
            SecurePrefs.SetLong(AppOpenAdLastShownPrefsKey, Time.UtcNow.Ticks);
            Services.ShowAppOpenAd(RemoteVars.Get<int>("ads_appOpen_delay"));
        }
    }

    private void ConsiderAppOpenAdOnReturn()
    {
        if (Services.IsInAdGracePeriod)
        {
            return;
        }

        hasShownAppOpenAdAtLaunch = true;
        if (GDPRController.Instance is null && RemoteVars.Get<int>("ads_appOpen_resume") == 1)
        {
            if (!isAppOpenAdSuppressed)
            {
                ShowAppOpenAdIfCooledDown();
            }

            isAppOpenAdSuppressed = false;
        }
    }

    private void OnRemoteVarsUpdated()
    {
        Log.Info("onRemoteVarsUpdated");
        bool isTimed = RemoteVars.Get<int>("ads", "interstitial_mode") != 0;
        Services.interstitialMethod = isTimed ? OrvController.InterstitialMethod.Timer : OrvController.InterstitialMethod.Counter;
        UpdateBannerVisibility();
        MainController.Instance?.UpdatePromoVisibility();
        ReportCohort();
    }
}
