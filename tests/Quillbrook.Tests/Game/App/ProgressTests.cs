/*
 * Checks what AppController stores and reports as a player moves on: unlocked levels, stars, coins
 * and hints, level texts and free prizes. SavedPlayer prepares the save, and its Also hook or a
 * direct write to SecurePrefs brings in values that normal play would not leave. Results are read
 * back from App, from Tracker's events or from the journals that the game keeps for each service.
 */
using System.Globalization;
using Orv;
using Quarn.Module.Launcher;
using Quillbrook.Platform;

namespace Quillbrook.Tests.Game.App;

public class ProgressTests
{
    private static AppController App => AppController.Instance;

    [Fact]
    public void ALevelOpensAfterAnyLaterOneOfItsChapterAndAChapterByStars()
    {
        // Levels 2 to 4 have no stars, yet they are open because level 5 of the same chapter has
        // been finished. Level 6 is the next to play, and 7 stays locked.
        using var game = TestGame.As(new SavedPlayer { Level = 6, Stars = level => level is 1 or 5 ? 3 : 0 });
        Assert.Equal([1, 2, 3, 4, 5, 6], Open());
        // A total of 47 opens the second chapter, but only its first level, 11, since nothing in
        // it has been finished.
        SecurePrefs.SetLong(AppController.StarsPrefsKey, 47);
        Assert.Equal([1, 2, 3, 4, 5, 6, 11], Open());

        static IEnumerable<int> Open() => Enumerable.Range(1, 30).Where(level => App.IsLevelUnlocked(level));
    }

    [Fact]
    public void StarsOnlyRiseAndALevelIsReportedAsUnlockedOnce()
    {
        using var game = TestGame.As(new SavedPlayer { Level = 7 });
        var events = new List<string>();
        Tracker.onEventLogged += (name, data) => events.Add($"{name} {data.GetValueOrDefault("currentTotalStar")}");
        // Six earlier levels give 18 stars. The 2 makes 20, the 1 is lower and changes nothing,
        // and the 3 adds one more for 21. The unlocking is reported with the first completion
        // alone.
        foreach (int stars in (int[])[2, 1, 3])
        {
            game.Runtime.Invoke(() => App.CompleteLevel(7, stars, totalActivePlaytime: 30));
        }

        Assert.Equal(3, App.GetLevelStars(7));
        Assert.Equal(
            ["unlockLevel.7 20", "player.unlockLevel 20", "player.successLevel 20", "player.successLevel 20", "player.successLevel 21"],
            events);
        var achieved = Assert.Single(game.ReadJournal("social"), entry => (string?)entry["event"] == "fb_mobile_level_achieved");
        Assert.Equal("""{"fb_level":"7","Variant":"B"}""", achieved["parameters"]!.ToJsonString());
    }

    [Fact]
    public void OnlyMilestonesReachAttribution()
    {
        using var game = TestGame.As(new SavedPlayer { Level = 1 });

        // Events are neither sent nor kept before the services are up, which a loaded machine may take a while to reach.
        game.RunUntil(() => AttributionLauncher.IsLaunched && Application.Service<ISocialPlatform>().IsInitialized);
        // Levels 2 and 110 are completed too, but must not show up as unlocked in the attribution
        // journal.
        game.Runtime.Invoke(() => Array.ForEach([1, 2, 20, 100, 110, 150], level => App.CompleteLevel(level, 1, 0)));
        Assert.Equal(
            ["unlockLevel.1", "unlockLevel.20", "unlockLevel.100", "unlockLevel.150"],
            game.JournalEvents("attribution").Where(name => name.StartsWith("unlock", StringComparison.Ordinal)),
            StringComparer.OrdinalIgnoreCase);
        // With a value, Assert.Single asks for exactly one equal entry and allows others beside
        // it.
        Assert.Single(game.JournalEvents("social"), "fb_mobile_search");
    }

    /// <summary>A damaged save, or a build that ships fewer levels, under either menu: the nearest level that exists is played.</summary>
    [Theory]
    [InlineData(150, 0, 100)]
    [InlineData(150, 1, 100)]
    [InlineData(-3, 0, 1)]
    public void AStoredLevelOutsideTheSetIsPlayedAsTheNearestThatExists(long stored, int homeScreen, long played)
    {
        using var game = TestGame.As(
            new SavedPlayer { Also = () => SecurePrefs.SetLong("legacy_level", stored) }, GameSetup.WithRemote($"HomeScreen={homeScreen}"));
        // Under the other menu the level opens without a click on play.
        if (homeScreen == 0)
        {
            game.Click("play");
        }

        // The scene can be loaded while the fade still covers it, so the wait includes the end of
        // the fade.
        game.RunUntil(() => GameController.Instance is { } play && Scenes.IsLoaded(GameController.SceneName) && !PanelFade.IsVisible);
        game.Run(1);
        Assert.Equal(played, GameController.Current.CurrentLevel);
        Assert.NotNull(LevelController.Current.Flow);
    }

