namespace Quillbrook.Platform;

/// <summary>Where the game's own event hub sends what it has gathered.</summary>
public interface ITrackerService
{
    /// <param name="data">In the order in which the payloads were merged.</param>
    void SendEvent(string name, IReadOnlyDictionary<string, string> data);

    void SetUserProperties(IReadOnlyDictionary<string, string> properties);
}
