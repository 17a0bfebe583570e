using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Quillbrook.Engine;

/// <summary>
/// An SVG drawing. Its root element gives <c>width</c> and <c>height</c> as plain numbers, and may give
/// <c>data-border="x y"</c> to make it resizable.
/// </summary>
internal sealed class VectorSprite : Sprite
{
    private static readonly Lock ParserGate = new();

    private readonly string name;

    /// <summary>Parsed only when first drawn, which a run without a window never does.</summary>
    private readonly Lazy<SKSvg> drawing;

    public VectorSprite(string name, string file)
    {
        this.name = name;
        using var reader = XmlReader.Create(file);
        reader.MoveToContent();
        Size = new Vector2(Number(reader["width"]), Number(reader["height"]));
        Border = reader["data-border"]?.Split(' ') is [var x, var y] ? new Vector2(Number(x), Number(y)) : Vector2.Zero;
        drawing = new Lazy<SKSvg>(() =>
        {
            lock (ParserGate)
            {
                return SKSvg.CreateFromFile(file);
            }
        });
    }

    public override Vector2 Size { get; }

    public override Vector2 Border { get; }

    public SKImage Rasterize(int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        surface.Canvas.Scale(width / Size.X, height / Size.Y);
        surface.Canvas.DrawPicture(drawing.Value.Picture ?? throw new InvalidDataException($"The sprite \"{name}\" is not a drawing."));
        return surface.Snapshot();
    }

    public override string ToString() => name;

    private float Number(string? text) => float.TryParse(text, CultureInfo.InvariantCulture, out float number)
        ? number
        : throw new InvalidDataException($"The sprite \"{name}\" needs its width, height and border as plain numbers.");
}
