namespace Quillbrook.Engine;

/// <summary>Placing widgets within the expression that declares a screen.</summary>
public static class WidgetExtensions
{
    public static T Sized<T>(this T widget, float width, float height)
        where T : Widget
    {
        widget.Size = new Vector2(width, height);
        return widget;
    }

    /// <summary>Puts the widget's pivot, its middle unless changed, at an offset from a point of its parent.</summary>
    public static T At<T>(this T widget, Vector2 anchor, float x, float y)
        where T : Widget
    {
        widget.AnchorMin = widget.AnchorMax = anchor;
        return widget.At(x, y);
    }

    public static T Pivoted<T>(this T widget, Vector2 pivot)
        where T : Widget
    {
        widget.Pivot = pivot;
        return widget;
    }

    /// <summary>Fills the parent, less a margin all round.</summary>
    public static T Filling<T>(this T widget, float margin = 0)
        where T : Widget => widget.Filling(margin, margin, margin, margin);

    public static T Filling<T>(this T widget, float left, float top, float right, float bottom)
        where T : Widget
    {
        (widget.AnchorMin, widget.AnchorMax) = (Anchor.BottomLeft, Anchor.TopRight);
        widget.Size = -new Vector2(left + right, top + bottom);
        widget.LocalPosition = new Vector2(left, bottom) + (widget.Size * widget.Pivot);
        return widget;
    }

    public static T Blocking<T>(this T widget)
        where T : Widget
    {
        widget.BlocksPointer = true;
        return widget;
    }
}
