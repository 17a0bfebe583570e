namespace Quillbrook.Platform;

/// <summary>Reminders that the device shows while the game is away.</summary>
public interface ILocalNotifications
{
    bool IsInitialized { get; }

    /// <param name="incrementalIds">Otherwise every notification has the first id, and replaces the one before.</param>
    void Initialize(bool handleReceived, int firstId, bool incrementalIds);

    void Schedule(DateTime localTime, string title, string text);

    /// <summary>Those that are not due yet.</summary>
    void CancelAll();

    /// <summary>Those that are due.</summary>
    void HideAll();
}
