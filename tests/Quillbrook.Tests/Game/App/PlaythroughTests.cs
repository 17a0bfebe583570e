/*
 * Plays one long game for each menu variant. GetInto brings the player to the wanted level, Win
 * draws its answer and waits for the stars, and now and then a retry or a restart of the game
 * comes between, which progress must survive. At the end the total and the stars of each level
 * must agree.
 */
namespace Quillbrook.Tests.Game.App;

/// <summary>A new player plays the whole main chapter list through the pointer, as it ships.</summary>
public class PlaythroughTests
{
    private const int LastLevel = 100;
    private const float SecondsToWin = 40;
    private const float SecondsBetweenLevels = 20;
    private const int TriesPerLevel = 3;

    private static AppController App => AppController.Instance;

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void ANewPlayerFinishesEveryLevelWithThreeStarsUnderEitherMenu(int homeScreen)
    {
        using var game = new TestGame(GameSetup.WithRemote($"HomeScreen={homeScreen}"));
        for (int level = 1; level <= LastLevel; level++)
        {
            GetInto(game, level);
            if (level % 9 == 0)
            {
                // Second thoughts: a wasted stroke, then the restart button.
                game.Draw([new(-3, -3), new(-2.5f, -3)]);
                game.Click("retry");
                GetInto(game, level);
            }

            Win(game, level);
            // After levels 30, 60 and 90 the game goes on from what was saved.
            if (level % 30 == 0)
            {
                game.Restart();
            }
        }

        Assert.Equal(LastLevel * AppController.StarsPerLevel, App.CurrentStars);
        Assert.All(Enumerable.Range(1, LastLevel), level => Assert.Equal(AppController.StarsPerLevel, App.GetLevelStars(level)));
    }

    private static void GetInto(TestGame game, int level) => Assert.True(
        game.TryFindPlay(SecondsBetweenLevels, () => GameController.Current.CurrentLevel == level), $"Level {level} was never reached. {game.Describe()}");

    /// <summary>Draws the answer exactly, without showing it, and tries again after a loss.</summary>
    private static void Win(TestGame game, int level)
    {
        for (int attempt = 1; ; attempt++)
        {
            // The static accessors below read the current run, so this game is made current first.
            game.Runtime.MakeCurrent();
            var answers = LevelController.Current.Metadata!.data.hints.Select(hint => hint.WorldPoints()).Where(points => points.Length > 0);
            // The query is lazy; the list takes all strokes before the first one is drawn and
            // changes the game.
            foreach (var points in answers.ToList())
            {
                game.Draw(points);
            }

            if (game.TryRunUntil(() => GameController.Current.IsCompleted, SecondsToWin))
            {
                // Completion can come before the stars are stored, so the next level waits for
                // them.
                game.RunUntil(() => App.GetLevelStars(level) == AppController.StarsPerLevel);
                return;
            }

            // Two losses are retried and the third fails the test.
            Assert.True(attempt < TriesPerLevel, $"Level {level} was lost {attempt} times.");
            game.Click("retry");
            GetInto(game, level);
        }
    }
}
