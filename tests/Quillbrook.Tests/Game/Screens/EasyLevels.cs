namespace Quillbrook.Tests.Game.Screens;

/// <summary>Main levels that are all the same: water falls straight into the glass, so any line wins and its length sets the stars.</summary>
internal sealed class EasyLevels : IDisposable
{
    internal const string Text = """
        Pipe|-1 1 0 1 1|{"direction":2,"velocity":2,"spawnRadius":0.05,"waterInterval":0.03,"waterCount":45}|
        Glass|-1 -1 0 1 1||
        BoardStatic|-1 -2 0 1 1|{"size":{"x":2,"y":0.36}}|
        Metadata|0 0 0 1 1|{"ink":6,"hints":[{"points":[{"x":2,"y":0},{"x":3,"y":0}]}]}
        """;

    private readonly TemporaryFolder folder = new();

    public EasyLevels(int count = 40)
    {
        folder.Write("Levels/main/count.txt", $"{count}");
        for (int level = 1; level <= count; level++)
        {
            folder.Write($"Levels/main/level_{level}.txt", Text);
        }
    }

    public static void Win(TestGame game, int stars = 3)
    {
        game.Draw([new(2.5f, 3), new(2.5f, 3 - (7 - (2 * stars)))]);
        game.RunUntil(() => GameController.Current.IsCompleted);
    }

    public GameSetup Setup(params string[] remote) =>
        new() { ExtraContent = folder.Path, Arguments = [.. remote.SelectMany(value => new[] { "--remote", value })] };

    /// <summary>Presses play on the menu, with videos ready and without the online event.</summary>
    public TestGame Play(SavedPlayer player, params string[] remote)
    {
        var game = TestGame.As(player, Setup(["NFTEventEnabled=0", .. remote]));
        game.WaitForAds();
        game.Click("play");
        game.AwaitScene(GameController.SceneName);
        return game;
    }

    public void Dispose() => folder.Dispose();
}
