using Orv;

namespace Water;

/// <summary>The game's entry point.</summary>
public static class Boot
{
    public const string BaseScene = "Main";

    /// <summary>Loads what any screen needs: the texts and their typefaces.</summary>
    public static void Prepare() => Localization.Load().Enable();

    /// <summary>The services come first, because every screen reads the store that they open.</summary>
    public static void Start()
    {
        Prepare();
        _ = OrvController.Instance;
        _ = CameraEx.Instance;
        Scenes.LoadAlone(BaseScene);
    }
}
