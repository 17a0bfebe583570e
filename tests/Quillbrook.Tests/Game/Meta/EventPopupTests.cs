/*
 * Checks how a season's popup decides which level to start and when the gate to the next day lets
 * the player through. Open puts an event into a given state and shows its popup over the rig's
 * levels; the test then clicks its way into a level, which ExpectLevel confirms. The rig is a
 * field, and xUnit makes a new instance for each case, so no progress carries over.
 */
namespace Quillbrook.Tests.Game.Meta;

public sealed class EventPopupTests : IDisposable
{
    private readonly MetaRig rig = new(new SavedPlayer());

    private TestGame Game => rig.Game;

    /// <summary>
    /// The level is won + 1, held to the size of the set: 30 won in mooncake still gives 30. Winter
    /// starts level 6 with no wait at all.
    /// </summary>
    [Theory]
    [InlineData("valentine", 0, 100, 1)]
    [InlineData("easter", 5, 24, 6)]
    [InlineData("winter", 5, 0, 6)]
    [InlineData("mooncake", 30, 0, 30)]
    public void PlayStartsTheNextLevelButNoneBeyondTheSet(string season, int won, int hoursAgo, int level)
    {
        Open(season, won, hoursAgo);
        Game.Click("menu_play");
        ExpectLevel(level);
    }

    [Fact]
    public void AClosedGateOpensByTime()
    {
        Open("valentine", won: 5, hoursAgo: 10);
        Assert.Null(Game.FindButton("menu_play"));
        Assert.Contains("5/14", Game.VisibleTexts);
        // Open lets 1.5 seconds run after the 10 hours, so about 13:59:58 is left; the last digit
        // is not pinned.
        Assert.Contains(Game.VisibleTexts, text => text.StartsWith("13:59:5", StringComparison.Ordinal));
        Game.Calendar.Advance(TimeSpan.FromHours(14));
        Game.Click("menu_play");
        ExpectLevel(6);
    }

    [Theory]
    [InlineData("event_play_now", "daily_challenge")]
    [InlineData("day6", "skip_timer")]
    public void AClosedGateOpensForAWholeVideo(string button, string placement)
    {
        var item = Open("mooncake", won: 5, hoursAgo: 10);
        if (button == "day6")
        {
            Game.Click("event_days");
        }

        foreach (var (leave, isOpen) in new (Action, bool)[] { (Game.CloseAd, false), (Game.WatchAd, true) })
        {
            Game.WaitForAds();
            Game.Click(button);
            leave();
            Assert.Equal(isOpen, item.IsNextDayOpen());
        }

        ExpectLevel(6);
        var report = Game.ReadJournal("publisher").Single(entry => (string?)entry["event"] == "rewardVideoCollected");
        Assert.Equal((placement, "mooncake2019"), ((string?)report["placement"], (string?)report["parameters"]!["mission_name"]));
    }

    [Fact]
    public void TheListOpensAtTheNextDayLocksLaterOnesAndReplaysEarlierOnes()
    {
        Open("mooncake", won: 25, hoursAgo: 1);
        Game.Click("event_days");
        // With 25 won the next day is 26, so 27 is still locked. No wheel is turned first, so the
        // list must already stand near that day.
        Game.Click("day27");
        Game.Run(1);
        Assert.Null(GameController.Instance);
        Game.Click("day25");
        ExpectLevel(25);
    }

    public void Dispose() => rig.Dispose();

    /// <summary>The season's popup, over the rig's levels.</summary>
    private EventItem Open(string season, int won, int hoursAgo)
    {
        // The rig writes levels for the main class only, so the season is pointed at those.
        var challenge = EventPopups.Challenges.Single(challenge => challenge.Season == season) with { GameClass = AppController.MainClass };
        challenge.Event.SetProgress("level", won, isMainProgress: false);
        // The wait starts before the clock is moved, which makes hoursAgo the time since it began.
        challenge.Event.StartDayWait();
        Game.Calendar.Advance(TimeSpan.FromHours(hoursAgo));
        Scenes.Add(new EventChallengeController(challenge).Object);
        Game.Run(1.5f);
        return challenge.Event;
    }

    private void ExpectLevel(int level)
    {
        Game.AwaitScene("Game");
        Assert.Equal(level, GameController.Current.CurrentLevel);
        Assert.DoesNotContain("LEVEL 2", Game.VisibleTexts);
    }
}
