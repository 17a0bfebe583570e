using SkiaSharp;

namespace Quillbrook.Engine;

// Each blob adds a soft round spot to a density layer. A colour filter then cuts the layer at one density for the
// liquid's edge and at a higher one for its inside.
public sealed partial class Painter
{
    private const int SpotSize = 64;

    /// <summary>How far a spot's density reaches, in blob radii.</summary>
    private const float SpotReach = 2.1f;

    private const float SpotPeak = 0.55f;
    private const float EdgeDensity = 0.2f;
    private const float InsideDensity = 0.33f;

    /// <summary>The range of density over which each cut is softened.</summary>
    private const float Softness = 0.06f;

    private static readonly Color EdgeInk = new(0.14f, 0.2f, 0.29f);
    private static readonly Lazy<SKImage> Spot = new(MakeSpot);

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

        var layer = Brush(Color.White.WithAlpha(color.A));
        canvas.SaveLayer(ToSkia(bounds), color.A * Alpha < 1 ? layer : null);
        layer.Color = SKColors.White;
        layer.ColorFilter = Filter(color, isLiquid: true);
        canvas.SaveLayer(ToSkia(bounds), layer);

        layer.ColorFilter = null;
        layer.BlendMode = SKBlendMode.Plus;
        layer.IsAntialias = false;
        var device = DeviceMatrix;
        foreach (var blob in blobs)
        {
            float radius = blob.Radius * SpotReach;
            float stretch = blob.Stretch.Length();
            var axis = stretch > 0 ? blob.Stretch / stretch : Vector2.UnitX;
            var (along, across) = (axis * (radius + stretch), new Vector2(-axis.Y, axis.X) * radius);
            SetMatrix(new Matrix3x2(along.X, along.Y, across.X, across.Y, blob.Position.X, blob.Position.Y) * device);
            canvas.DrawImage(Spot.Value, new SKRect(-1, -1, 1, 1), Smooth, layer);
        }

        layer.IsAntialias = true;
        canvas.Restore();
        canvas.Restore();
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
