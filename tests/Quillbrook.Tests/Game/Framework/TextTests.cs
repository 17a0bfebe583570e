using System.Text;

namespace Quillbrook.Tests.Game.Framework;

public sealed class TextTests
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
}
