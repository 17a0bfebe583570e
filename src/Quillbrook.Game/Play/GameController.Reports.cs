/*
 * Tells analytics how a level starts and ends: Reload reports a failure unless it was completed,
 * Home an abandonment unless it was finished.
 */
using Orv;

namespace Water;

public sealed partial class GameController
{
    internal void ReportStart()
    {
        AnalyticsFacade.TrackLevelStarted(LevelID, LevelID, CurrentGameClass);
        if (CurrentGameClass == AppController.MainClass)
        {
            GameAnalytics.LevelProgress(Progression.Started, CurrentLevel);
            GameAnalytics.CustomEvent("LevelStart", $"level={CurrentLevel};levelNum={CurrentLevel};");
        }
    }

    /// <summary>
    /// For main levels, MainFlow.LogFailureEvent sends the failure to GameAnalytics.
    /// </summary>
    private void ReportFailure() => AnalyticsFacade.TrackLevelFailed(LevelID, LevelID, CurrentGameClass);

    private void ReportAbandonment() => AnalyticsFacade.TrackLevelAbandoned(LevelID, LevelID, CurrentGameClass);
}
