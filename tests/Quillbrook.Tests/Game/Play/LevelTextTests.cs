/*
 * Covers the reading and writing of level texts, in which each item is a name, a transform and
 * JSON data, separated by bars. One theory feeds in damaged or unknown levels and follows the
 * failure from the logged error through the popup back to the menu. The other reads the same
 * numbers under several cultures, then writes the level, reads it again and expects the same text.
 */
using System.Globalization;
using Water.Items;

namespace Quillbrook.Tests.Game.Play;

public sealed class LevelTextTests
{
    /// <summary>
    /// A sound first item. What is appended to it becomes item 2, the number that the expected
    /// errors name.
    /// </summary>
    private const string Board = """BoardStatic|0 -2 0 1 1|{"size":{"x":2,"y":0.3}}|""";

    /// <summary>A level text, the level and class to open, and what the one logged error must name.</summary>
    public static TheoryData<string, string, long, string> BadLevels => new()
    {
        { Board + "Bal1|0 1 0 1 1||", AppController.MainClass, TestGame.CustomLevel, "item 2 \"Bal1\": there is no such template" },
        { Board + "../Views/main|0 1 0 1 1||", AppController.MainClass, TestGame.CustomLevel, "item 2 \"../Views/main\"" },
        { Board + "Ball1|0 1 0||", AppController.MainClass, TestGame.CustomLevel, "item 2 \"Ball1\": the transform \"0 1 0\" needs 5" },
        { Board + "Ball1|0 1e39 0 1 1||", AppController.MainClass, TestGame.CustomLevel, "item 2 \"Ball1\": \"1e39\"" },
        { Board + """BoardStatic|0 1 0 1 1|{"size":{"x":2,|""", AppController.MainClass, TestGame.CustomLevel, "item 2 \"BoardStatic\"" },
        { Board + """BoardStatic|0 1 0 1 1||""", AppController.MainClass, TestGame.CustomLevel, "item 2 \"BoardStatic\": its data must be" },
        { Board + """Pipe|0 1 0 1 1|{"velocity":1e39}|""", AppController.MainClass, TestGame.CustomLevel, "item 2 \"Pipe\": a number is not finite" },
        { Board + """Metadata|0 0 0 1 1|{"ink":0}|""", AppController.MainClass, TestGame.CustomLevel, "item 2 \"Metadata\": the ink must be more than 0" },
        { Board + """Balloon|0 1 0 1 1|{"count":5000}|""", AppController.MainClass, TestGame.CustomLevel, "item 2 \"Balloon\": the count must be from 0 to 100" },
        { Board, AppController.MainClass, 999, "Level 999 of \"main\" cannot be played: it has no text" },

        // Damage: an empty file, one cut inside an item, and one with a bit flipped in its data.
        { " \n", AppController.MainClass, TestGame.CustomLevel, "Level 3 of \"main\" cannot be played: it has no text" },
        { Board + Board[..25], AppController.MainClass, TestGame.CustomLevel, "item 2 \"BoardStatic\": " },
        { Board.Replace("{\"size", "y\"size", StringComparison.Ordinal), AppController.MainClass, TestGame.CustomLevel, "item 1 \"BoardStatic\": 'y'" },
        { Board, "nowhere", TestGame.CustomLevel, "Level 3 of \"nowhere\" cannot be played: its class has no rules" },
    };

    /// <summary>
    /// Some inputs sit just past a limit. 1e39 is larger than a float can hold, Board[..25] ends
    /// right after the opening brace and quote of the data, and changing "{" (0x7B) to "y" (0x79)
    /// flips a single bit.
    /// </summary>
    [Theory]
    [MemberData(nameof(BadLevels))]
    public void ABadLevelLogsOneErrorBuildsNothingAndLeadsBackToTheMenu(string text, string levelClass, long level, string error)
    {
        // The saved level and coins are unusual values, so the check after the popup can tell that
        // the failure changed neither.
        using var game = TestGame.WithLevel(text, new GameSetup { Player = new SavedPlayer { Level = 5, Coins = 40 } }, levelClass);
        game.Settle();
        // The error has to be announced before the level is opened, since opening it is what logs
        // it.
        game.ExpectError(error);
        game.OpenLevel(levelClass, level);
        game.RunUntil(() => PopupAlert.IsVisible);
        // In most cases the first item is valid, yet it must not remain either: a level is built
        // whole or not at all.
        Assert.Empty(game.Items<Item>());
        Assert.Equal(0, WaterDrop.Count);
        Assert.Contains(Localization.GetText("unknown_error"), game.VisibleTexts);
        Assert.Contains(Localization.GetText("error"), game.VisibleTexts);

        game.Click(Localization.GetText("ok"));
        // Waits for both, as the game scene has to be gone as well as the menu being ready.
        game.RunUntil(() => !Scenes.IsLoaded(GameController.SceneName) && game.FindButton("play") is not null);
        Assert.Equal((5, 40L), (AppController.Instance.CurrentLevel, AppController.Instance.Coins));
        Assert.Single(game.Logged, entry => entry.Level == LogLevel.Error);
    }

    /// <summary>
    /// German and French use a decimal comma. Read by German rules, "1.500" would become 1500
    /// instead of 1.5.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("de-DE")]
    [InlineData("fr-FR")]
    [InlineData("ar-SA")]
    public void NumbersReadTheSameOnEveryDeviceAndAreWrittenBackAsTheyWereRead(string culture)
    {
        // Also holds what the reader tolerates: spaces around the bars, an exponent, a sixth
        // number in a transform, a second Metadata and a trailing name without bars.
        const string Text = """
            BoardStatic|1.500 -2 -90 1 1|{"size":{"x":2.25,"y":0.3}}|
            Ball1 | -0.5 1e-1 30 1.5 1.5 7 | |
            Metadata|0 0 0 1 1|{"ink":5}|
            Metadata|0 0 0 1 1|{"ink":7.5}|Glass
            """;
        using var game = TestGame.InLevel(Text, new GameSetup { Culture = CultureInfo.GetCultureInfo(culture) });
        var board = game.Items<BoardStatic>().Single();
        var ball = game.Items<LooseShape>().Single();
        Assert.Equal((new Vector2(1.5f, -2), -90f, new Vector2(2.25f, 0.3f)), (board.Object.Position, board.Object.Rotation, board.data.size));
        Assert.Equal((new Vector2(-0.5f, 0.1f), 30f, new Vector2(1.5f)), (ball.Object.Position, ball.Object.Rotation, ball.Object.LocalScale));
        // The later of the two Metadata items wins.
        Assert.Equal(7.5f, LevelController.Current.Metadata!.data.ink);
        Assert.Equal("1234.5", 1234.5f.ToString(Application.Culture));

        string written = LevelController.Current.Serialize();
        // The text comes back in a normal form: 1.500 becomes 1.5, -90 becomes 270, and the
        // surplus 7 is dropped.
        Assert.StartsWith("BoardStatic|1.5 -2 270 1 1|{\"size\":{\"x\":2.25,\"y\":0.3}}|Ball1|-0.5 0.1 30 1.5 1.5|", written);
        Assert.DoesNotContain("Glass", written);
        game.Runtime.Invoke(() =>
        {
            // ToList takes a copy, so destroying the children cannot disturb the loop over them.
            LevelController.Current.Object.Children.ToList().ForEach(child => child.Destroy());
            LevelController.Current.Deserialize(written);
        });
        game.Step();
        // Equality shows that the written form is stable, with 270 staying 270, and that no old
        // item is left beside the new ones.
        Assert.Equal(written, LevelController.Current.Serialize());
    }
}
