using Water.Items;

namespace Quillbrook.Driver;

public sealed partial class TestGame
{
    /// <summary>The main level whose place <see cref="InLevel"/> takes. It has no tutorial.</summary>
    public const int CustomLevel = 3;

    /// <summary>A level with nothing in it. An empty text is refused, as a damaged file would be.</summary>
    public const string EmptyLevel = """Metadata|0 0 0 1 1|{"ink":1}|""";

    private TemporaryFolder? customContent;

    /// <summary>A game whose level <see cref="CustomLevel"/> of a class has this text. It is not open yet.</summary>
    public static TestGame WithLevel(string text, GameSetup? setup = null, string levelClass = AppController.MainClass)
    {
        var content = new TemporaryFolder();
        var folder = Directory.CreateDirectory(Path.Combine(content.Path, AppController.ResourcesLevelsPath, levelClass));
        File.WriteAllText(Path.Combine(folder.FullName, $"level_{CustomLevel}.txt"), text);
        setup = (setup ?? new GameSetup()) with { ExtraContent = content.Path, Player = setup?.Player ?? new SavedPlayer() };
        return new TestGame(setup) { customContent = content };
    }

    /// <summary>A game in which a level of this text is open and waits for the player.</summary>
    public static TestGame InLevel(string text, GameSetup? setup = null, string levelClass = AppController.MainClass)
    {
        var game = WithLevel(text, setup, levelClass);
        game.OpenLevel(levelClass, CustomLevel);
        return game;
    }

    /// <summary>Once the start-up is over, opens a level from wherever the game is, and runs until it can be played.</summary>
    /// <param name="beforeLoad">Runs behind the fade, after the remote values have been refreshed.</param>
    public void OpenLevel(string levelClass, long level, Action? beforeLoad = null)
    {
        RunUntil(() => Orv.OrvController.Instance.IsMediationReady && !PanelFade.IsVisible);
        Runtime.Invoke(() => PanelFade.Transition(() =>
        {
            beforeLoad?.Invoke();
            AppController.Instance.ClearSpawnedObjects();
            MainController.Current.SetMainUIEnabled(false);
            GameController.SetGameInfo(levelClass, level);
            MainController.Current.ReloadGameScene();
        }));
        RunUntil(() => !PanelFade.IsVisible);
    }

    /// <summary>The items of the open level, in the order of its text.</summary>
    public List<T> Items<T>()
        where T : Item
    {
        Runtime.MakeCurrent();
        return [.. LevelController.Current.Object.All<T>()];
    }

    /// <summary>Shows the answer lines, unless they are on show, and draws along each of them.</summary>
    public void TraceHint()
    {
        Runtime.MakeCurrent();
        var drawing = DrawController.Current;
        if (!drawing.IsHintShown)
        {
            Runtime.Invoke(drawing.Hint);
        }

        TraceShownHint();
    }

    /// <summary>Draws along each answer line on show, as a player who follows them would, and nothing else.</summary>
    public void TraceShownHint()
    {
        Runtime.MakeCurrent();
        if (!DrawController.Current.IsHintShown)
        {
            throw new DriverException($"No answer lines are on show. {Describe()}");
        }

        // One stroke may trace several lines.
        foreach (var hint in DrawController.Current.Object.All<Hint>().Where(hint => hint.IsAlive && hint.lineRenderer.Line.Count > 0))
        {
            Draw(hint.lineRenderer.Line.Points.ToArray().Select(hint.Object.ToWorld));
        }
    }
}
