using System.Collections.Concurrent;

namespace Quillbrook.Dev.Shots;

public sealed class Studio(string folder, GameSetup setup)
{
    private int count;

    /// <summary>The language and the size that were asked for. Scripts start their games from it.</summary>
    public GameSetup Setup => setup;

    public ConcurrentQueue<string> Problems { get; } = new();

    public int Count => count;

    public void Shoot(TestGame game, string name)
    {
        using var picture = game.TakePicture();
        Save(picture, name);
        foreach (var label in game.Visible<Label>().Where(label => label.Overflows))
        {
            Problems.Enqueue($"{name}: \"{label.Text}\" does not fit its label");
        }
    }

    /// <summary>Lets some seconds of game time pass first.</summary>
    public void ShootAfter(float seconds, TestGame game, string name)
    {
        game.Run(seconds);
        Shoot(game, name);
    }

    public void Save(Picture picture, string name)
    {
        File.WriteAllBytes(Path.Combine(folder, name + ".png"), picture.EncodePng());
        Interlocked.Increment(ref count);
    }
}
