/*
 * Checks what happens from launch to quitting: the first scene, the language, terms, ads, saving
 * and reminders. Tests of a first launch build a TestGame directly, while TestGame.As begins with
 * a SavedPlayer whose progress is already there. Restart launches the game again on the data it
 * kept, which is how the tests tell a lasting change from one held only in memory. Pausing stands
 * for the player leaving the app, and IsQuitRequested shows that the game asked to end.
 */
using Orv;
using Quillbrook.Platform;
using Quillbrook.Platform.Local;

namespace Quillbrook.Tests.Game.App;

public class StartUpTests
{
    [Fact]
    public void ANewPlayerStartsInLevelOneAndFindsTheMenuBehindIt()
    {
        // Portuguese is not among the start languages, so the expected choice is the fallback EN,
        // and that choice is stored as well.
        using var game = new TestGame(new GameSetup { Language = "pt-BR" });
        game.AwaitScene("Game");
        Assert.Equal((2, 1, "EN"), (Scenes.Count, GameController.Current.CurrentLevel, SecurePrefs.GetString("language")));
        Assert.True(SecurePrefs.GetBool(AppController.TOSAcceptedPrefsKey));

        // Back leaves the level for the menu, whose button then names the level to go on with.
        game.Press(Key.Back);
        game.Click("LEVEL 1");
        game.AwaitScene("Game");
    }

    /// <summary>
    /// The region is dropped where it makes no difference, as in de-AT, but Chinese needs it or the
    /// script: zh-Hant-HK and zh-TW give ZH-TW, and zh-CN gives ZH.
    /// </summary>
    [Theory]
    [InlineData("de-AT", "DE")]
    [InlineData("ja", "JA")]
    [InlineData("zh-CN", "ZH")]
    [InlineData("zh-Hant-HK", "ZH-TW")]
    [InlineData("zh-TW", "ZH-TW")]
    public void TheSystemsLocaleChoosesTheStartLanguage(string locale, string language)
    {
        using var game = new TestGame(new GameSetup { Language = locale });
        Assert.Equal((language, language), (Localization.GetCurrentLanguageName(), SecurePrefs.GetString("language")));
    }

