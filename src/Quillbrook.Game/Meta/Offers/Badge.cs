/*
 * Builds the shared parts of the menu badges and hands their labels back through out parameters,
 * so that the badge components can rewrite the text. BadgeRack uses Size for its cells.
 */
namespace Water;

/// <summary>The look of the menus' badges: a medallion with a countdown under it.</summary>
public static class Badge
{
    public static Vector2 Size => new(230, 250);

    /// <summary>
    /// The button comes back hidden, so the caller must activate it, as the badges do in
    /// UpdateVisibility.
    /// </summary>
    public static Button Create(Action onClick, Widget emblem, Color color, out Label timerText) =>
        Kit.Pressable(onClick).Sized(Size.X, Size.Y).Hidden().Holding(
            new Box(color) { CornerRadius = 100, Outline = (Theme.Ink, Theme.Stroke) }.Sized(200, 200).At(0, 24).Holding(
                new Box(Theme.Card.WithAlpha(0.55f)) { CornerRadius = 100 }.Filling(22),
                emblem.At(0, 6)),
            Pill(Theme.Card, 230, out timerText).At(0, -92));

    public static Box Pill(Color color, float width, out Label text) =>
        new Box(color) { CornerRadius = 40, Outline = (Theme.Ink, 6) }.Sized(width, 66)
            .Holding(text = Kit.RawText("", 42).Filling(14, 4, 14, 6));
}
