using Quillbrook.Desktop;

namespace Quillbrook.Dev.Levels;

/// <summary>
/// Draws the shipped thumbnail of every main level in the real game, and replaces those that no longer look like it.
/// Pixels are compared, so a change of the art counts as much as a change of the level.
/// </summary>
public sealed class ThumbsCommand : IDevCommand
{
    private const int Size = 384;

    /// <summary>What two processors may differ by in one channel of one pixel.</summary>
    private const float Tolerance = 0.06f;

    public string Usage => "thumbs [--check]";

    public bool Run(Arguments arguments)
    {
        bool onlyChecks = arguments.Flag("--check");
        arguments.Words(0, 0);
        string folder = Directory.CreateDirectory(Path.Combine(Installation.Content.Roots[0], AppController.ThumbnailPath)).FullName;
        using var shipped = new LevelFolder(null, AppController.MainClass);
        int[] levels = [.. shipped.Levels.Where(level => level.Class == AppController.MainClass).Select(level => level.Number)];
        int[] stale = [.. levels.AsParallel().AsOrdered().Where(level => Refresh(level, Path.Combine(folder, $"level_{level}.png"), onlyChecks))];
        Console.WriteLine(onlyChecks && stale.Length > 0
            ? $"stale thumbnails, which ./dev thumbs redraws: {string.Join(' ', stale)}"
            : $"{levels.Length} thumbnails are up to date, {stale.Length} redrawn");
        return !onlyChecks || stale.Length == 0;
    }

    /// <returns>Whether the file was stale.</returns>
    private static bool Refresh(int level, string file, bool onlyChecks)
    {
        using var game = new TestGame(new GameSetup { Player = new SavedPlayer() });
        game.OpenLevel(AppController.MainClass, level, () => RemoteVars.ForceSet("tutorial_hint", "levels", ""));
        using var picture = ThumbnailCapturer.Instance!.CaptureNow(Size);
        using var old = File.Exists(file) ? Picture.Decode(File.ReadAllBytes(file)) : null;
        bool isStale = old is null || old.Size != picture.Size || !LookAlike(old, picture);
        if (isStale && !onlyChecks)
        {
            File.WriteAllBytes(file, picture.EncodePng());
        }

        return isStale;
    }

    private static bool LookAlike(Picture first, Picture second) => Enumerable.Range(0, Size * Size).All(i =>
    {
        var difference = Vector4.Abs(Weighted(first.PixelAt(i % Size, i / Size)) - Weighted(second.PixelAt(i % Size, i / Size)));
        return Vector4.LessThanAll(difference, new Vector4(Tolerance));
    });

    /// <summary>The colour of a pixel that is nearly transparent hardly matters.</summary>
    private static Vector4 Weighted(Color color) => new Vector4(color.R, color.G, color.B, 1) * color.A;
}
