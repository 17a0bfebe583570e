using SkiaSharp;

namespace Quillbrook.Engine;

// Each blob adds a soft round spot to a surface of densities. A colour filter then cuts the densities at one density for
// the liquid's edge and at a higher one for its inside, as they are drawn onto the canvas. That surface is kept from frame
// to frame, and drawing it with the cut takes the window's pixels once: a layer that is cut as it closes made a frame of
// a pour in software OpenGL about a millisecond slower. The spots are summed at half the window's resolution and the
// densities are sampled smoothly for the cut, which keeps the edge sharp at a quarter of the summing.
public sealed partial class Painter
{
    private const int SpotSize = 64;
    private const int MinDensitySide = 256;

    /// <summary>Window pixels to the side of one summed density.</summary>
    private const int DensityScale = 2;

    /// <summary>How far a spot's density reaches, in blob radii.</summary>
    private const float SpotReach = 2.1f;

    private const float SpotPeak = 0.55f;
    private const float EdgeDensity = 0.2f;
    private const float InsideDensity = 0.33f;

    /// <summary>The range of density over which each cut is softened.</summary>
    private const float Softness = 0.06f;

    private static readonly Color EdgeInk = new(0.14f, 0.2f, 0.29f);
    private static readonly Lazy<SKImage> Spot = new(MakeSpot);

    /// <summary>Where the spots are summed: it grows to the largest liquid so far.</summary>
    private SKSurface? densities;
    private SKSizeI densitySize;

    /// <summary>Draws particles as one body of liquid with a darker edge.</summary>
    public void DrawLiquid(ReadOnlySpan<Blob> blobs, Color color)
    {
        if (blobs.IsEmpty)
        {
            return;
        }

        var bounds = new Rect(blobs[0].Position, Vector2.Zero);
        foreach (var blob in blobs)
        {
            var reach = new Vector2((blob.Radius * SpotReach) + blob.Stretch.Length());
            bounds = bounds.Including(blob.Position - reach).Including(blob.Position + reach);
        }

        var device = DeviceMatrix;
        var area = ToSkia(device).MapRect(ToSkia(bounds));
        var pixels = SKRectI.Intersect(
            new SKRectI((int)MathF.Floor(area.Left), (int)MathF.Floor(area.Top), (int)MathF.Ceiling(area.Right), (int)MathF.Ceiling(area.Bottom)),
            canvas.DeviceClipBounds);
        if (pixels.IsEmpty)
        {
            return;
        }

        var summedSize = new SKSizeI((pixels.Width + DensityScale - 1) / DensityScale, (pixels.Height + DensityScale - 1) / DensityScale);
        var summed = Densities(summedSize);
        summed.Save();
        summed.ClipRect(new SKRect(0, 0, summedSize.Width, summedSize.Height));
        summed.Clear(SKColors.Transparent);
        var spots = Brush(Color.White);
        spots.Color = SKColors.White; // whatever the painter's opacity
        spots.BlendMode = SKBlendMode.Plus;
        spots.IsAntialias = false;
        var toDensities = device * Matrix3x2.CreateTranslation(-pixels.Left, -pixels.Top) * Matrix3x2.CreateScale(1f / DensityScale);
        foreach (var blob in blobs)
        {
            float radius = blob.Radius * SpotReach;
            float stretch = blob.Stretch.Length();
            var axis = stretch > 0 ? blob.Stretch / stretch : Vector2.UnitX;
            var (along, across) = (axis * (radius + stretch), new Vector2(-axis.Y, axis.X) * radius);
            summed.SetMatrix(ToSkia(new Matrix3x2(along.X, along.Y, across.X, across.Y, blob.Position.X, blob.Position.Y) * toDensities));
            summed.DrawImage(Spot.Value, new SKRect(-1, -1, 1, 1), Smooth, spots);
        }

        summed.Restore();
        spots.IsAntialias = true;
        using var image = densities!.Snapshot();
        var cut = Brush(Color.White.WithAlpha(color.A));
        bool isSeeThrough = cut.Color.Alpha < 255;
        canvas.ResetMatrix();
        if (isSeeThrough)
        {
            canvas.SaveLayer(pixels, cut);
        }

        cut.Color = SKColors.White;
        cut.ColorFilter = Filter(color, isLiquid: true);
        canvas.DrawImage(image, new SKRect(0, 0, (float)pixels.Width / DensityScale, (float)pixels.Height / DensityScale), pixels, Smooth, cut);
        if (isSeeThrough)
        {
            canvas.Restore();
        }
    }

    /// <summary>A canvas of at least this size, on the same device as the one drawn on, kept for the next frame.</summary>
    private SKCanvas Densities(SKSizeI size)
    {
        if (densities is null || densities.Context?.Handle != canvas.Context?.Handle
            || densitySize.Width < size.Width || densitySize.Height < size.Height)
        {
            densitySize = new SKSizeI(Grown(size.Width, densitySize.Width), Grown(size.Height, densitySize.Height));
            densities?.Dispose();
            var info = new SKImageInfo(densitySize.Width, densitySize.Height);
            densities = canvas.Context is { } device ? SKSurface.Create(device, true, info) : SKSurface.Create(info);
        }

        return densities.Canvas;

        // A liquid that spreads, such as a lengthening stream, then asks for a new surface only a few times.
        static int Grown(int needed, int had) => Math.Max(had, (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(needed, MinDensitySide)));
    }

    private static SKImage MakeSpot()
    {
        using var bitmap = new SKBitmap(new SKImageInfo(SpotSize, SpotSize));
        for (int y = 0; y < SpotSize; y++)
        {
            for (int x = 0; x < SpotSize; x++)
            {
                var offset = (new Vector2(x + 0.5f, y + 0.5f) * 2 / SpotSize) - Vector2.One;
                float density = SpotPeak * MathF.Pow(Math.Max(0, 1 - offset.LengthSquared()), 3);
                bitmap.SetPixel(x, y, ToSkia(Color.White.WithAlpha(density)));
            }
        }

        return SKImage.FromBitmap(bitmap);
    }

    private static SKColorFilter LiquidFilter(Color color)
    {
        var edge = Color.Lerp(color, EdgeInk, 0.6f);
        var shades = Enumerable.Range(0, 256)
            .Select(level => ToSkia(Color.Lerp(edge, color, Cut(level, InsideDensity)).WithAlpha(Cut(level, EdgeDensity))))
            .ToList();
        using var densityToAllChannels = SKColorFilter.CreateColorMatrix([0, 0, 0, 1, 0, 0, 0, 0, 1, 0, 0, 0, 0, 1, 0, 0, 0, 0, 1, 0]);
        using var table = SKColorFilter.CreateTable(
            Channel(shade => shade.Alpha), Channel(shade => shade.Red), Channel(shade => shade.Green), Channel(shade => shade.Blue));
        return SKColorFilter.CreateCompose(table, densityToAllChannels);

        byte[] Channel(Func<SKColor, byte> pick) => [.. shades.Select(pick)];

        static float Cut(int level, float density) => Math.Clamp((((level / 255f) - density) / Softness) + 0.5f, 0, 1);
    }
}
