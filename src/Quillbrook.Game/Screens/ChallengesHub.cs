namespace Water;

/// <summary>The way out of a challenge that the player has finished.</summary>
public static class ChallengesHub
{
    public const string SceneName = "Challenges";

    /// <summary>Covers the play scene and opens the hub on the base scene, or the menu in a build without a hub.</summary>
    public static void Open() => PanelFade.Transition(() =>
    {
        AppController.Instance.ClearSpawnedObjects();
        Scenes.Unload(GameController.SceneName);
        if (Resources.FindTemplate(SceneAttribute.Folder + SceneName) is not null)
        {
            Scenes.LoadOnTop(SceneName);
        }
        else
        {
            Scenes.AtFrameEnd(MainController.Current.Start);
        }
    });
}
