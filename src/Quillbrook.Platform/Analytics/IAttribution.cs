namespace Quillbrook.Platform;

/// <summary>Tells which campaign brought a player, and what the player did afterwards.</summary>
public interface IAttribution
{
    void Start(AttributionConfig config);

    void TrackEvent(AttributionEvent attributionEvent);

    void TrackAdRevenue(AdRevenue revenue);
}
