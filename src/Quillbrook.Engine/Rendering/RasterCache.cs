using SkiaSharp;

namespace Quillbrook.Engine;

/// <summary>Drawings as bitmaps, made once for each size at which they are shown.</summary>
internal sealed class RasterCache : IDisposable
{
    private const long BudgetBytes = 48 << 20;
    private const int MaxSide = 4096;

    /// <summary>What was drawn within this many frames is worth keeping when a scene changes.</summary>
    private const int RecentFrames = 60 * Time.FramesPerSecond;

    private readonly Dictionary<(VectorSprite Sprite, int Width, int Height), Entry> entries = [];
    private long frame;
    private long bytes;

    public void BeginFrame()
    {
        frame++;
        if (bytes > BudgetBytes)
        {
            DropOlderThan(frames: 2);
        }
    }

    public SKImage Get(VectorSprite sprite, Vector2 pixels)
    {
        var key = (sprite, Width: Side(pixels.X), Height: Side(pixels.Y));
        if (!entries.TryGetValue(key, out var entry))
        {
            entries[key] = entry = new Entry(sprite.Rasterize(key.Width, key.Height));
            bytes += entry.Image.Info.BytesSize;
        }

        entry.LastUsed = frame;
        return entry.Image;
    }

    public void Trim() => DropOlderThan(RecentFrames);

    public void Dispose() => DropOlderThan(-1);

    private static int Side(float pixels) => Math.Clamp((int)MathF.Round(pixels), 1, MaxSide);

    private void DropOlderThan(int frames)
    {
        foreach (var (key, entry) in entries)
        {
            if (frame - entry.LastUsed > frames)
            {
                bytes -= entry.Image.Info.BytesSize;
                entry.Image.Dispose();
                entries.Remove(key);
            }
        }
    }

    private sealed record Entry(SKImage Image)
    {
        public long LastUsed { get; set; }
    }
}
