namespace Water;

/// <summary>The way out of a challenge that the player has finished.</summary>
public static class ChallengesHub
{
    /// <summary>Covers the play scene and opens the hub on the base scene.</summary>
    public static void Open() => PanelFade.Transition(() =>
    {
        AppController.Instance.ClearSpawnedObjects();
        Scenes.Unload(GameController.SceneName);
        Scenes.LoadOnTop(ChallengesController.SceneName);
    });
}
