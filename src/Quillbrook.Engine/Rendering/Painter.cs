using SkiaSharp;

namespace Quillbrook.Engine;

/// <summary>Draws in the local space of the object whose turn it is, with y pointing up.</summary>
public sealed partial class Painter : IDisposable
{
    private readonly SKPaint paint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
    private SKCanvas canvas = null!;
    private Matrix3x2 toDevice;

    internal Painter()
    {
    }

    /// <summary>From local space to pixels. It is set anew for every object, so a drawing method may change it.</summary>
    public Matrix3x2 Transform { get; set; }

    /// <summary>Multiplies the opacity of what is drawn.</summary>
    public float Alpha { get; set; }

    internal RasterCache Rasters { get; } = new();

    /// <summary>Pixels per unit for an object that is not scaled: the size at which art is sharpest.</summary>
    internal float BaseScale { get; set; }

    /// <summary>Sharper, but slow motion would stutter, so only the interface uses it.</summary>
    internal bool SnapsToPixels { get; set; }

    private Matrix3x2 DeviceMatrix => Transform * toDevice;

    public void FillRect(Rect rect, Color color, float cornerRadius = 0) => DrawRect(rect, cornerRadius, Brush(color));

    public void StrokeRect(Rect rect, Color color, float width, float cornerRadius = 0) => DrawRect(rect, cornerRadius, Brush(color, width));

    public void FillCircle(Vector2 center, float radius, Color color) => canvas.DrawCircle(center.X, center.Y, radius, Brush(color));

    public void FillPolygon(Polyline outline, Color color) => canvas.DrawPath(outline.Path, Brush(color));

    public void DrawSegment(Vector2 from, Vector2 to, Color color, float width) =>
        canvas.DrawLine(from.X, from.Y, to.X, to.Y, Brush(color, width));

    /// <summary>With round ends and joins. A single point is a dot.</summary>
    public void DrawLine(Polyline line, Color color, float width)
    {
        if (line.Count == 1)
        {
            FillCircle(line.Points[0], width / 2, color);
        }
        else if (line.Count > 1)
        {
            canvas.DrawPath(line.Path, Brush(color, width));
        }
    }

    /// <summary>Dots from end to end, as near to <paramref name="spacing"/> apart as comes out even.</summary>
    public void DrawDottedLine(Polyline line, Color color, float width, float spacing)
    {
        float length = line.Length;
        int gaps = (int)MathF.Round(length / spacing);
        for (int i = 0; i <= gaps && line.Count > 0; i++)
        {
            FillCircle(line.PointAt(length * i / Math.Max(gaps, 1)), width / 2, color);
        }
    }

    /// <summary>A triangle that has the colour at <paramref name="apex"/> and fades to nothing towards its other side.</summary>
    public void DrawRay(Vector2 apex, Vector2 left, Vector2 right, Color color)
    {
        (rayCorners[0], rayCorners[1], rayCorners[2]) = (new(apex.X, apex.Y), new(left.X, left.Y), new(right.X, right.Y));
        (rayColors[0], rayColors[1], rayColors[2]) = (ToSkia(color), ToSkia(color.WithAlpha(0)), ToSkia(color.WithAlpha(0)));
        canvas.DrawVertices(SKVertexMode.Triangles, rayCorners, rayColors, Brush(Color.White));
    }

    /// <summary>Confines drawing to a rectangle until <see cref="PopClip"/>.</summary>
    public void PushClip(Rect rect, float cornerRadius = 0)
    {
        canvas.Save();
        SetMatrix(DeviceMatrix);
        if (cornerRadius > 0)
        {
            clipShape.SetRect(ToSkia(rect), cornerRadius, cornerRadius);
            canvas.ClipRoundRect(clipShape, antialias: true);
        }
        else
        {
            canvas.ClipRect(ToSkia(rect));
        }
    }

    /// <summary>Confines drawing to the inside of an outline until <see cref="PopClip"/>.</summary>
    public void PushClip(Polyline outline)
    {
        canvas.Save();
        SetMatrix(DeviceMatrix);
        canvas.ClipPath(outline.Path, antialias: true);
    }

    public void PopClip() => canvas.Restore();

    public void Dispose()
    {
        Rasters.Dispose();
        densities?.Dispose();
        ForgetFilters();
        paint.Dispose();
        clipShape.Dispose();
    }

    internal void Begin(SKCanvas target, Vector2 size)
    {
        canvas = target;
        toDevice = new Matrix3x2(1, 0, 0, -1, 0, size.Y);
        (Transform, Alpha, BaseScale, SnapsToPixels) = (Matrix3x2.Identity, 1, 1, false);
        Rasters.BeginFrame();
    }

    /// <summary>False when nothing of the rectangle would show.</summary>
    internal bool CanSee(Rect rect)
    {
        SetMatrix(DeviceMatrix);
        return !canvas.QuickReject(ToSkia(rect));
    }

    /// <summary>Text is laid out with y pointing down, from the top left corner of its box.</summary>
    internal void DrawText(SKTextBlob text, Vector2 topLeft, Color color, float outlineWidth = 0)
    {
        var brush = Brush(color, outlineWidth);
        SetMatrix(new Matrix3x2(1, 0, 0, -1, topLeft.X, topLeft.Y) * DeviceMatrix);
        canvas.DrawText(text, 0, 0, brush);
    }

    private static SKRect ToSkia(Rect rect) => new(rect.X, rect.Y, rect.Right, rect.Top);

    private static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A).Clamp();

    private static SKMatrix ToSkia(Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    private void SetMatrix(Matrix3x2 m) => canvas.SetMatrix(ToSkia(m));

    private void DrawRect(Rect rect, float cornerRadius, SKPaint brush) => canvas.DrawRoundRect(ToSkia(rect), cornerRadius, cornerRadius, brush);

    /// <summary>Prepares the one paint, and the canvas's matrix, for the next call. A width of 0 fills.</summary>
    private SKPaint Brush(Color color, float strokeWidth = 0)
    {
        SetMatrix(DeviceMatrix);
        paint.Color = ToSkia(color.WithAlpha(color.A * Alpha));
        paint.Style = strokeWidth > 0 ? SKPaintStyle.Stroke : SKPaintStyle.Fill;
        paint.StrokeWidth = strokeWidth;
        paint.ColorFilter = null;
        paint.BlendMode = SKBlendMode.SrcOver;
        return paint;
    }
}
