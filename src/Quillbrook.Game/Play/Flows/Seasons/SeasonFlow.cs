namespace Water.Flows;

/// <summary>
/// The rules of a season's level set: the main verdict without its reports, tutorial or pictures. Every failure that the
/// rules find counts as a retry on the season's screen.
/// </summary>
public abstract class SeasonFlow : FillFlow
{
    /// <summary>The retry counter of the season's screen.</summary>
    protected abstract ref int RetryCount { get; }

    public override void OnInitialized() => AppController.Instance.LogPlayChallengeEvent();

    public override int GetStarReceived() => AppController.StarsPerLevel;

    protected override void OnFailed() => RetryCount++;
}
