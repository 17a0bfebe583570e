namespace Water;

/// <summary>The picture of the hint button, which follows the remote choice between hints and skips.</summary>
public sealed class HintSkipIcon(Image image) : Component
{
    private const int SkipMode = 2;

    protected override void OnEnable() => Refresh();

    protected override void OnStart() => Refresh();

    /// <summary>A mode that is neither leaves the picture as it is.</summary>
    private void Refresh()
    {
        if (SecurePrefs.IsInitialized && RemoteVars.Get<int>("skip", "mode") is >= 0 and <= SkipMode and var mode)
        {
            image.Sprite = Resources.Sprite(mode == SkipMode ? "Art/Icons/skip" : "Art/Icons/hint");
        }
    }
}
