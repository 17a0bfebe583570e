/*
 * Shows one tip over the whole screen while an AdShowing keeps the time. The constructor builds
 * the window with a countdown and two buttons, and OnUpdate copies the showing's progress into
 * them. Clicks and closing go back to the showing, and the card neither counts time nor removes
 * its own canvas.
 */
using System.Globalization;
using Quillbrook.Platform.Local;
using Water;

namespace Quillbrook.Desktop;

/// <summary>A tip that fills the screen, as a video with its countdown or as an interstitial.</summary>
internal sealed class HouseCard : Component
{
    private const float EntranceSeconds = 0.2f;
    private const float EntranceScale = 0.92f;

    private readonly AdShowing showing;
    private readonly Widget window;
    private readonly Widget waiting;
    private readonly Label seconds;
    private readonly Slider progress;
    private readonly Widget close;
    private readonly Widget done;

    public HouseCard(HouseTip tip, AdShowing showing)
    {
        this.showing = showing;
        // A video and an interstitial share the layout; only the accent colour, the two texts and
        // the icon differ.
        var (accent, waitingId, doneId, doneIcon) = showing.IsVideo
            ? (Theme.Plum, "house_keep_watching", "house_collect", "gift")
            : (Theme.Brook, "house_one_moment", "house_continue", "play");
        var picture = new Button(Resources.Sprite(tip.Picture)) { Name = "adPicture", Reacts = false };
        picture.Clicked += showing.Click;
        // The fields are assigned inside the expression that builds the tree, because OnUpdate
        // changes those widgets later. The countdown and the done button are both placed at y
        // -810, so just one of them may be active at a time.
        Canvas = new Canvas(Depth.FullScreenAd) { IsExclusive = true, OnBack = Back }.Holding(
            new Scenery().Blocking(),
            Kit.Dim(),
            new Widget().Sized(Canvas.DesignSize.X, Canvas.DesignSize.Y).Holding(
                window = Kit.Window(1100, 1480).At(0, 110).Holding(
                    Kit.Ribbon(Kit.Text(tip.TitleId, Theme.ButtonTextSize), 920).At(Anchor.Top, 0, -20),
                    picture.Sized(940, 752).At(Anchor.Top, 0, -530),
                    Kit.Text(tip.TextId).Sized(920, 340).At(Anchor.Top, 0, -1110),
                    Kit.Divider().At(Anchor.Bottom, 0, 180),
                    Kit.Text("house_mark", Theme.SmallTextSize).Colored(Theme.FadedInk).Sized(920, 70).At(Anchor.Bottom, 0, 110)),
                waiting = new Widget().At(0, -810).Holding(
                    progress = Kit.Bar(accent).Sized(760, 64).At(60, 20),
                    new Box(accent) { CornerRadius = 80, Outline = (Theme.Ink, Theme.Stroke) }.Sized(160, 160).At(-360, 20).Holding(
                        seconds = Kit.RawText("", Theme.TitleSize).Outlined().Filling()),
                    Kit.Text(waitingId).Outlined().Sized(1080, 90).At(0, -130)),
                done = Kit.Button(Tone.Go, doneId, showing.Close, doneIcon).Named("adDone").Sized(760, 190).At(0, -810),
                close = Kit.IconButton(Tone.Plain, "close", showing.Close, 130).Named("adClose").At(Anchor.TopRight, -115, -105)));
        // Attached last, since OnEnable runs OnUpdate, which needs the widget fields to be set.
        AttachTo(Canvas);
    }

    public Canvas Canvas { get; }

    /// <summary>
    /// Sets the label, the bar and the visible parts at once, so the card does not wait for an
    /// update with an empty label and both lower parts active.
    /// </summary>
    protected internal override void OnEnable() => OnUpdate();

    protected internal override void OnUpdate()
    {
        // Rises from 0 to 1 in the first 0.2 seconds and then stays there. The curve slows towards
        // its end: at 0.1 seconds entrance is 0.5, the eased value 0.75 and the scale 0.98.
        float entrance = Math.Min(1, showing.Elapsed / EntranceSeconds);
        window.Scaled(float.Lerp(EntranceScale, 1, entrance * (2 - entrance)));
        progress.Value = showing.Elapsed / showing.Duration;
        // Rounded up, so 4.2 seconds left read as 5 and the label does not show 0 while time
        // remains.
        seconds.Text = MathF.Ceiling(showing.Duration - showing.Elapsed).ToString(CultureInfo.InvariantCulture);
        waiting.Active = !showing.IsOver;
        done.Active = showing.IsOver;
        // Follows CanClose and not IsOver, so the showing decides on its own when giving up is
        // allowed.
        close.Active = showing.CanClose;
    }

    /// <summary>A stray key must not cost the reward; the close button is there to give it up.</summary>
    private void Back()
    {
        if (showing.IsOver)
        {
            showing.Close();
        }
    }
}
