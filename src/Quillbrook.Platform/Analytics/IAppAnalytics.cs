namespace Quillbrook.Platform;

public interface IAppAnalytics
{
    /// <summary>The status of a service that has all it needs.</summary>
    const string Available = "Available";

    bool IsCollectionEnabled { get; set; }

    /// <param name="onChecked">Given the status, on the main loop.</param>
    void CheckDependencies(Action<string> onChecked);

    void LogEvent(string name, IReadOnlyDictionary<string, object> parameters);
}
