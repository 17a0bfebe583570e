namespace Quillbrook.Tests.Game.App;

/// <summary>A new player plays the whole main chapter list through the pointer, as it ships.</summary>
public class PlaythroughTests
{
    private const int LastLevel = 100;
    private const float SecondsToWin = 40;
    private const int TriesPerLevel = 3;

    /// <summary>What opens a gift that needs no video, in the order the windows come.</summary>
    private static readonly string[] FreeGifts = ["wheel_spin", "gift_open", "use", "ok"];

    private static AppController App => AppController.Instance;

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void ANewPlayerFinishesEveryLevelWithThreeStarsUnderEitherMenu(int homeScreen)
    {
        using var game = new TestGame(new GameSetup { Arguments = ["--remote", $"HomeScreen={homeScreen}"] });
        game.AwaitScene(GameController.SceneName);
        for (int level = 1; level <= LastLevel; level++)
        {
            GetIntoPlay(game, level);
            if (level % 9 == 0)
            {
                // Second thoughts: a wasted stroke, then the restart button.
                game.Draw([new(-3, -5.5f), new(-2.5f, -5.5f)]);
                game.Click("retry");
                GetIntoPlay(game, level);
            }

            Win(game, level);
            game.DeclineUntil(
                () => TakeWhatIsFree(game) && App.GetLevelStars(level) == AppController.StarsPerLevel && game.FindButton("next_level") is not null,
                "the result");
            if (level == LastLevel)
            {
                break;
            }

            if (level % 30 == 0)
            {
                game.Restart();
                game.Settle();
            }
            else
            {
                game.Click("next_level");
            }
        }

        Assert.Equal(LastLevel * AppController.StarsPerLevel, App.CurrentStars);
        Assert.All(Enumerable.Range(1, LastLevel), level => Assert.Equal(AppController.StarsPerLevel, App.GetLevelStars(level)));
    }

    /// <summary>Gets past whatever opens between two levels until the level waits for a line.</summary>
    private static void GetIntoPlay(TestGame game, int level) => game.DeclineUntil(
        () =>
        {
            if (TakeWhatIsFree(game) && game.FindButton("tap_to_play") is { } play)
            {
                game.Click(play);
            }
            else if ((game.FindButton("play") ?? game.FindButton("next_level")) is { } onwards)
            {
                // A rating asked for on the way leaves the player on the result.
                game.Click(onwards);
            }

            return Scenes.IsLoaded(GameController.SceneName) && GameController.Current is { IsCompleted: false } current && current.CurrentLevel == level
                && !PanelFade.IsVisible && !game.IsAdShowing && Scenes.Loaded.Count() == 2;
        },
        $"level {level} can be played");

    /// <summary>Takes a gift that costs no video, as a player would. True when there was none.</summary>
    private static bool TakeWhatIsFree(TestGame game)
    {
        // The first spin stands alone on the result and needs no video.
        var gifts = game.FindButton("next_level") is null ? FreeGifts.Prepend("free_spin") : FreeGifts;
        if (gifts.Select(game.FindButton).FirstOrDefault(button => button is { Scale.X: > 0.9f }) is not { } gift)
        {
            return true;
        }

        game.Click(gift);
        return false;
    }

    /// <summary>Draws the answer exactly, without showing it, and tries again after a loss.</summary>
    private static void Win(TestGame game, int level)
    {
        for (int attempt = 1; ; attempt++)
        {
            game.Runtime.MakeCurrent();
            var answers = LevelController.Current.Metadata!.data.hints.Select(hint => hint.WorldPoints()).Where(points => points.Length > 0);
            foreach (var points in answers.ToList())
            {
                game.Draw(points);
            }

            if (game.TryRunUntil(() => GameController.Current.IsCompleted, SecondsToWin))
            {
                return;
            }

            Assert.True(attempt < TriesPerLevel, $"Level {level} was lost {attempt} times.");
            game.Click("retry");
            GetIntoPlay(game, level);
        }
    }
}
