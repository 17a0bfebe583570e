/*
 * Checks the shipped texts and typefaces across all languages. Each test builds a list of readable
 * faults and asserts that it is empty, so a failure names the language and the text or letter
 * concerned. The first two switch the current language as they go, because the typefaces in use
 * depend on it; the third only reads the items and compares them with the first language.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Quillbrook.Tests.Game.Framework;

public sealed partial class TextTests
{
    [Fact]
    public void EveryTextIsDrawnWithTheTypefacesOfItsLanguage()
    {
        using var game = TestGame.Empty();
        var uncovered = Localization.Languages!.SelectMany(language =>
        {
            Localization.ChangeLanguage(language);
            return Localization.ReadItems(language)
                .SelectMany(item => item.Text.EnumerateRunes()
                    .Where(rune => !Rune.IsWhiteSpace(rune) && !Fonts.Covers(rune.Value))
                    .Select(rune => $"{language} {item.Id}: U+{rune.Value:X4}"))
                .ToList();
        });
        Assert.Empty(uncovered);
    }

    /// <summary>A player's name is drawn from every shipped typeface, whatever the language, and never as empty boxes.</summary>
    [Fact]
    public void ANameInAnyScriptIsDrawnInEveryLanguage()
    {
        using var game = TestGame.Empty();
        // One name spells a letter as ê plus a separate dot below, which only draws properly if
        // both are handled together.
        string[] names = ["김민준", "さくら", "田中美咲", "王伟", "張偉", "Дмитрий", "Νίκος", "Ελένη", "Άννα", "Nguyễn Văn Đức", "Ngu\u00EA\u0323n", "Zoë"];

        // No typeface has a private character, so it shows what a missing letter looks like.
        byte[] box = Draw("\uE000");
        var boxes = Localization.Languages!.SelectMany(language =>
        {
            // A letter counts as missing when its picture equals that of the box byte for byte. A
            // space is left out, and CanDraw has to agree for the name as a whole.
            Localization.ChangeLanguage(language);
            return names.SelectMany(name => Letters(name)
                .Where(letter => letter != " " && Draw(letter).SequenceEqual(box))
                .Select(letter => $"{language}: {letter} of {name}")
                .Concat(Fonts.CanDraw(name) ? [] : [$"{language}: {name}"]))
                .ToList();
        });
        Assert.Empty(boxes);

        static byte[] Draw(string text)
        {
            // Size, position and colour are the same for each call, so two pictures differ only if
            // the drawn shapes do.
            using var picture = Picture.Paint(100, 100, painter =>
                new TextBlock { Text = text, FontSize = 60 }.Draw(painter, new Rect(0, 0, 100, 100), Color.Black));
            return picture.EncodePng();
        }

        static IEnumerable<string> Letters(string text)
        {
            // Text elements keep a base letter and its combining marks in one piece, where single
            // chars would tear them apart.
            var letters = StringInfo.GetTextElementEnumerator(text);
            while (letters.MoveNext())
            {
                yield return letters.GetTextElement();
            }
        }
    }

    [Fact]
    public void EveryLanguageHasEachReferenceTextWithTheSamePlaceholdersAndLinks()
    {
        using var game = TestGame.Empty();
        string[] languages = Localization.Languages!;
        // The first language is the standard for the others. ToDictionary also throws if an ID
        // occurs twice in a language.
        var reference = Localization.ReadItems(languages[0]).ToDictionary(item => item.Id, item => Marks(item.Text));
        var faults = languages.Skip(1).SelectMany(language =>
        {
            var items = Localization.ReadItems(language).ToDictionary(item => item.Id, item => Marks(item.Text));
            // Three kinds of fault are collected: a missing text, one the reference does not know,
            // and one whose marks differ.
            return reference.Keys.Where(id => !items.ContainsKey(id)).Select(id => $"{language} lacks {id}")
                .Concat(items.Keys.Where(id => !reference.ContainsKey(id)).Select(id => $"{language} has the unknown {id}"))
                .Concat(items.Where(item => reference.TryGetValue(item.Key, out var marks) && marks != item.Value)
                    .Select(item => $"{language} {item.Key}: {item.Value} in place of {reference[item.Key]}"));
        });
        // With only one language nothing would be compared and the empty list would prove nothing.
        Assert.True(languages.Length > 1);
        Assert.Empty(faults);
    }

    /// <summary>The placeholders, link targets and line breaks of a text, which a translation keeps.</summary>
    private static string Marks(string text) => string.Join(" ", Mark().Matches(text).Select(match => match.Value).Order(StringComparer.Ordinal));

    /// <summary>
    /// Marks sorts the matches, so a translation may reorder them but not drop or repeat one:
    /// "{{b}} of {{a}}" and "{{a}}: {{b}}" both give "{{a}} {{b}}". Closing link tags are not
    /// matched.
    /// </summary>
    [GeneratedRegex(@"\{\{\w+\}\}|<link=[^>]*>|\n")]
    private static partial Regex Mark();
}
