/*
 * Tests the challenge in which a drawn line leads water onto wheels that light bulbs. Open starts
 * a game at a given level or at the last one, the test draws a line or traces the hint, and the
 * game then runs until the controller reports a win or a retry. Bulbs are judged by the sprite
 * they show, progress by the saved stars and the current level. The last level is special, as its
 * next button leads back to the hub.
 */
using Water.Flows;
using Water.Items;

namespace Quillbrook.Tests.Game.Modes;

public sealed class TurnOnTests
{
    private static AppController App => AppController.Instance;

    private static GameController Play => GameController.Current;

    /// <summary>
    /// Asked from the running app, so a game has to be open before this is read.
    /// </summary>
    private static int LevelCount => App.GetLevelCount(TurnOnFlow.TurnOnClass);

    [Fact]
    public void LightingEveryBulbWinsWithOneStarAndTheNextButtonGoesOnWithoutTheVideo()
    {
        using var game = Open(1);
        Assert.True(DrawController.Current.IsTutorial);
        var view = (TurnOnFlowView)Play.View;
        game.TraceHint();

        // One line is all that the level allows.
        float ink = DrawController.Current.InkUsed;
        Assert.True(ink > 0);
        // The second line must leave the ink as it was, which shows that it was refused and not
        // just drawn for nothing.
        game.Draw([new(2.5f, -3), new(2.5f, -2)]);
        Assert.Equal(ink, DrawController.Current.InkUsed);

        game.RunUntil(() => Play.IsCompleted);
        Assert.All(game.Items<LightBulb>(), bulb => Assert.Equal("Art/Items/bulb-happy", bulb.Object.Get<SpriteRenderer>()!.Sprite?.ToString()));
        // The bar fills gradually, so half a unit is allowed for.
        Assert.Equal(view.powerBar.MaxValue, view.powerBar.Value, 0.5f);
        // A win gives one star and moves the saved level on to 2.
        Assert.Equal((1, 2), (App.GetLevelStars(TurnOnFlow.TurnOnClass, 1), App.GetLevelCurrent(TurnOnFlow.TurnOnClass)));

        // No advertisement is watched or closed here, so a video in the way would keep level 2
        // from opening.
        game.Click("next_level");
        game.Settle();
        Assert.Equal((TurnOnFlow.TurnOnClass, 2), (Play.CurrentGameClass, Play.CurrentLevel));
        Assert.Contains($"2/{LevelCount}", game.VisibleTexts);
        Assert.False(DrawController.Current.IsTutorial);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheLastLevelLeadsOutOfTheSetWhetherOrNotTheWheelsVideoWasWatched(bool watched)
    {
        using var game = Open(last: true);
        game.WaitForAds();
        game.TraceHint();
        game.Click("free_spin");
        if (watched)
        {
            game.WatchAd();
            // The wheel opens after a whole video; a closed one leaves the player on the result,
            // where the next button still has to work.
            game.AwaitScene("Gacha");
            game.Click("wheel_spin");
            game.Click("prize_continue");
        }
        else
        {
            game.CloseAd();
        }

        game.Click("next_level");
        game.AwaitScene(ChallengesController.SceneName);
        Assert.False(Scenes.IsLoaded(GameController.SceneName));
        // With the last level won the counter is full, for example 10/10 in a set of ten.
        Assert.Contains($"{LevelCount}/{LevelCount}", game.VisibleTexts);
    }

    [Fact]
    public void WaterThatMissesTheWheelsLeavesTheBulbsDarkAndTheLevelStartsAgainUntilThePlayerLeaves()
    {
        using var game = Open(2);
        // The failed level is replaced by a new controller, so the one that is to report the retry
        // is kept.
        var first = Play;
        // A single dot away from the wheels uses up the line and guides no water.
        game.Draw([new(-3, -3.5f)]);
        game.RunUntil(() => first.IsRetrying);
        Assert.All(game.Items<LightBulb>(), bulb => Assert.Equal("Art/Items/bulb-sad", bulb.Object.Get<SpriteRenderer>()!.Sprite?.ToString()));
        Assert.Equal(0, App.GetLevelStars(TurnOnFlow.TurnOnClass, 2));

        game.Settle();
        // The level has started again by now, and the player must be able to leave it like any
        // other.
        game.Click("home");
        game.RunUntil(() => !Scenes.IsLoaded(GameController.SceneName));
    }

    [Fact]
    public void ALevelWithoutGeneratorsKeepsItsBulbsDark()
    {
        // The level holds a pipe and a bulb with no generator between them, so nothing can supply
        // power and the level must not count as won.
        using var game = TestGame.InLevel(
            "Pipe|0 2 0 1 1|{\"direction\":2,\"velocity\":2,\"spawnRadius\":0.05,\"waterInterval\":0.035,\"waterCount\":20}|\nLightBulb|2 0 0 1 1||",
            new GameSetup { Player = new SavedPlayer { Level = 12 } },
            TurnOnFlow.TurnOnClass);
        game.Draw([new(-2, -3), new(-1, -3)]);
        game.Run(1);
        Assert.False(Play.IsCompleted);
        Assert.Equal("Art/Items/bulb-sad", game.Items<LightBulb>()[0].Object.Get<SpriteRenderer>()!.Sprite?.ToString());
    }

    /// <summary>
    /// When last is set, the level argument is ignored. The count is read after the game has been
    /// created, since it comes from the running app.
    /// </summary>
    private static TestGame Open(int level = 0, bool last = false)
    {
        var game = new TestGame(new GameSetup { Player = new SavedPlayer { Level = 12 } });
        game.OpenLevel(TurnOnFlow.TurnOnClass, last ? LevelCount : level);
        return game;
    }
}
