namespace Quillbrook.Platform.Local;

/// <summary>Keeps the events of the game's own analytics in a journal of the data folder.</summary>
public sealed class LocalEventJournal(string name) : ITrackerService, IAnalyticsService
{
    public const string UserPropertiesEvent = "userProperties";

    private readonly Journal journal = new(name);

    public void SendEvent(string name, IReadOnlyDictionary<string, string> data) => journal.Write(name, data);

    public void SetUserProperties(IReadOnlyDictionary<string, string> properties) => journal.Write(UserPropertiesEvent, properties);

    public void RecordEvent(string name, IReadOnlyDictionary<string, object?> parameters) => journal.Write(name, parameters);
}
