namespace Quillbrook.Platform;

/// <summary>Loads and shows ads by unit id. Every notice arrives on the main loop, and never inside the call that caused it.</summary>
public interface IAdMediation
{
    /// <summary>At most once, and never if the service cannot be reached.</summary>
    event Action? Initialized;

    event Action<AdNotice>? Noticed;

    /// <summary>What the other services call this one.</summary>
    string PlatformName { get; }

    bool IsInitialized { get; }

    /// <summary>Of a banner as wide as the screen, in density-independent units.</summary>
    float BannerHeight { get; }

    void Initialize(string sdkKey);

    /// <summary>Whether ads may be personalised.</summary>
    void SetHasUserConsent(bool consents);

    /// <summary>Lets a header bid, or its failure, take part in the unit's next load.</summary>
    void AttachBid(string unit, Bid bid);

    /// <summary>For the full-screen formats.</summary>
    void Load(AdFormat format, string unit);

    bool IsReady(string unit);

    /// <summary>Uses up the unit's ad. Ends with a notice that it was hidden, or that its display failed.</summary>
    void Show(AdFormat format, string unit, string placement = "");

    /// <summary>The banner loads itself, and stays out of sight until it is shown.</summary>
    void CreateBanner(string unit, bool atTop);

    void ShowBanner(string unit);

    void HideBanner(string unit);

    void ShowDebugger();
}
