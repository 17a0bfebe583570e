namespace Quillbrook.Platform;

/// <param name="OnAttributionChanged">Given the campaign's name, on any thread.</param>
public sealed record AttributionConfig(
    string AppToken, bool IsSandbox, LogLevel LogLevel, bool SendsInBackground, Action<string>? OnAttributionChanged);
