/*
 * Initializes header bidding with the app id and the platform name that the ad mediation service
 * reports.
 */
namespace Quarn.Module.Launcher;

public sealed class HeaderBiddingLauncher(string appId) : OneTimeLauncher<HeaderBiddingLauncher>
{
    protected override void StartService()
    {
        Application.Service<IHeaderBidding>().Initialize(appId, Application.Service<IAdMediation>().PlatformName);
        Log.Info(nameof(HeaderBiddingLauncher));
    }
}
