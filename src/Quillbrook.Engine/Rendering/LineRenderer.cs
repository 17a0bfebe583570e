namespace Quillbrook.Engine;

/// <summary>A line through points in its object's space.</summary>
public sealed class LineRenderer : Renderer
{
    public Polyline Line { get; } = new();

    public float Width { get; set; } = 0.1f;

    /// <summary>Above 0, the line is a row of dots about this far apart.</summary>
    public float DotSpacing { get; set; }

    /// <summary>An edge round the line, inside <see cref="Width"/>, that keeps a pale colour readable.</summary>
    public (Color Color, float Width) Outline { get; set; }

    protected internal override void Draw(Painter painter)
    {
        if (Outline.Width > 0)
        {
            Draw(painter, Outline.Color, Width);
        }

        Draw(painter, Color, Width - (2 * Outline.Width));
    }

    private void Draw(Painter painter, Color color, float width)
    {
        if (DotSpacing > 0)
        {
            painter.DrawDottedLine(Line, color, width, DotSpacing);
        }
        else
        {
            painter.DrawLine(Line, color, width);
        }
    }
}
