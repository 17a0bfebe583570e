using System.Text;

namespace Water;

/// <summary>Masks the words of the resource "blocked_words" in names, also where their letters are spaced out.</summary>
public sealed class ProfanityFilter : Component
{
    public const char MaskCharacter = '*';

    private const string Disguises = "013457@$!";
    private const string Disguised = "oieastasi";

    /// <summary>Pieces this short are letters spaced out, not words: "fu ck", but not "Pen Is".</summary>
    private const int SpacedPiece = 2;

    private readonly Lazy<ILookup<bool, string>> wordsByAnywhere = new(() => Resources.Text("blocked_words")
        .Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
        .Where(line => line[0] != '#')
        .ToLookup(line => line[0] == '~', line => line.TrimStart('~')));

    public string Mask(string text)
    {
        // The text's letters and numbers, disguises read as letters, and where each stands; what lies between is left out.
        var plain = new StringBuilder(text.Length);
        List<int> places = [];
        foreach (var (at, character) in text.Index())
        {
            if (IsLetter(character))
            {
                plain.Append(Plain(character));
                places.Add(at);
            }
        }

        string letters = plain.ToString();
        var masked = new StringBuilder(text);
        foreach (var group in wordsByAnywhere.Value)
        {
            foreach (string word in group)
            {
                for (int at = 0; (at = letters.IndexOf(word, at, StringComparison.Ordinal)) >= 0; at++)
                {
                    var found = places.GetRange(at, word.Length);
                    bool isTogether = found[^1] - found[0] + 1 == word.Length;
                    bool counts = isTogether
                        ? group.Key || (IsBoundary(text, found[0]) && IsBoundary(text, found[^1] + 1))
                        : IsSpelledOut(text, found[0], found[^1]);

                    // A name's number must not be read as letters: "Otter455" is innocent.
                    if (counts && found.Count(place => char.IsDigit(text[place])) * 2 <= word.Length)
                    {
                        found.ForEach(place => masked[place] = MaskCharacter);
                    }
                }
            }
        }

        return masked.ToString();
    }

    private static char Plain(char character) =>
        Disguises.IndexOf(character, StringComparison.Ordinal) is >= 0 and var at ? Disguised[at] : char.ToLowerInvariant(character);

    private static bool IsLetter(char character) => char.IsLetterOrDigit(Plain(character));

    /// <summary>A word ends at anything but a letter, and where a capital follows a small letter.</summary>
    private static bool IsBoundary(string text, int index) =>
        index == 0 || index == text.Length || !char.IsLetter(text[index - 1]) || !char.IsLetter(text[index])
        || (char.IsLower(text[index - 1]) && char.IsUpper(text[index]));

    /// <summary>
    /// Letters from first to last, with spaces or marks between them, spell a word out when they are whole pieces of the
    /// text that begin with a lone letter or are all short: "f u c k", "a sshole" and "fu ck", but not "Glass Hole", where
    /// the word begins inside a piece, nor "Pen Is", which is two words.
    /// </summary>
    private static bool IsSpelledOut(string text, int first, int last)
    {
        bool isWhole = (first == 0 || !IsLetter(text[first - 1])) && (last == text.Length - 1 || !IsLetter(text[last + 1]));
        int[] pieces = [.. string.Concat(text[first..(last + 1)].Select(character => IsLetter(character) ? character : ' '))
            .Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(piece => piece.Length)];
        return isWhole && (pieces[0] == 1 || pieces.All(length => length <= SpacedPiece));
    }
}