    [Fact]
    public void AnotherClassKeepsItsStarsApartAndIsCompletedByItsLastLevel()
    {
        using var content = new TemporaryFolder();
        content.Write("Levels/other/count.txt", "2");
        using var game = TestGame.As(new SavedPlayer(), new GameSetup { ExtraContent = content.Path });
        App.CompleteLevel("other", 1, 40, 0);
        // The 40 is stored under the class's own key and is missing from the main total of 3. The
        // class is not completed before its last level, which count.txt sets to 2.
        Assert.Equal((40, 3, false), (SecurePrefs.GetInt("level_other_1"), App.CurrentStars, App.IsChallengeCompleted("other")));
        App.CompleteLevel("other", 2, 1, 0);
        Assert.True(App.IsChallengeCompleted("other"));
    }

    [Fact]
    public void TheLedgersFeedTheUserProperties()
    {
        using var game = TestGame.As(new SavedPlayer { Coins = 100 });
        App.AddCoins(50, "spin");
        App.AddCoins(-30, "glass");
        App.AddHints(3, "spin");
        App.AddHints(-1, "hint", "Hint");
        // Coins and a hint have both been spent, but one purchase is journalled.
        Assert.Single(game.JournalEvents("publisher"), "purchase");

        Dictionary<string, string> told = [];
        // Each raise replaces the dictionary, so the last set of properties is the one compared.
        Tracker.onUserPropertiesReady += properties => told = properties;
        game.Run(10);
        game.Runtime.SetPaused(true);
        string[] names = ["coinCurrent", "coinSpend", "coinFromSpin", "coinFromVideoStore", "hint", "hintUsage", "hintFromSpin"];
        // Coins are 100 + 50 - 30 = 120, with 30 spent and 50 from the spin. Of the 3 hints from
        // the spin one was used, which leaves 2.
        Assert.Equal("120 30 50 0 2 1 3", string.Join(' ', names.Select(name => told["user." + name])));
    }

    [Fact]
    public void AVariantFallsBackToTheBaseText()
    {
        using var content = new TemporaryFolder();
        content.Write("Levels/other/level_1.txt", "base");
        content.Write("Levels/other/level_1_2.txt", "second");
        using var game = TestGame.As(new SavedPlayer(), new GameSetup { ExtraContent = content.Path, Arguments = ["--remote", "variant=2"] });
        // Variant 2 has a text of its own for level 1. Level 2 has neither a variant nor a base
        // text, so the result is null.
        Assert.Equal(("second", null), (App.LoadLevel("other", 1), App.LoadLevel("other", 2)));
        RemoteVars.ForceSet("variant", "3");
        // There is no third text for level 1, so the base is used.
        Assert.Equal("base", App.LoadLevel("other", 1));
    }

    [Fact]
    public void FreePrizesRepeatOneShuffledMixAfterAnOldPlayersOpening()
    {
        // Without the player class key, the save counts as an old player's.
        using var game = TestGame.As(new SavedPlayer { Also = () => SecurePrefs.DeleteKey(AppController.PlayerClassPrefsKey) });
        // 38 draws cover the opening of 2 and two cycles of 18.
        int[] prizes = [.. Enumerable.Range(0, 38).Select(_ => (int)App.GetCurrentFreePrizeType())];
        Assert.InRange(prizes[0], 2, 4);
        Assert.Equal(1, prizes[1]);
        // Sorting hides the shuffle, so just the mix is compared: twelve of type 0, three of type
        // 1 and one each of 2, 3 and 4.
        Assert.Equal("000000000000111234", string.Concat(prizes[2..20].Order()));
        Assert.Equal(prizes[2..20], prizes[20..]);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(-5)]
    public void AFreePrizeIndexOutsideTheCycleStartsItAgain(int stored)
    {
        using var game = TestGame.As(new SavedPlayer());
        var first = (AppController.FreePrizeType)int.Parse(App.RenewFreePrizeCycle().Split(',')[0], CultureInfo.InvariantCulture);
        SecurePrefs.SetInt(AppController.FreePrizeCycleIndexPrefsKey, stored);
        // 30 lies past the end of the cycle and -5 before its start. Both hand out the first prize
        // and leave the index at 1.
        Assert.Equal((first, 1), (App.GetCurrentFreePrizeType(), SecurePrefs.GetInt(AppController.FreePrizeCycleIndexPrefsKey)));
    }
}
