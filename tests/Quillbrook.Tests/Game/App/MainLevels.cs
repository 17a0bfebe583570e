namespace Quillbrook.Tests.Game.App;

/// <summary>Pretends that the game has another number of main levels.</summary>
internal sealed class MainLevels : IDisposable
{
    private readonly TemporaryFolder folder = new();

    public MainLevels(int count)
    {
        folder.Write("Levels/main/count.txt", $"{count}");
    }

    public GameSetup Setup => new() { ExtraContent = folder.Path };

    public void Dispose() => folder.Dispose();
}
