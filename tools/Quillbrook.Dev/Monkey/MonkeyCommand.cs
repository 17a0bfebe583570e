/*
 * Splits the wanted game time into rounds and plays them in parallel, one MonkeyRound each. Run
 * gives each round a seed and a length, adds up the minutes and scene names as rounds end, and
 * collects the failures. It then prints the failures in order of seed, each with a command that
 * replays it, and returns true only if there were none.
 */
using System.Collections.Concurrent;

namespace Quillbrook.Dev.Monkey;

/// <summary>Random play in rounds of a few minutes, each in a fresh game of its own, on every core.</summary>
public sealed class MonkeyCommand : IDevCommand
{
    /// <summary>In game time. A round replays alone from its seed.</summary>
    private const float RoundMinutes = 5;

    /// <summary>Rounds of one run have seeds this far apart.</summary>
    private const int SeedStride = 7919;

    public string Usage => "monkey [--seed S] [--minutes M]";

    public bool Run(Arguments arguments)
    {
        int seed = arguments.Option("--seed", 1);
        float minutes = arguments.Option("--minutes", 10f);
        // With 12 minutes, 12 / 5 rounds up to 3 rounds, whose lengths are 5, 5 and 2. Zero
        // minutes still give one round.
        int rounds = Math.Max(1, (int)MathF.Ceiling(minutes / RoundMinutes));
        var lengths = Enumerable.Range(0, rounds).Select(round => Math.Min(RoundMinutes, minutes - (round * RoundMinutes))).ToArray();
        var failures = new ConcurrentBag<(int Seed, float Minutes, string Story)>();
        double played = 0;
        var visited = new HashSet<string>();
        var clock = System.Diagnostics.Stopwatch.StartNew();
        var cores = new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount };
        Parallel.For(0, rounds, cores, round =>
        {
            var monkey = new MonkeyRound(seed + (round * SeedStride), lengths[round]);
            var result = monkey.Play();
            // Rounds end on several threads, and neither the sum nor the set is thread-safe. The
            // bag is, so failures are added outside the lock.
            lock (failures)
            {
                played += result.Minutes;
                visited.UnionWith(monkey.Visited);
            }

            if (result.Failure is { } story)
            {
                failures.Add((seed + (round * SeedStride), lengths[round], story));
            }
        });

        foreach (var (failedSeed, length, story) in failures.OrderBy(failure => failure.Seed))
        {
            Console.WriteLine($"round {failedSeed}: {story}");
            // No length exceeds RoundMinutes, so the replay has a single round, whose seed is
            // exactly the printed one.
            Console.WriteLine($"  replay: ./dev monkey --seed {failedSeed} --minutes {length:0.##}");
        }

        Console.WriteLine($"scenes open at some point: {string.Join(' ', visited.Order(StringComparer.Ordinal))}");
        Console.WriteLine(
            $"{rounds - failures.Count} of {rounds} rounds passed, {played:0.#} minutes of game time in {clock.Elapsed.TotalSeconds:0} s");
        return failures.IsEmpty;
    }
}
