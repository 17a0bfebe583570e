namespace Quillbrook.Engine;

/// <summary>A text and how it is set. It wraps in the box it is drawn in, and shrinks until it fits.</summary>
public sealed class TextBlock
{
    private static readonly Color LinkColor = new(0.1f, 0.4f, 0.75f);

    private TextLayout? layout;

    public string Text { get; set; } = "";

    public float FontSize { get; set; } = 48;

    /// <summary>The smallest share of <see cref="FontSize"/> that it may shrink to; 1 never shrinks.</summary>
    public float MinScale { get; set; } = 0.5f;

    public TextAlign Align { get; set; } = TextAlign.Center;

    /// <summary>Reads <c>&lt;link=target&gt;words&lt;/link&gt;</c> as a link. Leave it off for anything that a player typed.</summary>
    public bool HasLinks { get; set; }

    /// <summary>Drawn round the letters. Its width is a share of the font size.</summary>
    public (Color Color, float Width) Outline { get; set; }

    /// <summary>The room that the text takes in a box, after wrapping and shrinking.</summary>
    public Vector2 Measure(Vector2 box) => LayoutFor(box).Size;

    /// <summary>False when the text is too long for the box even at its smallest.</summary>
    public bool Fits(Vector2 box) => LayoutFor(box).Fits;

    public string? LinkAt(Rect box, Vector2 point) =>
        HasLinks ? LayoutFor(box.Size).LinkAt(new Vector2(point.X - box.X, box.Top - point.Y)) : null;

    public void Draw(Painter painter, Rect box, Color color)
    {
        if (Text.Length > 0)
        {
            LayoutFor(box.Size).Draw(painter, new Vector2(box.X, box.Top), color, LinkColor, Outline);
        }
    }

    private TextLayout LayoutFor(Vector2 box)
    {
        var request = new TextLayout.Request(Text, FontSize, MinScale, box, Align, HasLinks, Runtime.Current.Fonts.Version);
        if (layout?.For != request)
        {
            layout?.Dispose();
            layout = new TextLayout(request);
        }

        return layout;
    }
}
