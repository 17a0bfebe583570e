namespace Quillbrook.Tests.Game.Screens.Seasons;

public class SeasonTests
{
    /// <summary>Winter shows its reward arriving only on the way on, but pays it at the win, as the others do.</summary>
    [Theory]
    [InlineData("valentine", 25, 0)]
    [InlineData("easter", 25, 0)]
    [InlineData("winter", 0, 1)]
    public void ABadgeLeadsThroughThePopupToAWonLevelThatPays(string season, int coinsWon, int hintsWon)
    {
        using var rig = new SeasonRig(season);
        long coins = SeasonRig.Coins, hints = SeasonRig.Hints;
        rig.PlayFromBadge();
        Assert.Equal(1, SeasonRig.Level);
        rig.Win();
        Assert.Equal((coins + coinsWon, hints + hintsWon), (SeasonRig.Coins, SeasonRig.Hints));
        Assert.Equal(1, rig.Event.GetProgress("level"));

        if (hintsWon > 0)
        {
            rig.Game.Click("next_level");
            rig.AwaitLevel();
            Assert.Equal((2, hints + hintsWon), (SeasonRig.Level, SeasonRig.Hints));
        }
        else
        {
            Assert.Contains(rig.Game.VisibleTexts, text => text.StartsWith("23:59:", StringComparison.Ordinal));
        }
    }

    /// <summary>The game is closed on the frame of the win, long before the result shows the reward.</summary>
    [Theory]
    [InlineData("valentine", 25, 0)]
    [InlineData("winter", 0, 1)]
    public void AWinIsPaidWithItsProgressWhenTheGameClosesBeforeTheResultShowsIt(string season, int coinsWon, int hintsWon)
    {
        using var rig = new SeasonRig(season);
        long coins = SeasonRig.Coins, hints = SeasonRig.Hints;
        rig.PlayFromBadge();
        rig.Game.Draw([new(2.5f, 3), new(2.5f, 2)]);
        rig.Game.RunUntil(() => GameController.Current.IsCompleted);
        rig.Game.Restart();
        Assert.Equal((1f, coins + coinsWon, hints + hintsWon), (rig.Event.GetProgress("level"), SeasonRig.Coins, SeasonRig.Hints));
    }

    /// <summary>A damaged save's count of won levels below nothing plays the first level.</summary>
    [Fact]
    public void ACountOfWonLevelsBelowNothingPlaysTheFirst()
    {
        using var rig = new SeasonRig("easter", () => Store("easter2019", "level", -3));
        rig.PlayFromBadge();
        Assert.Equal(1, SeasonRig.Level);
    }

    [Fact]
    public void ADayOfTheFestivalKeepsItsBestStarsAndStampsOnlyWhatTheyGain()
    {
        using var rig = new SeasonRig("mooncake");
        rig.PlayFromBadge();
        rig.Win(stars: 2);
        Assert.Equal((1, 2, 2), (rig.Event.GetProgress("level"), rig.Event.GetProgressLong("level_1"), rig.Event.GetProgress("stamp")));
        Assert.NotNull(rig.Game.FindButton("event_play_now"));

        // Days 2 and 3 are won too, so that day 1 is an earlier one.
        rig.Event.SetProgress("level", 3, isMainProgress: false);
        rig.Game.Press(Key.Back);
        rig.Game.Click(rig.Challenge.SceneName);
        rig.Game.Click("event_days");
        rig.Game.Click("day1");
        rig.AwaitLevel();
        rig.Win(stars: 3);
        Assert.Equal((3, 3, 3), (rig.Event.GetProgress("level"), rig.Event.GetProgressLong("level_1"), rig.Event.GetProgress("stamp")));

        // A replay leaves the day's wait alone, so the next day is offered, behind its video.
        rig.Game.Click("next_level");
        Assert.True(rig.Game.IsAdShowing);
    }

    [Theory]
    [InlineData("valentine")]
    [InlineData("easter")]
    public void TheNextLevelWaitsADayOrAWholeVideo(string season)
    {
        using var rig = new SeasonRig(season);
        rig.PlayFromBadge();
        rig.Win();
        rig.Game.Click("event_play_now");
        rig.Game.CloseAd();
        rig.Game.Run(1);
        Assert.Equal(1, SeasonRig.Level);

        rig.Game.Click("event_play_now");
        rig.Game.WatchAd();
        rig.AwaitLevel();
        Assert.Equal(2, SeasonRig.Level);

        rig.Win();
        Assert.Null(rig.Game.FindButton("next_level"));
        rig.Game.Calendar.Advance(TimeSpan.FromHours(24));
        rig.Game.Click("next_level");
        rig.AwaitLevel();
        Assert.Equal(3, SeasonRig.Level);
    }

    [Theory]
    [InlineData("easter")]
    [InlineData("winter")]
    public void ALevelWonAgainCountsNoFurther(string season)
    {
        using var rig = new SeasonRig(season);
        rig.PlayFromBadge();
        rig.Win();
        rig.Game.OpenLevel(rig.Challenge.GameClass, 1);
        rig.Win();
        Assert.Equal(1, rig.Event.GetProgress("level"));
    }

