/*
 * Checks which offer or event opens by itself when the game is launched. A launch is a restart
 * that is left to settle, and the scene loaded last tells what came up, with Main for nothing.
 */
namespace Quillbrook.Tests.Game.App;

public class PromotionTests
{
    private static string Opened => Scenes.Loaded[^1].Name;

    [Fact]
    public void OffersTakeTurnsFromTheThirdLaunchAndKeepTheirDistance()
    {
        using var game = TestGame.As(new SavedPlayer { GetsPrompts = true });
        Assert.Equal("Main", Opened);
        // Three offers take turns, so the fourth launch is back at the first. The restarts happen
        // while Assert.Equal walks the lazy sequence.
        Assert.Equal(
            ["BundleStarterPromo", "BundleBrimblePromo", "BundleSuperPromo", "BundleStarterPromo"],
            Enumerable.Range(0, 4).Select(_ => OpenedAtNextLaunch(game)));

        game.Press(Key.Back);
        game.Click("menu_levels");
        game.Click("home");
        game.Settle();
        // Coming home from the level list is no launch, so no further offer opens.
        Assert.Equal("Main", Opened);
    }

    /// <summary>A damaged save's turn of the offers below the first starts them from the first.</summary>
    [Fact]
    public void ATurnBelowTheFirstStartsFromTheFirst()
    {
        using var game = TestGame.As(new SavedPlayer { GetsPrompts = true, Also = () => SecurePrefs.SetInt(AppController.PromoOrderPrefsKey, -2) });
        Assert.Equal("BundleStarterPromo", OpenedAtNextLaunch(game));
    }

    [Fact]
    public void ALiveEventOpensByItselfOnceEachYear()
    {
        var easter = new ManualCalendar(new DateTimeOffset(2026, 4, 20, 12, 0, 0, TimeSpan.Zero));
        using var game = TestGame.As(new SavedPlayer { GetsPrompts = true }, new GameSetup { Calendar = easter });
        string popup = OpenedAtNextLaunch(game);
        Assert.Equal("easter2019", SecurePrefs.GetString(AppController.EventIdPopupShown));
        Assert.Equal("BundleStarterPromo", OpenedAtNextLaunch(game));

        // The event did not use up a turn, so the second offer is next. The 65 and 300 days
        // together make a year, after which the event opens again.
        easter.Advance(TimeSpan.FromDays(65));
        Assert.Equal("BundleBrimblePromo", OpenedAtNextLaunch(game));
        easter.Advance(TimeSpan.FromDays(300));
        Assert.Equal(popup, OpenedAtNextLaunch(game));
    }

    private static string OpenedAtNextLaunch(TestGame game)
    {
        game.Restart();
        game.Settle();
        return Opened;
    }
}
