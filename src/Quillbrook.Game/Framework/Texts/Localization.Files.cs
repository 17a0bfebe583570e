namespace Quarn;

// The files hold one "key = value" per line; a line that begins with "#" is a comment. In a language's file the key
// is a text id, optionally followed by "@" and a font scale, and "\n" in the value starts a new line.
public sealed partial class Localization
{
    private const string Folder = "Texts/";

    /// <summary>The shipped languages.</summary>
    public static Localization Load() => new([.. ReadEntries("languages")
        .Select(entry => new Language(entry.Key, entry.Value.Split(' '), ReadItems(entry.Key)))]);

    public static IEnumerable<Item> ReadItems(string language)
    {
        foreach (var (key, value) in ReadEntries(language))
        {
            string text = value.Replace("\\n", "\n", StringComparison.Ordinal);
            yield return key.Split('@') is [var id, var scale] ? new Item(id, text, StoredText.To<float>(scale)) : new Item(key, text);
        }
    }

    private static IEnumerable<(string Key, string Value)> ReadEntries(string file) => Resources.Text(Folder + file)
        .Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
        .Where(line => line[0] != '#')
        .Select(line => line.Split('=', 2, StringSplitOptions.TrimEntries) is [var key, var value]
            ? (key, value)
            : throw new FormatException($"A line of {Folder}{file} has no \"=\": {line}"));
}
