namespace Quarn;

/// <summary>Opens scenes on top of the others and remembers their order, so that they can be closed last first.</summary>
public sealed class AdditiveSceneManager : Singleton<AdditiveSceneManager>
{
    /// <summary>In opening order. A scene that is still loading is none.</summary>
    private readonly OrderedDictionary<string, Scene?> sceneDict = [];

    /// <param name="callback">Told one frame later whether the scene is open: false when it was closed in the meantime or failed to load.</param>
    public void ShowScene(string sceneName, Action<bool, Scene?> callback)
    {
        sceneDict.Add(sceneName, null);
        try
        {
            Scenes.LoadOnTop(sceneName);
        }
        catch (MissingResourceException exception)
        {
            Log.Error($"The scene {sceneName} cannot be shown: {exception.Message}");
        }

        StartRoutine(Report(sceneName, callback));
    }

    /// <summary>True from the moment that it is asked for.</summary>
    public bool IsSceneLoaded(string sceneName) => sceneDict.ContainsKey(sceneName);

    public void DestroyScene(string sceneName)
    {
        if (sceneDict.Remove(sceneName))
        {
            Scenes.Unload(sceneName);
        }
    }

    public void DestroyAll() => sceneDict.Keys.ToList().ForEach(DestroyScene);

    /// <summary>Closes the scene that was opened last. False when none is open.</summary>
    public bool Back()
    {
        if (sceneDict.Keys.LastOrDefault() is not { } last)
        {
            return false;
        }

        DestroyScene(last);
        return true;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (IsAlive)
        {
            Scenes.Unloaded += scene => sceneDict.Remove(scene.Name);
        }
    }

    private IEnumerator<Delay> Report(string sceneName, Action<bool, Scene?> callback)
    {
        yield return Wait.ForEndOfFrame;
        yield return Wait.ForNextFrame;
        if (IsSceneLoaded(sceneName) && Scenes.Get(sceneName) is { } scene)
        {
            callback(true, sceneDict[sceneName] = scene);
        }
        else
        {
            // Closed in the meantime, or never there: nothing of it is left to close.
            sceneDict.Remove(sceneName);
            callback(false, null);
        }
    }
}
