namespace Quillbrook.Platform;

public enum AdFormat
{
    Banner,

    /// <summary>App-open ads are of this format too.</summary>
    Interstitial,
    Rewarded,
}
