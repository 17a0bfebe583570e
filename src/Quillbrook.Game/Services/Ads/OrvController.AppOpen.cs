/*
 * Shows a full-screen ad from an interstitial unit of its own. A request loads the ad if none is
 * ready, then polls until it can be shown or time runs out. The unit's later notices keep
 * isWatchingAd current and load the next ad.
 */
namespace Orv;

public sealed partial class OrvController
{
    private const float AppOpenPollSeconds = 0.5f;
    private const float AppOpenTimeoutSeconds = 10;

    public bool IsAppOpenAdAvailable => Mediation.IsInitialized && Mediation.IsReady(OrvSettings.MediationAppOpenAdId);

    /// <param name="delay">In seconds of game time. The request lapses if no ad can be shown within ten.</param>
    public void ShowAppOpenAd(float delay) => StartRoutine(ShowAppOpenAdWhenReady(delay));

    private IEnumerator<Delay> ShowAppOpenAdWhenReady(float delay)
    {
        LoadAppOpenAdIfMissing();
        // Waits for both the delay and a ready ad: a delay of 1.2 shows at 1.5 at the earliest,
        // and one above 9.5 times out.
        for (float waited = 0; waited < delay || !IsAppOpenAdAvailable;)
        {
            yield return Wait.For(AppOpenPollSeconds);
            waited += AppOpenPollSeconds;
            if (waited >= AppOpenTimeoutSeconds)
            {
                VerboseLog("The app-open ad timed out.");
                yield break;
            }
        }

        VerboseLog("Showing the app-open ad.");
        Mediation.Show(AdFormat.Interstitial, OrvSettings.MediationAppOpenAdId);
    }

    private void LoadAppOpenAdIfMissing()
    {
        if (!IsAppOpenAdAvailable)
        {
            VerboseLog("Loading the app-open ad.");
            Mediation.Load(AdFormat.Interstitial, OrvSettings.MediationAppOpenAdId);
        }
    }

    private void OnAppOpenNotice(AdNotice notice)
    {
        // Loaded and LoadFailed do not come here; OnAdNotice sends them to OnInterstitialNotice.
        if (notice.Event == AdEvent.Displayed)
        {
            isWatchingAd = true;
        }
        else if (notice.Event is AdEvent.Hidden or AdEvent.DisplayFailed)
        {
            StopWatchingAd();
            LoadAppOpenAdIfMissing();
        }
    }
}
