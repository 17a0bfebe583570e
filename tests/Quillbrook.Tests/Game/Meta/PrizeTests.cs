/*
 * Plays the wheel, the capsule scene and three smaller reward scenes through a running game, and
 * judges them by what reaches the wallet. A test opens a game with a saved player, loads the scene
 * on top, clicks through it by button name and then compares Won with the amount expected. A count
 * of one scene at the end shows that the reward scene has closed again. The segment test needs no
 * game, as it calls the wheel's arithmetic directly.
 */
namespace Quillbrook.Tests.Game.Meta;

public class PrizeTests
{
    /// <summary>
    /// Reads the wallet as if it were a prize. That equals the amount won as long as the player
    /// starts with nothing; a test that plays several rounds has to subtract an earlier reading.
    /// </summary>
    private static Prize Won => new((int)AppController.Instance.Coins, (int)AppController.Instance.Hints);

    [Theory]
    [InlineData("tutorialFreePrizePrizeIndex=2", 50, 0)]
    [InlineData("tutorialFreePrizePrizeIndex=0", 0, 1)]
    [InlineData("tutorialFreePrizePrizeIndex=6", 25, 0)]
    [InlineData("tutorialFreePrizePrizeIndex=7", 50, 0)]
    [InlineData("tutorialFreePrizePrizeIndex=3 freePrizePrizeType=1", 30, 0)]
    public void TheFirstSpinIsSteeredAndPaysOnceHoweverItIsHurried(string remote, int coins, int hints)
    {
        // Splitting at the space lets a row carry more than one remote setting, as the last row
        // does.
        using var game = TestGame.As(new SavedPlayer { GetsPrompts = true }, GameSetup.WithRemote(remote.Split(' ')));
        AppController.Instance.NewGacha();
        game.Run(0.5f);
        // The point is read once, so the loop goes on clicking the same spot whatever stands there
        // by then.
        var spin = game.FindButton("wheel_spin")!.ScreenRect.Center;
        // Clicks and Back are hurried in until something is paid or the scene closes; 400 rounds
        // keep a wheel that never pays from hanging the test.
        for (int i = 0; i < 400 && Scenes.IsLoaded("Gacha") && Won == default; i++)
        {
            game.ClickAt(spin);
            game.Press(Key.Back);
        }

        game.Click("prize_continue");
        Assert.Equal((new Prize(coins, hints), 1), (Won, Scenes.Count));
        Assert.True(SecurePrefs.GetBool(AppController.FreePrizeTutorialPrefsKey));
    }

    [Fact]
    public void EverySpinPaysWhatIsDrawnAtTheTopAndAVideoBuysAnother()
    {
        using var game = TestGame.As(new SavedPlayer());
        AppController.Instance.NewGacha();
        for (int spin = 0; spin < 4; spin++)
        {
            var before = Won;
            game.Click("wheel_spin");
            game.RunUntil(() => Won != before);
            // The picture with the largest Y is the one at the top, and its label is the amount
            // the player sees as drawn.
            var top = Scenes.FindAll<GachaWheelAlternative>().Single().Children.MaxBy(picture => picture.Position.Y)!;
            // Adding both differences gives the amount whether coins or hints were paid: 25 coins
            // and no hints expect the label 25.
            Assert.Equal($"{Won.coins - before.coins + Won.hints - before.hints}", top.All<Label>().Single().Text);
            game.Click("wheel_again");
            game.WatchAd();
        }
    }

    /// <summary>
    /// Segments 6 and 0 meet at rotation zero: just below it lies 6, while -359.5 is half a degree
    /// past a full turn and lies in 0. The row with -3240 is nine whole turns, so it must read as 0
    /// too.
    /// </summary>
    [Theory]
    [InlineData(-0.5f, 6)]
    [InlineData(-359.5f, 0)]
    [InlineData(-0.00002f, 6)]
    [InlineData(-3240, 0)]
    public void RoundingNeverLeavesTheWheel(float rotation, int segment)
    {
        Assert.Equal(segment, GachaWheelAlternative.SegmentAt(rotation));
        // Moving the wheel off a spoke must not carry it into the neighbouring segment, or the
        // picture at the top would differ from the prize.
        Assert.Equal(segment, GachaWheelAlternative.SegmentAt(GachaWheelAlternative.ClearOfSpokes(rotation)));
    }

    [Theory]
    [InlineData("Gacha", "wheel_spin", "wheel_again")]
    [InlineData("GachaBall", "capsule_get", "capsule_again")]
    public void ADoubleUpPaysOnceAndOnlyForAWholeVideo(string scene, string start, string again)
    {
        using var game = TestGame.As(new SavedPlayer(), GameSetup.WithRemote("adsDoubleUp=1"));
        Scenes.LoadOnTop(scene);
        game.Click(start);
        game.Click("prize_double_up");
        // Read while the video is open, so the plain prize has already been paid by then.
        var prize = Won;
        game.CloseAd();
        Assert.Contains(Won, Prize.Table);

        game.WaitForAds();
        game.Click("prize_double_up");
        game.WatchAd();
        game.Run(3);
        // Had the closed video paid as well, the total would exceed twice the prize: 25 coins must
        // end as 50.
        Assert.Equal(new Prize(2 * prize.coins, 2 * prize.hints), Won);
        Assert.Equal((null, true), (game.FindButton("prize_double_up"), game.FindButton(again) is not null));

        game.Press(Key.Back);
        game.RunUntil(() => game.FindButton("play") is not null, seconds: 1);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheThirdStarTakesAWholeVideo(bool watches)
    {
        using var game = TestGame.As(new SavedPlayer());
        var answers = new List<bool>();
        game.WaitForAds();
        Scenes.LoadOnTop(CompleteStarsController.SceneName);
        game.Step();
        CompleteStarsController.Current.SetCallback(answers.Add);
        game.Click("complete_stars_watch");
        if (watches)
        {
            game.WatchAd();
        }
        else
        {
            game.CloseAd();
            game.Click("complete_stars_skip");
        }

        // Assert.Single also fails when the callback ran twice or not at all.
        Assert.Equal((watches, 1), (Assert.Single(answers), Scenes.Count));
    }

    [Theory]
    [InlineData("glass-cupid", true)]
    [InlineData("glass-nowhere", false)]
    public void TheGlassWindowShowsOnlyAGlassOfTheCatalogue(string id, bool isKnown)
    {
        using var game = TestGame.As(new SavedPlayer());
        // Pictures already on show are counted first, so that Skip leaves those the window adds.
        int closed = 0, pictures = Scenes.FindAll<CosmeticPicture>().Count();
        (FillBonusRewardController.id, FillBonusRewardController.callback) = (id, () => closed++);
        Scenes.LoadOnTop(FillBonusRewardController.SceneName);
        game.AwaitScene(FillBonusRewardController.SceneName);
        Assert.Equal(isKnown ? [id] : [], Scenes.FindAll<CosmeticPicture>().Skip(pictures).Select(picture => picture.Name));

        game.Click("use_it");
        game.Settle();
        // Closing has to run the callback once and empty the static id, even for an id that showed
        // no picture.
        Assert.Equal((1, 1, ""), (closed, Scenes.Count, FillBonusRewardController.id));
    }
}
