namespace Quillbrook.Platform;

/// <summary>The back end of the game's catalogue of analytics events.</summary>
public interface IAnalyticsService
{
    /// <param name="parameters">In the order in which the event was described.</param>
    void RecordEvent(string name, IReadOnlyDictionary<string, object?> parameters);
}
