/*
 * Plays through the cosmetics screen as a player would, clicking cards by name and then reading
 * what is worn, the coin balance and the journals. Each test builds its own MetaRig from a
 * SavedPlayer whose coins or items set up the case, so the balances are chosen to fit the prices.
 * Items are had here for coins, for a watched video or as a timed loan.
 */
using static Quillbrook.Tests.Game.Meta.MetaRig;

namespace Quillbrook.Tests.Game.Meta;

public class CosmeticScreenTests
{
    [Fact]
    public void ABoughtWaterIsPaidOnceSeenInPlayAndStillWornAfterARestart()
    {
        using var rig = new MetaRig(new SavedPlayer { Coins = 1500 }, [.. NewMenu, "--remote", "cosmeticWaterWater05=700"]);
        var game = rig.Game;
        game.Click("menu_cosmetics");
        // Only the first click pays: 1500 - 700 leaves 800. Clicking the worn card, going back to
        // water-01 and returning to water-05 must not change that.
        foreach (string card in (string[])["water-05", "water-05", "water-01", "water-05"])
        {
            game.Click(card);
            Assert.Equal((card, 800), (Cosmetics.GetUsedWater().id, Coins));
        }

        rig.Leave("Cosmetic");
        ExpectInPlay();
        game.Restart();
        ExpectInPlay();

        void ExpectInPlay()
        {
            game.Click("tap_to_play");
            Assert.Equal(Color.Hex(0xfd553c), WaterCamera.Current.waterRenderer.Color);
        }
    }

    [Fact]
    public void WhatCannotBeAffordedLeadsToTheShopUnlessItIsAReward()
    {
        using var rig = new MetaRig(new SavedPlayer { Coins = 900 }, NewMenu);
        var game = rig.Game;
        game.Click("menu_cosmetics");
        game.Click("water-03");
        game.AwaitScene("Shop");
        Assert.True(AppController.Instance.isShopOpen);
        game.WaitForAds();
        game.Click("free_coins");
        game.CloseAd();
        Assert.Equal(900, Coins);

        game.WaitForAds();
        game.Click("+100 COINS");
        game.WatchAd();
        // The reward still waits in valueToBeAdded when OK is clicked. Running until it is zero
        // makes up the 1000 coins that water-03 costs.
        Assert.Equal(100, PanelCoins.Instance!.valueToBeAdded);
        game.Click("OK");
        game.RunUntil(() => PanelCoins.Instance.valueToBeAdded == 0);
        string[] counters = [AppController.TkStoreVideoIcon, AppController.TkStoreVideoPush, AppController.TkStoreVideoWatch];
        // Two videos were started but only one was watched to its end, hence 2 pushes and 1 watch.
        Assert.Equal([1, 2, 1], counters.Select(SecurePrefs.GetLong));

        rig.Leave("Shop");
        Assert.False(AppController.Instance.isShopOpen);
        game.Click("water-03");
        // With no coins left a priced water would open the shop again, while water-33 must change
        // nothing and leave Cosmetic as the only overlay.
        rig.ScrollTo("water-33");
        game.Run(1);
        Assert.Equal(["Cosmetic"], Overlays);
        Assert.Equal(("water-03", 0), (Cosmetics.GetUsedWater().id, Coins));
    }

    [Fact]
    public void AVideoItemIsGivenOnlyForAWholeVideo()
    {
        using var rig = new MetaRig(new SavedPlayer { Coins = 5000 });
        var game = rig.Game;
        game.Click("menu_cosmetics");
        game.Click("cosmetic_pencils");
        // The abandoned video comes first, because after a whole one the pencil would already be
        // owned. The balance stays at 5000 both times, so coins play no part.
        foreach (var (leave, worn) in new (Action, string)[] { (game.CloseAd, "pencil-01"), (game.WatchAd, "pencil-09") })
        {
            game.WaitForAds();
            game.Click("pencil-09");
            leave();
            Assert.Equal((worn, 5000), (Cosmetics.GetUsedPencil().id, Coins));
        }
    }

    [Fact]
    public void WearingAnItemIsReportedEachTimeButTheDefaultsAreWornSilently()
    {
        using var rig = new MetaRig(new SavedPlayer());
        var game = rig.Game;
        game.Click("menu_cosmetics");
        game.Click("cosmetic_glasses");
        Assert.Empty(Reports());
        game.Click("glass-01");
        game.Click("glass-01");
        string[] once =
        [
            "analytics equip itemName=glass01 itemType=glass",
            "attribution af_item_usage",
            "game-analytics equip text=itemName=glass01;itemType=glass;",
            "publisher characterUpdate playerLevel=2 softCurrency=0 characterClass=cup characterNumber=03 itemId=glass-01",
        ];
        // Each report is expected twice, once per click. The list above is already sorted, so
        // doubling its entries in place matches the sorted journals.
        Assert.Equal(once.SelectMany(report => (string[])[report, report]), Reports().Order());
        Assert.Equal("glass-01", Cosmetics.GetUsedGlass().id);

        // Flattens each matching entry to one line that starts with its journal's name. The time
        // and token are dropped, as a fixed text could not match them.
        IEnumerable<string> Reports() => ((string[])["analytics", "attribution", "game-analytics", "publisher"])
            .SelectMany(journal => game.ReadJournal(journal).Select(line => (journal, line)))
            .Where(entry => (string?)entry.line["event"] is "equip" or "af_item_usage" or "characterUpdate")
            .Select(entry => $"{entry.journal} " + string.Join(' ', entry.line.Where(field => field.Key is not ("time" or "token"))
                .Select(field => field.Key == "event" ? $"{field.Value}" : $"{field.Key}={field.Value}")));
    }

    [Theory]
    [InlineData(0, "01 010 santa 33 02 03 04 05 06 07 08 09 11")]
    [InlineData(1, "01 010 santa 02 03 04 05 06 07 08 09 11 33 34 42 43 32 35 38 39 40 41 36 37")]
    public void CardsAreOrderedByPriceAndRewardsGetSectionsOnlyWithTheNewMenu(int homeScreen, string order)
    {
        // The owned santa and 33 come ahead of 02 under HomeScreen 0. Under 1 santa stays there,
        // but 33 moves behind 11, next to rewards that are listed only then, such as 34.
        var player = new SavedPlayer { Also = () => Own("glass-santa", "glass-33") };
        using var rig = new MetaRig(player, ["--remote", $"HomeScreen={homeScreen}"]);
        rig.Game.Click("menu_cosmetics");
        rig.Game.Click("cosmetic_glasses");
        Assert.Equal(order, string.Join(' ', Scenes.FindAll<CosmeticGlassItem>().Select(card => card.Widget.Name["glass-".Length..])));
    }

    [Fact]
    public void ALentItemCountsDownAndIsTakenOff()
    {
        using var rig = new MetaRig(new SavedPlayer());
        var game = rig.Game;
        Cosmetics.UnlockItem(Cosmetics.Type.Water, "water-04", duration: 8);
        game.Click("menu_cosmetics");
        game.Click("water-04");
        game.RunUntil(() => game.VisibleTexts.Contains("3s"));
        // Four seconds from the 3s mark take the loan past its end: the default water returns, and
        // the card's single label is the price again.
        game.Run(4);
        Assert.Equal("water-01", Cosmetics.GetUsedWater().id);
        var card = game.FindButton("water-04")!;
        Assert.Equal("1000", Assert.Single(game.Visible<Label>(), label => label.IsWithin(card)).Text);
    }
}
