/*
 * Shows full-screen ads between play, paced either by a count of requests or by the time since the
 * last one. ShowInterstitialAd stores the request and hands over to the mediation; the notices
 * that follow report the view and close the request. Closing reloads the next ad and runs the
 * caller's callback, so the game continues whether the ad was seen or failed to display. One
 * request is held at a time, and the notices read their tracking data from it.
 */
using Water;

namespace Orv;

public sealed partial class OrvController
{
    private const float InterstitialRetrySeconds = 3;

    private InterstitialRequest? interstitialAd;

    /// <summary>The requests since the last interstitial.</summary>
    private int interstitialAdCounter;

    /// <summary>In unscaled seconds. The start of the run counts as one.</summary>
    private float interstitialAdLastShown;

    public enum InterstitialMethod
    {
        /// <summary>One for so many requests.</summary>
        Counter,

        /// <summary>At most one in so many seconds.</summary>
        Timer,
    }

    public InterstitialMethod interstitialMethod { get; set; }

    /// <summary>The default of the remote value.</summary>
    public int interstitialRepeat { get; init; } = 3;

    /// <summary>The default of the remote value, in seconds.</summary>
    public float interstitialDelay { get; init; } = 60;

    /// <summary>Whether the main play screen asks for interstitials at its lesser occasions too.</summary>
    public bool showOtherInterstitial { get; init; }

    public bool IsInterstitialAdAvailable => Mediation.IsReady(OrvSettings.MediationInterstitialAdId);

    public void LoadInterstitialAd(bool force = false) =>
        LoadUnit(
            AdFormat.Interstitial, OrvSettings.MediationInterstitialAdId, OrvSettings.HeaderBiddingInterstitialId, slotSize: null, force);

    /// <param name="callback">Runs when the ad closes, or at once if none is due or ready.</param>
    public void ShowInterstitialAd(
        Action? callback,
        InterstitialAdTracking adTracking,
        string source,
        string MediationPlacement,
        string DAPlacement,
        IReadOnlyDictionary<string, object>? additionalParameters = null)
    {
        // The order matters: the request is counted only if an ad unit is configured, and it is
        // counted even if no ad is ready. With a remote repeat of 3, the first two requests give 1
        // and 2 and run the callback; the third gives 3 and is due. If no ad is ready then, the
        // count stays, so the fourth gives 4 and is due again.
        if (OrvSettings.MediationInterstitialAdId.Length == 0 || !CountInterstitialRequest() || !IsInterstitialAdAvailable)
        {
            callback?.Invoke();
            return;
        }

        // Stored before the mediation is called, because the Displayed notice is ignored without
        // it and closing finds the callback here.
        interstitialAd = new InterstitialRequest(callback, adTracking, source, MediationPlacement, DAPlacement, additionalParameters);
        isWatchingAd = true;
        interstitialAdCounter = 0;
        // Pacing restarts when the ad is requested, not when it closes. With a delay of 60, an ad
        // requested at second 100 makes the next one due from second 160.
        interstitialAdLastShown = Time.UnscaledNow;
        Mediation.Show(AdFormat.Interstitial, OrvSettings.MediationInterstitialAdId, MediationPlacement);
    }

    public void ShowInterstitialAd() => ShowInterstitialAd(null, new InterstitialAdTracking("", ""), "", "", "");

    /// <returns>Whether the pacing allows an ad now.</returns>
    private bool CountInterstitialRequest() => interstitialMethod switch
    {
        InterstitialMethod.Counter => ++interstitialAdCounter >= RemoteVars.Get<int>("ads", "interstitial_repeat"),
        InterstitialMethod.Timer => Time.UnscaledNow - interstitialAdLastShown >= RemoteVars.Get<float>("ads", "interstitial_delay"),
        _ => false,
    };

    private void OnInterstitialNotice(AdNotice notice)
    {
        switch (notice.Event)
        {
            case AdEvent.Displayed when interstitialAd is { } request:
                isWatchingAd = true;
                AttributionExtension.TrackViewInterstitial();
                AnalyticsFacade.TrackInterstitialVideo(request.Tracking.levelId, request.Tracking.reason, isFail: false);
                GameAnalytics.AdEvent(AdFormat.Interstitial, request.MediationPlacement);
                Publisher.InterstitialShown(request.DAPlacement, notice.Network, request.Parameters);
                break;
            case AdEvent.Clicked:
                AttributionExtension.TrackClickInterstitial();
                break;
            case AdEvent.Loaded:
                Tracker.Log("player.requestInterstitial", Tracker.PayloadBasic(), Tracker.PayloadRequestInterstitial());
                break;
            case AdEvent.Hidden:
                // The argument is evaluated first, so the next load has been asked for and the
                // caller's callback has run before the view is logged.
                TrackInterstitialWatched(CloseInterstitial());
                break;
            case AdEvent.DisplayFailed:
                // The callback still runs, or the game would wait for an ad that did not appear,
                // but nothing is logged as watched.
                CloseInterstitial();
                break;
            case AdEvent.LoadFailed:
                // Each failure schedules one further attempt, so loading goes on at this interval
                // until one succeeds.
                CallAfter(InterstitialRetrySeconds, () => LoadInterstitialAd());
                // A failed load belongs to no request, so the current level stands in for the
                // tracking data and the reason is empty.
                AnalyticsFacade.TrackInterstitialVideo(AppController.Instance.CurrentLevelID, "", isFail: true);
                break;
        }
    }

    /// <summary>
    /// Ends the current request and returns its tracking, or a default whose strings are null if
    /// there was none. The field is cleared before the callback runs, so a callback that shows
    /// another interstitial keeps its new request. The callback also comes after the watching state
    /// and the reload, which an exception from it therefore cannot prevent.
    /// </summary>
    private InterstitialAdTracking CloseInterstitial()
    {
        var request = interstitialAd;
        interstitialAd = null;
        StopWatchingAd();
        LoadInterstitialAd(force: true);
        request?.Callback?.Invoke();
        return request?.Tracking ?? default;
    }

    private void TrackInterstitialWatched(InterstitialAdTracking tracking)
    {
        Tracker.Log("player.interstitial", Tracker.PayloadBasic(), Tracker.PayloadInterstitial());
        AnalyticsFacade.TrackInterstitialVideoComplete(tracking.levelId, tracking.reason);
        long order = Tracker.GetOrder(Tracker.InterstitialOrder);
        TrackAdCount("viewInterstitial", order);
        VerboseLog($"Interstitial Order: {order}");
    }

    public readonly record struct InterstitialAdTracking(string levelId, string reason);

    private sealed record InterstitialRequest(
        Action? Callback,
        InterstitialAdTracking Tracking,
        string Source,
        string MediationPlacement,
        string DAPlacement,
        IReadOnlyDictionary<string, object>? Parameters);
}
