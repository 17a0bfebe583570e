/*
 * Builds both windows once, in the constructor, and then refreshes gauges, countdown and play
 * button from the challenge on every update. Playing and skipping the wait are handed to the
 * owning popup, which loads the level and closes the scene. The list window starts hidden, and the
 * two windows swap places so that one shows at a time.
 */
namespace Water;

/// <summary>The windows of an event's popup: its progress and day gate, and its list of days if it has one.</summary>
public sealed class EventDailyChallengeController : Component
{
    private const int TilesPerRow = 3;

    private readonly EventChallengeController popup;
    private readonly Widget window;
    private readonly Widget buttonPlay;
    private readonly Widget panelNext;
    private readonly Label timerText;
    private readonly Widget windowLevelSelect;
    private readonly ScrollView levelSelectScrollRect;
    /// <summary>
    /// Filled by Gauge while the constructor builds the windows, one entry for each, so that
    /// OnUpdate keeps both in step.
    /// </summary>
    private readonly List<(Slider Bar, Label Text)> gauges = [];

    public EventDailyChallengeController(EventChallengeController popup)
    {
        this.popup = popup;
        string texts = "event_" + Challenge.Season;
        var panelReward = Kit.Text(texts + "_reward", 48).Colored(Theme.FadedInk);
        var buttonLevels = Kit.Button(Tone.Brook, "event_days", ShowLevelSelect, "calendar").Sized(620, 150);
        // Decided once, when the popup is built: a gated event shows its reward text only until
        // the first level is won.
        panelReward.Active = !Challenge.HasGate || Challenge.LevelsWon == 0;
        buttonLevels.Active = Challenge.HasLevelList;
        // A count of 0 leaves the grid empty for an event without a list.
        var tiles = Enumerable.Range(1, Challenge.HasLevelList ? Challenge.LevelCount : 0)
            .Select(level => new EventLevelItem(popup, level).Object);
        var list = new Grid(TilesPerRow, EventLevelItem.Size, new Vector2(12)) { Padding = new Vector2(0, 16) }.Holding(tiles);
        AttachTo(new Widget().Holding(
            window = Dialog.Window(
                texts,
                new EventRewardBundle(Challenge).Widget,
                Dialog.Paragraph(Kit.RawText(Localization.GetText(texts + "_objective", "0", $"{Challenge.Event.targetValue}"))),
                Gauge(),
                Dialog.Paragraph(panelReward),
                buttonPlay = Kit.Button(Tone.Go, "menu_play", popup.Play, "play"),
                panelNext = new Stack(Axis.Vertical, 20).Holding(
                    Kit.Text("event_next_level", 50),
                    new TimerTag(400, out timerText, 96),
                    Kit.Button(Tone.Video, "event_play_now", NextChallenge, "video")),
                buttonLevels).Holding(Kit.CloseButton(popup.Close)),
            windowLevelSelect = Dialog.Window(
                texts,
                Gauge(),
                Kit.Well(920, 1260).Holding(levelSelectScrollRect = new ScrollView(list) { ClipRadius = 36 }.Filling()))
                .Holding(Kit.CloseButton(HideLevelSelect)).Hidden()));
    }

    private EventChallenge Challenge => popup.Challenge;

    public void NextChallenge() => popup.SkipGate(Challenge.NextLevel, "daily_challenge");

    public void ShowLevelSelect()
    {
        Swap(window, windowLevelSelect);
        // Rows count from 1. With 7 levels won of 30, the next is level 8, in row 3 of 10.
        float row = MathF.Ceiling((Challenge.LevelsWon + 1f) / TilesPerRow);
        float lastRow = MathF.Ceiling((float)Challenge.LevelCount / TilesPerRow);
        ((LayoutGroup)levelSelectScrollRect.Content).Arrange();
        // That example scrolls to (3 - 1.5) / 9, about a sixth of the way, which keeps the row
        // before in view. The clamp holds early rows at the top, and also absorbs the infinite
        // quotient of a list with a single row.
        levelSelectScrollRect.Offset = levelSelectScrollRect.MaxOffset * Math.Clamp((row - 1.5f) / (lastRow - 1), 0, 1);
    }

    public void HideLevelSelect() => Swap(windowLevelSelect, window);

    protected override void OnStart()
    {
        window.PopOpen();
        // Fills in the texts and picks between play button and countdown at once, since the
        // constructor leaves both active.
        OnUpdate();
    }

    protected override void OnUpdate()
    {
        foreach (var (bar, text) in gauges)
        {
            (bar.Value, text.Text) = (Challenge.Event.GetProgress(Challenge.MainVariable), Challenge.ProgressText);
        }

        // Read again on each update, so the play button replaces the countdown as soon as the wait
        // runs out, without reopening the popup.
        panelNext.Active = Challenge.IsGateClosed;
        buttonPlay.Active = !panelNext.Active;
        timerText.Text = DayGate.Countdown(Challenge.Event.SecondsToNextDay());
    }

    private static void Swap(Widget hidden, Widget shown)
    {
        (hidden.Active, shown.Active) = (false, true);
        shown.PopOpen();
    }

    /// <summary>
    /// Each call makes a separate bar and registers it in gauges. The maximum is set here once;
    /// value and text come from OnUpdate.
    /// </summary>
    private Widget Gauge()
    {
        var bar = Kit.Bar(Challenge.Color).Sized(760, 88).At(30, 0);
        var text = Kit.RawText("", 54).Filling(8);
        bar.MaxValue = Challenge.Event.targetValue;
        gauges.Add((bar, text));
        return new Widget().Sized(Dialog.ContentWidth, 100).Holding(
            bar.Holding(text),
            new Image($"Art/Seasons/{Challenge.Season}-emblem").Sized(140, 140).At(-350, 0));
    }
}
