namespace Quillbrook.Engine;

/// <summary>
/// The root of a tree of widgets. It covers the window, wherever it hangs, and is scaled so that
/// <see cref="DesignSize"/> just fits.
/// </summary>
/// <param name="order">Higher is in front, and of equals the one shown last. Below 0 it lies behind the world.</param>
public class Canvas(int order = 0) : Widget
{
    public static Vector2 DesignSize => new(1242, 2208);

    public int Order => order;

    /// <summary>While it is shown, play sees no pointer, and the back key goes to <see cref="OnBack"/> alone.</summary>
    public bool IsExclusive { get; set; }

    public Action? OnBack { get; set; }

    public override Matrix3x2 WorldMatrix => Matrix3x2.CreateScale(Screen.UiScale) * Matrix3x2.CreateTranslation(Screen.Size / 2);

    private protected override Vector2 ResolvedSize => Screen.Size / Screen.UiScale;

    protected override void OnShown()
    {
        var canvases = Runtime.Current.Ui.Canvases;
        canvases.Insert(canvases.FindLastIndex(other => other.Order <= Order) + 1, this);
    }

    protected override void OnHidden() => Runtime.Current.Ui.Canvases.Remove(this);
}
