/*
 * Plays the challenge in which a tap takes away a board or a glass and the level is won when the
 * glasses that are left smile. Tests reach a level through the hub, by opening it directly, or
 * from a level text, and then act through Tap, which turns world points into clicks. Stars, coins
 * and the current level are read from the app, while the retry count and the hint flag are static
 * and outlive a single try. That is why the tests check them across a loss and the win after it.
 */
using Water.Flows;
using Water.Items;

namespace Quillbrook.Tests.Game.Screens;

public sealed class DontDropTests
{
    /// <summary>Two glasses over one hot plate, each on a board of its own, and a spout that has nothing to pour.</summary>
    private const string TwoGlasses = """
        HotBoardStatic|0 -3.3 0 1 1|{"size":{"x":5,"y":0.3}}|
        Board|-1.2 -3 0 1 1|{"size":{"x":1.4,"y":0.3},"customData":"1"}|
        Glass|-1.2 -2.05 0 1 1|{"manualSmile":true}|
        Board|1.2 -3 0 1 1|{"size":{"x":1.4,"y":0.3},"customData":"2"}|
        Glass|1.2 -2.05 0 1 1|{"manualSmile":true}|
        """;

    /// <summary>
    /// Shared by the tests and never changed: the one that needs other saved values makes a copy by
    /// `with`.
    /// </summary>
    private static readonly SavedPlayer Player = new() { Level = 40 };

    private static AppController App => AppController.Instance;

    private static int LevelCount => App.GetLevelCount(DontDropFlow.LevelClass);

    private static long PlayedLevel => GameController.Current.CurrentLevel;

    [Fact]
    public void TheHubLeadsToTheFirstLevelWhoseTapWinsCoinsAndTheNextLevel()
    {
        using var game = TestGame.As(Player);
        game.Click("menu_challenges");
        game.AwaitScene(ChallengesController.SceneName);
        // The hub counts finished levels, so it begins at 0, while the level screen further down
        // shows the number of the level being played and begins at 1.
        Assert.Contains($"0/{LevelCount}", game.VisibleTexts);

        // A challenge that this build cannot play shows its card, which leads nowhere.
        foreach (string levelClass in (string[])["flip", "precise", "turn_on"])
        {
            Assert.Equal(ChallengeCard.IsPlayable(levelClass), game.FindButton(levelClass) is not null);
        }

        game.Click(DontDropFlow.LevelClass);
        game.AwaitScene(GameController.SceneName);
        Assert.Equal((DontDropFlow.LevelClass, 1L), (GameController.selectedGameClass, PlayedLevel));
        Assert.Contains($"1/{LevelCount}", game.VisibleTexts);
        Assert.Single(game.Visible<PointingHand>());

        game.Run(2);
        Tap(game, 0.8f, -2.4f);
        Assert.Empty(game.Visible<PointingHand>());
        // The countdown has to be seen before the win, so a level that completed at once would
        // fail here.
        game.RunUntil(() => game.Visible<Countdown>().Any());
        game.RunUntil(() => GameController.Current.IsCompleted);
        Assert.All(game.Items<Glass>(), glass => Assert.True(glass.IsSmiling));
        // The win itself stores the star and moves the current level to 2, before the next button
        // is pressed.
        Assert.Equal((1, 2L), (App.GetLevelStars(DontDropFlow.LevelClass, 1), App.GetLevelCurrent(DontDropFlow.LevelClass)));

        game.Click("next_level");
        game.RunUntil(() => GameController.Instance is { CurrentLevel: 2 });
        Assert.Equal(5, App.Coins);
    }

    [Fact]
    public void AWrongTapLosesAndCountsARetryAndABoughtHintOutlivesIt()
    {
        using var game = TestGame.As(Player);
        game.WaitForAds();
        game.OpenLevel(DontDropFlow.LevelClass, 1);
        game.Click("hint");
        game.WatchAd();
        Assert.Equal(["1"], Labels(game));

        game.Run(2);
        // Only 0.45 lower than the tap that wins this level, yet it removes something else and
        // loses.
        Tap(game, 0.78f, -2.85f);
        // The retry has to be seen to begin before its end is awaited, since the next condition
        // may already hold while the first try is running.
        game.RunUntil(() => GameController.Current.IsRetrying);
        game.RunUntil(() => GameController.Current is { IsRetrying: false, IsAlive: true } && !PanelFade.IsVisible);
        Assert.Equal(1, DontDropFlowView.retryCount);
        Assert.Equal(["1"], Labels(game));

        // The hint is still on show, so a second press only brings a message, which has to be
        // closed before the level can be tapped again.
        game.Click("hint");
        Assert.Contains(Localization.GetText("no_hint"), game.VisibleTexts);
        game.Click(Localization.GetText("ok"));
        game.Run(1);
        Tap(game, 0.8f, -2.4f);
        game.RunUntil(() => GameController.Current.IsCompleted);
        Assert.Equal(0, DontDropFlowView.retryCount);

        // With a hint bought, the result offers more coins for a video, and the skip button comes later.
        game.Click("dont_drop_bonus");
        game.WatchAd();
        game.RunUntil(() => GameController.Instance is { CurrentLevel: 2 });
        // A plain win of this level pays 5, as the hub test shows; with the video it comes to 20.
        Assert.Equal(20, App.Coins);
        Assert.False(DontDropFlow.showHintOnRetry);
    }

