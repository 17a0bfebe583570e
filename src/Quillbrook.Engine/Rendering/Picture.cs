/*
 * Wraps a Skia image as a sprite whose size is the image's own in pixels. Decode makes one from
 * encoded bytes, while Paint and Render draw on a temporary surface and keep a snapshot of it. The
 * picture owns its image from then on, and Dispose releases it.
 */
using SkiaSharp;

namespace Quillbrook.Engine;

/// <summary>A finished bitmap.</summary>
public sealed class Picture : Sprite, IDisposable
{
    private Picture(SKImage image)
    {
        Image = image;
        Size = new Vector2(image.Width, image.Height);
    }

    public override Vector2 Size { get; }

    internal SKImage Image { get; }

    internal bool IsDisposed { get; private set; }

    /// <summary>None when the bytes are not a whole picture.</summary>
    public static Picture? Decode(ReadOnlySpan<byte> encoded)
    {
        const long MaxPixels = 8192 * 8192;

        using var data = SKData.CreateCopy(encoded);
        using var codec = SKCodec.Create(data);
        // The size is checked before pixel memory is set aside, and the cast to long keeps a huge
        // width times height from overflowing.
        if (codec is null || (long)codec.Info.Width * codec.Info.Height > MaxPixels)
        {
            return null;
        }

        using var bitmap = new SKBitmap(new SKImageInfo(codec.Info.Width, codec.Info.Height));
        return codec.GetPixels(bitmap.Info, bitmap.GetPixels()) == SKCodecResult.Success ? new Picture(SKImage.FromBitmap(bitmap)) : null;
    }

    /// <summary>A picture that starts out transparent, drawn on in pixels from its bottom left corner.</summary>
    public static Picture Paint(int width, int height, Action<Painter> paint) => Render(width, height, (canvas, size) =>
    {
        using var painter = new Painter();
        painter.Begin(canvas, size);
        paint(painter);
    });

    public byte[] EncodePng()
    {
        using var data = Image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>Counted from the bottom left corner.</summary>
    public Color PixelAt(int x, int y)
    {
        using var pixels = Image.PeekPixels();
        // Rows are stored from the top, so y is flipped: in an image 10 high, y = 0 reads row 9.
        var color = pixels.GetPixelColorF(x, Image.Height - 1 - y);
        return new Color(color.Red, color.Green, color.Blue, color.Alpha);
    }

    public void Dispose()
    {
        // Painter's DrawSprite tests this flag and draws nothing once it is set.
        IsDisposed = true;
        Image.Dispose();
    }

    internal static Picture Render(int width, int height, Action<SKCanvas, Vector2> draw)
    {
        // A width or height of 0 still gets a surface one pixel across, though draw is told the
        // size as it was asked for.
        using var surface = SKSurface.Create(new SKImageInfo(Math.Max(1, width), Math.Max(1, height)));
        draw(surface.Canvas, new Vector2(width, height));
        return new Picture(surface.Snapshot());
    }
}
