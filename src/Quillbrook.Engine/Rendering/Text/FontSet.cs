using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Quillbrook.Engine;

/// <summary>
/// The typefaces in order of preference: the preferred ones, then the fallbacks, which the game makes every shipped one,
/// so that a name in any script finds its letters. A word is set in the first typeface that has all of it, so that a
/// letter taken from a fallback does not stand out among its neighbours, and an accent is never torn from its letter.
/// What each typeface has is looked up once for each character.
/// </summary>
internal sealed class FontSet : IDisposable
{
    private const float MeasuringSize = 100;

    /// <summary>The first combining accent: nothing before it composes.</summary>
    private const char FirstAccent = '\u0300';

    /// <summary>Between a letter and an accent set over it, in font sizes.</summary>
    private const float AccentGap = 0.06f;

    private readonly Dictionary<(int CodePoint, int Face), Glyph> glyphs = [];
    private readonly Dictionary<(int CodePoint, int Face), bool> draws = [];
    private readonly Dictionary<SKTypeface, SKFont> fonts = [];
    private string[] names = [];

    /// <summary>Each is opened when a character is first looked for in it, so that a text in one script opens one.</summary>
    private SKFont?[] faces = [];
    private int ownCount;

    /// <summary>Changes with the typefaces, so that laid-out text knows when it is out of date.</summary>
    public int Version { get; private set; }

    public void Use(string[] preferred, string[] fallbacks)
    {
        names = [.. preferred.Concat(fallbacks).Distinct()];
        faces = new SKFont?[names.Length];
        ownCount = preferred.Distinct().Count();
        glyphs.Clear();
        draws.Clear();
        Version++;
    }

    /// <summary>The glyphs of a text, one for each character of its composed form.</summary>
    public List<(Rune Rune, Glyph Glyph)> Set(string text)
    {
        List<Rune> runes = [.. Composed(text).EnumerateRunes()];
        List<(Rune Rune, Glyph Glyph)> set = new(runes.Count);
        for (int start = 0, end; start < runes.Count; start = end)
        {
            end = WordEnd(runes, start);
            int word = FirstDrawing(runes, start, end);
            for (int at = start, next; at < end; at = next)
            {
                next = word >= 0 ? end : ClusterEnd(runes, at, end);
                int cluster = word >= 0 ? word : FirstDrawing(runes, at, next);
                for (int i = at; i < next; i++)
                {
                    set.Add((runes[i], GlyphOf(runes[i], cluster >= 0 ? cluster : FirstDrawing(runes, i, i + 1))));
                }
            }
        }

        return set;
    }

    /// <summary>True when one of the preferred typefaces has the character.</summary>
    public bool IsOwn(int codePoint) => Enumerable.Range(0, ownCount).Any(face => Draws(codePoint, face));

    /// <summary>True when every character is in a typeface in use, or its letter and its accent are.</summary>
    public bool CanDraw(string text)
    {
        List<Rune> runes = [.. Composed(text).EnumerateRunes()];
        return Enumerable.Range(0, runes.Count).All(at => FirstDrawing(runes, at, at + 1) >= 0);
    }

    public void Dispose()
    {
        foreach (var font in fonts.Values)
        {
            font.Dispose();
        }
    }

    /// <summary>Letters that an accent follows as separate characters are mostly in the typefaces as one.</summary>
    private static string Composed(string text)
    {
        // Most texts need not wait for the tables of the rest.
        if (!text.Any(character => character >= FirstAccent))
        {
            return text;
        }

        try
        {
            return text.Normalize(NormalizationForm.FormC);
        }
        catch (ArgumentException)
        {
            // A broken surrogate pair has no composed form; it is drawn as it is.
            return text;
        }
    }

    /// <summary>A letter with one accent, such as Greek's with a stress mark, which the typefaces may have only apart.</summary>
    private static (int Letter, int Accent)? Accented(int codePoint) =>
        char.ConvertFromUtf32(codePoint).Normalize(NormalizationForm.FormD).EnumerateRunes().ToArray() is [var letter, var accent]
        && IsMark(accent) ? (letter.Value, accent.Value) : null;

    private static bool IsMark(Rune rune) => Rune.GetUnicodeCategory(rune)
        is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.EnclosingMark;

    /// <summary>Hangul, kana and the ideographs, which a language's texts may mix with Latin words without a space.</summary>
    private static bool IsEastAsian(Rune rune) => rune.Value is (>= 0x1100 and <= 0x11FF) or (>= 0x2E80 and <= 0x9FFF)
        or (>= 0xAC00 and <= 0xD7AF) or (>= 0xF900 and <= 0xFAFF) or (>= 0xFF00 and <= 0xFFEF) or >= 0x20000;

