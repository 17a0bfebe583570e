namespace Water;

/// <summary>A part of the hint button that follows the remote choice between hints and skips.</summary>
public abstract class HintSkipLook : Component
{
    private const int SkipMode = 2;

    protected abstract void Show(bool isSkip);

    protected override void OnEnable() => Refresh();

    protected override void OnStart() => Refresh();

    private void Refresh()
    {
        if (SecurePrefs.IsInitialized && RemoteVars.Get<int>("skip", "mode") is >= 0 and <= SkipMode and var mode)
        {
            Show(mode == SkipMode);
        }
    }
}
