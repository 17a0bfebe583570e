/*
 * Plays bonus levels through the real screens, from the offer that opens them to a win, a loss or
 * a skip. A test seeds a saved player, starts a game of its own, acts by clicks and drags, and
 * then reads the outcome from the game's singletons. Those singletons change with the scenes, so a
 * test that crosses a retry keeps the first controller to compare with. Levels come either from
 * the shipped set or from the level texts below, which are opened under the bonus class.
 */
using Quillbrook.Tests.Game.Meta;
using Water.Flows;
using Water.Items;

namespace Quillbrook.Tests.Game.Screens;

public sealed class BonusTests
{
    /// <summary>Water that falls straight into a glass, and a fish on a dry ledge beside it.</summary>
    private const string StrandedFish = """
        Pipe|-1 1 0 1 1|{"direction":2,"velocity":2,"spawnRadius":0.05,"waterInterval":0.03,"waterCount":60}|
        Glass|-1 -1 0 1 1||
        BoardStatic|-1 -2 0 1 1|{"size":{"x":2,"y":0.36}}|
        BoardStatic|1.5 -2 0 1 1|{"size":{"x":1,"y":0.3}}|
        Fish|1.5 -1.6 0 1 1||
        """;

    /// <summary>Two props on a shelf, and a glass that keeps the level going.</summary>
    private const string TwoProps = """
        BoardStatic|0 -3 0 1 1|{"size":{"x":6,"y":0.3}}|
        Board|-2 -2.5 0 1 1|{"size":{"x":1,"y":0.3},"customData":"1"}|
        Board|2 -2.5 0 1 1|{"size":{"x":1,"y":0.3},"customData":"1"}|
        Board|0 -2.5 0 1 1|{"size":{"x":1,"y":0.3}}|
        Glass|0 0 0 1 1||
        """;

    /// <summary>
    /// Where the plank of bonus level 1 lies before it is touched, in world units. Both tests that
    /// drag it grab it here, so a change to that level's layout has to be followed here.
    /// </summary>
    private static readonly Vector2 PlankAtRest = new(-1.5f, -3.1f);

