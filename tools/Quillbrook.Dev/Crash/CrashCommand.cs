using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;

namespace Quillbrook.Dev.Crash;

/// <summary>
/// Kills games that are saving over and over, at random moments and without warning, and loads what each left behind:
/// it must be the last save that was finished or the one that was being written, and load without complaint.
/// </summary>
public sealed class CrashCommand : IDevCommand
{
    private const string CounterKey = "crash_counter";
    private const string ChildFlag = "--saving";

    /// <summary>How long a child saves before it is killed, in milliseconds, once its game is up.</summary>
    private const int MaxLifeMilliseconds = 400;

    private const int SpinsBeforeKill = 20000;

    public string Usage => "crash [--kills N] [--seed S]";

    public bool Run(Arguments arguments)
    {
        if (arguments.Flag(ChildFlag))
        {
            SaveForEver();
            return true;
        }

        int kills = arguments.Option("--kills", 200);
        var random = new Random(arguments.Option("--seed", 1));
        var lives = Enumerable.Range(0, kills).Select(_ => (Milliseconds: random.Next(MaxLifeMilliseconds), Spins: random.Next(SpinsBeforeKill))).ToArray();
        var faults = new ConcurrentBag<string>();
        int midWrite = 0;
        var clock = Stopwatch.StartNew();
        Parallel.For(0, kills, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, kill =>
        {
            var (fault, wasWriting) = KillAndLoad(lives[kill].Milliseconds, lives[kill].Spins);
            if (wasWriting)
            {
                Interlocked.Increment(ref midWrite);
            }

            if (fault is not null)
            {
                faults.Add($"kill {kill + 1} after {lives[kill].Milliseconds} ms: {fault}");
            }
        });

        foreach (string fault in faults)
        {
            Console.WriteLine(fault);
        }

        Console.WriteLine(
            $"{kills - faults.Count} of {kills} killed saves loaded as the old or the new one ({midWrite} killed while saving), "
            + $"in {clock.Elapsed.TotalSeconds:0} s");
        return faults.IsEmpty;
    }

    /// <summary>The child: a player's game that saves whenever its window loses the focus, which here is all the time.</summary>
    /// <remarks>It saves once for each line that it reads, so that the parent knows which save it kills.</remarks>
    private static void SaveForEver()
    {
        var game = TestGame.As(new SavedPlayer { Level = 40, Coins = 500 });
        Console.WriteLine($"folder {game.DataFolder}");
        for (long counter = 1; Console.ReadLine() is not null; counter++)
        {
            game.Runtime.Invoke(() => SecurePrefs.SetLong(CounterKey, counter));
            Console.WriteLine($"saving {counter}");
            game.Runtime.SetPaused(true);
            Console.WriteLine($"saved {counter}");
            game.Runtime.SetPaused(false);
            game.Step();
        }
    }

    /// <returns>What was wrong, if anything, and whether the kill came between the start and the end of a save.</returns>
    private static (string? Fault, bool WasWriting) KillAndLoad(int lifeMilliseconds, int spinsBeforeKill)
    {
        var start = ThisTool.Again("crash", ChildFlag);
        start.RedirectStandardOutput = true;
        start.RedirectStandardInput = true;
        using var child = Process.Start(start)!;
        string? folder = null;
        long saved = 0, saving = 0;
        var lines = new List<string>();
        var life = new Stopwatch();

        // What the child wrote before it died is still read after the kill, so the last words are its last.
        while (child.StandardOutput.ReadLine() is { } line)
        {
            lines.Add(line);
            string[] words = line.Split(' ', 2);
            switch (words[0])
            {
                case "folder":
                    folder = words[1];
                    life.Start();
                    Ask(child);
                    break;
                case "saving":
                    saving = long.Parse(words[1], CultureInfo.InvariantCulture);
                    if (life.ElapsedMilliseconds >= lifeMilliseconds)
                    {
                        // Somewhere within the save, which takes about a millisecond.
                        Thread.SpinWait(spinsBeforeKill);
                        child.Kill();
                    }

                    break;
                case "saved":
                    saved = long.Parse(words[1], CultureInfo.InvariantCulture);
                    Ask(child);
                    break;
            }
        }

        child.WaitForExit();
        if (folder is null)
        {
            return ("the saving game never came up: " + string.Join(" | ", lines.TakeLast(5)), false);
        }

        try
        {
            long found = Load(folder);
            return (found == saved || found == saving ? null : $"it loaded {found}, not {saved} or {saving}", saving > saved);
        }
        catch (DriverException exception)
        {
            return (exception.Message, saving > saved);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static void Ask(Process child)
    {
        try
        {
            child.StandardInput.WriteLine();
        }
        catch (IOException)
        {
            // It has just been killed.
        }
    }

    /// <summary>Starts a game on what the killed one left, and reads its counter.</summary>
    private static long Load(string folder)
    {
        var setup = new GameSetup { Prepare = options => CopyFiles(folder, options.DataFolder) };
        using var game = new TestGame(setup);
        game.Settle();
        game.Runtime.MakeCurrent();
        return SecurePrefs.GetLong(CounterKey);
    }

    private static void CopyFiles(string from, string to)
    {
        foreach (string file in Directory.EnumerateFiles(from))
        {
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)), overwrite: true);
        }
    }
}
