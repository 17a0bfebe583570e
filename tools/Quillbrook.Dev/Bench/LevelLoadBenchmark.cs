/*
 * Times 200 level reloads in one running game and compares its memory before, halfway and after.
 * Run opens level 1 before the first reading, which keeps that start-up out of the growth. Each
 * reload is timed through a single frame, checked, and then followed by five untimed frames.
 */
using System.Diagnostics;

namespace Quillbrook.Dev.Bench;

/// <summary>Loads the main levels one after another, twice over, as a retry does once its fade has covered the screen.</summary>
public sealed class LevelLoadBenchmark : IBenchmark
{
    private const int Loads = 200;

    /// <summary>Every main level once.</summary>
    private const int Pass = 100;

    private const double Megabyte = 1 << 20;

    public IEnumerable<Measurement> Run()
    {
        using var game = TestGame.As(new SavedPlayer { Level = 100 });
        game.OpenLevel(AppController.MainClass, 1);
        var times = new List<double>();
        // Resident collects garbage, so the live objects must be read after it, here and at the
        // end, for the two counts to compare.
        double firstMemory = Resident(), passMemory = 0, firstLive = GC.GetTotalMemory(forceFullCollection: false);
        for (int load = 0; load < Loads; load++)
        {
            // Loads 0 to 99 open levels 1 to 100, and load 100 starts again at level 1.
            int level = (load % 100) + 1;
            times.Add(Measurement.Milliseconds(() =>
            {
                game.Runtime.Invoke(() =>
                {
                    GameController.SetGameInfo(AppController.MainClass, level);
                    MainController.Current.ReloadGameScene();
                });
                game.Step();
            }));
            if (GameController.Current.CurrentLevel != level)
            {
                throw new DriverException($"Level {level} did not load in one frame.");
            }

            game.Step(5);
            if (load == Pass - 1)
            {
                passMemory = Resident();
            }
        }

        // Growth is relative to an earlier reading: from 200 MB to 210 MB gives 5%.
        double memory = Resident();
        return
        [
            new("Reloading a level without its fade, median", Measurement.Percentile(times, 0.5), "ms", AtMost: 30),
            new("Reloading a level without its fade, slowest", times.Max(), "ms"),
            new($"Resident memory after {Loads} level loads", memory, "MB", AtMost: 300),
            new($"Growth of resident memory over {Loads} level loads", 100 * ((memory / firstMemory) - 1), "%", AtMost: 10),
            new($"Growth over the second {Pass}, each level seen once before", 100 * ((memory / passMemory) - 1), "%"),

            // Beside the growth of resident memory, this tells a leak from room that the collector keeps for new objects.
            new($"Growth of the live objects over {Loads} level loads", 100 * ((GC.GetTotalMemory(forceFullCollection: false) / firstLive) - 1), "%"),
        ];
    }

    private static double Resident()
    {
        // Waiting lets finalizers release what they hold before the working set is read, so that
        // it does not count as growth.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        using var process = Process.GetCurrentProcess();
        return process.WorkingSet64 / Megabyte;
    }
}
