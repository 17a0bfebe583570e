/*
 * Follows the two ways to free items from the menu: the daily reward with its gifts, and the chest
 * that three collected keys open. MetaRig starts a game with a prepared save, and its static
 * members read the wallet, the owned items and the open overlays. The tests click through the
 * panels and compare these readings before and after, often across a restart, since a reward has
 * to survive in the save. Days pass when a test advances the game's calendar.
 */
using static Quillbrook.Tests.Game.Meta.MetaRig;

namespace Quillbrook.Tests.Game.Meta;

public class RewardTests
{
    /// <summary>
    /// Reads the saved count, not the icons on the panel, so it shows whether opening the chest has
    /// spent the keys.
    /// </summary>
    private static int Keys => SecurePrefs.GetInt(AppController.NewMenuCollectedKeys);

    [Fact]
    public void EightDaysGoRoundTheDailyCycleAndNoneIsClaimedTwice()
    {
        using var rig = new MetaRig(new SavedPlayer { Level = 4 }, NewMenu);
        var game = rig.Game;
        // A zero stands for a day that holds a gift instead of coins. The eighth entry is 100
        // again, as the cycle starts over after seven days.
        foreach (int coins in (int[])[100, 0, 500, 750, 0, 1000, 0, 100])
        {
            var before = (Coins, Gifts: Owned(Cosmetics.allDailyRewards));
            game.Click("claim");
            if (coins == 0)
            {
                // Back is pressed while the gift is still wrapped, and must not take it away: the
                // next click still finds it to open.
                game.Press(Key.Back);
                game.Click("gift_open");
                game.Click("use");
                game.Click("menu_daily");
            }

            // This is a second claim on the same day. It may bring a message to dismiss, but the
            // sums below allow for one payment.
            game.Click("claim");
            game.Click("OK");
            Assert.Equal((before.Coins + coins, before.Gifts + (coins == 0 ? 1 : 0)), (Coins, Owned(Cosmetics.allDailyRewards)));
            // The day is advanced while the game is closed, so the next start already finds a new
            // one.
            game.Restart(whileClosed: () => game.Calendar.Advance(TimeSpan.FromDays(1)));
        }
    }

    [Fact]
    public void AnOpenDailyRewardBecomesClaimableWhenTheDayTurns()
    {
        using var rig = new MetaRig(new SavedPlayer { Level = 4 }, NewMenu);
        var game = rig.Game;
        game.Click("Claim");
        game.Run(1);
        Assert.Null(game.FindButton("Claim"));
        // Half a day is enough to pass into the next day here. The panel stays open meanwhile, so
        // it has to notice the change without a restart.
        game.Calendar.Advance(TimeSpan.FromHours(12));
        game.Click("Claim");
        // The second day of the cycle holds a gift, which shows that the new day was claimed and
        // not the first one again.
        game.Click("gift_open");
    }

    [Fact]
    public void AGiftLeftWrappedWhenTheGameClosesIsKept()
    {
        // Index 1 puts the player on the second day of the cycle, a gift day.
        var player = new SavedPlayer { Level = 4, Also = () => SecurePrefs.SetInt(AppController.NewMenuDailyRewardIndexPrefsKey, 1) };
        using var rig = new MetaRig(player, NewMenu);
        var game = rig.Game;
        game.Click("claim");
        game.Run(2);
        game.Restart();
        game.Run(3);
        // The wrapped gift does not come back after the restart, so the item must have been stored
        // when it was claimed, not when it was opened.
        Assert.Empty(Overlays);
        Assert.Equal(1, Owned(Cosmetics.allDailyRewards));
    }

