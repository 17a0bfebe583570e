namespace Quarn.Module;

/// <summary>The start of one outside service.</summary>
public interface ILauncher
{
    /// <summary>From 0 to 1.</summary>
    float GetProgress();

    /// <summary>May be called again; a service that was started ignores it.</summary>
    /// <param name="host">An object that lives for the whole run.</param>
    void Launch(SceneObject host);
}
