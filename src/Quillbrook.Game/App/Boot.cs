namespace Water;

/// <summary>The game's entry point.</summary>
public static class Boot
{
    public const string BaseScene = "Main";

    /// <summary>Loads what any screen needs: the texts and their typefaces.</summary>
    public static void Prepare() => Localization.Load().Enable();

    public static void Start()
    {
        Prepare();
        Scenes.LoadAlone(BaseScene);
    }
}
