using System.Globalization;
using System.Text.RegularExpressions;
using Quillbrook.Desktop;

namespace Quillbrook.Dev.Levels;

/// <summary>Finds the levels to prove: the shipped ones, or those of another folder.</summary>
internal sealed partial class LevelFolder : IDisposable
{
    private readonly TemporaryFolder? copy;

    /// <param name="folder">Holds a folder for each class, or the files of <paramref name="looseClass"/> themselves.</param>
    public LevelFolder(string? folder, string looseClass)
    {
        if (folder is null)
        {
            string shipped = Path.Combine(Installation.Content.Roots[0], AppController.ResourcesLevelsPath);
            Levels.AddRange(Directory.GetDirectories(shipped).Order().SelectMany(CountedLevels));
            return;
        }

        if (!Directory.Exists(folder))
        {
            throw new StartupException($"there is no folder \"{folder}\"");
        }

        copy = new TemporaryFolder();
        Adopt(folder, looseClass);
        foreach (string classFolder in Directory.GetDirectories(folder).Order())
        {
            Adopt(classFolder, Path.GetFileName(classFolder));
        }
    }

    public List<(string Class, int Number)> Levels { get; } = [];

    /// <summary>For <see cref="GameSetup.ExtraContent"/>.</summary>
    public string? ExtraContent => copy?.Path;

    public void Dispose() => copy?.Dispose();

    [GeneratedRegex(@"^level_(\d{1,9})\.txt$")]
    private static partial Regex LevelFile();

    /// <summary>A file beyond the count is not played by the game, but its designer wants it proven.</summary>
    private static IEnumerable<(string, int)> CountedLevels(string folder)
    {
        string count = Path.Combine(folder, "count.txt");
        var counted = Enumerable.Range(1, File.Exists(count) ? int.Parse(File.ReadAllText(count), CultureInfo.InvariantCulture) : 0);
        return counted.Union(NumbersIn(folder)).Select(number => (Path.GetFileName(folder), number));
    }

    private static IEnumerable<int> NumbersIn(string folder) => Directory.GetFiles(folder)
        .Select(file => LevelFile().Match(Path.GetFileName(file)))
        .Where(match => match.Success)
        .Select(match => int.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture))
        .Order();

    private void Adopt(string folder, string levelClass)
    {
        foreach (int number in NumbersIn(folder))
        {
            string target = Directory.CreateDirectory(Path.Combine(copy!.Path, AppController.ResourcesLevelsPath, levelClass)).FullName;

            // Written even when empty, so that the recordings of the shipped level of that number are not found.
            foreach (string name in new[] { $"level_{number}.txt", $"level_{number}.inputs.txt" })
            {
                string source = Path.Combine(folder, name);
                File.WriteAllText(Path.Combine(target, name), File.Exists(source) ? File.ReadAllText(source) : "");
            }

            Levels.Add((levelClass, number));
        }
    }
}
