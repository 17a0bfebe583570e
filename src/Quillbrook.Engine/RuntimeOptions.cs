using System.Globalization;

namespace Quillbrook.Engine;

/// <summary>Everything that a <see cref="Runtime"/> takes from the outside world.</summary>
public sealed record RuntimeOptions
{
    public required ContentFolder Content { get; init; }

    public required TemplateCatalog Templates { get; init; }

    /// <summary>An existing folder for the player's files.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The player named the data folder, so it wins over any that the game remembers.</summary>
    public bool IsDataFolderExplicit { get; init; } = true;

    /// <summary>Receives every log entry, possibly from several threads.</summary>
    public required Action<LogEntry> Log { get; init; }

    /// <summary>Disposed with the runtime.</summary>
    public ServiceRegistry Services { get; init; } = new();

    public int Seed { get; init; }

    /// <summary>The date and time of day. Game time does not depend on it.</summary>
    public TimeProvider Calendar { get; init; } = TimeProvider.System;

    /// <summary>The device's number conventions.</summary>
    public CultureInfo Culture { get; init; } = CultureInfo.InvariantCulture;

    /// <summary>The device's language as a tag such as "de" or "zh-TW".</summary>
    public string Language { get; init; } = "en";

    public Vector2 ScreenSize { get; init; } = new(540, 960);

    /// <summary>Developer panels may show.</summary>
    public bool IsDebug { get; init; }

    /// <summary>Opens a web page. Only ever given an http or https address.</summary>
    public Action<Uri> OpenUrl { get; init; } = _ => { };
}
