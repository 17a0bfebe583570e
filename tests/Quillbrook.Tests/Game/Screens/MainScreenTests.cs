/*
 * Plays the main levels as a player would, from the first launch through hints, videos, prizes and
 * ratings to the next level or the level list. Nearly all the tests run on EasyLevels, where any
 * line wins and its length sets the stars, so what is tested is the result screen and what it
 * pays, not the puzzle. The usual path is Play, Win, DeclineUntil a button shows, a click, and
 * then a look at stars, coins and saved keys. The first test starts without a saved player and
 * plays the shipped levels.
 */
using Orv;

namespace Quillbrook.Tests.Game.Screens;

public sealed class MainScreenTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each case, so each has its own folder of 40
    /// levels. The folder goes in Dispose, after the test's own game has been disposed.
    /// </summary>
    private readonly EasyLevels levels = new();

    /// <summary>
    /// Looked up on each use, so that after a restart the values are read from the app then running
    /// and not from an old reference.
    /// </summary>
    private static AppController App => AppController.Instance;

    public void Dispose() => levels.Dispose();

    [Fact]
    public void ANewPlayerGoesFromTheFirstLaunchToLevelThreeByPointerAndKeysAndFindsItAllAfterARestart()
    {
        using var game = new TestGame();
        game.AwaitScene(GameController.SceneName);
        Assert.True(DrawController.Current.IsTutorial);
        WinByTheAnswerOnShow(game);
        game.Click("no_thanks");
        game.Click("continue");
        Assert.Equal((10, 50), (App.Coins, SecurePrefs.GetInt(AppController.FillBonusPrefsKey)));

        game.Click("free_spin");
        Assert.False(game.IsAdShowing);
        game.Click("wheel_spin");
        game.Click("prize_continue");
        game.Click("next_level");
        game.Click("tutorial_ok");
        game.Click("hint");
        // Tracing needs an answer on show. The tutorial shows one in the first level, but here the
        // hint button has to be pressed first.
        WinByTheAnswerOnShow(game);
        game.DeclineUntil("next_level");
        // Taken as one snapshot of plain values, so that it can be compared after the restart with
        // what was loaded from the save.
        var before = (App.CurrentStars, App.CurrentLevel, App.Coins, App.Hints, SecurePrefs.GetInt(AppController.FillBonusPrefsKey));
        Assert.Equal((6, 3), (before.CurrentStars, before.CurrentLevel));
        // The wheel's prize is not fixed: it shows either as coins beyond the 10 of the first
        // level or as a hint.
        Assert.True(before.Coins > 10 || before.Hints > 0);

        game.Restart();
        game.RunUntil(() => game.VisibleTexts.Contains("LEVEL 3"));
        Assert.Equal(before, (App.CurrentStars, App.CurrentLevel, App.Coins, App.Hints, SecurePrefs.GetInt(AppController.FillBonusPrefsKey)));
        Assert.Equal([3, 3], new[] { App.GetLevelStars(1), App.GetLevelStars(2) });

        static void WinByTheAnswerOnShow(TestGame game)
        {
            game.TraceShownHint();
            game.RunUntil(() => GameController.Current.IsCompleted);
        }
    }

    /// <summary>
    /// Level 5 leaves both hints untouched, so its hint is free; level 6 takes one of two. Without
    /// hints it costs 100 coins: 130 leaves 30, while 99 is too little, takes nothing and opens the
    /// shop.
    /// </summary>
    [Theory]
    [InlineData(5, 2, 0, "hintMode=1", true, 2, 0)]
    [InlineData(6, 2, 0, "hintMode=1", true, 1, 0)]
    [InlineData(6, 0, 130, "hintMode=0", true, 0, 30)]
    [InlineData(6, 0, 99, "hintMode=0", false, 0, 99)]
    public void AHintIsFreeThenOwnedThenBoughtAndNeverPaidTwice(
        int level, int hints, int coins, string mode, bool isShown, int hintsLeft, int coinsLeft)
    {
        using var game = levels.Play(new SavedPlayer { Level = level, Hints = hints, Coins = coins }, mode);
        game.Click("hint");
        game.Settle();
        Assert.Equal(!isShown, Scenes.IsLoaded(ShopController.SceneName));
        if (isShown)
        {
            // A second press while the hint is on show must only bring a message. The balances are
            // compared after it, so a second charge would be noticed.
            game.Click("hint");
            Assert.Contains(Localization.GetText("no_hint"), game.VisibleTexts);
        }

        Assert.Equal((isShown, hintsLeft, coinsLeft), (DrawController.Current.IsHintShown, App.Hints, App.Coins));
    }

    [Theory]
    [InlineData("skipMode=0", "hint", false)]
    [InlineData("skipMode=1", "skip", true)]
    [InlineData("skipMode=2", "hint", true)]
    public void AVideoGivesAHintOrASkipOnlyWhenItIsWatched(string mode, string button, bool skips)
    {
        using var game = levels.Play(new SavedPlayer { Level = 7 }, mode);
        game.Click(button);
        // Closing the video early must give nothing: no hint appears and the level stays 7.
        game.CloseAd();
        Assert.Equal((false, 7), (DrawController.Current.IsHintShown, App.CurrentLevel));

        game.WaitForAds();
        game.Click(button);
        game.WatchAd();
        game.Settle();
        Assert.Equal(!skips, DrawController.Current.IsHintShown);
        // A skip moves on to level 8 and credits level 7 with three stars. A hint leaves the
        // player in level 7, still without stars.
        Assert.Equal(skips ? (8, 3) : (7, 0), (GameController.Current.CurrentLevel, App.GetLevelStars(7)));
    }

    [Theory]
    [InlineData("skipMode=1", "hint", "HINT")]
    [InlineData("skipMode=2", "skip", "SKIP")]
    [InlineData("skipMode=5", "hint", "HINT")]
    public void TheHintButtonLooksAndReadsLikeASkipOnlyWhenItPaysForOne(string mode, string icon, string word)
    {
        using var game = levels.Play(new SavedPlayer { Level = 7 }, mode);
        Assert.Same(Resources.Sprite("Art/Icons/" + icon), ((KitButton)game.FindButton("hint")!).Icon!.Sprite);
        // The button may carry other labels, so they are filtered down to the two words. Comparing
        // with a list of one also fails when both words or neither are there.
        Assert.Equal([word], game.Visible<HintButton>().Single().All<Label>().Select(label => label.Text).Where(text => text is "HINT" or "SKIP"));
    }

    [Fact]
    public void TheHandPointsAtTheHintFromTheSecondRetry()
    {
        using var game = levels.Play(new SavedPlayer { Level = 8 });
        // The hand must be absent after the first retry and present after the second.
        foreach (bool isShown in new[] { false, true })
        {
            game.Click("retry");
            game.Settle();
            Assert.Equal(isShown, game.Visible<PointingHand>().Any());
        }
    }

    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 2)]
    public void TheThirdStarIsOfferedForAVideo(bool watches, int stars)
    {
        using var game = levels.Play(new SavedPlayer { Level = 7 });
        // Win draws 7 - 2 * 2 = 3 units for two stars, against 1 unit for three, which leaves one
        // star to be offered.
        EasyLevels.Win(game, stars: 2);
        if (watches)
        {
            game.Click("complete_stars_watch");
            game.WatchAd();
        }

        game.DeclineUntil("next_level");
        // Levels 1 to 6 hold three stars each, which makes 18. Level 7 adds 3 when the video was
        // watched and 2 when it was declined.
        Assert.Equal((stars, 18 + stars), (App.GetLevelStars(7), App.CurrentStars));
        Assert.Equal(stars, game.Visible<ResultStars>().Single().Count);
    }

    [Fact]
    public void TheAnswerPreviewPlaysTheLevelAgainWithItsAnswer()
    {
        using var game = levels.Play(new SavedPlayer { Level = 7 }, "adsCompleteStars=2");
        EasyLevels.Win(game, stars: 2);
        game.Click("show_me");
        // A video closed early leaves the offer standing, so the same button can be pressed again
        // once another video is ready.
        game.CloseAd();
        game.WaitForAds();
        game.Click("show_me");
        game.WatchAd();
        game.Settle();
        Assert.Equal((7, 2), (GameController.Current.CurrentLevel, App.GetLevelStars(7)));
        // The level runs again from its start with the answer shown, and the two stars already won
        // are kept.
        Assert.True(DrawController.Current.IsHintShown && !GameController.Current.IsCompleted);
    }

    [Fact]
    public void AWorseReplayKeepsItsStarsAndGetsNoBottle()
    {
        // The saved key makes play open level 4, which is finished already, although the player
        // has reached level 7.
        using var game = levels.Play(new SavedPlayer { Level = 7, Also = () => SecurePrefs.SetLong("legacy_level", 4) });
        EasyLevels.Win(game, stars: 1);
        game.DeclineUntil("next_level");
        Assert.Equal((3, 1), (App.GetLevelStars(4), game.Visible<ResultStars>().Single().Count));
        Assert.Equal((0, 0), (App.Coins, SecurePrefs.GetInt(AppController.FillBonusPrefsKey)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFullBottleGivesAGlassOnceAndThenCoins(bool wasClaimed)
    {
        using var game = levels.Play(new SavedPlayer
        {
            Level = 12,
            Also = () =>
            {
                // At 90 the bottle needs just one more win to be full. The claimed flag then
                // decides between the glass and 300 coins, and the meter falls back to 0 either
                // way.
                SecurePrefs.SetInt(AppController.FillBonusPrefsKey, 90);
                SecurePrefs.SetBool(AppController.FillBonusClaimedPrefsKey, wasClaimed);
            },
        });
        EasyLevels.Win(game);
        game.Click("fill_bonus_claim");
        game.WatchAd();
        game.Click(wasClaimed ? "OK" : "use_it");
        game.RunUntil(() => game.Visible<ResultStars>().Any() && OrvController.Instance.IsInputEnabled);
        Assert.Equal((wasClaimed ? 300 : 0, 0), (App.Coins, SecurePrefs.GetInt(AppController.FillBonusPrefsKey)));
        // The first glass of the list stays in use when coins were paid, and another one takes its
        // place when the glass was given.
        Assert.Equal(wasClaimed, Cosmetics.GetUsedGlass() == Cosmetics.allGlasses[0]);
    }

    [Fact]
    public void TheBottleKeepsWhatTheMeterShowedAndAVideoMultipliesTheCoins()
    {
        using var game = levels.Play(new SavedPlayer { Level = 12, Also = () => SecurePrefs.SetInt(AppController.FillBonusPrefsKey, 30) });
        EasyLevels.Win(game);
        game.DeclineUntil("fill_bonus_more");
        game.RunUntil(() => game.VisibleTexts.Contains("51%"));
        game.Click("fill_bonus_more");
        // Read from the screen after the click, because the frame in which the click lands decides
        // the number. The saved value must then be the one the player saw.
        string shown = game.VisibleTexts.Single(text => text.EndsWith('%'));
        game.WatchAd();
        game.Click("claim");
        game.WatchAd();
        Assert.Equal((shown, 110), ($"{SecurePrefs.GetInt(AppController.FillBonusPrefsKey)}%", App.Coins));
        Assert.NotEqual("44%", shown);
    }

    [Fact]
    public void ACosmeticPrizeIsOwnedAndWornAfterItsVideo()
    {
        // The saved cycle holds a single prize type, the pen, so the prize on offer does not
        // depend on chance.
        string cycle = $"{(int)AppController.FreePrizeType.CosmeticPen}";
        var player = new SavedPlayer { Level = 7, Also = () => SecurePrefs.SetString(AppController.FreePrizeCyclePrefsKey, cycle) };
        using var game = levels.Play(player, "fillBonus=0");
        EasyLevels.Win(game);
        game.Click("no_thanks");
        game.Click("free_cosmetic");
        game.WatchAd();
        game.Click("OK");
        Assert.InRange(Cosmetics.GetUsedPencil().GetPrice(), 1000, 9999);
        Assert.Null(game.FindButton("free_cosmetic"));
    }

    [Fact]
    public void ADueRatingTakesThePlaceOfThePrizeAndOfTheFirstPress()
    {
        // Without this key a rating is due. It must take the place of the spin and capsule offers
        // and also catch the first press of next, so the level changes only at the second.
        using var game = levels.Play(new SavedPlayer { Level = 33, Also = () => SecurePrefs.DeleteKey(AppController.RatePrefsKey) });
        EasyLevels.Win(game);
        game.DeclineUntil("next_level");
        Assert.Equal(["rate_us"], game.ClickableButtons.Select(button => button.Name).Intersect(["rate_us", "free_spin", "free_capsule"]));
        game.Click("next_level");
        game.Click("rateRemind");
        Assert.Equal(33, GameController.Current.CurrentLevel);
        game.Click("next_level");
        game.DeclineUntil(() => GameController.Current.CurrentLevel == 34, "level 34");
    }

    /// <summary>
    /// Level 40 is the last that EasyLevels writes, so there is no next level. At level 10 two
    /// stars a level are too few for the next chapter, and an alert has to be closed before the
    /// list appears.
    /// </summary>
    [Theory]
    [InlineData(10, 2, true)]
    [InlineData(40, 3, false)]
    public void NextLeadsToTheLevelListAtALockedChapterAndAfterTheLastLevel(int level, int starsEach, bool isLocked)
    {
        using var game = levels.Play(new SavedPlayer { Level = level, Stars = _ => starsEach });
        EasyLevels.Win(game);
        game.DeclineUntil("next_level");
        game.Click("next_level");
        Assert.Equal(isLocked, PopupAlert.IsVisible);
        game.Press(isLocked ? Key.Back : Key.Enter);
        game.DeclineUntil(() => Scenes.IsLoaded(LevelsController.SceneName), "the level list");
        Assert.Equal(level, App.CurrentLevel);
    }

    [Fact]
    public void NextClickedOverAndOverMovesOnOneLevelAndPaysOnce()
    {
        using var game = levels.Play(new SavedPlayer { Level = 7 });
        EasyLevels.Win(game);
        game.DeclineUntil("next_level");
        long coins = App.Coins;
        // Found once, before the loop, because the button may vanish after the first click. The
        // later clicks land on the same spot, whatever is there by then.
        var point = game.FindButton("next_level")!.ScreenRect.Center;
        for (int click = 0; click < 60 && GameController.Current.CurrentLevel == 7; click++)
        {
            game.ClickAt(point);
        }

        game.Settle();
        Assert.Equal((8, 8, coins), (GameController.Current.CurrentLevel, App.CurrentLevel, App.Coins));
        Assert.True(OrvController.Instance.IsInputEnabled);
        Assert.NotNull(game.FindButton("hint"));
    }

    [Fact]
    public void EscapeAtAnyMomentOfAResultLeavesTheGamePlayableAndPaysAtMostOnce()
    {
        // Fifteen moments, from 1.9 to about 13.5 seconds after the win, each in a fresh game.
        for (float seconds = 1.9f; seconds < 14; seconds += 0.83f)
        {
            using var game = levels.Play(new SavedPlayer { Level = 7 });
            EasyLevels.Win(game);
            // Turns the moment into a frame number, counted from the win, up to which offers are
            // declined.
            int resultEnd = (int)(Time.Frame + (seconds * Time.FramesPerSecond));
            game.DeclineUntil(() => Time.Frame >= resultEnd, "the moment");
            game.RunUntil(() =>
            {
                // Pressed again at each check until the scene is gone, since one press may close
                // no more than a panel on top.
                game.Press(Key.Back);
                return !Scenes.IsLoaded(GameController.SceneName);
            });
            game.Click("play");
            game.AwaitScene(GameController.SceneName);
            // The win counts whenever the player leaves, so play opens level 8, and no drop of the
            // old level may be left over.
            Assert.Equal((8, 0), (GameController.Current.CurrentLevel, WaterDrop.Count));
            Assert.InRange(App.Coins, 0, 10);
        }
    }
}
