namespace Quillbrook.Engine;

/// <summary>Swells under the pointer and gives way under a press. Its look is its sprite and its children.</summary>
public class Button : Image
{
    /// <summary>In interface units, so that a wide button moves no more than a small one.</summary>
    private const float HoverGrowth = 14;

    private const float PressGrowth = -16;

    /// <summary>The share of the remaining way that it goes in each frame.</summary>
    private const float Responsiveness = 0.35f;

    private float growth;

    public Button(Sprite? sprite = null)
        : base(sprite)
    {
        BlocksPointer = true;
    }

    public event Action? Clicked;

    /// <summary>False for an invisible button that covers something else.</summary>
    public bool Reacts { get; set; } = true;

    protected internal override Matrix3x2 Lean =>
        growth == 0 ? Matrix3x2.Identity : Matrix3x2.CreateScale(1 + (growth / Math.Max(150, Math.Max(Rect.Width, Rect.Height))), Rect.Center);

    protected internal override bool TakesClickAt(Vector2 point) => true;

    protected internal override void OnClick(Vector2 point) => Clicked?.Invoke();

    protected internal override void Refresh()
    {
        var ui = Runtime.Current.Ui;
        float target = !Reacts || ui.Hovered != this ? 0 : ui.Pressed == this ? PressGrowth : HoverGrowth;
        growth = Math.Abs(target - growth) < 0.1f ? target : float.Lerp(growth, target, Responsiveness);
    }

    protected override void OnHidden() => growth = 0;
}
