/*
 * Checks the screen from which the challenges are opened. One test clicks the card of a challenge
 * and looks at the class and level that the play scene then holds; the other plants a stored level
 * in the save and reads the card's counter before it opens the card. Both wait for the fade to end
 * before they look at the controller.
 */
using Water.Flows;

namespace Quillbrook.Tests.Game.Modes;

public sealed class HubTests
{
    /// <summary>
    /// Shared by the tests, which is fine because a test that needs a different save makes a copy
    /// with its own Also.
    /// </summary>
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
        // The hub must have closed, not stayed loaded beneath the play scene.
        Assert.False(Scenes.IsLoaded(ChallengesController.SceneName));
        // Stage and lives are static, so the values 4 and 1 set above would survive into this run
        // if opening the card did not reset them.
        if (levelClass == PreciseFlow.PreciseClass)
        {
            Assert.Equal((1, PreciseFlow.Lives), (PreciseFlow.currentLevel, PreciseFlow.currentLives));
        }
    }

    /// <summary>Past the last level is a finished set, and far past it a damaged save: both read as whole, and start over.</summary>
    [Theory]
    [InlineData(DontDropFlow.LevelClass, 21, "20/20")]
    [InlineData(DontDropFlow.LevelClass, 150, "20/20")]
    [InlineData(TurnOnFlow.TurnOnClass, 11, "10/10")]
    [InlineData(TurnOnFlow.TurnOnClass, -4, "0/10")]
    public void ACardCountsAtMostEveryLevelAndAFinishedSetStartsOver(string levelClass, long stored, string shown)
    {
        // The stored number is the next level to play, so 21 means that 20 are done. The counter
        // is held between 0 and the size of the set: 150 still shows 20/20, and -4 shows 0/10.
        using var game = TestGame.As(Player with { Also = () => SecurePrefs.SetLong("level_" + levelClass, stored) });
        game.Click("menu_challenges");
        game.AwaitScene(ChallengesController.SceneName);
        Assert.Contains(shown, game.VisibleTexts);

        game.Click(levelClass);
        game.AwaitScene(GameController.SceneName);
        game.RunUntil(() => !PanelFade.IsVisible);
        Assert.Equal(1L, GameController.Current.CurrentLevel);
    }
}