    /// <summary>The rules count their failures on the same counter as retry, so one of each brings the hand, until the next level.</summary>
    [Fact]
    public void TheHandPointsAtTheHintAfterTwoRetriesOrFailuresInARow()
    {
        using var rig = new SeasonRig("winter");
        rig.PlayFromBadge();
        rig.Game.Click("retry");
        rig.Game.Settle();
        Assert.Empty(rig.Game.Visible<PointingHand>());
        WinterFlowView.retryCount++; // as the rules do at a failure
        rig.Game.Click("retry");
        rig.Game.Settle();
        Assert.Single(rig.Game.Visible<PointingHand>());

        rig.Win();
        rig.Game.Click("next_level");
        rig.AwaitLevel();
        Assert.Equal((0, 2), (WinterFlowView.retryCount, SeasonRig.Level));
        Assert.Empty(rig.Game.Visible<PointingHand>());
    }

    /// <summary>A replay of the last level after the prize was taken off shows whether a later win hands it out again.</summary>
    [Theory]
    [InlineData("valentine", "valentine2020")]
    [InlineData("easter", "easter2019")]
    public void TheLastLevelGrantsTheSetOnceCompletesTheEventAndGoesHome(string season, string eventId)
    {
        using var rig = new SeasonRig(season, () => Store(eventId, "level", 13));
        rig.PlayFromBadge();
        Assert.Equal(14, SeasonRig.Level);
        long coins = SeasonRig.Coins;
        rig.Win();
        Assert.Equal(rig.Challenge.Prize, Used());
        Assert.True(rig.Challenge.Prize.All(id => Cosmetics.Get(id).IsOwned) && rig.Event.IsCompleted());
        Assert.Equal(coins, SeasonRig.Coins);

        rig.Game.Click("ok");
        rig.Game.RunUntil(() => GameController.Instance is null);
        rig.Game.Settle();
        Assert.Null(rig.Game.FindButton(rig.Challenge.SceneName));

        var plain = new[] { Cosmetics.allGlasses[0].id, Cosmetics.allWaters[0].id, Cosmetics.allPencils[0].id };
        foreach (var item in plain.Select(Cosmetics.Get))
        {
            Cosmetics.UseItem(item.type, item.id);
        }

        rig.Game.OpenLevel(rig.Challenge.GameClass, 14);
        rig.Win();
        Assert.Equal(plain, Used());
        Assert.Equal((coins, 14), (SeasonRig.Coins, rig.Event.GetProgress("level")));
        Assert.NotNull(rig.Game.FindButton("ok"));
    }

    /// <summary>Winter's last level pays its coins at the win, shows them arriving when the player goes on, and goes home from there.</summary>
    [Fact]
    public void TheLastWinterLevelPaysOnceOnTheWayHome()
    {
        using var rig = new SeasonRig("winter", () => Store("winter2019", "level", 9));
        rig.PlayFromBadge();
        Assert.Equal(10, SeasonRig.Level);
        long coins = SeasonRig.Coins;
        rig.Win();
        Assert.True(rig.Event.IsCompleted());
        Assert.Null(rig.Game.FindButton("next_level"));
        Assert.Equal(coins + 40, SeasonRig.Coins);
        Assert.Contains($"{coins}", rig.Game.VisibleTexts);

        var ok = rig.Game.FindButton("ok")!;
        rig.Game.Click(ok);
        rig.Game.Click(ok);
        rig.Game.RunUntil(() => GameController.Instance is null);
        rig.Game.Settle();
        Assert.Equal((coins + 40, 10), (SeasonRig.Coins, rig.Event.GetProgress("level")));
        Assert.Null(rig.Game.FindButton(rig.Challenge.SceneName));
    }

    [Fact]
    public void EnoughStampsGrantTheFestivalSetsOnceAndTheLastDayGoesHome()
    {
        using var rig = new SeasonRig("mooncake", () =>
        {
            Store("mooncake2019", "level", 29);
            Store("mooncake2019", "stamp", 74);
        });
        rig.PlayFromBadge();
        Assert.Equal(30, SeasonRig.Level);
        rig.Win(stars: 2);
        rig.Game.Click("claim");
        Assert.True(Cosmetics.IsCosmeticExists("pencil-mooncake-boy") && Cosmetics.Get("pencil-mooncake-boy").IsOwned);
        Assert.Equal("glass-mooncake-goddess", Cosmetics.GetUsedGlass().id);

        // Taking the glass off shows whether a later win hands the prize out again.
        Cosmetics.UseItem(Cosmetics.Type.Glass, Cosmetics.allGlasses[0].id);
        rig.Game.Click("ok");
        rig.Game.RunUntil(() => GameController.Instance is null);
        rig.Game.Click(rig.Challenge.SceneName);
        rig.Game.Click("menu_play");
        rig.AwaitLevel();
        Assert.Equal(30, SeasonRig.Level);
        rig.Win(stars: 3);
        Assert.Null(rig.Game.FindButton("claim"));
        Assert.Equal((77, Cosmetics.allGlasses[0].id), (rig.Event.GetProgress("stamp"), Cosmetics.GetUsedGlass().id));
    }

    private static string[] Used() => [Cosmetics.GetUsedGlass().id, Cosmetics.GetUsedWater().id, Cosmetics.GetUsedPencil().id];

    /// <summary>For a save file, which is written before the events exist.</summary>
    private static void Store(string eventId, string variable, float value) =>
        SecurePrefs.SetFloat(EventItem.EventProgressKey(eventId, variable), value);
}
