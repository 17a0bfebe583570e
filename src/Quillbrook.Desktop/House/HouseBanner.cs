/*
 * Builds the strip and keeps its line of advice changing. The component attaches itself to the
 * canvas it makes; OnUpdate adds up unscaled time, and ShowNextTip swaps the text and starts the
 * count again.
 */
using Water;

namespace Quillbrook.Desktop;

/// <summary>A quiet strip along the window's edge with one line of advice, which changes now and then or when it is pressed.</summary>
internal sealed class HouseBanner : Component
{
    private const float SecondsPerTip = 45;

    private readonly Widget slot = new Widget().Filling(250, 10, 24, 6);
    private int nextTip;
    private float shownFor;

    public HouseBanner(bool atTop, float height, Action onClick)
    {
        var edge = atTop ? Anchor.Top : Anchor.Bottom;
        var strip = new Button { Name = "adBanner", Reacts = false }
            .Sized(Canvas.DesignSize.X, height).Pivoted(edge).At(edge, 0, 0).Holding(
            new Box(Theme.Card) { CornerRadius = height }.Sized(210, 60).At(Anchor.Left, 130, -2).Holding(
                Kit.Text("house_mark_short", HouseTip.MarkSize).Colored(Theme.FadedInk).Filling(16, 2, 16, 2)),
            slot);
        // Both run on a click, the caller's action first. The click therefore also restarts the 45
        // seconds.
        strip.Clicked += onClick + ShowNextTip;
        var rule = new Box(Theme.Ink.WithAlpha(0.2f)) { AnchorMin = edge with { X = 0 }, AnchorMax = edge with { X = 1 } };
        Canvas = new Canvas(Depth.Banner + 1).Holding(rule.Sized(0, Theme.Stroke / 2).At(0, atTop ? -height : height), strip);
        AttachTo(Canvas);
        ShowNextTip();
    }

    public Canvas Canvas { get; }

    protected internal override void OnUpdate()
    {
        shownFor += Time.UnscaledDelta;
        if (shownFor >= SecondsPerTip)
        {
            ShowNextTip();
        }
    }

    private void ShowNextTip()
    {
        shownFor = 0;
        // The first call finds the slot empty and destroys nothing. The index simply counts on,
        // and HouseTip.At takes the remainder: with six tips, index 6 shows the first one again.
        slot.Children.LastOrDefault()?.Destroy();
        slot.AddChild(Kit.Text(HouseTip.At(nextTip++).LineId, Theme.SmallTextSize)
            .Colored(Theme.FadedInk).Aligned(TextAlign.Start).Filling());
    }
}
