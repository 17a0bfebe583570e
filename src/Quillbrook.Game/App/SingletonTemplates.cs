/*
 * Pairs the resource name of a singleton with a function that builds its object, for the services
 * and the camera. A name is the singleton's resource path followed by the full type name, so
 * renaming or moving the type changes it.
 */
using Orv;

namespace Water;

/// <summary>How this game sets up the singletons of the services layer, and who listens to them.</summary>
public sealed class SingletonTemplates : ITemplateTable
{
    public IEnumerable<(string Name, Func<SceneObject> Build)> Templates =>
    [
        (NameOf<OrvController>(), Services),
        (NameOf<CameraEx>(), () => new CameraEx { viewSize = Playfield.View.Size }.Object.Named("Camera")),
    ];

    private static string NameOf<T>()
        where T : Singleton<T>, new() => Singleton<T>.ResourcesPath + typeof(T).FullName;

    private static SceneObject Services()
    {
        var services = new OrvController { verboseLog = Application.IsDebug };
        // The app's handlers are attached before the object is handed over, so whoever receives it
        // gets it with its listeners in place.
        var app = AppController.Instance;
        services.onSecurePrefsInitialized += app.OnSecurePrefsInitialized;
        services.onSDKInitialized += app.OnSDKInitialized;
        services.onButtonExClicked += app.OnButtonExClicked;
        // MainController is looked up when the event is raised, not here. If there is none at that
        // moment, the request is dropped.
        services.onShouldShowGDPRConsent += () => MainController.Instance?.ShowGDPR();
        return services.Object.Named(nameof(OrvController));
    }
}
