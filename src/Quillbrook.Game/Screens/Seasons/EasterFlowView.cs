/*
 * Plays the Easter levels through the shared season screen, changing only how a level is loaded.
 */
using Water.Flows;

namespace Water;

[Template(AppController.ResourcesViewsPath + EasterFlow.LevelClass)]
public sealed class EasterFlowView : SeasonFlowView.Of<EasterFlowView>
{
    protected override string LevelClass => EasterFlow.LevelClass;

    /// <summary>Without waiting for the old play scene to go.</summary>
    protected override void LoadLevel(long level)
    {
        Scenes.Unload(GameController.SceneName);
        // Set before the load, so that the new play scene starts with this class and level.
        GameController.SetGameInfo(LevelClass, level);
        Scenes.LoadOnTop(GameController.SceneName);
    }
}