    [Fact]
    public void GoingHomeDropsARetryThatWaitsForTheFade()
    {
        using var game = new TestGame();
        game.Click("retry");
        // The retry is still waiting behind the fade at this point. Running on for two seconds
        // gives it time to load a level if "home" had not cancelled it; a second scene would show
        // that.
        Assert.True(PanelFade.IsVisible);
        game.Click("home");
        game.Run(2);
        Assert.Equal(1, Scenes.Count);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1400, 700)]
    [InlineData(400, 1000)]
    public void TheMenusGlassFillsAtEveryVisit(int width, int height)
    {
        using var game = TestGame.As(new SavedPlayer(), new GameSetup { Size = new Vector2(width, height) });
        var glass = Scenes.FindAll<Water.Items.Glass>().Single();
        game.RunUntil(() => glass.IsSmiling, seconds: 5);
        game.Click("menu_levels");
        game.Click("home");
        game.Settle();
        // The same glass must have been emptied on return, or the second wait would pass at once
        // without any filling.
        Assert.False(glass.IsSmiling);
        game.RunUntil(() => glass.IsSmiling, seconds: 5);
    }

    [Fact]
    public void ASilentAdMediationDelaysTheMenuByThreeSeconds()
    {
        using var game = TestGame.As(new SavedPlayer(), new GameSetup
        {
            Prepare = options => ((LocalAdMediation)options.Services.Get<IAdMediation>()).Latency = float.PositiveInfinity,
        });
        Assert.InRange(Time.Now, 3, 3.5f);
        Assert.NotNull(game.FindButton("play"));
    }

    [Fact]
    public void TermsComeBackUntilTheyAreAccepted()
    {
        // Also removes the acceptance that the saved player would otherwise bring along, so the
        // terms are due at the first start.
        using var game = TestGame.As(new SavedPlayer { GetsPrompts = true, Also = () => SecurePrefs.DeleteKey("tos_accepted") });
        // Back must not pass for acceptance: after the restart the terms lie over the menu again.
        game.Press(Key.Back);
        game.Restart();
        game.Settle();
        Assert.Equal(["Main", "TOS"], Scenes.Loaded.Select(scene => scene.Name));
        game.Click("tos_accept");
        game.Restart();
        game.Settle();
        Assert.False(Scenes.IsLoaded("TOS"));
    }

    [Fact]
    public void TheBackKeyOffersToQuitOnlyOnTheMenu()
    {
        using var game = TestGame.As(new SavedPlayer());
        game.Click("settings");
        game.AwaitScene("Settings");
        // In the settings Back only closes the scene; the same key on the menu below brings up the
        // question to quit.
        game.Press(Key.Back);
        game.Settle();
        Assert.Equal((1, false), (Scenes.Count, PopupAlert.IsVisible));

        game.Press(Key.Back);
        game.Click("NO");
        Assert.False(game.Runtime.IsQuitRequested);
        game.Press(Key.Back);
        game.Click("YES");
        Assert.True(game.Runtime.IsQuitRequested);
    }

    [Fact]
    public void AFailedSaveIsToldAtTheQuestionToQuitAndAtThePauseAndIsTriedAgainAtEachSave()
    {
        using var game = TestGame.As(new SavedPlayer { Coins = 10 });
        string save = Path.Combine(game.DataFolder, "save.dat");
        byte[] saved = File.ReadAllBytes(save);
        // A directory that bears the name of the temporary file makes the save fail, while
        // save.dat itself stays readable for the comparison below.
        string obstacle = Directory.CreateDirectory(save + ".tmp").FullName;
        AppController.Instance.AddCoins(5, "test");
        game.ExpectError("Error while saving data: ");
        game.Press(Key.Back);
        Assert.Contains(Localization.GetText("quit_confirm_unsaved", "folder", game.DataFolder), game.VisibleTexts);
        game.Click("NO");

        // The pause tries to save again and fails again, so the error is expected a second time.
        // The message is looked for after the return, when the player can see it.
        game.ExpectError("Error while saving data: ");
        game.Runtime.SetPaused(true);
        game.Runtime.SetPaused(false);
        game.Step();
        Assert.Contains(Localization.GetText("save_failed_message", "folder", game.DataFolder), game.VisibleTexts);
        game.Click("OK");
        // The failed attempts must leave the earlier save byte for byte as it was.
        Assert.Equal(saved, File.ReadAllBytes(save));

        // With the obstacle gone, the next Back saves successfully and asks the plain question;
        // the restart then reads 10 + 5 = 15 coins from the file.
        Directory.Delete(obstacle);
        game.Press(Key.Back);
        Assert.Contains(Localization.GetText("quit_confirm"), game.VisibleTexts);
        game.Click("YES");
        Assert.True(game.Runtime.IsQuitRequested);
        game.Restart();
        Assert.Equal(15, AppController.Instance.Coins);
    }

    [Fact]
    public void TheDebugPanelNeedsItsOption()
    {
        using var game = TestGame.As(new SavedPlayer());
        Assert.Null(game.FindButton("debug"));
        game.Restart(setup => setup with { Arguments = ["--debug"] });
        game.Click("debug");
        game.Click("NFTButtonEnabled");
        game.Click("min_banner_level=999");
        game.Click("close");
        game.Run(1);
        Assert.Equal((null, false), (game.FindButton("menu_wallet"), OrvController.Instance.IsBannerAdVisible));
    }

    /// <summary>
    /// Level 3 gets no "Claim" reminder and level 5 does, while the "NFT" one depends on the event
    /// being enabled. With both, "Claim" is scheduled first.
    /// </summary>
    [Theory]
    [InlineData(3, 1, "NFT")]
    [InlineData(5, 0, "Claim")]
    [InlineData(5, 1, "Claim NFT")]
    public void RemindersAreScheduledOnlyWhileAway(int level, int isEventEnabled, string firstWords)
    {
        using var game = TestGame.As(new SavedPlayer { Level = level });
        RemoteVars.ForceSet("HomeScreen", 1);
        game.RunUntil(() => OnlineController.Current.IsNFTEventActive);
        RemoteVars.ForceSet("NFTEventEnabled", isEventEnabled);
        game.RunUntil(() => AppController.Instance.CurrentSubscriptionInfoState == AppController.SubscriptionInfoState.Ready);
        var notifications = (LocalNotifications)Application.Service<ILocalNotifications>();
        game.Runtime.SetPaused(true);
        // Each reminder is reduced to its first word, so the joined string checks their number,
        // kind and order together.
        Assert.Equal(firstWords, string.Join(' ', notifications.Scheduled.Select(entry => entry.Text.Split(' ')[0])));
        var (tomorrow, eventEnd) = (Time.UtcNow.Date.AddDays(1), Time.UtcNow.AddSeconds(OnlineController.Current.NFTEventDuration));
        // A text that begins with C is due at the next midnight in UTC, any other at the end of
        // the event. Two seconds of tolerance cover the time between scheduling and this
        // calculation.
        Assert.All(notifications.Scheduled, entry => Assert.Equal(entry.Text[0] == 'C' ? tomorrow : eventEnd, entry.Time, TimeSpan.FromSeconds(2)));
        game.Runtime.SetPaused(false);
        Assert.Empty(notifications.Scheduled);
    }
}
