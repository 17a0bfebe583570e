/*
 * Plays videos that earn the player a reward, and grants it only after the video has closed.
 * ShowRewardedAd stores the request and resets the success flag; the RewardReceived notice sets
 * that flag, and Hidden or DisplayFailed ends the request. CloseRewardedAd then grants the reward
 * if it was earned, and in either case stops the watching state and loads the next video. The
 * request and the flag are shared by these steps and are cleared together.
 */
using Water;

namespace Orv;

public sealed partial class OrvController
{
    private const float RewardedRetrySeconds = 5;

    private static readonly (int Width, int Height) VideoSlotSize = (320, 480);

    private RewardedRequest? rewardedAd;

    /// <summary>The reward notice has arrived. The reward itself waits for the video to close.</summary>
    private bool rewardedAdSuccess;

    public bool IsRewardedAdAvailable => Mediation.IsReady(OrvSettings.MediationRewardedAdId);

    public void LoadRewardedAd(bool force = false) =>
        LoadUnit(AdFormat.Rewarded, OrvSettings.MediationRewardedAdId, OrvSettings.HeaderBiddingRewardedVideoId, VideoSlotSize, force);

    /// <summary>With no video ready, tells the player so and drops the request.</summary>
    /// <param name="callback">Grants the reward and describes it. Runs when the video closes, and only if it was watched.</param>
    /// <param name="spentProduct">What the video pays for.</param>
    public void ShowRewardedAd(
        Func<RewardRecord?>? callback,
        RewardedAdTracking trackingInfo,
        string source,
        string MediationPlacement,
        string DAPlacement,
        IReadOnlyDictionary<string, object>? additionalParameters = null,
        Product? spentProduct = null)
    {
        if (!IsRewardedAdAvailable)
        {
            ShowNoVideoAlert();
            return;
        }

        // Reset for each video, so that a reward notice left from an earlier one cannot count for
        // this one.
        rewardedAdSuccess = false;
        rewardedAd = new RewardedRequest(
            callback, trackingInfo, source, MediationPlacement, DAPlacement, additionalParameters, spentProduct);
        isWatchingAd = true;
        Mediation.Show(AdFormat.Rewarded, OrvSettings.MediationRewardedAdId, MediationPlacement);
    }

    /// <summary>A trial that grants nothing.</summary>
    public void ShowRewardedAd()
    {
        ShowRewardedAd(LogSuccess, new RewardedAdTracking("", "", "", 0), "test", "test", "test");

        static RewardRecord? LogSuccess()
        {
            Log.Info("Rewarded ads success");
            return null;
        }
    }

    private static void ShowNoVideoAlert()
    {
        // This alert may be needed before the texts are loaded, so fixed English wording takes
        // over until localisation is ready.
        var alert = Localization.IsReady
            ? PopupAlert.Create(Localization.GetText("whoops"), Localization.GetText("rewarded_ad_error"))
                .AddAction(Localization.GetText("ok"), null)
            : PopupAlert.Create(
                "Whoops!", "We are having trouble connecting to the network.\nPlease check your connection or try again later.")
                .AddAction("Ok", null);
        alert.Show();
    }

    private static void GrantReward(RewardedRequest request)
    {
        // Runs first because its result, which may be null, goes into the report to the publisher.
        // The reports are sent even when there is no callback.
        var reward = request.Callback?.Invoke();
        AnalyticsFacade.TrackRewardedVideoComplete(request.Tracking.levelId, request.Tracking.reason);
        GameAnalytics.AdEvent(AdFormat.Rewarded, request.MediationPlacement);
        Publisher.RewardVideoCollected(request.DAPlacement, reward, request.Parameters);
        // A video that pays for a product is also reported as a purchase, with an empty product on
        // the other side.
        if (request.SpentProduct is { } spent)
        {
            Publisher.Purchase(new Purchase(request.DAPlacement, spent, Product.Empty));
        }
    }

    private void OnRewardedNotice(AdNotice notice)
    {
        switch (notice.Event)
        {
            // Without a stored request there is no level, reason or placement to report, so the
            // notice is passed over.
            case AdEvent.Displayed when rewardedAd is { Tracking: var tracking } request:
                isWatchingAd = true;
                AttributionExtension.TrackViewRewardedVideo();
                AnalyticsFacade.TrackRewardedVideo(
                    tracking.levelId, tracking.reason, isFail: false, tracking.resourceName, tracking.resourceQuantity);
                Publisher.RewardVideoShown(request.DAPlacement, notice.Network, request.Parameters);
                break;
            case AdEvent.Clicked:
                AttributionExtension.TrackClickRewardedVideo();
                break;
            case AdEvent.RewardReceived:
                // Only remembers the success. The caller's reward has to wait for Hidden, when the
                // game is in view again.
                rewardedAdSuccess = true;
                // The source falls back to an empty string if no request is stored, so the watch
                // is still logged and counted.
                Tracker.Log("player.watchVideo", Tracker.PayloadBasic(), Tracker.PayloadWatchVideo(rewardedAd?.Source ?? ""));
                long order = Tracker.GetOrder(Tracker.WatchVideoOrder);
                TrackAdCount("watchVideo", order);
                VerboseLog($"Watch Video Order: {order}");
                break;
            case AdEvent.Hidden or AdEvent.DisplayFailed:
                // Both conditions are needed: closing a video early gives Hidden without the flag,
                // and a failed display grants nothing even if the flag is set.
                CloseRewardedAd(isEarned: rewardedAdSuccess && notice.Event == AdEvent.Hidden);
                break;
            case AdEvent.LoadFailed:
                StopWatchingAd();
                // Tries again after the pause without forcing, unlike the reload after a video has
                // closed.
                CallAfter(RewardedRetrySeconds, () => LoadRewardedAd());
                AnalyticsFacade.TrackRewardedVideo(AppController.Instance.CurrentLevelID, "", isFail: true, "", 0);
                break;
        }
    }

    /// <summary>
    /// Takes the request out of the shared fields before granting it. A repeated Hidden notice then
    /// finds no request and a cleared flag, so the same video cannot pay twice, and a callback that
    /// starts another video does not have its request wiped afterwards.
    /// </summary>
    private void CloseRewardedAd(bool isEarned)
    {
        var request = rewardedAd;
        (rewardedAd, rewardedAdSuccess) = (null, false);
        // The callback is the caller's code and may throw. The exception still travels on, but the
        // watching state ends and the next video is requested first.
        try
        {
            if (isEarned && request is not null)
            {
                GrantReward(request);
            }
        }
        finally
        {
            VerboseLog($"Rewarded ad received: success = {isEarned}, source = {request?.Source}");
            StopWatchingAd();
            LoadRewardedAd(force: true);
        }
    }

    /// <param name="levelId">Empty outside a level.</param>
    /// <param name="resourceName">What the video earns, such as "hint".</param>
    public readonly record struct RewardedAdTracking(string levelId, string reason, string resourceName, int resourceQuantity);

    private sealed record RewardedRequest(
        Func<RewardRecord?>? Callback,
        RewardedAdTracking Tracking,
        string Source,
        string MediationPlacement,
        string DAPlacement,
        IReadOnlyDictionary<string, object>? Parameters,
        Product? SpentProduct);
}
