namespace Quillbrook.Platform;

/// <summary>One try at a level or a mission.</summary>
/// <param name="Number">From 1.</param>
public sealed record Attempt(string MissionType, int Number)
{
    public string? MissionName { get; init; }

    public long? Score { get; init; }

    public bool IsTutorial { get; init; }

    public RewardRecord? Reward { get; init; }

    public IReadOnlyDictionary<string, object>? AdditionalData { get; init; }
}
