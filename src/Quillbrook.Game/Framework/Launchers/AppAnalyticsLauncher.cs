/*
 * Asks the analytics service to check its dependencies and logs the outcome through Report, as an
 * error with the status unless that equals IAppAnalytics.Available.
 */
namespace Quarn.Module.Launcher;

public sealed class AppAnalyticsLauncher : OneTimeLauncher<AppAnalyticsLauncher>
{
    protected override void StartService()
    {
        Application.Service<IAppAnalytics>().CheckDependencies(Report);
        Log.Info(nameof(AppAnalyticsLauncher));
    }

    private static void Report(string status)
    {
        if (status == IAppAnalytics.Available)
        {
            Log.Info("App analytics is available.");
        }
        else
        {
            Log.Error($"App analytics lacks what it depends on: {status}");
        }
    }
}
