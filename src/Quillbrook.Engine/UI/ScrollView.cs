namespace Quillbrook.Engine;

/// <summary>A window onto a longer widget, moved by the wheel or by dragging, with a thin bar that shows where it is.</summary>
public class ScrollView : Widget
{
    private const float WheelStep = 220;

    /// <summary>The share of its speed that a flung view keeps in each frame.</summary>
    private const float Glide = 0.93f;

    private const float BarWidth = 12;

    private readonly int axis;
    private float offset;

    /// <summary>In units per frame.</summary>
    private float speed;

    /// <param name="content">Its size along the axis is the length to scroll through; across, it is made to fill the view.</param>
    public ScrollView(Widget content, Axis axis = Axis.Vertical)
    {
        this.axis = (int)axis;
        (BlocksPointer, ClipRadius) = (true, 0);
        Content = AddChild(content);
        (content.AnchorMin, content.AnchorMax, content.Pivot) =
            axis == Axis.Vertical ? (Anchor.TopLeft, Anchor.TopRight, Anchor.Top) : (Anchor.BottomLeft, Anchor.TopLeft, Anchor.Left);
        content.Size *= Along(1);
    }

    public Widget Content { get; }

    public Color BarColor { get; set; } = Color.Black.WithAlpha(0.25f);

    /// <summary>How far it is scrolled from the top or the left. It is brought into range at the frame's end.</summary>
    public float Offset
    {
        get => offset;
        set => (offset, speed) = (value, 0);
    }

    public float MaxOffset => Math.Max(0, Content.Rect.Size[axis] - Rect.Size[axis]);

    protected internal override bool TakesDrag => true;

    /// <summary>Content moves up as the offset grows, but to the left.</summary>
    private float Sign => axis == (int)Axis.Vertical ? 1 : -1;

    protected internal override void OnGrab(Vector2 point) => speed = 0;

    protected internal override void OnDrag(Vector2 point, Vector2 moved)
    {
        offset += Sign * moved[axis];
        speed = float.Lerp(speed, Sign * moved[axis], 0.5f);
    }

    protected internal override bool OnWheel(float notches)
    {
        speed -= notches * WheelStep * (1 - Glide);
        return true;
    }

    protected internal override void Refresh()
    {
        if (Runtime.Current.Ui.Dragged != this)
        {
            offset += speed;
            speed = Math.Abs(speed) < 0.05f || offset < 0 || offset > MaxOffset ? 0 : speed * Glide;
        }

        offset = Math.Clamp(offset, 0, MaxOffset);
        Content.LocalPosition = Along(Sign * offset);
    }

    protected internal override void Draw(Painter painter)
    {
        if (MaxOffset > 0)
        {
            var rect = Rect.Grown(-BarWidth / 2);
            float track = rect.Size[axis];
            float length = track * track / (track + MaxOffset);
            var start = new Vector2(axis == (int)Axis.Vertical ? rect.Right : rect.X, axis == (int)Axis.Vertical ? rect.Top : rect.Y);
            start -= Along(Sign * (track - length) * offset / MaxOffset);
            painter.DrawSegment(start, start - Along(Sign * length), BarColor, BarWidth);
        }
    }

    private Vector2 Along(float amount) => Vector2.Zero.WithElement(axis, amount);
}
