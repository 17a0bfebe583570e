/*
 * Checks the level list: what is locked, how chapters count levels and stars, the way home and the
 * picture of a level. MainLevels sets how many levels exist and SavedPlayer how far the player is;
 * the tests then click buttons by name and read the texts on show, or ask AppController directly.
 */
namespace Quillbrook.Tests.Game.App;

public class LevelListTests
{
    [Fact]
    public void AnEarlierLevelCanBeChosenButNothingLocked()
    {
        using var levels = new MainLevels(30);
        using var game = TestGame.As(new SavedPlayer { Level = 3 }, levels.Setup);
        game.Click("menu_levels");
        game.Click("chapter3");
        Assert.Contains(game.VisibleTexts, text => text.StartsWith("Collect 48 stars", StringComparison.Ordinal));
        game.Click("OK");
        game.Click("chapter1");
        game.Click("level4");
        Assert.Contains("Locked", game.VisibleTexts);
        game.Click("OK");

        game.Click("level1");
        game.AwaitScene("Game");
        Assert.Equal((1, 1, false), (AppController.Instance.CurrentLevel, GameController.Current.CurrentLevel, Scenes.IsLoaded("Levels")));
    }

    /// <summary>
    /// Each level before the current one has three stars, so 4 levels give 9 of 12 and 14 give 39
    /// of 42. The card still names its full range of ten.
    /// </summary>
    [Theory]
    [InlineData(4, "chapter1", "1-10", "9/12")]
    [InlineData(14, "chapter2", "11-20", "39/42")]
    public void AShortLastChapterListsOnlyItsLevels(int count, string card, string range, string stars)
    {
        using var levels = new MainLevels(count);
        using var game = TestGame.As(new SavedPlayer { Level = count }, levels.Setup);
        game.Click("menu_levels");
        game.AwaitScene("Levels");
        Assert.Superset(new HashSet<string> { $"1-{count}", range, stars }, game.VisibleTexts.ToHashSet());
        game.Click(card);
        game.Settle();
        // Both cases leave four levels in the last chapter, 1 to 4 or 11 to 14.
        Assert.Equal(Enumerable.Range(count - 3, 4), Scenes.FindAll<LevelsItem>().Select(item => (int)item.level));
        Assert.Contains("3/4", game.VisibleTexts);
    }

    [Fact]
    public void MashingTheBackKeyLeadsHomeWithInputFree()
    {
        using var game = TestGame.As(new SavedPlayer());
        game.Click("menu_levels");
        game.Click("chapter1");
        game.Settle();
        for (int frame = 0; frame < 300 && Scenes.IsLoaded("Levels"); frame++)
        {
            game.Press(Key.Back);
        }

        game.Settle();
        // However many presses the loop makes, the way home is counted once.
        Assert.Equal((1, 1), (Scenes.Count, SecurePrefs.GetLong(AppController.TkHomePush)));
        Assert.NotNull(game.FindButton("play"));
    }

    [Fact]
    public void ThePlayersPictureReplacesTheShippedOneUnlessItIsDamaged()
    {
        using var game = TestGame.As(new SavedPlayer());
        var app = AppController.Instance;
        // The unusual size tells this picture from the shipped one.
        using var own = Picture.Paint(7, 7, _ => { });
        app.SaveLevelPreview(1, own, "thumbs_");
        using var loaded = (Picture)app.GetLevelPreview(1, "thumbs_")!;
        Assert.Equal(own.Size, loaded.Size);

        // Text in place of the image cannot be decoded, so the shipped picture must come back, as
        // the same shared object.
        File.WriteAllText(Path.Combine(game.DataFolder, "thumbs_1.png"), "no picture");
        Assert.Same(app.GetShippedLevelPreview(1), app.GetLevelPreview(1, "thumbs_"));
    }
}
