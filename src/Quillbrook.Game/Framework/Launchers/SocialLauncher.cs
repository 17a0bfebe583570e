/*
 * Starts the social platform, or only activates the app when the platform is already initialized.
 * GetProgress stays at 0 until that is done or InitCallback arrives.
 */
namespace Quarn.Module.Launcher;

/// <summary>The one launcher that is waited for. A failed start counts as finished.</summary>
public sealed class SocialLauncher : ILauncher
{
    private Action? onInitComplete;
    private float progress;

    private static ISocialPlatform Social => Application.Service<ISocialPlatform>();

    /// <summary>
    /// The callback runs only after a successful start made by this launcher, before the app is
    /// activated.
    /// </summary>
    public SocialLauncher SetOnInitComplete(Action callback)
    {
        onInitComplete = callback;
        return this;
    }

    public float GetProgress() => progress;

    public void Launch(SceneObject host)
    {
        if (Social.IsInitialized)
        {
            Social.ActivateApp();
            progress = 1;
        }
        else
        {
            Social.Initialize(InitCallback);
        }
    }

    private void InitCallback()
    {
        // Set before the outcome is checked, so a failure cannot hold up whoever waits on the
        // progress.
        progress = 1;
        if (Social.IsInitialized)
        {
            onInitComplete?.Invoke();
            Social.ActivateApp();
        }
        else
        {
            Log.Info("The social platform failed to initialize.");
        }
    }
}
