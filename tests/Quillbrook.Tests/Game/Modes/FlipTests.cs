/*
 * Tests the challenge in which a swipe throws a glass of water and full turns score points.
 * OpenFlip starts a game in the challenge, Swipe drags from a fixed point in level coordinates,
 * and the tests then run the game until the flow's score or the controller's state changes. A
 * failed run replaces the controller and the flow, so Flow looks them up anew at each use, and a
 * test that watches a run end keeps the old controller in a variable.
 */
using Water.Flows;
using Water.Items;

namespace Quillbrook.Tests.Game.Modes;

public sealed class FlipTests
{
    private static readonly Vector2 SwipeStart = new(0, -2);

    private static AppController App => AppController.Instance;

    private static FlipFlow Flow => (FlipFlow)LevelController.Current.Flow!;

    /// <summary>
    /// The first flip needs 100 degrees and further ones 360 more each: 100 + 2 * 360 = 820 gives
    /// three. The values just below a limit make sure that nothing is rounded up.
    /// </summary>
    [Theory]
    [InlineData(99.9f, 0)]
    [InlineData(100, 1)]
    [InlineData(459.9f, 1)]
    [InlineData(460, 2)]
    [InlineData(820, 3)]
    public void AFlipCountsFromAHundredDegreesAndThenEveryFullTurn(float degrees, int flips) =>
        Assert.Equal(flips, FlipFlow.FlipsFor(degrees));

    [Fact]
    public void AComfortableSwipeLandsOneFlipAndALongerOneTwoWithTheWaterStillInside()
    {
        using var game = OpenFlip();
        Assert.Equal(5, Physics.MaxTranslation);
        // Counted once the glass has been filled, so an equal count after the landing means that
        // no drop was lost.
        int drops = WaterDrop.Count;
        Swipe(game, 0.15f, 1.7f);
        game.RunUntil(() => Flow.Score == 1);
        Assert.Equal((2, drops), (App.Coins, WaterDrop.Count));

        // The glass needs time to come to rest before it can be thrown again.
        game.Run(1.5f);
        Swipe(game, 0.1f, 3.5f);
        // The longer swipe adds two flips to the first one. At two coins a flip, three flips make
        // the 6 coins checked below.
        game.RunUntil(() => Flow.Score == 3);
        game.Run(1.5f);
        Assert.Equal((6, drops), (App.Coins, WaterDrop.Count));
        Assert.Equal(3, ((FlipFlowView)GameController.Current.View).BestScore);

        // Leaving puts the usual cap on speed back.
        game.Click("home");
        game.RunUntil(() => !Scenes.IsLoaded(GameController.SceneName));
        Assert.NotEqual(5, Physics.MaxTranslation);
    }

    [Theory]
    [InlineData(0.3f, -1.2f)]
    [InlineData(1.5f, 0)]
    public void ADownwardOrLevelSwipeDoesNothing(float dx, float dy)
    {
        using var game = OpenFlip();
        var glass = game.Items<Glass>()[0];
        Swipe(game, dx, dy);
        game.Run(1);
        Assert.Equal((false, 0), (glass.IsExcited, Flow.Score));
        Assert.True(glass.rb.Velocity.Length() < 0.1f);
    }

    [Fact]
    public void ACarelessSwipeWithoutPointsStartsAFreshRunAtOnce()
    {
        using var game = OpenFlip();
        // Kept because Current will point to the fresh run, while this one has to be seen ending.
        var first = GameController.Current;
        Swipe(game, 0.5f, 1);
        game.RunUntil(() => !first.IsAlive);
        game.Settle();
        Assert.Null(game.FindButton("revive"));
        Assert.Equal(0, Flow.Score);
        Assert.Contains("missionCompleted", game.JournalEvents("publisher"));
    }

    [Fact]
    public void ARevivedRunKeepsItsScoreAndADeclinedOneKeepsOnlyTheBest()
    {
        using var game = OpenFlip();
        game.WaitForAds();
        Swipe(game, 0.15f, 1.7f);
        game.RunUntil(() => Flow.Score == 1);
        game.Run(1.5f);
        Swipe(game, 0.5f, 1);
        game.Click("revive");
        game.WatchAd();
        // The pattern is simply false while the flow is missing during the change of runs, where
        // Flow.Score would throw.
        game.RunUntil(() => GameController.Current.IsAlive && LevelController.Current.Flow is FlipFlow { Score: 1 });
        game.Settle();
        var view = (FlipFlowView)GameController.Current.View;
        Assert.Equal((1, 1), (view.CurrentScore, view.BestScore));
        // The best score is saved as the stars of level 1, but not while the revived run may still
        // improve on it. It becomes 1 after the run is declined below.
        Assert.Equal(0, App.GetLevelStars(FlipFlow.FlipClass, 1));

        game.Run(1);
        Swipe(game, 0.5f, 1);
        game.Click("no_thanks");
        game.Settle();
        Assert.Equal((0, 1), (Flow.Score, App.GetLevelStars(FlipFlow.FlipClass, 1)));
        // The count of coins gained in the run starts again at 0, but the 2 coins already paid
        // stay in the wallet.
        Assert.Equal((0, 2), (FlipFlow.CoinGained, (int)App.Coins));
    }

    private static TestGame OpenFlip()
    {
        var game = new TestGame(new GameSetup { Player = new SavedPlayer { Level = 12 } });
        game.OpenLevel(FlipFlow.FlipClass, 1);
        game.Run(1);
        return game;
    }

    /// <summary>
    /// Lengths are given in level units and converted to the screen here, so upward is a positive
    /// dy.
    /// </summary>
    private static void Swipe(TestGame game, float dx, float dy) =>
        game.Drag(game.ToScreen(SwipeStart), game.ToScreen(SwipeStart + new Vector2(dx, dy)), 9);
}
