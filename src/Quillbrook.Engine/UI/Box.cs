namespace Quillbrook.Engine;

/// <summary>A filled rectangle.</summary>
public class Box(Color color) : Widget
{
    public Color Color { get; set; } = color;

    /// <summary>Never more than half the shorter side, so a large one makes a pill or a disc.</summary>
    public float CornerRadius { get; set; }

    /// <summary>Drawn inside the rectangle.</summary>
    public (Color Color, float Width) Outline { get; set; }

    protected internal override bool IsOpaque => Color.A >= 1 && CornerRadius <= 0 && Outline.Width <= 0;

    protected internal override void Draw(Painter painter)
    {
        var rect = Rect.Grown(-Outline.Width / 2);
        float radius = Math.Min(CornerRadius, Math.Min(rect.Width, rect.Height) / 2);
        if (Color.A > 0)
        {
            painter.FillRect(rect, Color, radius);
        }

        if (Outline.Width > 0)
        {
            painter.StrokeRect(rect, Outline.Color, Outline.Width, radius);
        }
    }
}
