/*
 * Runs the chosen shot scripts in parallel against one shared Studio, then prints its problems and
 * totals. The scripts share only that Studio, which is why it keeps a concurrent queue and an
 * interlocked count.
 */
using Quillbrook.Desktop;

namespace Quillbrook.Dev.Shots;

/// <summary>Plays to every screen and saves a picture of it. Fails on a logged error or a text that does not fit.</summary>
public sealed class ShotsCommand : IDevCommand
{
    public string Usage => "shots DIR [--lang L] [--size WxH] [--only SCRIPT]";

    public bool Run(Arguments arguments)
    {
        var setup = new GameSetup
        {
            Language = arguments.Option("--lang") ?? "en",
            Size = CommandLine.ParseSize(arguments.Option("--size") ?? "540x960"),
        };
        string only = arguments.Option("--only") ?? "";
        var studio = new Studio(Directory.CreateDirectory(arguments.Words(1, 1)[0]).FullName, setup);
        // An empty filter matches every script, and "prize" picks PrizeShots whatever the case.
        var scripts = Implementations.Of<IShotScript>().FindAll(script => script.GetType().Name.Contains(only, StringComparison.OrdinalIgnoreCase));
        Parallel.ForEach(scripts, script =>
        {
            try
            {
                script.Run(studio);
            }
            catch (DriverException exception)
            {
                // One script's failure becomes a problem in the list, and the others play on.
                studio.Problems.Enqueue($"{script.GetType().Name}: {exception.Message}");
            }
        });

        foreach (string problem in studio.Problems)
        {
            Console.WriteLine(problem);
        }

        Console.WriteLine($"{studio.Count} pictures, {studio.Problems.Count} problems");
        // Taking no picture counts as failure too, so a mistyped --only does not pass.
        return studio is { Count: > 0, Problems.IsEmpty: true };
    }
}
