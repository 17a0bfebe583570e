namespace Quillbrook.Platform.Local;

/// <summary>Serves the game's own house cards, which earn nothing. Its settable members make it misbehave as a network can.</summary>
/// <param name="units">The app's full-screen units, as a network knows them from the app's set-up on its side.</param>
public sealed class LocalAdMediation(IHouseViews views, params IReadOnlyList<(AdFormat Format, string Unit)> units) : IAdMediation
{
    private const string Network = "house";
    private const float BannerRetrySeconds = 10;
    private const float UnitsPerDp = LocalDevice.DesignDpi / 160;

    private readonly HashSet<string> loading = [];
    private readonly HashSet<string> ready = [];
    private SceneObject? timers;
    private Canvas? banner;
    private bool isBannerWanted;
    private int nextCard = (int)(Time.UtcNow.Ticks / TimeSpan.TicksPerDay);

    public event Action? Initialized;

    public event Action<AdNotice>? Noticed;

    /// <summary>The seconds that the start and each load take from now on. Infinity never answers.</summary>
    public float Latency { get; set; } = 0.05f;

    /// <summary>While this is off, no unit is ready and every load fails.</summary>
    public bool HasAds { get; set; } = true;

    /// <summary>So many of the next loads fail.</summary>
    public int LoadsToFail { get; set; }

    /// <summary>So many of the next displays fail.</summary>
    public int DisplaysToFail { get; set; }

    /// <summary>The full-screen card that is up.</summary>
    public AdShowing? Showing { get => field is { IsAlive: true } ? field : null; private set; }

    /// <summary>None until the game has said.</summary>
    public bool? HasUserConsent { get; private set; }

    public string PlatformName => "local";

    public bool IsInitialized { get; private set; }

    public float BannerHeight => 36;

    /// <summary>
    /// Like a real network, it fills the app's units while it starts, so that a cold start finds its ads ready; but only
    /// once the game has said what the player consents to.
    /// </summary>
    public void Initialize(string sdkKey) => AfterLatency(() =>
    {
        if (HasUserConsent is not null)
        {
            foreach (var (format, unit) in units.Where(unit => unit.Unit.Length > 0))
            {
                Answer(format, unit, () => ready.Add(unit));
            }
        }

        IsInitialized = true;
        Initialized?.Invoke();
    });

    public void SetHasUserConsent(bool consents) => HasUserConsent = consents;

    /// <summary>A house card wins against any bid.</summary>
    public void AttachBid(string unit, Bid bid)
    {
    }

    public void Load(AdFormat format, string unit) => Fetch(format, unit, () => ready.Add(unit));

    public bool IsReady(string unit) => HasAds && ready.Contains(unit);

    public void Show(AdFormat format, string unit, string placement = "")
    {
        var notice = new AdNotice(AdEvent.DisplayFailed, format, unit) { Network = Network, Placement = placement };
        string? failure = !IsReady(unit) ? "NotReady" : Showing is not null ? "AlreadyShowing" : DisplaysToFail > 0 ? "Unspecified" : null;
        DisplaysToFail = Math.Max(0, DisplaysToFail - 1);
        ready.Remove(unit);
        if (failure is null)
        {
            Showing = AdShowing.Start(views, nextCard++, format == AdFormat.Rewarded, what => Send(notice with { Event = what }));
        }
        else
        {
            Send(notice with { Error = (failure, "The ad could not be shown.") });
        }
    }

    public void CreateBanner(string unit, bool atTop) => Fetch(AdFormat.Banner, unit, () =>
    {
        var notice = new AdNotice(AdEvent.Clicked, AdFormat.Banner, unit) { Network = Network };
        banner = views.Banner(atTop, BannerHeight * UnitsPerDp, () => Send(notice));
        banner.Active = isBannerWanted;
        banner.KeepAcrossScenes();
        Send(notice with { Event = AdEvent.RevenuePaid });
    }, onFailed: () => After(BannerRetrySeconds, () => CreateBanner(unit, atTop)));

    public void ShowBanner(string unit) => SetBannerWanted(true);

    public void HideBanner(string unit) => SetBannerWanted(false);

    public void ShowDebugger() => Log.Info($"Ad units ready: {string.Join(", ", ready)}. Loading: {string.Join(", ", loading)}.");

    private void SetBannerWanted(bool isWanted)
    {
        isBannerWanted = isWanted;
        banner?.Active = isWanted;
    }

    private void Fetch(AdFormat format, string unit, Action onLoaded, Action? onFailed = null)
    {
        if (!loading.Add(unit))
        {
            return;
        }

        AfterLatency(() =>
        {
            loading.Remove(unit);
            Answer(format, unit, onLoaded, onFailed);
        });
    }

    private void Answer(AdFormat format, string unit, Action onLoaded, Action? onFailed = null)
    {
        bool fails = !HasAds || LoadsToFail > 0;
        LoadsToFail = Math.Max(0, LoadsToFail - 1);
        Send(fails
            ? new AdNotice(AdEvent.LoadFailed, format, unit) { Error = ("NoFill", "There is no ad to show.") }
            : new AdNotice(AdEvent.Loaded, format, unit) { Network = Network });
        (fails ? onFailed : onLoaded)?.Invoke();
    }

    private void Send(AdNotice notice) => Application.Post(() => Noticed?.Invoke(notice));

    private void AfterLatency(Action answer) => After(Latency, answer);

    private void After(float seconds, Action action)
    {
        if (timers is null)
        {
            timers = new SceneObject(nameof(LocalAdMediation));
            timers.KeepAcrossScenes();
        }

        timers.StartRoutine(Steps());

        IEnumerator<Delay> Steps()
        {
            yield return Delay.UnscaledSeconds(seconds);
            action();
        }
    }
}
