using SkiaSharp;

namespace Quillbrook.Engine;

public sealed partial class Painter
{
    private const int MaxFilters = 256;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Shrinking = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private readonly Dictionary<(uint Color, bool IsLiquid), SKColorFilter> filters = [];
    private readonly SKRoundRect clipShape = new();
    private readonly SKPoint[] rayCorners = new SKPoint[3];
    private readonly SKColor[] rayColors = new SKColor[3];

    /// <summary>Stretches a sprite over a rectangle. The tint multiplies its colours.</summary>
    public void DrawSprite(Sprite sprite, Rect rect, Color tint) => DrawSprite(sprite, rect, tint, SKBlendMode.SrcOver);

    /// <summary>Like <see cref="DrawSprite(Sprite, Rect, Color)"/>, but a sprite with a border keeps the shape of its corners.</summary>
    /// <param name="unitsPerPixel">How large one of the art's pixels is in the corners.</param>
    public void DrawResized(Sprite sprite, Rect rect, Color tint, float unitsPerPixel)
    {
        if (sprite is not VectorSprite drawing || sprite.Border == Vector2.Zero)
        {
            DrawSprite(sprite, rect, tint);
            return;
        }

        var image = Rasters.Get(drawing, sprite.Size * unitsPerPixel * RasterScale());
        var imageSize = new Vector2(image.Width, image.Height);
        var density = imageSize / (sprite.Size * unitsPerPixel);
        var border = Vector2.Min(Vector2.Round(sprite.Border * imageSize / sprite.Size), Vector2.Truncate((imageSize - Vector2.One) / 2));
        var middle = new SKRectI((int)border.X, (int)border.Y, image.Width - (int)border.X, image.Height - (int)border.Y);

        var brush = Tinted(tint);
        var size = rect.Size * density;
        SetMatrix(Snap(new Matrix3x2(1 / density.X, 0, 0, -1 / density.Y, rect.X, rect.Top) * DeviceMatrix, ref size));
        canvas.DrawImageNinePatch(image, middle, new SKRect(0, 0, size.X, size.Y), SKFilterMode.Linear, brush);
    }

    /// <summary>Repeats a sprite over a rectangle, with one tile's corner at <paramref name="offset"/> from the rectangle's.</summary>
    public void DrawTiled(Sprite sprite, Rect rect, Color tint, Vector2 tileSize, Vector2 offset = default)
    {
        var image = ImageOf(sprite, tileSize).Image;
        var origin = rect.Min + offset;
        var placement = new SKMatrix(tileSize.X / image.Width, 0, origin.X, 0, -tileSize.Y / image.Height, origin.Y, 0, 0, 1);
        using var shader = image.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, Smooth, placement);
        var brush = Tinted(tint);
        brush.Shader = shader;
        canvas.DrawRect(ToSkia(rect), brush);
        brush.Shader = null;
    }

    /// <summary>Collects what is drawn until <see cref="PopMask"/>.</summary>
    internal void PushMask(Rect rect)
    {
        PushClip(rect);
        canvas.SaveLayer();
    }

    /// <summary>Shows what was collected only where the sprite is opaque.</summary>
    internal void PopMask(Sprite mask, Rect rect)
    {
        Alpha = 1;
        DrawSprite(mask, rect.Grown(1 / BaseScale), Color.White, SKBlendMode.DstIn);
        canvas.Restore();
        PopClip();
    }

    private void DrawSprite(Sprite sprite, Rect rect, Color tint, SKBlendMode blend)
    {
        if (sprite is Picture { IsDisposed: true } || rect.Width <= 0 || rect.Height <= 0)
        {
            return;
        }

        var (image, inked) = ImageOf(sprite, rect.Size);
        var brush = Tinted(tint);
        brush.BlendMode = blend;
        var size = new Vector2(image.Width, image.Height);
        var matrix = new Matrix3x2(rect.Width / size.X, 0, 0, -rect.Height / size.Y, rect.X, rect.Top) * DeviceMatrix;
        SetMatrix(Snap(matrix, ref size));
        var sampling = sprite is Picture && matrix.AxisLengths().X < 0.7f ? Shrinking : Smooth;

        // Only the inked part of a drawing is filled, which spares the blending of its empty margins; a mask must also
        // clear what lies outside its ink.
        if (blend == SKBlendMode.SrcOver && inked != SKRect.Empty)
        {
            canvas.DrawImage(image, inked, inked, sampling, brush);
        }
        else
        {
            canvas.DrawImage(image, 0, 0, sampling, brush);
        }
    }

    /// <returns>The bitmap, and the part of it with ink on it: empty for a picture, which is drawn whole.</returns>
    private (SKImage Image, SKRect Inked) ImageOf(Sprite sprite, Vector2 size) =>
        sprite is VectorSprite drawing ? Rasters.GetWithInk(drawing, size * RasterScale()) : (((Picture)sprite).Image, SKRect.Empty);

    /// <summary>Pixels per local unit, in steps of half an octave, so that an object that grows needs few bitmaps.</summary>
    private Vector2 RasterScale()
    {
        var scale = Transform.AxisLengths() / BaseScale;
        return new Vector2(Step(scale.X), Step(scale.Y)) * BaseScale;

        static float Step(float scale) => MathF.Pow(2, MathF.Ceiling((2 * MathF.Log2(Math.Max(scale, 0.25f))) - 0.5f) / 2);
    }

    /// <summary>Puts an upright bitmap that is shown at very nearly its own size exactly on the pixels.</summary>
    private Matrix3x2 Snap(Matrix3x2 matrix, ref Vector2 size)
    {
        var shown = new Vector2(matrix.M11, matrix.M22) * size;
        var error = Vector2.Abs(shown - size);
        if (!SnapsToPixels || matrix.M12 != 0 || error.X > Math.Max(1, size.X / 100) || error.Y > Math.Max(1, size.Y / 100))
        {
            return matrix;
        }

        var corner = Vector2.Round(matrix.Translation + (Math.Max(error.X, error.Y) <= 1 ? (shown - size) / 2 : Vector2.Zero));
        if (Math.Max(error.X, error.Y) > 1)
        {
            return matrix with { Translation = corner };
        }

        size = Vector2.Round(size);
        return Matrix3x2.CreateTranslation(corner);
    }

    private SKPaint Tinted(Color tint)
    {
        var brush = Brush(Color.White.WithAlpha(tint.A));
        brush.ColorFilter = tint.WithAlpha(1) == Color.White ? null : Filter(tint, isLiquid: false);
        return brush;
    }

    private SKColorFilter Filter(Color color, bool isLiquid)
    {
        var opaque = ToSkia(color.WithAlpha(1));
        if (!filters.TryGetValue(((uint)opaque, isLiquid), out var filter))
        {
            if (filters.Count >= MaxFilters)
            {
                ForgetFilters();
            }

            filter = isLiquid ? LiquidFilter(color) : SKColorFilter.CreateBlendMode(opaque, SKBlendMode.Modulate);
            filters.Add(((uint)opaque, isLiquid), filter);
        }

        return filter;
    }

    private void ForgetFilters()
    {
        foreach (var filter in filters.Values)
        {
            filter.Dispose();
        }

        filters.Clear();
    }
}
