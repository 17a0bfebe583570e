/*
 * Fixes a tile's look when it is built, from the number of levels won, and afterwards changes only
 * the next day's tile as its countdown runs. The visible panels double as the tile's state: a tap
 * reads them to choose between a video, the level or nothing.
 */
namespace Water;

/// <summary>One day in an event's list: won, next, or locked.</summary>
public sealed class EventLevelItem : Component
{
    private const string ProgressPrefix = "level_";

    private readonly EventChallengeController popup;
    private readonly int level;
    private readonly Widget stars;
    private readonly Widget panelLock;
    private readonly Widget panelWatchVideo;
    private readonly Label timerText;

    public EventLevelItem(EventChallengeController popup, int level)
    {
        (this.popup, this.level) = (popup, level);
        // With 4 won, days 1 to 4 show stars, 5 is next and 6 onwards are locked. Once every day
        // is won, this is past the last tile and none is highlighted.
        long next = popup.Challenge.LevelsWon + 1;
        var tile = Kit.Pressable(OnClick, Resources.Sprite(level == next ? "Art/Kit/button-coin" : "Art/Kit/card")).Named($"day{level}");
        AttachTo(tile.Sized(Size.X, Size.Y).Holding(
            Kit.RawText($"{level}", 104).Colored(level > next ? Theme.FadedInk : Theme.Ink).Sized(220, 130).At(0, 56),
            stars = new StarRow(72) { Stars = (int)popup.Challenge.Event.GetProgressLong(ProgressPrefix + level) }.At(0, -56),
            panelLock = Kit.Icon("lock", 96).At(0, -56),
            panelWatchVideo = Badge.Pill(Theme.Plum, 236, out timerText).At(0, -60).Holding(Kit.Icon("video", 76).At(88, 160))));
        timerText.Outlined();
        tile.Color = level > next ? Theme.Shade : Color.White;
        panelLock.Active = level > next;
        panelWatchVideo.Active = level == next && popup.Challenge.IsGateClosed;
        stars.Active = !panelLock.Active && !panelWatchVideo.Active;
    }

    public static Vector2 Size => new(282, 270);

    public void OnClick()
    {
        // Won days can be replayed, even while the next one waits.
        if (panelWatchVideo.Active)
        {
            popup.SkipGate(level, "skip_timer");
        }
        else if (!panelLock.Active)
        {
            popup.Play(level);
        }
    }

    protected override void OnLateUpdate()
    {
        if (panelWatchVideo.Active)
        {
            long seconds = popup.Challenge.Event.SecondsToNextDay();
            // At zero the stars replace the countdown, this branch stops running, and a tap plays
            // the level without a video.
            timerText.Text = DayGate.Countdown(seconds);
            (panelWatchVideo.Active, stars.Active) = (seconds > 0, seconds == 0);
        }
    }
}
