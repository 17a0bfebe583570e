namespace Water;

/// <summary>The picture of the hint button, which follows the remote choice between hints and skips.</summary>
public sealed class HintSkipIcon(Image image) : Component
{
    private const int SkipMode = 2;

    /// <summary>Whether the button is a skip rather than a hint; none before the store is read, or for a mode that is neither.</summary>
    public static bool? IsSkip => SecurePrefs.IsInitialized && RemoteVars.Get<int>("skip", "mode") is >= 0 and <= SkipMode and var mode
        ? mode == SkipMode
        : null;

    protected override void OnEnable() => Refresh();

    protected override void OnStart() => Refresh();

    /// <summary>A mode that is neither leaves the picture as it is.</summary>
    private void Refresh()
    {
        if (IsSkip is { } isSkip)
        {
            image.Sprite = Resources.Sprite(isSkip ? "Art/Icons/skip" : "Art/Icons/hint");
        }
    }
}
