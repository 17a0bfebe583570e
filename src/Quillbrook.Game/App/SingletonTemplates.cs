using Orv;

namespace Water;

/// <summary>This game's settings of the persistent singletons, and the listeners of their notices.</summary>
public sealed class SingletonTemplates : ITemplateTable
{
    public IEnumerable<(string Name, Func<SceneObject> Build)> Templates =>
    [
        (OrvController.ResourcesPath + typeof(OrvController).FullName, BuildServices),
        (CameraEx.ResourcesPath + typeof(CameraEx).FullName, () => new CameraEx { viewSize = new Vector2(7.2f, 12.8f) }.Object.Named("Camera")),
    ];

    private static SceneObject BuildServices()
    {
        var services = new OrvController { soundClick = Resources.Sound("Sounds/click"), verboseLog = Application.IsDebug };
        services.onSecurePrefsInitialized += () => AppController.Instance.OnSecurePrefsInitialized();
        return services.Object.Named(nameof(OrvController));
    }
}
