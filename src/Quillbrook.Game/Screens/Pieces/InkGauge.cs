/*
 * Shows the remaining ink as a bar and a percentage, with three stars along the bar. ShowInk and
 * ShowStars are independent: the caller decides how many stars are lit, and the marks only place
 * them.
 */
namespace Water;

/// <summary>The ink that is left, and the stars that it is worth.</summary>
public sealed class InkGauge : Widget
{
    /// <summary>Each star stands on the share of the ink that keeps it.</summary>
    private static readonly float[] StarMarks = [0, 0.33f, 0.66f];

    private readonly Slider ink;
    private readonly Label inkText;
    private readonly Image[] inkStars;
    private int shownPercent = -1;

    public InkGauge()
    {
        Size = new Vector2(470, 70);
        this.Holding(
            ink = Kit.Bar(Theme.Brook).Sized(320, 46).At(Anchor.Left, 190, 0),
            inkText = Kit.RawText("", Theme.SmallTextSize).Sized(124, 64).At(Anchor.Right, -50, 0));
        // Each mark is a fraction of the bar's width, so 0.33 lies about 106 units along the 320.
        // The full star is a child of its empty slot, which stays visible when the star goes out.
        inkStars = [.. StarMarks.Select(mark => ink.AddChild(Kit.Icon("star-empty", 70).At(new Vector2(mark, 0.5f), 4, 3)))
            .Select(slot => slot.AddChild(Kit.Icon("star", 70)))];
    }

    /// <summary>
    /// A budget of zero gives 0 instead of a division by zero. Halves round to the even number: 1
    /// left of 8 is 12.5 and shows 12.
    /// </summary>
    public static int Percent(float left, float budget) => budget > 0 ? (int)MathF.Round(left / budget * 100) : 0;

    public void ShowInk(float budget, float used)
    {
        (ink.MaxValue, ink.Value) = (budget, budget - used);
        int percent = Percent(ink.Value, budget);
        // The text is rebuilt only when the whole percentage changes, not with each bit of ink.
        if (percent != shownPercent)
        {
            shownPercent = percent;
            inkText.Text = $"{percent}%";
        }
    }

    public void ShowStars(int stars)
    {
        for (int i = 0; i < inkStars.Length; i++)
        {
            inkStars[i].Active = i < stars;
        }
    }
}
