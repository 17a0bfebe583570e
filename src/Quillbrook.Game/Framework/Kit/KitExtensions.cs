namespace Water;

/// <summary>The kit's styles and its standard motions.</summary>
public static class KitExtensions
{
    internal static (Color Color, float Width) TextOutline => (Theme.Ink, 0.1f);

    /// <summary>Light letters with an ink edge, which read on any colour and on a dimmed screen.</summary>
    public static Label Outlined(this Label label)
    {
        label.Block.Outline = TextOutline;
        return label.Colored(Theme.Card);
    }

    public static Label Colored(this Label label, Color color)
    {
        label.Color = color;
        return label;
    }

    public static Label Aligned(this Label label, TextAlign align)
    {
        label.Block.Align = align;
        return label;
    }

    /// <inheritdoc cref="Label.GrowsToFit"/>
    public static Label Growing(this Label label)
    {
        label.GrowsToFit = true;
        return label;
    }

    public static T Tinted<T>(this T image, Color color)
        where T : Image
    {
        image.Color = color;
        return image;
    }

    /// <summary>A window that takes the size of a layout group, whatever its texts come to.</summary>
    public static Widget Framed(this LayoutGroup contents) => new FittedWindow(contents);

    /// <summary>The punch that every popup window opens with.</summary>
    public static Tween PopOpen(this SceneObject window)
    {
        window.CompleteTweens();
        return window.PunchScale(0.15f, 0.2f).Eased(Ease.OutBack);
    }

    /// <summary>Steps that fade a screen in from nothing, and end when it is nearly there.</summary>
    public static IEnumerator<Delay> FadeUp(this SceneObject screen, float duration)
    {
        screen.Alpha = 0;
        screen.FadeTo(1, duration);
        yield return Wait.Until(() => screen.Alpha >= 0.9f);
    }

    /// <summary>Switches an object on and grows it from nothing, with a small overshoot.</summary>
    public static Tween ScaleIn(this SceneObject target, float duration = 0.3f)
    {
        target.Scaled(0).Active = true;
        return target.ScaleTo(1, duration).Eased(Ease.OutBack);
    }
}
