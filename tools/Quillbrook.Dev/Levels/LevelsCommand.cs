using System.Collections.Concurrent;
using Quillbrook.Desktop;

namespace Quillbrook.Dev.Levels;

/// <summary>Proves levels by playing them in the real game.</summary>
public sealed class LevelsCommand : IDevCommand
{
    public string Usage => "levels [CLASS [N | FIRST-LAST]] [--seed S] [--dir DIR] [--sheet DIR]";

    public bool Run(Arguments arguments)
    {
        int seed = arguments.Option("--seed", 1);
        var (directory, sheet) = (arguments.Option("--dir"), arguments.Option("--sheet"));
        var words = arguments.Words(0, 2);
        var (onlyClass, range) = (words.ElementAtOrDefault(0), words.ElementAtOrDefault(1));
        int[] limits = range is null ? [0, int.MaxValue] : [.. range.Split('-', 2).Select(word => Arguments.Parse<int>("N", word))];

        using var folder = new LevelFolder(directory, onlyClass ?? AppController.MainClass);
        var wanted = folder.Levels.FindAll(level => level.Class == (onlyClass ?? level.Class) && level.Number >= limits[0] && level.Number <= limits[^1]);
        var modes = Implementations.Of<ModeProof>();
        var setup = new GameSetup { Seed = seed, Player = new SavedPlayer(), ExtraContent = folder.ExtraContent };
        int pixelsPerUnit = sheet is null ? 0 : wanted.Count == 1 ? ContactSheet.CloseUpPixelsPerUnit : ContactSheet.OverviewPixelsPerUnit;
        var levels = wanted.ConvertAll(level =>
            new LevelCase(ModeOf(level.Class, modes), level.Class, level.Number, setup, pixelsPerUnit) { IsCloseUp = wanted.Count == 1 });
        if (levels.Count == 0)
        {
            throw new StartupException("there is no such level");
        }

        var cores = new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount };
        Parallel.ForEach(Partitioner.Create(levels, EnumerablePartitionerOptions.NoBuffering), cores, level => level.Prove());
        if (sheet is not null)
        {
            ContactSheet.Write(sheet, levels);
        }

        return Report(levels, isWholeClass: range is null);
    }

    private static ModeProof ModeOf(string levelClass, List<ModeProof> modes) =>
        modes.Find(mode => mode.Classes.Contains(levelClass)) ?? throw new StartupException($"no ModeProof knows the class \"{levelClass}\"");

    private static bool Report(List<LevelCase> levels, bool isWholeClass)
    {
        levels.ForEach(level => level.Faults.ForEach(fault => Console.WriteLine($"{level}: {fault}")));
        int badSets = levels.GroupBy(level => level.Class).Count(set => !set.First().Mode.Summarize([.. set], isWholeClass));
        int proven = levels.Count(level => level.Faults.Count == 0);
        Console.WriteLine($"{proven} of {levels.Count} levels proven");
        return proven == levels.Count && badSets == 0;
    }
}
