/*
 * Stores the player's answers on analytics and ads, and passes them to the services that must obey
 * them. ResolveConsent takes the mediation's verdict and either confirms both consents itself or
 * raises the event for the consent screen, whose answer comes in through ConfirmGDPRConsent. From
 * there SetConsentEnabled saves the choice and UpdateSDKConsentSettings spreads it.
 * CheckLateConsent catches an answer given after ResolveConsent has finished, and then releases
 * queued tracking and refreshes the ads.
 */
using Quarn.Module.Launcher;
using Water;

namespace Orv;

public sealed partial class OrvController
{
    public const string PrefsGDPRApplicable = "gdpr_applicable";
    public const string PrefsGDPRConsentConfirmed = "gdpr_consent_confirmed";
    public const string PrefsGDPRAnalytics = "gdpr_analytics";
    public const string PrefsGDPRAds = "gdpr_ads";

    private const float RefreshAfterConsentSeconds = 1;

    /// <summary>An answer is awaited.</summary>
    private bool shouldCheckGDPR;

    /// <summary>Also at every start for a player who once refused anything.</summary>
    public event Action? onShouldShowGDPRConsent;

    /// <summary>Asks for consent at every start, wherever the player is.</summary>
    public bool forceGDPR { get; init; }

    public bool AnalyticsConsent => SecurePrefs.GetBool(PrefsGDPRAnalytics);

    public bool AdsConsent => SecurePrefs.GetBool(PrefsGDPRAds);

    public bool IsGDPRConsentConfirmed => SecurePrefs.GetBool(PrefsGDPRConsentConfirmed);

    /// <summary>False until the ad mediation has answered.</summary>
    public bool IsGDPRApplicable { get; set; }

    public bool IsAllowedToPreloadAds { get; set; }

    public bool IsGameAnalyticsInitialized { get; private set; }

    public void SetConsentEnabled(bool analytics, bool ads)
    {
        SecurePrefs.SetBool(PrefsGDPRAnalytics, analytics);
        SecurePrefs.SetBool(PrefsGDPRAds, ads);
        if (analytics)
        {
            AnalyticsFacade.Init();
            InitializeGameAnalytics();
        }

        UpdateSDKConsentSettings(analytics, ads);
    }

    /// <summary>The answer of the consent screen.</summary>
    public void ConfirmGDPRConsent(bool analytics, bool ads)
    {
        // Has to be read before SetConsentEnabled stores the new answer; afterwards the two would
        // be equal and no session would be forced.
        bool isNewlyGranted = analytics && !AnalyticsConsent;
        // Comes before SetConsentEnabled, because UpdateSDKConsentSettings tells the mediation
        // about the ads choice only once consent is confirmed.
        SecurePrefs.SetBool(PrefsGDPRConsentConfirmed, true);
        SetConsentEnabled(analytics, ads);
        IsAllowedToPreloadAds = true;
        if (isNewlyGranted)
        {
            CreateSession(force: true);
        }

        SaveProgress();
        CallAfter(RefreshAfterConsentSeconds, RefreshAllAds);
    }

    public void InitializeGameAnalytics()
    {
        // SetConsentEnabled can run several times in a run, and this lets the service start just
        // once.
        if (!IsGameAnalyticsInitialized)
        {
            IsGameAnalyticsInitialized = true;
            Application.Service<IGameAnalytics>().Start();
            VerboseLog("Game analytics has been initialized.");
        }
    }

    public void UpdateSDKConsentSettings(bool analytics, bool ads)
    {
        VerboseLog($"UpdateSDKConsentSettings: Analytics = {analytics}, Ads = {ads}");

        // An engine switch that was turned off stays off for the run.
        var engine = Application.Service<IEngineAnalytics>();
        // A switch can only go down here: true and a refusal give false, and a later consent
        // leaves it false. The tracking limit below works the other way round and can only be
        // turned on.
        TrySwitch(() => engine.IsEnabled &= analytics);
        TrySwitch(() => engine.SendsDeviceStatistics &= analytics);
        TrySwitch(() => engine.LimitsUserTracking |= !analytics);
        TrySwitch(() => engine.ReportsPerformance &= analytics, isIgnored: failure => failure is MissingMethodException);
        // Unlike the engine switches, this one follows each answer in both directions.
        Application.Service<IAppAnalytics>().IsCollectionEnabled = analytics;
        if (IsGDPRConsentConfirmed && MediationLauncher.IsLaunched)
        {
            TrySwitch(() => Mediation.SetHasUserConsent(ads), isIgnored: _ => true);
        }

        if (IsGDPRConsentConfirmed && analytics)
        {
            AnalyticsFacade.Init();
        }

        VerboseLog("Ads settings updated");
    }

    /// <summary>One service's failure must not keep the player's choice from the others.</summary>
    private static void TrySwitch(Action set, Predicate<Exception>? isIgnored = null)
    {
        try
        {
            set();
        }
        catch (Exception exception)
        {
            if (isIgnored?.Invoke(exception) != true)
            {
                Log.Exception(exception);
            }
        }
    }

    private void ResolveConsent(ConsentState state)
    {
        // A player who confirmed but refused either consent does not pass this test, so the
        // question returns at the next start. With both granted, it does not, unless forceGDPR is
        // set.
        bool needsNoDialog = state == ConsentState.DoesNotApply || (IsGDPRConsentConfirmed && AnalyticsConsent && AdsConsent);
        if (needsNoDialog && !forceGDPR)
        {
            ConfirmGDPRConsent(analytics: true, ads: true);
        }
        else
        {
            onShouldShowGDPRConsent?.Invoke();
            SecurePrefs.SetBool(PrefsGDPRApplicable, true);
            if (IsGDPRConsentConfirmed)
            {
                // This player has answered before, so ads may load under the stored choice while
                // the question is open again. A new player has to answer first.
                IsAllowedToPreloadAds = true;
                CallAfter(RefreshAfterConsentSeconds, RefreshAllAds);
            }
        }

        // Worked out after the event, since a handler may already have confirmed. Only an answer
        // still missing is left for CheckLateConsent.
        shouldCheckGDPR = !IsGDPRConsentConfirmed;
        IsGDPRApplicable = SecurePrefs.GetBool(PrefsGDPRApplicable);
    }

    private void CheckLateConsent()
    {
        // Clearing the flag makes this happen once per awaited answer, however often the check is
        // called.
        if (shouldCheckGDPR && IsGDPRConsentConfirmed)
        {
            shouldCheckGDPR = false;
            IsAllowedToPreloadAds = true;
            FlushTrackerIfAllowed();
            RefreshAllAds();
        }
    }

    private void FlushTrackerIfAllowed()
    {
        if (AnalyticsConsent)
        {
            Tracker.FlushLogQueue();
        }
    }
}
