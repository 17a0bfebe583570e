namespace Water;

/// <summary>
/// The play screen of a season's level set: the main display and hint, a reward for every win, the event's progress, and a
/// next level that the event's day gate may hold back until a video skips it. This file holds the display and its buttons.
/// </summary>
public abstract partial class SeasonFlowView : DrawingFlowView
{
    protected SeasonFlowView()
    {
        Challenge = EventPopups.Challenges.Single(challenge => challenge.GameClass == LevelClass);
        BuildResult();
    }

    public EventChallenge Challenge { get; }

    public string eventId => Challenge.EventId;

    protected abstract string LevelClass { get; }

    /// <summary>The retry counter of this screen class.</summary>
    protected abstract ref int RetryCount { get; }

    protected override int Retries => RetryCount;

    protected override Dictionary<string, object> MissionParameters => Missions.Event(eventId, Game.CurrentLevel);

    protected EventItem Event => Challenge.Event;

    /// <summary>"Valentine".</summary>
    protected string MissionName => char.ToUpperInvariant(Challenge.Season[0]) + Challenge.Season[1..];

    /// <summary>Whether a shown hint goes to the analytics facade too.</summary>
    protected virtual bool ReportsHintUsed => false;

    public override void Initialize()
    {
        base.Initialize();
        panelGame.Active = true;
        panelResult.Active = false;
        reward = RewardOf(Game.CurrentLevel);
    }

    public override void Retry()
    {
        RetryCount++;
        base.Retry();
    }

    protected override void SpendOwnedHint() =>
        App.AddHints(-1, GameController.selectedGameClass, $"Hint_{MissionName}_Event", Missions.Event(MissionName, Game.CurrentLevel));

    protected override void LogHintEvent()
    {
        if (ReportsHintUsed)
        {
            AnalyticsFacade.TrackHintUsed(Game.LevelID, Game.LevelID, GameController.selectedGameClass);
        }
    }
}
