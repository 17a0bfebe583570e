/*
 * Starts attribution with a configuration built from the token and the values set beforehand.
 */
namespace Quarn.Module.Launcher;

public sealed class AttributionLauncher(string appToken) : OneTimeLauncher<AttributionLauncher>
{
    private bool isSandbox;
    private Action<string>? attributionCallback;

    /// <summary>
    /// Call the setters before Launch: StartService copies their values into the configuration, so
    /// a later change does not reach it.
    /// </summary>
    public AttributionLauncher SetIsSandbox(bool value)
    {
        isSandbox = value;
        return this;
    }

    /// <param name="callback">May be called on any thread.</param>
    public AttributionLauncher SetAttributionCallback(Action<string> callback)
    {
        attributionCallback = callback;
        return this;
    }

    protected override void StartService() => Application.Service<IAttribution>()
        .Start(new AttributionConfig(appToken, isSandbox, LogLevel.Info, SendsInBackground: true, attributionCallback));
}
