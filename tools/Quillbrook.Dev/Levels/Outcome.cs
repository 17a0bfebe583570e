namespace Quillbrook.Dev.Levels;

/// <summary>How an attempt ended. One that is neither won nor lost ran out of patience.</summary>
public sealed record Outcome
{
    public bool IsWon { get; init; }

    public bool IsLost { get; init; }

    public int Stars { get; init; }

    public int Answers { get; init; }

    public bool HasKey { get; init; }

    public bool IsKeyCollected { get; init; }

    /// <summary>What happened, in words for the level's designer.</summary>
    public required string Story { get; init; }

    /// <summary>The level at the end, when a sheet was asked for.</summary>
    public Picture? Picture { get; init; }
}
