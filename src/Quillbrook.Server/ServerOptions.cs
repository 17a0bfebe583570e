namespace Quillbrook.Server;

public sealed class ServerOptions
{
    public const string DatabaseName = "events.db";

    /// <summary>None keeps everything in memory.</summary>
    public required string? DatabaseFile { get; init; }

    /// <summary>What a game must show to log in. It ships with every copy, so it tells games apart, not players.</summary>
    public required string ClientKey { get; init; }

    public TimeSpan EventLength { get; init; } = TimeSpan.FromDays(7);

    public TimeProvider Clock { get; init; } = TimeProvider.System;
}
