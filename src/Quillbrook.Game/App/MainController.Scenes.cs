namespace Water;

public sealed partial class MainController
{
    private const string GameScene = "Game";

    /// <summary>The run began with the play scene already open.</summary>
    public bool isEditMode { get; private set; }

    /// <summary>Loads a screen on top, behind the fade. The screen fades it out when it starts.</summary>
    public void LoadScene(string name, bool unloadUnusedAssets = false) => PanelFade.Transition(() =>
    {
        if (unloadUnusedAssets)
        {
            Resources.ReleaseUnused();
        }

        SetMainUIEnabled(false);
        Scenes.LoadOnTop(name);
    });

    /// <summary>Plays the current main level.</summary>
    public void LoadGame()
    {
        LoadScene(GameScene, unloadUnusedAssets: true);
    }

    /// <summary>Loads the play scene with another level, without a fade.</summary>
    public void ReloadGameScene(string levelClass, long level)
    {
        Resources.ReleaseUnused();
        ReloadGameScene();
    }

    /// <summary>Loads the play scene afresh with the level that it had, without a fade.</summary>
    public void ReloadGameScene()
    {
        Scenes.Unload(GameScene);
        Scenes.LoadOnTop(GameScene);
    }

    public void ChooseLevels() => LoadScene("Levels");

    public void ChooseChallenges() => LoadScene("Challenges");

    /// <summary>Runs the start-up sequence, which is also the way back to the menu.</summary>
    public void Start() => PanelFade.Hide();

    public void SetMainUIEnabled(bool enabled)
    {
    }
}