    [Fact]
    public void ACountedGlassThatIsTappedAwayIsLeftOutOfTheWin()
    {
        using var game = TestGame.InLevel(TwoGlasses, new GameSetup { Player = Player }, DontDropFlow.LevelClass);
        var glasses = game.Items<Glass>();
        Tap(game, -1.2f, -3);
        game.Run(1);
        // The plate's top is at -3.3 + 0.15 = -3.15. With its board gone the glass has come down
        // onto the plate, so a tap at -3.08 meets the foot of the glass.
        Tap(game, -1.2f, -3.08f);
        game.Run(1);
        Assert.False(glasses[0].IsAlive);
        Tap(game, 1.2f, -3);
        // Cleared after the last tap, so the single smile counted below belongs to the glass that
        // is left. A smile for the removed one would make two.
        game.PlayedSounds.Clear();
        game.RunUntil(() => GameController.Current.IsCompleted, DontDropFlow.EvaluationDuration + 2);
        Assert.True(glasses[1].IsSmiling);
        Assert.Single(game.PlayedSounds, sound => sound.EndsWith("smile", StringComparison.Ordinal));
    }

    /// <summary>Two boards that overlap, in either order of the text: the later is drawn over the earlier, and only it goes.</summary>
    [Theory]
    [InlineData(-0.5f, 0.5f)]
    [InlineData(0.5f, -0.5f)]
    public void ATapRemovesOnlyWhatIsOnTopWhereItLands(float underX, float overX)
    {
        // The invariant format writes -0.5 with a point under any culture, as the level text
        // needs. Three dollar signs let the double braces of the JSON stand as they are.
        string text = FormattableString.Invariant($$$"""
            BoardStatic|0 -4 0 1 1|{"size":{"x":5,"y":0.3}}|
            Board|{{{underX}}} 0 0 1 1|{"size":{"x":1.4,"y":0.3}}|
            Board|{{{overX}}} 0.1 0 1 1|{"size":{"x":1.4,"y":0.3}}|
            """);
        using var game = TestGame.InLevel(text, new GameSetup { Player = Player }, DontDropFlow.LevelClass);
        var boards = game.Items<Board>();
        // With centres at -0.5 and 0.5 and a width of 1.4, the boards overlap from -0.2 to 0.2,
        // and in height from -0.05 to 0.15. The tap at the origin is therefore on both.
        Tap(game, 0, 0);
        game.Step();
        Assert.Equal((true, false), (boards[0].IsAlive, boards[1].IsAlive));
    }

    [Fact]
    public void AfterTheLastLevelTheNextButtonReturnsToTheHub()
    {
        // Level 5 is made the last, however many levels ship.
        using var content = new TemporaryFolder();
        content.Write("Levels/dont_drop/count.txt", "5");
        // The saved current level is the last one, so winning it completes the challenge instead
        // of unlocking another level.
        var player = Player with { Also = () => SecurePrefs.SetLong("level_dont_drop", 5) };
        using var game = TestGame.As(player, new GameSetup { ExtraContent = content.Path });
        game.OpenLevel(DontDropFlow.LevelClass, 5);
        game.Run(2.5f);
        Tap(game, 1.55f, -1.4f);
        game.Run(2);
        Tap(game, -1.5f, -2.5f);
        game.RunUntil(() => GameController.Current.IsCompleted, 8);
        Assert.True(App.IsChallengeCompleted(DontDropFlow.LevelClass));

        game.Click("next_level");
        game.AwaitScene(ChallengesController.SceneName);
        Assert.Contains("5/5", game.VisibleTexts);
        game.Press(Key.Back);
        game.RunUntil(() => !Scenes.IsLoaded(ChallengesController.SceneName) && !PanelFade.IsVisible);

        // A finished challenge starts over, and its home button leaves for the menu.
        game.Click("menu_challenges");
        game.Click(DontDropFlow.LevelClass);
        game.AwaitScene(GameController.SceneName);
        Assert.Equal(1L, PlayedLevel);
        game.Click("home");
        game.RunUntil(() => !Scenes.IsLoaded(GameController.SceneName) && !PanelFade.IsVisible);
        Assert.True(game.FindButton("menu_challenges") is not null);
    }

    /// <summary>
    /// Takes a point in the level's world units, so the tests can use the coordinates of the level
    /// text whatever the screen size.
    /// </summary>
    private static void Tap(TestGame game, float x, float y) => game.ClickAt(game.ToScreen(new Vector2(x, y)));

    /// <summary>
    /// The texts of the labels inside the level, without those of the screen around it. They are
    /// sorted so that the order of the objects does not matter, and the list is empty while no hint
    /// is shown.
    /// </summary>
    private static List<string> Labels(TestGame game) =>
        [.. LevelController.Current.Object.All<Water.Items.Label>().Select(label => label.text.Text).Order(StringComparer.Ordinal)];
}
