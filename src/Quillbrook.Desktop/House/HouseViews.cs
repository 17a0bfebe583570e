/*
 * Builds the full-screen card, the banner, the promo card and the rating dialog out of the game's
 * widgets. Each call makes a new canvas and returns it. Presses are reported through the callbacks
 * or the showing passed in, and removing the canvas is left to the caller.
 */
using Quillbrook.Platform.Local;
using Water;

namespace Quillbrook.Desktop;

/// <summary>Draws the stand-ins' views with the game's kit. It is here because no other project sees both.</summary>
internal sealed class HouseViews : IHouseViews
{
    public Canvas FullScreenCard(int card, AdShowing showing) => new HouseCard(HouseTip.At(card), showing).Canvas;

    public Canvas Banner(bool atTop, float height, Action onClick) => new HouseBanner(atTop, height, onClick).Canvas;

    public Canvas PromoCard(int card, out Widget frame)
    {
        var tip = HouseTip.At(card);
        // The frame starts with no size in the top left corner and goes out to the caller as well
        // as into the canvas, so it can be placed and sized later. Band gives shares counted from
        // the bottom: on a card 500 high the picture reaches from 180 to 470.
        frame = Kit.Card(0, 0).Named("PromoCard").Blocking().At(Anchor.TopLeft, 0, 0).Holding(
            Band(new Image(tip.Picture), 0.36f, 0.94f),
            Band(Kit.Text(tip.TitleId, Theme.SmallTextSize), 0.19f, 0.36f),
            Band(Kit.Text("house_mark_short", HouseTip.MarkSize).Colored(Theme.FadedInk), 0.07f, 0.2f));
        return new Canvas(Depth.PromoCard).Holding(frame);

        // The card comes in any size, so its contents take shares of its height.
        static Widget Band(Widget widget, float bottom, float top)
        {
            (widget.AnchorMin, widget.AnchorMax, widget.Size) = (new Vector2(0.07f, bottom), new Vector2(0.93f, top), Vector2.Zero);
            return widget;
        }
    }

    public Canvas RateDialog(RateRequest request, Action<RateAnswer> answer)
    {
        // Five stars in an arc, with i from -2 to 2. The middle one is 150 in size and highest;
        // the outer ones are 122 in size, 312 to the side, 36 lower and turned by 18 either way.
        var stars = Enumerable.Range(-2, 5)
            .Select(i => Kit.Icon("star", 150 - (Math.Abs(i) * 14)).At(Anchor.Top, i * 156, -250 - (i * i * 9)).Turned(i * -9));
        var window = Kit.Window(1020, 1340).Holding(stars).Holding(
            Kit.Ribbon(Kit.RawText(request.Title, Theme.ButtonTextSize), 940).At(Anchor.Top, 0, -20),
            Kit.RawText(request.Message).Sized(840, 270).At(Anchor.Top, 0, -510),
            Choice(Tone.Go, request.RateLabel, RateAnswer.Rate, 560),
            Choice(Tone.Plain, request.RemindLabel, RateAnswer.Remind, 365),
            Choice(Tone.Plain, request.DeclineLabel, RateAnswer.Decline, 170));
        // Posted and not called directly, because the window joins its canvas only in the next
        // statement.
        Application.Post(() => window.PopOpen());
        // Going back answers Dismiss, which the caller can tell apart from a press on the decline
        // button.
        return new Canvas(Depth.Alert) { IsExclusive = true, OnBack = () => answer(RateAnswer.Dismiss) }
            .Holding(Kit.Dim(), Kit.Stage(window));

        // The widget's name is made from the enum value, such as "rateRemind", so renaming a value
        // renames the button too.
        Widget Choice(Tone tone, string label, RateAnswer choice, float y) =>
            Kit.RawButton(tone, label, () => answer(choice)).Named($"rate{choice}").Sized(760, 170).At(Anchor.Bottom, 0, y);
    }
}
