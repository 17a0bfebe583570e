/*
 * Checks the timed offers: how their remaining time is written, which badges a date brings, how a
 * pack is bought and where an offer leads. The date given to MetaRig decides which season's badges
 * appear, and Badges reads them back from the buttons that can be clicked. Purchases are judged by
 * the coins left, the items worn and the offers that remain.
 */
using System.Globalization;
using static Quillbrook.Tests.Game.Meta.MetaRig;

namespace Quillbrook.Tests.Game.Meta;

public class OfferTests
{
    /// <summary>
    /// Both pack tests need a day on which pack-dracula and offer-45 are on sale.
    /// </summary>
    private static readonly DateTimeOffset Halloween = new(2027, 10, 30, 0, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// Parts of a second are dropped, and a time already past reads as zero. From a day up the
    /// badges show days alone and the panel leaves out the minutes: 2.03:04:05.9 becomes 2D 3H 5S.
    /// </summary>
    [Theory]
    [InlineData("2.03:04:05.9", "2 Day(s)", "2 d left", "2D 3H 5S")]
    [InlineData("23:59:59.9", "23:59:59", "23:59:59", "23H 59M 59S")]
    [InlineData("01:02:03", "01:02:03", "01:02:03", "1H 2M 3S")]
    [InlineData("-2.00:00:07", "00:00:00", "00:00:00", "0H 0M 0S")]
    public void CountdownsAreWrittenInThreeWays(string time, string packBadge, string eventBadge, string panel)
    {
        using var game = TestGame.Empty();
        var left = TimeSpan.Parse(time, CultureInfo.InvariantCulture);
        Assert.Equal((packBadge, eventBadge, panel), (TimeLeft.OfPackBadge(left), TimeLeft.OfEventBadge(left), TimeLeft.OfPackPanel(left)));
    }

    [Theory]
    [InlineData("2027-06-10", "")]
    [InlineData("2027-02-01", "EventValentine EventValentinePack")]
    [InlineData("2027-04-30", "")]
    [InlineData("2027-10-30", "EventHalloweenPack pack-dracula pack-frankenstein pack-pumpkin")]
    [InlineData("2028-01-02", "EventWinter pack-santa")]
    public void BothMenusShowTheBadgesOfTheDay(string date, string badges)
    {
        using var rig = new MetaRig(new SavedPlayer(), date: DateTimeOffset.Parse(date + "T00:00Z", CultureInfo.InvariantCulture));
        Assert.Equal(badges, Badges(rig.Game));
        rig.Game.Restart(setup => setup with { Arguments = NewMenu });
        Assert.Equal(badges, Badges(rig.Game));
    }

    [Fact]
    public void ACompletedEventKeepsOnlyTheBadgeOfItsPack()
    {
        var player = new SavedPlayer { Also = () => SecurePrefs.SetInt(EventItem.EventCompletedKey("easter2019"), 1) };
        using var rig = new MetaRig(player, date: new DateTimeOffset(2027, 4, 20, 0, 0, 0, TimeSpan.Zero));
        Assert.Equal("EventEasterPack", Badges(rig.Game));
    }

    [Fact]
    public void APackIsBoughtWholeOnceAVideoHasMadeUpThePrice()
    {
        using var rig = new MetaRig(new SavedPlayer { Coins = 9900 }, date: Halloween);
        var game = rig.Game;
        game.Click("pack-dracula");
        // The pack costs 10000, so 9900 coins are refused at first and the video's 100 bring
        // exactly enough, leaving 0.
        game.Click("buy");
        game.WaitForAds();
        game.Click("+100 COINS");
        game.WatchAd();
        game.Click("buy");
        game.Click("use");
        Assert.Equal(0, Coins);
        // The ids come in the order of the enum's values, which the expected list has to follow.
        var worn = Enum.GetValues<Cosmetics.Type>().Select(type => Cosmetics.GetUsed(type).id);
        Assert.Equal(["water-dracula", "glass-dracula", "pencil-dracula"], worn);
        Assert.Equal("EventHalloweenPack pack-frankenstein pack-pumpkin", Badges(game));
    }

    [Fact]
    public void APackBoughtOnTheCosmeticsScreenJoinsItsCards()
    {
        using var rig = new MetaRig(new SavedPlayer { Coins = 10000 }, date: Halloween);
        var game = rig.Game;
        game.Click("menu_cosmetics");
        game.Click("offer-45");
        game.Click("buy");
        game.AwaitScene("DeepLinkReward");
        // Closing instead of using leaves water-01 on. The pack's water then has a card of its
        // own, and the offer is gone.
        game.Click("close");
        Assert.Equal("water-01", Cosmetics.GetUsedWater().id);
        game.Click("water-45");
        Assert.Equal("water-45", Cosmetics.GetUsedWater().id);
        Assert.Null(game.FindButton("offer-45"));
    }

    /// <summary>
    /// A stored order of -3 must give the same offer as 0. A null scene means that the button
    /// leaves no overlay open.
    /// </summary>
    [Theory]
    [InlineData(0, "to_shop", "Shop")]
    [InlineData(1, "offer_show", "Cosmetic")]
    [InlineData(2, "ok", null)]
    [InlineData(-3, "to_shop", "Shop")]
    public void AnOfferLeadsToWhatItShowsIfThePlayerHasReachedIt(int order, string button, string? scene)
    {
        var player = new SavedPlayer { Also = () => SecurePrefs.SetInt(AppController.PromoOrderPrefsKey, order) };
        using var rig = new MetaRig(player with { Level = 12, GetsPrompts = true });
        rig.Game.Click(button);
        rig.Game.Run(1);
        Assert.Equal(scene, Overlays.SingleOrDefault());
    }

    private static string Badges(TestGame game)
    {
        // Gives the badges time to appear. The names keep the order in which the buttons are
        // listed, so the expected texts depend on it.
        game.Run(3);
        return string.Join(' ', game.ClickableButtons.Where(button => button.Get<IPromoBadge>() is not null).Select(button => button.Name));
    }
}
