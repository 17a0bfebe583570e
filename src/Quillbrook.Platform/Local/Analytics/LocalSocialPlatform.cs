/*
 * Journals social events once the work posted by Initialize has run; earlier events are dropped.
 * Repeating Initialize keeps the journal but calls onFinished again.
 */
namespace Quillbrook.Platform.Local;

public sealed class LocalSocialPlatform : ISocialPlatform
{
    private Journal? journal;

    public bool IsInitialized => journal is not null;

    public void Initialize(Action onFinished) => Application.Post(() =>
    {
        journal ??= new Journal("social");
        onFinished();
    });

    public void ActivateApp() => journal?.Write("activateApp");

    public void LogEvent(string name, float? value = null, IReadOnlyDictionary<string, object>? parameters = null) =>
        journal?.Write(name, new { value, parameters });
}
