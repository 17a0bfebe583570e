namespace Quillbrook.Dev.Bench;

/// <summary>Prints figures beside their targets. Times mean little while other programs keep the machine busy.</summary>
public sealed class BenchCommand : IDevCommand
{
    public string Usage => "bench [--only BENCHMARK]";

    public bool Run(Arguments arguments)
    {
        string only = arguments.Option("--only") ?? "";
        arguments.Words(0, 0);
        var (count, missed) = (0, 0);
        foreach (var measurement in Implementations.Of<IBenchmark>()
            .Where(benchmark => benchmark.GetType().Name.Contains(only, StringComparison.OrdinalIgnoreCase))
            .SelectMany(benchmark => benchmark.Run()))
        {
            Console.WriteLine(measurement);
            count++;
            missed += measurement.IsMissed ? 1 : 0;
        }

        Console.WriteLine($"{count} figures, {missed} targets missed");
        return count > 0 && missed == 0;
    }
}
