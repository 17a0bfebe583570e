using System.Globalization;
using System.Text;

namespace Quillbrook.Engine;

/// <summary>What a typed text shows. The event server compiles this file too, and holds names to the same rule.</summary>
#if EVENT_SERVER
internal static class ShownText
#else
public static class ShownText
#endif
{
    private const int BrailleBlank = 0x2800;
    private const int HangulChoseongFiller = 0x115F;
    private const int HangulJungseongFiller = 0x1160;
    private const int HangulFiller = 0x3164;
    private const int HalfwidthHangulFiller = 0xFFA0;

    /// <summary>
    /// True when no character of the text leaves a mark of its own: it holds only spaces, fillers, blank braille, accents,
    /// private characters and invisible controls.
    /// </summary>
    public static bool IsBlank(string text) => text.EnumerateRunes().All(IsInvisible);

    private static bool IsInvisible(Rune rune) => Rune.IsWhiteSpace(rune)
        || rune.Value is BrailleBlank or HangulChoseongFiller or HangulJungseongFiller or HangulFiller or HalfwidthHangulFiller
        || Rune.GetUnicodeCategory(rune) is UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.PrivateUse
            or UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.EnclosingMark;
}
