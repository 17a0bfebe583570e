/*
 * Drives the game's prompts and dialogs as a player would: each test starts a TestGame from a
 * SavedPlayer, clicks buttons by name or text, and then reads the outcome from shared state such
 * as SecurePrefs, Services and AppController. Scenes.Count serves throughout as the check that a
 * dialog really closed, since 1 means that only one scene is left. The game is disposed at the end
 * of each test.
 */
using Orv;

namespace Quillbrook.Tests.Game.App;

public class PromptTests
{
    private static OrvController Services => OrvController.Instance;

    [Fact]
    public void ARefusedConsentIsKeptAndLeavesAReminderUntilItIsGiven()
    {
        using var game = TestGame.As(new SavedPlayer(), GameSetup.WithRemote("consentState=Applies"));
        game.Press(Key.Back);
        // A single click on gdpr_ads ends in a refusal here, while the same click after "shield"
        // ends in consent, so the switch is a toggle that starts from the current choice.
        Array.ForEach(["gdpr_choose", "gdpr_next", "gdpr_ads", "gdpr_accept", "gdpr_understand"], name => game.Click(name));
        Assert.Equal((true, false), (Services.AnalyticsConsent, Services.AdsConsent));

        Array.ForEach(["shield", "gdpr_ads", "gdpr_accept"], name => game.Click(name));
        game.Step(5);
        Assert.Equal((true, true, null, 1), (Services.AnalyticsConsent, Services.AdsConsent, game.FindButton("shield"), Scenes.Count));
    }

    [Theory]
    [InlineData("star3", 0)]
    [InlineData("star4", 1)]
    [InlineData("close", 0)]
    public void AReviewIsAskedOnceAndOnlyAHighOneOpensTheStore(string button, int pages)
    {
        // Each button leaves "rate" set, even "close", so the player counts as asked whatever the
        // answer; only star4 opens a page, and only star3 is thanked.
        using var game = TestGame.As(new SavedPlayer { GetsPrompts = true });
        Scenes.LoadOnTop(ReviewController.SceneName);
        game.Click(button);
        Assert.Equal((pages, true, 1), (game.OpenedUrls.Count, SecurePrefs.GetBool("rate"), Scenes.Count));
        Assert.Equal(button == "star3", game.VisibleTexts.Contains("Thank You!"));
    }

    [Fact]
    public void TheMenusRateButtonOpensTheRateDialog()
    {
        using var game = TestGame.As(new SavedPlayer());
        game.Click("menu_rate");
        // Putting the rating off must leave "rate" unset, unlike the three answers above.
        game.Click(Localization.GetText("rate_us_remind"));
        Assert.Equal((false, 1), (SecurePrefs.GetBool("rate"), Scenes.Count));
    }

    [Fact]
    public void ATutorialCannotBeSkippedAtOnce()
    {
        using var game = TestGame.As(new SavedPlayer());
        Scenes.LoadOnTop(TutorialStarsController.SceneName);
        game.Run(0.3f);
        game.Press(Key.Back);
        // The Back key came after 0.3 seconds, when no button could be clicked yet, so both scenes
        // must remain. The click below succeeds only once the button has become usable.
        Assert.Equal((2, false), (Scenes.Count, game.ClickableButtons.Any()));
        game.Click("tutorial_ok");
        Assert.Equal((1, true), (Scenes.Count, Services.IsInputEnabled));
    }

    [Fact]
    public void SettingsLastAndTheCloudSaysThatItIsNotThere()
    {
        using var game = TestGame.As(new SavedPlayer());
        Array.ForEach(["settings", "MUSIC: ON", "cloud", "save"], name => game.Click(name));
        Assert.Contains(Localization.GetText("cloud_save_error"), game.VisibleTexts);
        Array.ForEach(["OK", "load", "Load"], name => game.Click(name));
        Assert.Contains(Localization.GetText("cloud_load_no_data"), game.VisibleTexts);

        game.Restart();
        game.Click("settings");
        game.AwaitScene("Settings");
        Assert.Superset(new HashSet<string> { "MUSIC: OFF", "SOUNDS: ON" }, game.VisibleTexts.ToHashSet());
        Assert.Null(game.FindButton("privacy"));
    }

    [Fact]
    public void ARestoreKeepsConsentAndADamagedCopyChangesNothing()
    {
        using var game = TestGame.As(new SavedPlayer { Coins = 5 });
        var app = AppController.Instance;
        // The copy is taken at 5 coins and before the consent, so the later restore shows which of
        // the two goes back.
        byte[] copy = SecurePrefs.Serialize()!;
        app.AddCoins(10, "test");
        Services.ConfirmGDPRConsent(analytics: true, ads: false);

        game.ExpectError("Error parsing save file: ");
        // Without its last seven bytes the copy cannot be read; the 5 + 10 = 15 coins must survive
        // the attempt.
        app.Restore(copy[..^7]);
        Assert.Equal(15, app.Coins);

        var oldMenu = MainController.Current;
        app.Restore(copy);
        game.Run(1);
        Assert.Equal((5, false, false), (app.Coins, Services.AdsConsent, oldMenu.IsAlive));
        game.RunUntil(() => Scenes.FindAll<Water.Items.Glass>().Single().IsSmiling);
        game.Click("menu_levels");
        game.AwaitScene("Levels");
    }

    [Fact]
    public void ACampaignPaysAtOnceAndGivesOnlyWholeSkins()
    {
        using var game = TestGame.As(new SavedPlayer());
        // One unknown part refuses the whole skin, so the water that does exist is not given
        // either.
        Push(new() { ["promoType"] = "SKIN", ["water"] = "water-33", ["glass"] = "glass-33", ["pencil"] = "unknown" });
        Assert.False(Cosmetics.HasItem(Cosmetics.Type.Water, "water-33"));
        Push(new() { ["promoType"] = "COINS", ["coinRewardAmount"] = 50 });
        // The coins count before any frame has run or the message was confirmed. The later check
        // finds 50 again, so the coin panel's animation pays nothing twice.
        Assert.Equal(50, AppController.Instance.Coins);
        game.Step();
        game.Click("OK");
        game.Run(2);
        Assert.Equal((50, 0), (AppController.Instance.Coins, PanelCoins.Instance!.valueToBeAdded));

        static void Push(Dictionary<string, object> parameters) => AppController.Instance.ProcessNotification(new("push"), parameters);
    }
}
