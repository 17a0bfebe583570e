namespace Orv;

// The tracker's events leave the game only with the player's analytics consent, however early the tracker is ready.
public sealed partial class OrvController
{
    private static ITrackerService TrackerService => Application.Service<ITrackerService>();

    private void SendTrackerReports()
    {
        Tracker.onEventLogged += (name, data) =>
        {
            if (AnalyticsConsent)
            {
                TrackerService.SendEvent(name, data);
            }
        };
        Tracker.onUserPropertiesReady += properties =>
        {
            if (AnalyticsConsent)
            {
                TrackerService.SetUserProperties(properties);
            }
        };
    }
}
