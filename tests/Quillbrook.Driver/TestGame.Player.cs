namespace Quillbrook.Driver;

public sealed partial class TestGame
{
    /// <summary>Starts from a returning player's save file, and runs until the home screen is up.</summary>
    public static TestGame As(SavedPlayer player, GameSetup? setup = null)
    {
        var game = new TestGame((setup ?? new GameSetup()) with { Player = player });
        game.Settle();
        return game;
    }

    /// <summary>Runs until no fade is on the screen.</summary>
    public void Settle()
    {
        Step();
        RunUntil(() => !PanelFade.IsVisible);
    }

    /// <summary>Runs until a scene is loaded and the fade has gone.</summary>
    public void AwaitScene(string name)
    {
        RunUntil(() => Scenes.IsLoaded(name), what: $"the scene {name} is loaded");
        Settle();
    }

    /// <summary>Only before the first launch: a restart finds what the game itself saved.</summary>
    private void WritePlayer()
    {
        string file = Path.Combine(DataFolder, "save.dat");
        if (setup.Player is { } player && !File.Exists(file))
        {
            File.WriteAllBytes(file, player.ToSaveFile(Settings));
        }
    }
}
