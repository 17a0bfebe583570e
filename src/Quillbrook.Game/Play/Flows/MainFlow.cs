namespace Water.Flows;

/// <summary>The rules of the main levels: stars by the ink left, and a drawing tutorial where a new idea begins.</summary>
public sealed partial class MainFlow : FillFlow
{
    public override void OnDeserialized()
    {
        if (RemoteVars.Get<string>("tutorial_hint", "levels").Split(',').Contains($"{Game.CurrentLevel}"))
        {
            Drawing.ShowTutorial();
        }
    }

    public override int GetStarReceived() => InkStars();

    public override string GetThumbnailPrefix() => AppController.DefaultThumbnailPrefix;

    public override string GetLevelIDPrefix() => "10";

    public override void OnAbandoned() => MainFlowView.ResetRetryCounter();

    /// <summary>For a failure that the rules find, and for a time-out.</summary>
    internal void CountFailure() => MainFlowView.retryCount++;

    protected override void OnFailed() => CountFailure();
}
