/*
 * Keeps the bitmaps of vector sprites, keyed by sprite and whole pixel size, and counts the bytes
 * they take. BeginFrame advances the frame counter that dates each use, and drops stale entries
 * once the count is over budget. The cache owns the images it hands out, so callers must not
 * dispose them or keep them across frames.
 */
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
        // The budget is tested only here, so one frame may exceed it, and bitmaps in recent use
        // stay even if they exceed it by themselves.
        if (bytes > BudgetBytes)
        {
            DropOlderThan(frames: 2);
        }
    }

    public SKImage Get(VectorSprite sprite, Vector2 pixels) => GetWithInk(sprite, pixels).Image;

    /// <summary>Also the part of the bitmap that has ink on it, with a pixel to spare for smoothing.</summary>
    public (SKImage Image, SKRect Inked) GetWithInk(VectorSprite sprite, Vector2 pixels)
    {
        // Sizes are rounded before the lookup, so 99.6 and 100.3 share the bitmap of side 100.
        var key = (sprite, Width: Side(pixels.X), Height: Side(pixels.Y));
        if (!entries.TryGetValue(key, out var entry))
        {
            var image = sprite.Rasterize(key.Width, key.Height);
            entries[key] = entry = new Entry(image, InkedPart(image));
            bytes += entry.Image.Info.BytesSize;
        }

        // Set on a hit and on a new entry alike, or a fresh bitmap would count as last used in
        // frame 0.
        entry.LastUsed = frame;
        return (entry.Image, entry.Inked);
    }

    public void Trim() => DropOlderThan(RecentFrames);

    /// <summary>
    /// An age is at least 0, so a limit of -1 drops every entry.
    /// </summary>
    public void Dispose() => DropOlderThan(-1);

    private static SKRect InkedPart(SKImage image)
    {
        using var pixels = image.PeekPixels();
        if (pixels is null || pixels.BytesPerPixel != 4)
        {
            // Pixels that cannot be read this way count as inked all over, so nothing is cut off.
            return new SKRect(0, 0, image.Width, image.Height);
        }

        var bytes = pixels.GetPixelSpan();
        var (left, top, right, bottom) = (image.Width, image.Height, 0, 0);
        for (int y = 0; y < image.Height; y++)
        {
            // A row may be stored wider than its pixels, so it starts at a multiple of RowBytes
            // and leaves out the padding.
            var row = bytes.Slice(y * pixels.RowBytes, image.Width * 4);
            for (int x = 0; x < image.Width; x++)
            {
                // Either byte order keeps the coverage last.
                if (row[(x * 4) + 3] != 0)
                {
                    (left, right) = (Math.Min(left, x), Math.Max(right, x + 1));
                    (top, bottom) = (Math.Min(top, y), y + 1);
                }
            }
        }

        // Right and bottom are exclusive. Ink in columns 3 to 5 of row 2 gives (3, 2, 6, 3),
        // widened to (2, 1, 7, 4) within the image.
        return right <= left
            ? SKRect.Empty
            : new SKRect(Math.Max(left - 1, 0), Math.Max(top - 1, 0), Math.Min(right + 1, image.Width), Math.Min(bottom + 1, image.Height));
    }

    private static int Side(float pixels) => Math.Clamp((int)MathF.Round(pixels), 1, MaxSide);

    private void DropOlderThan(int frames)
    {
        foreach (var (key, entry) in entries)
        {
            // With a limit of 2 in frame 10, an entry last used in frame 7 goes and one from frame
            // 8 stays.
            if (frame - entry.LastUsed > frames)
            {
                bytes -= entry.Image.Info.BytesSize;
                entry.Image.Dispose();
                // Removing from a Dictionary does not invalidate its enumerator in modern .NET, so
                // the loop can go on.
                entries.Remove(key);
            }
        }
    }

    private sealed record Entry(SKImage Image, SKRect Inked)
    {
        public long LastUsed { get; set; }
    }
}
