/*
 * Finds the first font size, going down from the requested one, at which a text fits its box, and
 * keeps the result as text blobs that are ready to draw. The constructor does the work: it has
 * LineBreaker cut the lines anew for each size, then places the glyphs in a plain or a link blob
 * and notes the area of each link glyph. LinkAt and Draw only read that result. TextBlock keeps a
 * layout until its request changes, and then disposes it.
 */
using SkiaSharp;

namespace Quillbrook.Engine;

/// <summary>A text set in a box, measured from the box's top left corner with y pointing down.</summary>
internal sealed class TextLayout : IDisposable
{
    private const float LineHeight = 1.2f;

    /// <summary>From the top of a line, in font sizes. It puts the middle of a capital in the middle of the line.</summary>
    private const float Baseline = 0.95f;

    private const float ShrinkStep = 0.96f;

    private readonly List<(Rect Area, string Target)> linkAreas = [];
    private readonly SKTextBlob? plainText;
    private readonly SKTextBlob? linkText;
    private readonly float fontSize;

    public TextLayout(Request request)
    {
        For = request;
        var breaker = new LineBreaker(request.Text, request.HasLinks);
        float smallest = request.FontSize * request.MinScale;
        List<(int Start, int End, float Width)> lines;
        // Each step takes off 4%, as in 48, 46.08, 44.24. Max makes the last try exactly the
        // smallest size, which ends the loop; a MinScale of 1 gives a single pass.
        for (fontSize = request.FontSize; ; fontSize = Math.Max(smallest, fontSize * ShrinkStep))
        {
            lines = breaker.Break(request.Box.X / fontSize, out bool splitWord);

            // The gap above the first line and below the last may lie outside the box.
            Fits = ((lines.Count * LineHeight) - (LineHeight - 1)) * fontSize <= request.Box.Y;
            // A split word asks for a smaller size too, but leaves Fits alone, which judges the
            // height only.
            if ((Fits && !splitWord) || fontSize <= smallest)
            {
                break;
            }
        }

        Size = new Vector2(lines.Select(line => line.Width).DefaultIfEmpty().Max(), lines.Count * LineHeight) * fontSize;
        using var plain = new SKTextBlobBuilder();
        using var linked = new SKTextBlobBuilder();
        // Negative when the outer gaps overhang: one line at size 48 in a box 48 high fits, and
        // starts at (48 - 57.6) / 2 = -4.8.
        float top = Offset(TextAlign.Center, request.Box.Y - Size.Y);
        foreach (var (start, end, width) in lines)
        {
            float x = Offset(request.Align, request.Box.X - (width * fontSize));
            foreach (var (_, glyph, link) in breaker.Letters[start..end])
            {
                // Set before the run is added, because the run is recorded at the size that the
                // font has then.
                glyph.Font.Size = fontSize;
                var builder = link is null ? plain : linked;
                var origin = new SKPoint(x, top + (Baseline * fontSize));
                builder.AddPositionedRun([glyph.Id], glyph.Font, [origin]);
                if (glyph.Accent != 0)
                {
                    var offset = glyph.AccentOffset * fontSize;
                    builder.AddPositionedRun([glyph.Accent], glyph.Font, [origin + new SKPoint(offset.X, offset.Y)]);
                }

                if (link is not null)
                {
                    linkAreas.Add((new Rect(x, top, glyph.Advance * fontSize, LineHeight * fontSize), link));
                }

                x += glyph.Advance * fontSize;
            }

            top += LineHeight * fontSize;
        }

        (plainText, linkText) = (plain.Build(), linked.Build());
    }

    public Request For { get; }

    public Vector2 Size { get; }

    public bool Fits { get; }

    public string? LinkAt(Vector2 point) => linkAreas.Where(link => link.Area.Contains(point)).Select(link => link.Target).FirstOrDefault();

    public void Draw(Painter painter, Vector2 topLeft, Color color, Color linkColor, (Color Color, float Width) outline)
    {
        if (plainText is not null)
        {
            if (outline.Width > 0)
            {
                // Drawn before the letters, which then cover the part that falls on them. Its
                // alpha is multiplied by the text's, so that both fade together.
                painter.DrawText(plainText, topLeft, outline.Color.WithAlpha(outline.Color.A * color.A), 2 * outline.Width * fontSize);
            }

            painter.DrawText(plainText, topLeft, color);
        }

        if (linkText is not null)
        {
            painter.DrawText(linkText, topLeft, linkColor);
            foreach (var (area, _) in linkAreas)
            {
                // Areas have y pointing down and the painter has it pointing up, hence the minus
                // signs. The line lies 0.14 font sizes below the baseline, and the pieces, one for
                // each glyph, join up along a row.
                var left = topLeft + new Vector2(area.X, -area.Y - ((Baseline + 0.14f) * fontSize));
                painter.DrawSegment(left, left + new Vector2(area.Width, 0), linkColor, fontSize / 16);
            }
        }
    }

    public void Dispose()
    {
        plainText?.Dispose();
        linkText?.Dispose();
    }

    private static float Offset(TextAlign align, float spare) => align switch
    {
        TextAlign.Start => 0,
        TextAlign.Center => spare / 2,
        _ => spare,
    };

    /// <summary>
    /// TextBlock compares requests by value, so a change in any field leads to a new layout.
    /// FontVersion is there for that comparison alone.
    /// </summary>
    public readonly record struct Request(
        string Text, float FontSize, float MinScale, Vector2 Box, TextAlign Align, bool HasLinks, int FontVersion);
}