    private static AppController App => AppController.Instance;

    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, 3)]
    [InlineData(4, 5)]

    // With every level of the set starred, the offer starts again at the first.
    [InlineData(20, 1)]
    public void TheOfferPlaysTheFirstBonusLevelWithoutStarsForAVideo(int starred, long expected)
    {
        // Stars go to levels 1 to `starred`, so two starred levels make level 3 the first without
        // any. For 0 the range is empty and nothing is written.
        var player = new SavedPlayer
        {
            Level = 9,
            Also = () => Enumerable.Range(1, starred).ToList().ForEach(level => SecurePrefs.SetInt($"level_bonus_{level}", 3)),
        };
        using var game = TestGame.As(player);
        game.WaitForAds();
        game.Runtime.Invoke(() => Scenes.LoadOnTop(BonusLevelOfferController.SceneName));
        game.Click("bonus_offer_play");
        game.WatchAd();
        // The pattern also matches against null, so a moment without a controller between two
        // scenes counts as not there yet instead of throwing.
        game.RunUntil(() => GameController.Instance is { CurrentGameClass: BonusFlow.LevelClass } play && play.CurrentLevel == expected);
        Assert.False(Scenes.IsLoaded(BonusLevelOfferController.SceneName));
        // The id is 70 followed by the level in three digits: level 3 gives 70003.
        Assert.Equal("70" + $"{expected:000}", GameController.Current.CurrentLevelID);
    }

    [Fact]
    public void TheFourthLevelWonUnderTheNewMenuBringsTheOffer()
    {
        // Declared before the game, so it is disposed after it and the level files outlast the
        // game that reads them.
        using var levels = new EasyLevels();
        var setup = levels.Setup("HomeScreen=1", "fillBonus=0", "NFTEventEnabled=0", "freePrizeMinStar=4");
        var player = new SavedPlayer { Level = 4, Also = MetaRig.ClaimForEver };
        using var game = TestGame.As(player, setup);
        game.Click("tap_to_play");
        EasyLevels.Win(game);
        game.DeclineUntil("next_level");
        game.Click("next_level");
        game.AwaitScene(BonusLevelOfferController.SceneName);
        game.Click("close");
        game.RunUntil(() => !Scenes.IsLoaded(BonusLevelOfferController.SceneName));
    }

    [Fact]
    public void ThePlankIsDraggedIntoPlaceAndTheWonLevelGivesAGiftToWear()
    {
        using var game = TestGame.As(new SavedPlayer { Level = 9 });
        game.OpenLevel(BonusFlow.LevelClass, 1);
        Assert.Single(game.Visible<PointingHand>());
        // A stroke is tried before the plank is moved. It must cost no ink, which shows that
        // drawing does nothing in this level.
        game.Draw([new(-2, 2), new(0, 2)]);
        Assert.Equal(0, DrawController.Current.InkUsed);

        var plank = game.Items<Board>().Single();
        game.Drag(game.ToScreen(PlankAtRest), game.ToScreen(new(-0.3f, -0.1f)));
        Assert.True(LevelController.Current.IsSimulated);
        Assert.Empty(game.Visible<PointingHand>());

        // Once down, it stays where it fell.
        game.Run(0.5f);
        // Read only after the fall, because the second drag has to grab the plank where it lies
        // now. That drag pulls 1.5 units up, so a plank that still followed the pointer would end
        // far beyond the 0.2 allowed below.
        var placed = plank.Object.Position;
        game.Drag(game.ToScreen(placed), game.ToScreen(placed + new Vector2(0, 1.5f)));
        Assert.True(Vector2.Distance(placed, plank.Object.Position) < 0.2f);

        game.RunUntil(() => GameController.Current.IsCompleted);
        Assert.Equal(3, App.GetLevelStars(BonusFlow.LevelClass, 1));
        game.Click("gift_open");
        game.Click("use");
        game.RunUntil(() => !Scenes.IsLoaded(GameController.SceneName) || GameController.selectedGameClass == AppController.MainClass);
        // Which gift comes out is left open: it is enough that one reward of the list is owned in
        // full.
        Assert.Contains(Cosmetics.allBonusLevelRewards, reward => reward.Items.All(item => item.IsOwned));
    }

    [Fact]
    public void TheLevelStartsOnlyWhenTheLastPropIsDownInEitherOrder()
    {
        using var game = TestGame.InLevel(TwoProps, new GameSetup { Player = new SavedPlayer { Level = 9 } }, BonusFlow.LevelClass);
        // Items come in the order of the text: 0 is the left prop, 1 the right prop and 2 the
        // board in the middle, which has no customData and must not follow a drag.
        var boards = game.Items<Board>();
        var untagged = boards[2].Object.Position;
        game.Drag(game.ToScreen(untagged), game.ToScreen(untagged + Vector2.UnitY));
        game.Drag(game.ToScreen(new(2, -2.5f)), game.ToScreen(new(2, -1.5f)));
        Assert.Equal(untagged, boards[2].Object.Position);
        Assert.False(LevelController.Current.IsSimulated);
        // The left prop has not been placed yet, so its colliders are still triggers. They turn
        // solid once the last prop is down and the simulation starts.
        Assert.True(boards[0].Object.All<Collider>().All(static collider => collider.IsTrigger));

        game.Drag(game.ToScreen(new(-2, -2.5f)), game.ToScreen(new(-2, -1.5f)));
        Assert.True(LevelController.Current.IsSimulated);
        Assert.True(boards[0].Object.All<Collider>().All(static collider => !collider.IsTrigger));
        // The right prop was let go first, at -1.5, and must still hang there when the left one
        // starts the level.
        Assert.Equal(-1.5f, boards[1].Object.Position.Y, 0.05f);
    }

    [Fact]
    public void APlankPutDownWhereItHelpsNothingLosesAndTheLevelStartsAgain()
    {
        using var game = TestGame.As(new SavedPlayer { Level = 9 });
        game.OpenLevel(BonusFlow.LevelClass, 1);
        // Kept so that the restarted level can be told from the lost one: the retry is over only
        // when a different controller is alive and the fade has gone.
        var first = GameController.Current;
        game.Drag(game.ToScreen(PlankAtRest), game.ToScreen(new(-2.2f, -1.5f)));
        game.RunUntil(() => first.IsRetrying, 15);
        game.RunUntil(() => GameController.Instance is { IsAlive: true } again && again != first && !PanelFade.IsVisible);
        Assert.Equal(0, App.GetLevelStars(BonusFlow.LevelClass, 1));
        Assert.False(LevelController.Current.IsSimulated);
    }

    [Fact]
    public void ASkippedLevelEarnsTheSameStarsAndGift()
    {
        using var game = TestGame.As(new SavedPlayer { Level = 9 });
        // With every reward owned already, the gift has no item left to give and pays 1,000 coins
        // instead.
        game.Runtime.Invoke(AllBonusRewardsOwned);
        game.WaitForAds();
        game.OpenLevel(BonusFlow.LevelClass, 2);
        game.Click("skip");
        game.WatchAd();
        game.Click("gift_open");
        game.RunUntil(() => game.VisibleTexts.Contains("1,000"));
        Assert.Equal((3, 1000L), (App.GetLevelStars(BonusFlow.LevelClass, 2), App.Coins));

        // The water that is still falling decides nothing any more.
        game.Run(10);
        Assert.False(GameController.Current.IsRetrying);
    }

    [Fact]
    public void AFullGlassIsNotEnoughWhileAFishIsStranded()
    {
        using var game = TestGame.InLevel(StrandedFish, new GameSetup { Player = new SavedPlayer { Level = 9 } }, BonusFlow.LevelClass);
        var first = GameController.Current;
        // The ledge is 1 wide around x 1.5 and so ends at x 2. A stroke at x 2.5 falls past it and
        // helps neither the fish nor the water.
        game.Draw([new(2.5f, 3), new(2.5f, 2)]);
        // Waiting for the smile before the retry proves that the glass was full when the level was
        // lost.
        game.RunUntil(() => game.Items<Glass>().Single().IsSmiling);
        game.RunUntil(() => first.IsRetrying, 15);
        Assert.False(first.IsCompleted);
    }

    private static void AllBonusRewardsOwned()
    {
        foreach (var item in Cosmetics.allBonusLevelRewards.SelectMany(reward => reward.Items))
        {
            Cosmetics.UnlockItem(item.type, item.id);
        }
    }
}
