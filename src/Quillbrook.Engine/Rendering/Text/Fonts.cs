namespace Quillbrook.Engine;

public static class Fonts
{
    /// <summary>
    /// Sets the typefaces by resource name. A character is taken from the first one that has it, and a word from the first
    /// that has all of it; the fallbacks come after the preferred ones.
    /// </summary>
    public static void Use(IEnumerable<string> preferred, IEnumerable<string> fallbacks) =>
        Runtime.Current.Fonts.Use([.. preferred], [.. fallbacks]);

    /// <summary>True when a preferred typeface has the character, so that it needs no fallback.</summary>
    public static bool Covers(int codePoint) => Runtime.Current.Fonts.IsOwn(codePoint);

    /// <summary>True when the typefaces in use, fallbacks included, draw every character of the text.</summary>
    public static bool CanDraw(string text) => Runtime.Current.Fonts.CanDraw(text);
}