    [Fact]
    public void OnceTheDailyTableIsOwnedTheGiftHoldsCoinsThatTheCounterShowsWhenItIsOpened()
    {
        var player = new SavedPlayer
        {
            Level = 4,
            Also = () =>
            {
                SecurePrefs.SetInt(AppController.NewMenuDailyRewardIndexPrefsKey, 1);
                // An entry names a glass, a water or a pencil; the first that is not null is the
                // id to own.
                Own([.. Cosmetics.allDailyRewards.Select(entry => entry.glass ?? entry.water ?? entry.pencil!)]);
            },
        };
        using var rig = new MetaRig(player, NewMenu);
        var game = rig.Game;
        game.Click("claim");
        game.Run(1);
        // The coins are in the wallet as soon as the gift is claimed, while the counter holds back
        // at 0 so as not to give the surprise away.
        Assert.Equal((1000, "0"), (Coins, Counter()));
        game.Click("gift_open");
        // The gift writes its amount with a comma and the counter without, so the two texts cannot
        // be mistaken for each other.
        game.RunUntil(() => game.VisibleTexts.Contains("1,000"));
        Assert.Equal("1000", Counter());

        string Counter() => Assert.Single(game.Visible<Label>(), label => label.IsWithin(PanelCoins.Instance!.Widget)).Text;
    }

    [Fact]
    public void ThreeKeysLeadToTheChestAndItsTwoOpenings()
    {
        using var rig = new MetaRig(new SavedPlayer { Level = 5, Also = ClaimForEver }, [.. NewMenu, .. PlainResults]);
        var game = rig.Game;
        for (int keys = 1; keys <= 3; keys++)
        {
            game.Click("tap_to_play");
            game.Settle();
            game.TraceHint();
            // Counts the places on the panel that show the key picture; the saved number is
            // compared once the panel has caught up.
            game.RunUntil(() => PanelKeys.Current.keys.Count(key => key.Sprite == Resources.Sprite("Art/Icons/key")) == keys);
            Assert.Equal(keys, Keys);
            game.Click("next_level");
            // The player starts at level 5, so after the first key the next level is 6, and after
            // the third it is 8.
            game.RunUntil(() => GameController.Instance?.CurrentLevel == 5 + keys);
        }

        game.Click("gift_open");
        game.Click("use");
        // The first opening spends the three keys; the second one below is paid for with a video.
        Assert.Equal((1, 0), (Owned(Cosmetics.allChestRewards), Keys));
        game.Click("chest_open_again");
        game.WatchAd();
        game.Click("use");
        Assert.Equal(2, Owned(Cosmetics.allChestRewards));
        game.Click("tap_to_play");
    }

    [Fact]
    public void TheChestGivesTheLastMissingItemAndThenCoins()
    {
        // With these three owned, glass-37 is what the chest has left to give, so the draw has a
        // known result.
        using var rig = new MetaRig(WithKeys(() => Own("glass-36", "pencil-36", "water-36")), NewMenu);
        var game = rig.Game;
        game.Click("gift_open");
        game.Click("use");
        Assert.Equal(("glass-37", 0), (Cosmetics.GetUsedGlass().id, Keys));

        game.Click("chest_open_again");
        game.WatchAd();
        // Nothing is missing any more, so the opening bought with the video pays 1,000 coins
        // instead.
        game.RunUntil(() => game.VisibleTexts.Contains("1,000"));
        game.Click("ok");
        game.Run(3);
        Assert.Empty(Overlays);
        Assert.Equal(1000, Coins);
    }

    [Fact]
    public void AMissingOrAbandonedVideoLeavesBothWaysOutOfTheChest()
    {
        using var rig = new MetaRig(WithKeys(), NewMenu);
        var game = rig.Game;
        game.Click("gift_open");
        game.Click("use");
        game.Click("chest_open_again");
        game.CloseAd();
        // First a video is broken off, then none is to be had. Both must leave the chest open with
        // its buttons working, and neither may hand out a second item.
        game.Ads.HasAds = false;
        game.Click("chest_open_again");
        game.Click("OK");
        game.Click("no_thanks");
        Assert.Empty(Overlays);
        Assert.Equal(1, Owned(Cosmetics.allChestRewards));
    }

    /// <summary>
    /// Adding delegates copes with a null on the left, so also may be left out. When given, it runs
    /// before the keys are set.
    /// </summary>
    private static SavedPlayer WithKeys(Action? also = null) =>
        new() { Also = also + (() => SecurePrefs.SetInt(AppController.NewMenuCollectedKeys, 3)) };
}
