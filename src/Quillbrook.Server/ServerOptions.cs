namespace Quillbrook.Server;

public sealed class ServerOptions
{
    public const string DatabaseName = "events.db";

    /// <summary>None keeps everything in memory.</summary>
    public required string? DatabaseFile { get; init; }

    /// <summary>What a game must show to log in. It ships with every copy, so it tells games apart, not players.</summary>
    public required string ClientKey { get; init; }

    public TimeSpan EventLength { get; init; } = TimeSpan.FromDays(7);

    /// <summary>The most stars that one player can win in one event: three in each of the game's hundred main levels.</summary>
    public int MaxEventStars { get; init; } = 300;

    /// <summary>
    /// The least time in which a player wins a level and the next: a pour, the result and a new line. After a few that
    /// come at once, a player's score calls may come this often; a game sends no more often, and the stars of levels
    /// won or skipped in between go together in its next call.
    /// </summary>
    public TimeSpan LevelTime { get; init; } = TimeSpan.FromSeconds(3);

    /// <summary>New accounts that one address may make in a minute; 0 lets it make any number.</summary>
    public int SignUpsPerMinute { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;
}
