/*
 * Writes events to a journal only while collection is enabled, which it is not until a caller sets
 * it; events logged before then are dropped.
 */
namespace Quillbrook.Platform.Local;

public sealed class LocalAppAnalytics : IAppAnalytics
{
    private readonly Journal journal = new("app-analytics");

    public bool IsCollectionEnabled { get; set; }

    public void CheckDependencies(Action<string> onChecked) => Application.Post(() => onChecked(IAppAnalytics.Available));

    public void LogEvent(string name, IReadOnlyDictionary<string, object> parameters)
    {
        if (IsCollectionEnabled)
        {
            journal.Write(name, parameters);
        }
    }
}
