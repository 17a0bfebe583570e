namespace Quillbrook.Engine;

/// <summary>Text that wraps in its rectangle and shrinks until it fits.</summary>
public class Label : Widget
{
    /// <summary>Raised with the target of a clicked link; see <see cref="TextBlock.HasLinks"/>.</summary>
    public event Action<string>? LinkClicked;

    public TextBlock Block { get; } = new();

    public string Text
    {
        get => Block.Text;
        set => Block.Text = value;
    }

    public float FontSize
    {
        get => Block.FontSize;
        set => Block.FontSize = value;
    }

    public Color Color { get; set; } = Color.Black;

    /// <summary>Instead of shrinking the text, the label takes the height that the text needs.</summary>
    public bool GrowsToFit { get; set; }

    /// <summary>The text is too long for the rectangle even at its smallest.</summary>
    public bool Overflows => !Block.Fits(TextBox.Size);

    private Rect TextBox
    {
        get
        {
            const float Endless = 1 << 16;
            var rect = Rect;
            return GrowsToFit ? Rect.Centered(rect.Center, new Vector2(rect.Width, Endless)) : rect;
        }
    }

    protected internal override void Draw(Painter painter) => Block.Draw(painter, TextBox, Color);

    protected internal override void Refresh()
    {
        if (GrowsToFit)
        {
            Size = Size with { Y = Block.Measure(TextBox.Size).Y };
        }
    }

    protected internal override bool TakesClickAt(Vector2 point) => Block.LinkAt(TextBox, point) is not null;

    protected internal override void OnClick(Vector2 point) => LinkClicked?.Invoke(Block.LinkAt(TextBox, point)!);
}
