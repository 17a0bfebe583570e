/*
 * Turns a text into a flat list of glyphs once, in the constructor, and then cuts that list into
 * lines for whatever width is asked. Because widths are at font size 1, TextLayout can try a
 * smaller font by calling Break again with a larger limit, without setting the glyphs anew. The
 * lines are index ranges into Letters, which Break only reads.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Quillbrook.Engine;

/// <summary>A text as glyphs, and the places where it may go on to a new line. Widths are at font size 1.</summary>
internal sealed partial class LineBreaker
{
    private const string NeverFirst = "、。，．・：；？！ー」』）】…ぁぃぅぇぉっゃゅょァィゥェォッャュョ,.!?:;)%";
    private const string NeverLast = "「『（【(";

    public LineBreaker(string text, bool hasLinks)
    {
        int at = 0;
        foreach (var link in hasLinks ? LinkPattern().Matches(text).ToList() : [])
        {
            Append(text[at..link.Index], null);
            Append(link.Groups["words"].Value, link.Groups["target"].Value);
            at = link.Index + link.Length;
        }

        Append(text[at..], null);
    }

    public List<(Rune Rune, Glyph Glyph, string? Link)> Letters { get; } = [];

    /// <param name="splitWord">A word was longer than a whole line.</param>
    public List<(int Start, int End, float Width)> Break(float maxWidth, out bool splitWord)
    {
        splitWord = false;
        List<(int Start, int End, float Width)> lines = [];
        for (int start = 0; start < Letters.Count;)
        {
            int end = start;
            int lastChance = start;
            for (float width = 0; end < Letters.Count && !Is(end, "\n"); end++)
            {
                // Noted before the width is tested, so that a line may also break right before the
                // letter that overflows it.
                lastChance = end > start && MayBreakBefore(end) ? end : lastChance;
                width += Letters[end].Glyph.Advance;
                // A space may hang over the edge, and the first letter is taken however wide it
                // is, so that the loop moves on.
                if (width > maxWidth && end > start && !Is(end, " "))
                {
                    splitWord |= lastChance == start;
                    end = lastChance == start ? end : lastChance;
                    break;
                }
            }

            // Worked out before the spaces are trimmed, so that the next line starts after them.
            // With glyphs 0.5 wide and a limit of 2, "aa bb" overflows at index 4 and goes back to
            // 3; the line is then trimmed to 0..2, and the next starts at 3.
            int next = end < Letters.Count && Is(end, "\n") ? end + 1 : end;
            while (end > start && end < Letters.Count && Is(end - 1, " "))
            {
                end--;
            }

            lines.Add((start, end, Letters[start..end].Sum(letter => letter.Glyph.Advance)));
            start = next;
        }

        return lines;
    }

    [GeneratedRegex("<link=\"?(?<target>[^\">]*)\"?>(?<words>.*?)</link>", RegexOptions.Singleline)]
    private static partial Regex LinkPattern();

    /// <summary>Chinese and Japanese are written without spaces. Korean has them, and breaks at them.</summary>
    private static bool BreaksAnywhere(Rune rune) => rune.Value is (>= 0x3000 and <= 0x30FF) or (>= 0x3400 and <= 0x9FFF) or (>= 0xFF00 and <= 0xFFEF);

    private void Append(string text, string? link)
    {
        foreach (var (rune, glyph) in Runtime.Current.Fonts.Set(text))
        {
            Letters.Add((rune, glyph, link));
        }
    }

    /// <summary>
    /// A rune outside the BMP does not fit in one char, so it matches nothing.
    /// </summary>
    private bool Is(int index, string characters) => Letters[index].Rune is { IsBmp: true } rune && characters.Contains((char)rune.Value);

    private bool MayBreakBefore(int index) =>
        !Is(index, NeverFirst) && !Is(index, " ") && !Is(index - 1, NeverLast)
        && (Is(index - 1, " -") || BreaksAnywhere(Letters[index - 1].Rune) || BreaksAnywhere(Letters[index].Rune));
}
