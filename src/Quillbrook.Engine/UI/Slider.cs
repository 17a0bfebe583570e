namespace Quillbrook.Engine;

/// <summary>A value in a range, shown by how much of its fill is uncovered from the left.</summary>
public class Slider : Widget
{
    private readonly Widget shown;
    private readonly Widget whole;

    /// <param name="fill">Placed as if the slider were full.</param>
    public Slider(Widget fill)
    {
        whole = new Widget { AnchorMin = Anchor.BottomLeft, AnchorMax = Anchor.TopLeft, Pivot = Anchor.Left }.Holding(fill);
        shown = AddChild(new Widget { ClipRadius = 0 }.Filling().Holding(whole));
    }

    /// <summary>Raised when the player moves it.</summary>
    public event Action<float>? Changed;

    public float MaxValue { get; set; } = 1;

    public float Value
    {
        get => Math.Clamp(field, 0, Math.Max(MaxValue, 0));
        set;
    }

    /// <summary>From 0 to 1.</summary>
    public float Share => MaxValue > 0 ? Value / MaxValue : 0;

    /// <summary>It is only a gauge unless it also <see cref="Widget.BlocksPointer"/>.</summary>
    protected internal override bool TakesDrag => BlocksPointer;

    protected internal override void Refresh()
    {
        shown.AnchorMax = new Vector2(Share, 1);
        whole.Size = new Vector2(Rect.Width, 0);
    }

    protected internal override void OnDrag(Vector2 point, Vector2 moved)
    {
        float before = Value;
        Value = (point.X - Rect.X) / Rect.Width * MaxValue;
        if (Value != before)
        {
            Changed?.Invoke(Value);
        }
    }
}
