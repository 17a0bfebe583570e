using SkiaSharp;

namespace Quillbrook.Engine;

internal sealed class FontSet : IDisposable
{
    private const float MeasuringSize = 100;

    private readonly Dictionary<int, Glyph> glyphs = [];
    private readonly Dictionary<SKTypeface, SKFont> fonts = [];
    private string[] names = [];

    /// <summary>Changes with the typefaces, so that laid-out text knows when it is out of date.</summary>
    public int Version { get; private set; }

    public void Use(string[] newNames)
    {
        names = newNames;
        glyphs.Clear();
        Version++;
    }

    public Glyph GlyphOf(int codePoint)
    {
        if (!glyphs.TryGetValue(codePoint, out var glyph))
        {
            var font = FindShipped(codePoint) ?? FontOf(SKFontManager.Default.MatchCharacter(codePoint) ?? Load(names[0]));
            font.Size = MeasuringSize;
            ushort id = font.GetGlyph(codePoint);
            glyphs[codePoint] = glyph = new Glyph(font, id, font.MeasureText([id]) / MeasuringSize);
        }

        return glyph;
    }

    public SKFont? FindShipped(int codePoint) => names.Length == 0
        ? throw new InvalidOperationException("No typeface is in use.")
        : names.Select(name => FontOf(Load(name))).FirstOrDefault(font => font.ContainsGlyph(codePoint));

    public void Dispose()
    {
        foreach (var font in fonts.Values)
        {
            font.Dispose();
        }
    }

    private static SKTypeface Load(string name) => Runtime.Current.Options.Content.Load(name, static (content, name) =>
        (content.FindFile(name, ".ttf") ?? content.FindFile(name, ".otf")) is { } file ? SKTypeface.FromFile(file) : null)
        ?? throw new MissingResourceException("font", name);

    private SKFont FontOf(SKTypeface typeface)
    {
        if (!fonts.TryGetValue(typeface, out var font))
        {
            fonts[typeface] = font = new SKFont(typeface) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };
        }

        return font;
    }
}