    /// <summary>A word is a run of letters of one kind and their accents; anything else stands alone with its accents.</summary>
    private static int WordEnd(List<Rune> runes, int start)
    {
        if (!Rune.IsLetter(runes[start]))
        {
            return ClusterEnd(runes, start, runes.Count);
        }

        int end = start + 1;
        bool isEastAsian = IsEastAsian(runes[start]);
        while (end < runes.Count && (IsMark(runes[end]) || (Rune.IsLetter(runes[end]) && IsEastAsian(runes[end]) == isEastAsian)))
        {
            end++;
        }

        return end;
    }

    /// <summary>A character and the accents that follow it.</summary>
    private static int ClusterEnd(List<Rune> runes, int start, int limit)
    {
        int end = start + 1;
        while (end < limit && IsMark(runes[end]))
        {
            end++;
        }

        return end;
    }

    /// <summary>Every kind of space, the ones that do not break included, is drawn with the plain one's glyph.</summary>
    private static int Drawn(Rune rune) => Rune.IsWhiteSpace(rune) ? ' ' : rune.Value;

    /// <summary>The accent is centred over the letter, and raised above it where it would touch.</summary>
    private static Glyph WithAccent(SKFont font, ushort letter, ushort accent)
    {
        float[] advances = new float[2];
        var bounds = new SKRect[2];
        font.GetGlyphWidths([letter, accent], advances, bounds);
        var (under, over) = (bounds[0], bounds[1]);
        float raise = Math.Min(0, under.Top - (AccentGap * MeasuringSize) - over.Bottom);
        var offset = new Vector2(under.MidX - over.MidX, raise) / MeasuringSize;
        return new Glyph(font, letter, advances[0] / MeasuringSize, accent, offset);
    }

    private static SKTypeface Load(string name) => Runtime.Current.Options.Content.Load(name, static (content, name) =>
        (content.FindFile(name, ".ttf") ?? content.FindFile(name, ".otf")) is { } file ? SKTypeface.FromFile(file) : null)
        ?? throw new MissingResourceException("font", name);

    /// <returns>The first typeface that draws every character from start to end, or -1.</returns>
    private int FirstDrawing(List<Rune> runes, int start, int end)
    {
        if (names.Length == 0)
        {
            throw new InvalidOperationException("No typeface is in use.");
        }

        for (int face = 0; face < names.Length; face++)
        {
            int at = start;
            while (at < end && Draws(Drawn(runes[at]), face))
            {
                at++;
            }

            if (at == end)
            {
                return face;
            }
        }

        return -1;
    }

    /// <summary>A typeface draws a character that it has, or, when no typeface has it, its letter and its accent.</summary>
    private bool Draws(int codePoint, int face)
    {
        if (!draws.TryGetValue((codePoint, face), out bool found))
        {
            found = Face(face).ContainsGlyph(codePoint) || (Accented(codePoint) is (var letter, var accent)
                && Face(face).ContainsGlyph(letter) && Face(face).ContainsGlyph(accent)
                && !Enumerable.Range(0, names.Length).Any(other => Face(other).ContainsGlyph(codePoint)));
            draws[(codePoint, face)] = found;
        }

        return found;
    }

    private SKFont Face(int index) => faces[index] ??= FontOf(Load(names[index]));

    /// <param name="face">With none (-1), the system's typeface for it, or a box.</param>
    private Glyph GlyphOf(Rune rune, int face)
    {
        int codePoint = Drawn(rune);
        if (!glyphs.TryGetValue((codePoint, face), out var glyph))
        {
            var font = face >= 0 ? Face(face) : FontOf(SKFontManager.Default.MatchCharacter(codePoint) ?? Face(0).Typeface);
            font.Size = MeasuringSize;
            ushort id = font.GetGlyph(codePoint);
            glyphs[(codePoint, face)] = glyph = id == 0 && face >= 0 && Accented(codePoint) is (var letter, var accent)
                ? WithAccent(font, font.GetGlyph(letter), font.GetGlyph(accent))
                : new Glyph(font, id, font.MeasureText([id]) / MeasuringSize);
        }

        return glyph;
    }

    private SKFont FontOf(SKTypeface typeface)
    {
        if (!fonts.TryGetValue(typeface, out var font))
        {
            fonts[typeface] = font = new SKFont(typeface) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };
        }

        return font;
    }
}
