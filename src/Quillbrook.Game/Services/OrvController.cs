using Quarn.Module;
using Quarn.Module.Launcher;
using Water;

namespace Orv;

/// <summary>
/// The services hub: it opens the save file, starts the outside services, and hosts consent, sessions and ads. Its settings
/// and the listeners of its notices come from its template; the concerns are split over the files beside this one.
/// </summary>
public sealed partial class OrvController : Singleton<OrvController>
{
    public static readonly DateTime UnixDate = DateTime.UnixEpoch;

    private static readonly PerRun<bool> isReady = new();

    private readonly Touchable inputBlocker = new();
    private readonly List<ILauncher> launchers = [];
    private ILauncher?[] secondLaunchers = [];
    private bool isEzLauncherReady;
    private bool isAttributionAppLaunchCalled;

    /// <summary>Set from any thread, and taken on the main loop.</summary>
    private string? changedAttribution;

    public OrvController()
    {
        AttachTo(new SceneObject().Holding(
            new Canvas(Depth.Banner).Holding(bannerBackground.Hidden()),
            new Canvas(Depth.InputBlocker).Holding(inputBlocker.Filling())));
    }

    /// <summary>Once, within the controller's creation, when the save file has been read.</summary>
    public event Action? onSecurePrefsInitialized;

    /// <summary>At the end of each of the two launches. The second never comes if the ad mediation does not answer.</summary>
    public event Action? onSDKInitialized;

    public event Action? onRemoteVarsUpdated;

    /// <summary>True from the very start of the controller's creation.</summary>
    public static bool IsReady => isReady.Value;

    public bool verboseLog { get; init; }

    /// <summary>The ad mediation has answered, so consent is resolved and the remote values are this launch's.</summary>
    public bool IsMediationReady { get; private set; }

    public bool IsInputEnabled => !inputBlocker.Active;

    private static IAdMediation Mediation => Application.Service<IAdMediation>();

    private static IPublisherAnalytics Publisher => Application.Service<IPublisherAnalytics>();

    public void EnableInput() => inputBlocker.Active = false;

    public void DisableInput() => inputBlocker.Active = true;

    public void VerboseLog(string message)
    {
        if (verboseLog)
        {
            Log.Info(message);
        }
    }

    public void AddLauncher(ILauncher? launcher)
    {
        if (launcher is not null && !launchers.Contains(launcher))
        {
            launchers.Add(launcher);
        }
    }

    /// <summary>Also for whoever has forced a remote value.</summary>
    public void RaiseRemoteVarsUpdated() => onRemoteVarsUpdated?.Invoke();

    protected override void OnCreate()
    {
        base.OnCreate();
        if (!IsAlive)
        {
            return;
        }

        isReady.Value = true;
        LoadProgress();
        ApplySoundSettings();
        if (forceGDPR)
        {
            SecurePrefs.SetBool(PrefsGDPRApplicable, true);
        }

        onSecurePrefsInitialized?.Invoke();
        RemoteVars.Add("ads", "interstitial_repeat", interstitialRepeat);
        RemoteVars.Add("ads", "interstitial_delay", interstitialDelay);
        if (verboseLog)
        {
            RemoteVars.LogAllVariables();
        }

        EnableInput();
        Tracker.InitializeSession();
        Tracker.AddReadyValidation(() => isEzLauncherReady);
        SendTrackerReports();
        BuildLaunchers();
        Mediation.Noticed += OnAdNotice;
        EzLauncher.onProgress += OnLaunchProgress;
        EzLauncher.Launch([.. launchers]);
        SetConsentEnabled(AnalyticsConsent, AdsConsent);
        IsAllowedToPreloadAds |= IsGDPRConsentConfirmed;
        isEzLauncherReady = true;
        interstitialAdLastShown = Time.UnscaledNow;
        hapticManager = new HapticManager();
    }

    protected override void OnUpdate()
    {
        UpdateBannerInset();
        CheckLateConsent();
        if (Interlocked.Exchange(ref changedAttribution, null) is { } attribution)
        {
            Log.Info($"The attribution changed: {attribution}");
        }
    }

    private void BuildLaunchers()
    {
        var attributionLauncher = OrvSettings.AttributionAppToken is { Length: > 0 } token
            ? new AttributionLauncher(token).SetAttributionCallback(attribution => Volatile.Write(ref changedAttribution, attribution))
            : null;
        secondLaunchers = [attributionLauncher, new SocialLauncher(), new AppAnalyticsLauncher()];
        AddLauncher(new HeaderBiddingLauncher(OrvSettings.HeaderBiddingAppId));
        if (OrvSettings.MediationSDKKey is { Length: > 0 } key)
        {
            AddLauncher(new MediationLauncher(key).SetOnSdkInitialized(OnMediationInitialized));
        }
    }

    private void OnMediationInitialized()
    {
        VerboseLog("The ad mediation is initialized.");
        Array.ForEach(secondLaunchers, AddLauncher);
        EzLauncher.Launch([.. launchers]);
        var remote = Application.Service<IRemoteConfiguration>();
        ResolveConsent(remote.ConsentState);
        RemoteVars.Load(remote.GetValue);
        IsMediationReady = true;
        RaiseRemoteVarsUpdated();
        VerboseLog(nameof(onRemoteVarsUpdated));
        Publisher.GameStart();
    }

    private void OnLaunchProgress(float progress)
    {
        if (progress < 1)
        {
            return;
        }

        VerboseLog("EzLauncher.onProgress completed (can be called twice after GDPR accepted");
        FlushTrackerIfAllowed();
        if (!isAttributionAppLaunchCalled && AttributionLauncher.IsLaunched)
        {
            CreateSession(force: true);
            isAttributionAppLaunchCalled = true;
            VerboseLog("The attribution session was created.");
        }

        onSDKInitialized?.Invoke();
    }
}
