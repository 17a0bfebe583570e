/*
 * Checks the menu chosen with HomeScreen=1: which buttons it has, how it gives way to play, and
 * which overlays open over it by themselves. The daily reward and the free spin depend on a day
 * told by the server, so several tests take the server down, answer in its place or move the
 * calendar. The Expect functions and RefusesTheDay let time pass before they look, so that an
 * overlay due to open has done so. ClaimForEver is used where the daily reward would get in the
 * way.
 */
using static Quillbrook.Tests.Game.Meta.MetaRig;

namespace Quillbrook.Tests.Game.Meta;

public class NewMenuTests
{
    /// <summary>
    /// Listed in the order of unlocking, because the test below expects the first so many of them:
    /// four at level 2, a fifth at 4, a sixth at 6 and the last at 31.
    /// </summary>
    private static readonly string[] MenuButtons =
        ["tap_to_play", "menu_shop", "menu_cosmetics", "menu_levels", "menu_daily", "menu_free_spin", "menu_challenges"];

    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 4)]
    [InlineData(4, 5)]
    [InlineData(6, 6)]
    [InlineData(20, 6)]
    [InlineData(31, 7)]
    public void ButtonsArriveAsLevelsUnlock(int level, int buttons)
    {
        using var rig = new MetaRig(new SavedPlayer { Level = level, Also = ClaimForEver }, NewMenu);
        rig.Game.Run(1.5f);
        Assert.Equal(MenuButtons[..buttons], MenuButtons.Where(name => rig.Game.FindButton(name) is not null));
        Assert.Equal(level, GameController.Current.CurrentLevel);
    }

    [Fact]
    public void NothingIsDrawnUnderTheMenuAndATapClearsItAway()
    {
        using var rig = new MetaRig(new SavedPlayer(), NewMenu);
        var game = rig.Game;
        game.Run(1);
        // The first stroke only dismisses the menu. The same stroke must use ink once the buttons
        // have left the screen.
        game.Draw([new(-2, 0.9f), new(0, 0)]);
        Assert.Equal(0, DrawController.Current.InkUsed);
        Assert.False(NewMenuController.Current.IsVisible);

        game.Run(1.2f);
        Assert.DoesNotContain(game.Visible<Button>(), button => MenuButtons.Contains(button.Name) && IsOnScreen(button));
        game.Draw([new(-2, 0.9f), new(0, 0)]);
        Assert.True(DrawController.Current.InkUsed > 0);

        game.Press(Key.Back);
        game.Click("menu_shop");

        // A button may still exist after the menu has left, so what counts is whether part of it
        // lies between the left and right edges.
        static bool IsOnScreen(Button button) => button.ScreenRect.Right > 0 && button.ScreenRect.X < Screen.Width;
    }

    [Fact]
    public void OverlaysOpenOneAfterAnother()
    {
        var player = new SavedPlayer { Also = () => SecurePrefs.SetInt(AppController.NewMenuCollectedKeys, 3) };
        using var rig = new MetaRig(player with { Level = 5, GetsPrompts = true }, NewMenu);
        var game = rig.Game;
        Expect("Review");
        game.Click("close");
        Expect("UnlockChest");
        game.Click("gift_open");
        game.Click("use");
        game.Click("no_thanks");
        Expect("DailyReward");
        game.Click("close");

        // The daily reward opens by itself only once in a run, claimed or not.
        game.Click("tap_to_play");
        game.Press(Key.Back);
        Expect();

        void Expect(params string[] scenes)
        {
            // The overlays must be exactly those given; with none given, nothing may be open.
            game.Run(3);
            Assert.Equal(scenes, Overlays);
        }
    }

    [Fact]
    public void TheChestComesBeforeTheBonusLevelOfferAndTheDailyRewardWaitsForTheNextBuildUp()
    {
        var player = new SavedPlayer { Level = 4, Also = () => SecurePrefs.SetInt(AppController.NewMenuCollectedKeys, 2) };
        using var rig = new MetaRig(player, [.. NewMenu, .. PlainResults]);
        var game = rig.Game;

        // Without the day clock the first build-up cannot consider the daily reward.
        game.Server.IsDown = true;
        // Only a new run starts without the day, since the one before began with the server up.
        game.Restart();
        game.Click("tap_to_play");
        game.Settle();
        // The answer line leads the water past a key. It is the third, which makes the chest due
        // when the next level is entered.
        game.TraceHint();
        game.RunUntil(() => SecurePrefs.GetInt(AppController.NewMenuCollectedKeys) == 3);
        game.Server.IsDown = false;
        game.Click("next_level");
        Expect("UnlockChest");
        game.Click("gift_open");
        game.Click("use");
        game.Click("no_thanks");
        Expect("BonusLevelOffer");
        game.Click("close");
        // The day clock is ready after 61 seconds, yet that alone opens nothing. The menu has to
        // be built up again, by going into play and back.
        game.Run(61);
        Assert.Equal(AppController.SubscriptionInfoState.Ready, AppController.Instance.CurrentSubscriptionInfoState);
        Assert.Empty(Overlays);

        game.Click("tap_to_play");
        game.Press(Key.Back);
        Expect("DailyReward");

        void Expect(string scene)
        {
            game.Run(3);
            Assert.Equal([scene], Overlays);
        }
    }

    [Fact]
    public void TheSpinIsFreeOnceOnEachOfTheServersDays()
    {
        using var rig = new MetaRig(new SavedPlayer { Level = 6, Also = ClaimForEver }, NewMenu);
        var game = rig.Game;
        Spin();
        game.Restart();
        Refused();
        // Just under 12 hours are left of the server's day, so moving 12 hours on crosses into the
        // next one.
        Assert.Contains(game.VisibleTexts, text => text.StartsWith("11:59:", StringComparison.Ordinal));

        game.Calendar.Advance(TimeSpan.FromHours(12));
        Spin();
        Refused();

        void Spin()
        {
            game.Run(1);
            game.Click("menu_free_spin");
            game.Click("wheel_spin");
            game.Click("prize_continue");
            game.RunUntil(() => !Overlays.Any());
        }

        void Refused()
        {
            game.Run(2);
            game.Click("menu_free_spin");
            Assert.True(PopupAlert.IsVisible);
            game.Click("OK");
            Assert.Empty(Overlays);
        }
    }

    [Fact]
    public void TheDevicesDateBringsNoNewDay()
    {
        using var rig = new MetaRig(new SavedPlayer { Level = 6 }, NewMenu);
        var game = rig.Game;
        game.Click("claim");
        game.Click("close");
        game.Click("menu_free_spin");
        game.Click("wheel_spin");
        game.Click("prize_continue");
        game.RunUntil(() => !Overlays.Any());

        long coins = Coins;
        // Written before the restart, so the server goes on naming the same day while the device's
        // date jumps by three.
        string today = $$"""{"d":{{AppController.Instance.SubscriptionRedeemDayIndex}},"r":3600}""";
        game.Server.Interfere = path => path == "/day" ? today : null;
        game.Restart(whileClosed: () => game.Calendar.Advance(TimeSpan.FromDays(3)));
        RefusesTheDay(game);
        Assert.Equal(coins, Coins);
    }

    [Fact]
    public void WithoutTheDayClockTheDailyFeaturesWait()
    {
        using var rig = new MetaRig(new SavedPlayer { Level = 6 }, NewMenu);
        var game = rig.Game;
        game.Server.IsDown = true;
        game.Restart();
        RefusesTheDay(game);
        // RefusesTheDay leaves the daily reward open, so it is closed here before the server
        // returns.
        game.Click("close");
        Assert.Equal(0, Coins);

        game.Run(1);
        game.Server.IsDown = false;
        game.Calendar.Advance(TimeSpan.FromSeconds(61));
        // No click on menu_daily comes before this claim, so the daily reward must have opened by
        // itself once the day was known.
        game.Click("claim");
        game.Click("close");
        Assert.Equal(100, Coins);
        game.Click("menu_free_spin");
        game.AwaitScene("Gacha");
    }

    /// <summary>Neither the daily reward nor the free spin can be had, and the daily reward does not open by itself.</summary>
    private static void RefusesTheDay(TestGame game)
    {
        game.Run(3);
        Assert.Empty(Overlays);
        game.Click("menu_free_spin");
        game.Click("OK");
        game.Click("menu_daily");
        game.Click("claim");
        game.Click("OK");
    }
}
