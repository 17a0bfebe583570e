namespace Quillbrook.Platform;

public interface ISocialPlatform
{
    bool IsInitialized { get; }

    /// <param name="onFinished">Called on the main loop, after a failure too.</param>
    void Initialize(Action onFinished);

    void ActivateApp();

    void LogEvent(string name, float? value = null, IReadOnlyDictionary<string, object>? parameters = null);
}
