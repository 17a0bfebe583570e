namespace Water;

public sealed partial class MainController
{
    public const string GameScene = GameController.SceneName;

    /// <summary>The run began with the play scene already open.</summary>
    public bool isEditMode { get; private set; }

    /// <summary>Loads a screen on top, behind the fade. The screen fades it out when it starts.</summary>
    public void LoadScene(string name, bool unloadUnusedAssets = false) => PanelFade.Transition(() =>
    {
        if (unloadUnusedAssets)
        {
            Resources.ReleaseUnused();
        }

        App.ClearSpawnedObjects();
        SetMainUIEnabled(false);
        Scenes.LoadOnTop(name);
    });

    /// <summary>Plays the current main level.</summary>
    public void LoadGame()
    {
        if (newMenu.Object.Active)
        {
            ReloadGameScene(AppController.MainClass, App.CurrentLevel);
        }
        else
        {
            GameController.SetGameInfo(AppController.MainClass, App.CurrentLevel);
            LoadScene(GameScene, unloadUnusedAssets: true);
        }
    }

    /// <summary>Loads the play scene with another level, without a fade.</summary>
    public void ReloadGameScene(string levelClass, long level)
    {
        Scenes.Unload(GameScene);

        // Only now, so that the level that is left still knows its own class while it is torn down.
        Scenes.AtFrameEnd(() =>
        {
            Resources.ReleaseUnused();
            GameController.SetGameInfo(levelClass, level);
        });
        Scenes.LoadOnTop(GameScene);
    }

    /// <summary>Loads the play scene afresh with the level that it had, without a fade.</summary>
    public void ReloadGameScene()
    {
        Scenes.Unload(GameScene);
        Scenes.LoadOnTop(GameScene);
    }

    public void ChooseLevels() => LoadScene(LevelsController.SceneName);

    public void ChooseChallenges() => LoadScene("Challenges");

    public void GotoShop() => App.OpenShop();

    public void GotoCosmetic()
    {
        App.OpenCosmetic();
        SecurePrefs.AddLong(AppController.TkCollectionPush, 1);
    }

    public void ShowSettings() => App.OpenSettings();

    public void ShowRateUs() => App.ShowRateUs();

    public void SetMainUIEnabled(bool enabled)
    {
        canvas.Active = mainObjects.Active = enabled && !newMenu.Object.Active;
        if (enabled && newMenu.Object.Active)
        {
            newMenu.Show();
        }
        else
        {
            newMenu.Hide();
        }
    }
}
