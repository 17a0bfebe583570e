/*
 * Shows whole seconds rounded up, and pops the clock face again whenever the number changes.
 */
namespace Water;

/// <summary>The last seconds of a timer, on a clock face.</summary>
public sealed class Countdown : Box
{
    private readonly Label panelTimerText;
    private int shown;

    public Countdown()
        : base(Theme.Card)
    {
        (Size, CornerRadius, Outline, Active) = (new Vector2(190), 95, (Theme.Ink, Theme.Stroke), false);
        panelTimerText = AddChild(Kit.RawText("", 120).Colored(Theme.Terracotta).Filling(10));
    }

    /// <param name="seconds">None hides it.</param>
    public void Show(float? seconds)
    {
        Active = seconds is not null;
        // Rounding up turns 2.1 into 3, so 0 appears only when the time is over. Negative time
        // counts as 0.
        int whole = (int)MathF.Ceiling(Math.Max(0, seconds ?? 0));
        if (Active && whole != shown)
        {
            panelTimerText.Text = $"{whole}";
            this.PopOpen();
        }

        // While hidden this is -1, which no number matches, so a countdown that restarts at the
        // same second pops again.
        shown = Active ? whole : -1;
    }
}
