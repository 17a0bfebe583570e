/*
 * Checks the rules of events without their popup: when one is live, what completes it and when its
 * next day opens. The calendar is moved by hand, so limits can be met to the second.
 */
namespace Quillbrook.Tests.Game.Meta;

public class EventTests
{
    [Fact]
    public void AWindowIncludesItsStartButNotItsFinishAndIsBuiltInAgainAtEveryLaunch()
    {
        using var game = TestGame.As(new SavedPlayer());
        long now = Time.UtcNow.Ticks / TimeSpan.TicksPerSecond - DateTime.UnixEpoch.Ticks / TimeSpan.TicksPerSecond;
        // Moves to the start of the next whole second, say from 100.4 to 101, so that now is the
        // exact boundary in the windows below.
        game.Calendar.Advance(DateTime.UnixEpoch.AddSeconds(++now) - Time.UtcNow);
        // The live window is set last, so the restart has something to undo.
        Assert.Equal([false, false, true], new[] { IsLive(now + 1, now + 9), IsLive(now - 9, now), IsLive(now, long.MaxValue) });

        game.Restart();
        Assert.DoesNotContain(Events.allEvents, item => item.IsLive);

        static bool IsLive(long start, long finish)
        {
            RemoteVars.ForceSet("easter", "start", start);
            RemoteVars.ForceSet("easter", "finish", finish);
            return Events.GetEvent("easter2019").IsLive;
        }
    }

    [Fact]
    public void OnlyMainProgressOfAKnownEventCompletesIt()
    {
        using var game = TestGame.As(new SavedPlayer());
        Events.IncrementProgress("winter2019", "other", 99, isMainProgress: false);
        Events.IncrementProgress("winter2019", "level", 9, isMainProgress: true);
        Assert.False(Events.IsCompleted("winter2019"));
        // The tenth main level completes winter2019; the 99 counted under another name do not add
        // to it.
        Events.IncrementProgress("winter2019", "level", 1, isMainProgress: true);
        Assert.Equal((true, 10), (Events.IsCompleted("winter2019"), SecurePrefs.GetLong("cosmetic_v_winter2019 _level")));

        Assert.Equal(0, Events.IncrementProgress("valentine2019", "level", 1, isMainProgress: true));
        Assert.False(Events.GetEvent("valentine2019").IsCompleted());
    }

    [Fact]
    public void TheNextDayOpensAfterADay()
    {
        using var game = TestGame.As(new SavedPlayer());
        var easter = Events.GetEvent("easter2019");
        Assert.True(easter.IsNextDayOpen());
        easter.StartDayWait();
        Assert.Equal("24:00:00", DayGate.Countdown(easter.SecondsToNextDay()));
        // Leaves 3725 seconds, which is 1 hour, 2 minutes and 5 seconds. The gate opens once these
        // have passed too.
        game.Calendar.Advance(TimeSpan.FromSeconds(86400 - 3725));
        Assert.Equal(("01:02:05", false), (DayGate.Countdown(easter.SecondsToNextDay()), easter.IsNextDayOpen()));
        game.Calendar.Advance(TimeSpan.FromSeconds(3725));
        Assert.True(easter.IsNextDayOpen());
    }
}
