/*
 * Turns the command line into one `LevelCase` for each pair of seed and level, proves them in
 * parallel and reports on them together. `Run` settles the seeds, the class and the range of
 * numbers first, so that bad input ends the command before a level is played. The workers write
 * only to their own cases; the sheet and `Report` read them after all are done. The result is true
 * only if no case has a fault and no mode rejects its class.
 */
using System.Collections.Concurrent;
using Quillbrook.Desktop;

namespace Quillbrook.Dev.Levels;

/// <summary>Proves levels by playing them in the real game, on one run's seed or on each of a range of them.</summary>
public sealed class LevelsCommand : IDevCommand
{
    public string Usage => "levels [CLASS [N | FIRST-LAST]] [--seed S | --seeds FIRST-LAST] [--dir DIR] [--sheet DIR]";

    public bool Run(Arguments arguments)
    {
        var (seed, seedRange) = (arguments.Option("--seed"), arguments.Option("--seeds"));
        if (seed is not null && seedRange is not null)
        {
            throw new StartupException("--seed and --seeds cannot go together");
        }

        int one = seed is null ? 1 : Arguments.Parse<int>("--seed", seed);
        // Without either option this gives the single seed 1.
        var (firstSeed, lastSeed) = seedRange is null ? (one, one) : Span("--seeds", seedRange);
        int[] seeds = [.. Enumerable.Range(firstSeed, lastSeed - firstSeed + 1)];
        var (directory, sheet) = (arguments.Option("--dir"), arguments.Option("--sheet"));
        var words = arguments.Words(0, 2);
        var (onlyClass, range) = (words.ElementAtOrDefault(0), words.ElementAtOrDefault(1));
        // Without a range the bounds let every number through.
        var (first, last) = range is null ? (int.MinValue, int.MaxValue) : Span("N", range);

        // It must outlive the proving, since the games read the levels from its temporary copy,
        // which is deleted on disposal.
        using var folder = new LevelFolder(directory, onlyClass ?? AppController.MainClass);
        var wanted = folder.Levels.FindAll(level =>
            level.Class == (onlyClass ?? level.Class) && level.Number >= first && level.Number <= last);
        if (wanted.Count == 0)
        {
            throw new StartupException("there is no such level");
        }

        // Only the first seed's attempts are photographed, so that one sheet shows each level.
        var modes = Implementations.Of<ModeProof>();
        // Zero makes `LevelCase.TakePicture` return null, so no pictures are made without a sheet.
        int pixelsPerUnit = sheet is null ? 0 : wanted.Count == 1 ? ContactSheet.CloseUpPixelsPerUnit : ContactSheet.OverviewPixelsPerUnit;
        // The list is built here in full, so a class that no mode knows throws before anything is
        // played. The order, by seed and then by level, is what the report relies on.
        var levels = seeds.SelectMany(runSeed => wanted.Select(level =>
        {
            var setup = new GameSetup { Seed = runSeed, Player = new SavedPlayer(), ExtraContent = folder.ExtraContent };
            int pixels = runSeed == seeds[0] ? pixelsPerUnit : 0;
            return new LevelCase(ModeOf(level.Class, modes), level.Class, level.Number, setup, pixels) { IsCloseUp = wanted.Count == 1 };
        })).ToList();

        var cores = new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount };
        // Without buffering a worker takes one level at a time, so quick levels do not wait in a
        // batch behind a slow one.
        Parallel.ForEach(Partitioner.Create(levels, EnumerablePartitionerOptions.NoBuffering), cores, level => level.Prove());
        if (sheet is not null)
        {
            ContactSheet.Write(sheet, levels.Where(level => level.RunSeed == seeds[0]));
        }

        return Report(levels, isWholeClass: range is null, seedRange is null ? null : seeds.Length);
    }

    /// <summary>Reads "A-B", or "A" alone.</summary>
    private static (int First, int Last) Span(string name, string text)
    {
        // "3-7" gives 3 and 7. "5" gives one number, which is then both the first and the last.
        // "7-3" is refused, so callers can count on at least one number.
        int[] ends = [.. text.Split('-', 2).Select(word => Arguments.Parse<int>(name, word))];
        return ends[^1] >= ends[0] ? (ends[0], ends[^1]) : throw new StartupException($"{name} cannot be \"{text}\"");
    }

    /// <summary>
    /// The cases of a class share one mode object across threads, so a mode must keep what it
    /// learns in the `LevelCase`, not in its own fields.
    /// </summary>
    private static ModeProof ModeOf(string levelClass, List<ModeProof> modes) =>
        modes.Find(mode => mode.Classes.Contains(levelClass)) ?? throw new StartupException($"no ModeProof knows the class \"{levelClass}\"");

    /// <param name="seedCount">Null for a run on one seed, which tells every fault.</param>
    private static bool Report(List<LevelCase> cases, bool isWholeClass, int? seedCount)
    {
        // Grouping keeps the order of the seeds, so the first failed case below is the one on the
        // lowest failing seed.
        var levels = cases.GroupBy(level => (level.Class, level.Number)).ToList();
        foreach (var seeds in levels)
        {
            var failed = seeds.Where(level => level.Faults.Count > 0).ToList();
            if (seedCount is null)
            {
                failed.ForEach(level => level.Faults.ForEach(fault => Console.WriteLine($"{level}: {fault}")));
            }
            else if (failed is [var first, ..])
            {
                // Over a range of seeds a level gets one line: its first fault on that seed, and
                // the number of others there.
                string words = first.Faults[0] + (first.Faults.Count > 1 ? $" (and {first.Faults.Count - 1} more)" : "");
                Console.WriteLine($"{first}: failed on {failed.Count} of {seedCount} seeds; on seed {first.RunSeed}, {words}");
            }
        }

        // Summarize also prints, so it must run for every class; a test that stops at the first
        // bad class would lose the later reports.
        int badSets = cases.GroupBy(level => level.Class).Count(set => !set.First().Mode.Summarize([.. set], isWholeClass));
        // One fault on one seed is enough to leave a level unproven.
        int proven = levels.Count(seeds => seeds.All(level => level.Faults.Count == 0));
        string onSeeds = seedCount switch { null => "", 1 => " on 1 seed", _ => $" on {seedCount} seeds" };
        Console.WriteLine($"{proven} of {levels.Count} levels proven{onSeeds}");
        return proven == levels.Count && badSets == 0;
    }
}
