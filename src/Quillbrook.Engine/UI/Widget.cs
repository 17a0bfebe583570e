namespace Quillbrook.Engine;

/// <summary>
/// A rectangle of the interface, anchored in its parent's. On its own it draws nothing and groups its children, which
/// fade with its <see cref="SceneObject.Alpha"/>.
/// </summary>
public class Widget(string name = "") : SceneObject(name)
{
    /// <summary>Shares of the parent's rectangle. Where the two anchors differ, the widget stretches between them.</summary>
    public Vector2 AnchorMin { get; set; } = Anchor.Center;

    /// <inheritdoc cref="AnchorMin"/>
    public Vector2 AnchorMax { get; set; } = Anchor.Center;

    /// <summary>The point, as shares of its own rectangle, that it is placed by and turns and scales about.</summary>
    public Vector2 Pivot { get; set; } = Anchor.Center;

    /// <summary>Added to the distance between the anchors: for a widget that does not stretch, simply its size.</summary>
    public Vector2 Size { get; set; }

    /// <summary>The pointer stops at this widget, and reaches nothing behind it.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>The pointer passes through this widget and everything in it.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>While false, the controls at and below this widget do not react, though they still block.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When set, children show and take the pointer only inside the rectangle, whose corners have this radius.</summary>
    public float? ClipRadius { get; set; }

    /// <summary>Children show only where this sprite, stretched over the rectangle, is opaque.</summary>
    public Sprite? Mask { get; set; }

    /// <summary>In its own space, whose origin is the pivot.</summary>
    public Rect Rect
    {
        get
        {
            var size = ResolvedSize;
            return new Rect(-Pivot * size, size);
        }
    }

    /// <summary>The box around it, in screen pixels.</summary>
    public Rect ScreenRect => Rect.Transformed(WorldMatrix);

    public bool IsInteractable => Interactable && ActiveInHierarchy && IsAlive && (Parent is not Widget above || above.IsInteractable);

    /// <summary>A change of look only, such as a pressed button's; it moves no rectangle and leaves the scale to tweens.</summary>
    protected internal virtual Matrix3x2 Lean => Matrix3x2.Identity;

    protected internal virtual bool TakesDrag => false;

    /// <summary>Whether <see cref="Draw"/> hides all that lies behind the whole of <see cref="Rect"/>.</summary>
    protected internal virtual bool IsOpaque => false;

    private protected virtual Vector2 ResolvedSize => AnchorMin == AnchorMax ? Size : Size + ((AnchorMax - AnchorMin) * ParentRect.Size);

    private protected override Vector2 Origin
    {
        get
        {
            var area = ParentRect;
            return area.Min + (area.Size * (AnchorMin + ((AnchorMax - AnchorMin) * Pivot)));
        }
    }

    private Rect ParentRect => (Parent as Widget)?.Rect ?? default;

    /// <summary>What a click at a point of the screen would reach: the topmost widget there that blocks the pointer.</summary>
    public static Widget? HitAt(Vector2 screenPoint) => Runtime.Current.Ui.HitTest(screenPoint);

    internal void BeginChildren(Painter painter)
    {
        if (Mask is not null)
        {
            painter.PushMask(Rect);
        }
        else if (ClipRadius is { } radius)
        {
            painter.PushClip(Rect, radius);
        }
    }

    internal void EndChildren(Painter painter)
    {
        if (Mask is not null)
        {
            painter.PopMask(Mask, Rect);
        }
        else if (ClipRadius is not null)
        {
            painter.PopClip();
        }
    }

    /// <summary>Draws within <see cref="Rect"/>. Must not change the game: a run without a window may never call it.</summary>
    protected internal virtual void Draw(Painter painter)
    {
    }

    /// <summary>At the end of every frame while it is shown, after its children.</summary>
    protected internal virtual void Refresh()
    {
    }

    /// <summary>Points are in the widget's own space.</summary>
    protected internal virtual bool TakesClickAt(Vector2 point) => false;

    protected internal virtual void OnClick(Vector2 point)
    {
    }

    /// <summary>The pointer went down on the widget or in it. Only for one that <see cref="TakesDrag"/>.</summary>
    protected internal virtual void OnGrab(Vector2 point)
    {
    }

    /// <summary>Every frame of a drag, also when the pointer rests.</summary>
    protected internal virtual void OnDrag(Vector2 point, Vector2 moved)
    {
    }

    /// <summary>False hands the wheel on to the parent.</summary>
    protected internal virtual bool OnWheel(float notches) => false;
}
