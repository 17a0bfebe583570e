using Water.Flows;

namespace Quillbrook.Tests.Game.Modes;

public sealed class HubTests
{
    private static readonly SavedPlayer Player = new() { Level = 40 };

    [Theory]
    [InlineData(DontDropFlow.LevelClass)]
    [InlineData(FlipFlow.FlipClass)]
    [InlineData(PreciseFlow.PreciseClass)]
    [InlineData(TurnOnFlow.TurnOnClass)]
    public void EveryCardOpensItsChallengeAtItsFirstLevel(string levelClass)
    {
        using var game = TestGame.As(Player);
        game.Click("menu_challenges");
        game.AwaitScene(ChallengesController.SceneName);

        // A precise run left half way always starts again from its first stage with every life.
        game.Runtime.Invoke(() => (PreciseFlow.currentLevel, PreciseFlow.currentLives) = (4, 1));
        game.Click(levelClass);
        game.AwaitScene(GameController.SceneName);
        game.RunUntil(() => !PanelFade.IsVisible);

        Assert.Equal((levelClass, 1L), (GameController.selectedGameClass, GameController.Current.CurrentLevel));
        Assert.False(Scenes.IsLoaded(ChallengesController.SceneName));
        if (levelClass == PreciseFlow.PreciseClass)
        {
            Assert.Equal((1, PreciseFlow.Lives), (PreciseFlow.currentLevel, PreciseFlow.currentLives));
        }
    }
}
