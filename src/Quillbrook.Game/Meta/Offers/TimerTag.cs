/*
 * Draws a countdown pill whose icon, font and side margins scale with its height: at 84, the icon
 * is about 94 and the font about 49. The owner writes the time into the label it gets back.
 */
namespace Water;

/// <summary>A pill with a clock and a countdown.</summary>
public sealed class TimerTag : Box
{
    public TimerTag(float width, out Label text, float height = 76)
        : base(Theme.Card)
    {
        (Size, CornerRadius, Outline) = (new Vector2(width, height), height, (Theme.Ink, Theme.Stroke));
        this.Holding(
            Kit.Icon("clock", height * 1.12f).At(Anchor.Left, height * 0.46f, 0),
            text = Kit.RawText("", height * 0.58f).Filling(height, 6, height * 0.3f, 8));
    }
}
