namespace Water;

/// <summary>What the badge and the popup of an event with a level set show.</summary>
/// <param name="Season">Names its art in Art/Seasons and its texts.</param>
/// <param name="Color">Of its badge and its progress bar.</param>
public sealed record EventChallenge(string EventId, string GameClass, string SceneName, string Season, Color Color, int LevelCount)
{
    /// <summary>The progress variable that holds the highest level won.</summary>
    public const string LevelVariable = "level";

    /// <summary>The progress variable that counts towards the event's target.</summary>
    public string MainVariable { get; init; } = LevelVariable;

    /// <summary>One new level a day.</summary>
    public bool HasGate { get; init; } = true;

    public bool HasLevelList { get; init; }

    /// <summary>The ids of the grand prize; the first tells whether it was won. Empty where the prizes are coins and hints.</summary>
    public IReadOnlyList<string> Prize { get; init; } = [];

    public EventItem Event => Events.GetEvent(EventId);

    public long LevelsWon => (long)MathF.Round(Event.GetProgress(LevelVariable));

    /// <summary>The levels that the set has so far, which may be fewer than its days.</summary>
    public long SetCount => Math.Min(LevelCount, AppController.Instance.GetLevelCount(GameClass));

    /// <summary>The last level again once all are won, and the first for a count below nothing in a damaged save.</summary>
    public long NextLevel => Math.Max(1, Math.Min(LevelsWon + 1, SetCount));

    /// <summary>There is a next level, and its day has not come.</summary>
    public bool IsGateClosed => HasGate && LevelsWon < SetCount && !Event.IsNextDayOpen();

    /// <summary>"40/75".</summary>
    public string ProgressText => FormattableString.Invariant($"{Event.GetProgress(MainVariable)}/{Event.targetValue}");
}
