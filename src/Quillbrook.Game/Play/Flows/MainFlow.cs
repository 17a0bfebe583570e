using Orv;

namespace Water.Flows;

/// <summary>The rules of the main levels: stars by the ink left, and a drawing tutorial where a new idea begins.</summary>
public sealed class MainFlow : FillFlow
{
    public override void OnDeserialized()
    {
        if (RemoteVars.Get<string>("tutorial_hint", "levels").Split(',').Contains($"{Game.CurrentLevel}"))
        {
            Drawing.ShowTutorial();
            Tracker.Log($"player.tutorial.{Game.CurrentLevel}", Tracker.PayloadBasic());
        }
    }

    public override void OnSimulationStarted()
    {
        base.OnSimulationStarted();
        ReportAttempt(Progression.Started);
    }

    public override void OnAbandoned()
    {
        ReportAttempt(Progression.Abandoned);
        MainFlowView.ResetRetryCounter();
    }

    public override int GetStarReceived() => InkStars();

    public override string GetThumbnailPrefix() => AppController.DefaultThumbnailPrefix;

    public override string GetLevelIDPrefix() => "10";

    public void LogFailureEvent()
    {
        long level = Game.CurrentLevel;
        Tracker.Log("player.failLevel", Tracker.PayloadBasic(), AppController.PayloadFail(level));
        AttributionExtension.TrackLevelAttempt();
        GameAnalytics.LevelProgress(Progression.Failed, level);
        GameAnalytics.CustomEvent("LevelFail", $"level={level};levelNum={level};attemptNum={MainFlowView.retryCount}");
        ReportAttempt(Progression.Failed);
    }

    /// <summary>For a failure that the rules find, and for a time-out. The reports carry the count from before it.</summary>
    internal void CountFailure()
    {
        LogFailureEvent();
        MainFlowView.retryCount++;
    }

    protected override void OnFailed() => CountFailure();

    private static void ReportAttempt(Progression status) => PublisherReports.Level(status, Game.CurrentLevel, MainFlowView.retryCount + 1);
}
