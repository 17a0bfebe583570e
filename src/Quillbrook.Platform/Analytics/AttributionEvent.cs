/*
 * Carries a fixed token to IAttribution.TrackEvent, with parameters the caller adds after
 * construction.
 */
namespace Quillbrook.Platform;

public sealed class AttributionEvent(string token)
{
    public string Token => token;

    public Dictionary<string, string> Parameters { get; } = [];
}
