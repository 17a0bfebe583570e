namespace Quillbrook.Engine;

public static class Fonts
{
    /// <summary>Sets the typefaces by resource name. A character is taken from the first one that has it.</summary>
    public static void Use(params IEnumerable<string> names) => Runtime.Current.Fonts.Use([.. names]);

    /// <summary>True when a typeface in use has the character, so that it does not depend on the system's fonts.</summary>
    public static bool Covers(int codePoint) => Runtime.Current.Fonts.FindShipped(codePoint) is not null;
}
