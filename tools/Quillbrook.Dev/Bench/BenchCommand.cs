using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Quillbrook.Dev.Bench;

/// <summary>
/// Prints figures beside their targets. Each benchmark runs in a process of its own, so that what one compiles, loads
/// or leaves for the collector counts in no other's figures. Times mean little while other programs keep the machine busy.
/// </summary>
public sealed partial class BenchCommand : IDevCommand
{
    public string Usage => "bench [--only BENCHMARK]";

    public bool Run(Arguments arguments)
    {
        string? only = arguments.Option("--only");
        arguments.Words(0, 0);
        var benchmarks = Implementations.Of<IBenchmark>();
        var (count, missed) = (0, 0);
        var chosen = benchmarks.Where(benchmark => only is null || benchmark.GetType().Name.Contains(only, StringComparison.OrdinalIgnoreCase));
        if (only is not null && ThisTool.CollectsAsTheGame)
        {
            (count, missed) = RunHere(chosen);
        }
        else
        {
            foreach (var benchmark in chosen)
            {
                var alone = RunAlone(benchmark.GetType().Name);
                (count, missed) = (count + alone.Count, missed + alone.Missed);
            }
        }

        Console.WriteLine(Summary(count, missed));
        return count > 0 && missed == 0;
    }

    private static (int Count, int Missed) RunHere(IEnumerable<IBenchmark> benchmarks)
    {
        var (count, missed) = (0, 0);
        foreach (var measurement in benchmarks.SelectMany(benchmark => benchmark.Run()))
        {
            Console.WriteLine(measurement);
            count++;
            missed += measurement.IsMissed ? 1 : 0;
        }

        return (count, missed);
    }

    /// <summary>Runs one benchmark in a new process and passes on what it prints, all but its summary, which it reads.</summary>
    private static (int Count, int Missed) RunAlone(string name)
    {
        var start = ThisTool.Again("bench", "--only", name);
        start.RedirectStandardOutput = true;
        using var child = Process.Start(start)!;
        var (count, missed) = (0, 0);
        bool isSummed = false;
        while (child.StandardOutput.ReadLine() is { } line)
        {
            if (SummaryLine().Match(line) is { Success: true } summary)
            {
                (count, missed) = (Number(summary, 1), Number(summary, 2));
                isSummed = true;
            }
            else
            {
                Console.WriteLine(line);
            }
        }

        child.WaitForExit();
        return isSummed ? (count, missed) : throw new DriverException($"The benchmark {name} stopped before its figures, with code {child.ExitCode}.");

        static int Number(Match match, int group) => int.Parse(match.Groups[group].Value, CultureInfo.InvariantCulture);
    }

    private static string Summary(int count, int missed) => $"{count} figures, {missed} targets missed";

    [GeneratedRegex(@"^(\d+) figures, (\d+) targets missed$")]
    private static partial Regex SummaryLine();
}
