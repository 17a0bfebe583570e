using System.Text;

namespace Water;

/// <summary>Masks the words of the resource "blocked_words" in names.</summary>
public sealed class ProfanityFilter : Component
{
    public const char MaskCharacter = '*';

    private const string Disguises = "013457@$!";
    private const string Disguised = "oieastasi";

    private readonly Lazy<ILookup<bool, string>> wordsByAnywhere = new(() => Resources.Text("blocked_words")
        .Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
        .Where(line => line[0] != '#')
        .ToLookup(line => line[0] == '~', line => line.TrimStart('~')));

    public string Mask(string text)
    {
        string plain = string.Concat(text.Select(character =>
            Disguises.IndexOf(character, StringComparison.Ordinal) is >= 0 and var at ? Disguised[at] : char.ToLowerInvariant(character)));
        var masked = new StringBuilder(text);
        foreach (var group in wordsByAnywhere.Value)
        {
            foreach (string word in group)
            {
                for (int at = 0; (at = plain.IndexOf(word, at, StringComparison.Ordinal)) >= 0; at++)
                {
                    bool isWholeWord = IsBoundary(text, at) && IsBoundary(text, at + word.Length);

                    // A name's number must not be read as letters: "Otter455" is innocent.
                    if ((group.Key || isWholeWord) && text.Skip(at).Take(word.Length).Count(char.IsDigit) * 2 <= word.Length)
                    {
                        masked.Remove(at, word.Length).Insert(at, new string(MaskCharacter, word.Length));
                    }
                }
            }
        }

        return masked.ToString();
    }

    /// <summary>A word ends at anything but a letter, and where a capital follows a small letter.</summary>
    private static bool IsBoundary(string text, int index) =>
        index == 0 || index == text.Length || !char.IsLetter(text[index - 1]) || !char.IsLetter(text[index])
        || (char.IsLower(text[index - 1]) && char.IsUpper(text[index]));
}
