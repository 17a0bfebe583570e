using System.Diagnostics;
using System.Runtime;

namespace Quillbrook.Dev;

internal static class ThisTool
{
    /// <summary>
    /// Starts this tool again in a process of its own, whether it runs on its own launcher or on the shared host. Such a
    /// process runs one game, so it collects its garbage as the game does, on one collector, and its figures are the game's.
    /// </summary>
    public static ProcessStartInfo Again(params string[] arguments)
    {
        string program = Environment.ProcessPath!;
        var start = Path.GetFileNameWithoutExtension(program) == "dotnet"
            ? new ProcessStartInfo(program, [typeof(ThisTool).Assembly.Location, .. arguments])
            : new ProcessStartInfo(program, arguments);
        start.Environment[OneCollector] = "0";
        return start;
    }

    /// <summary>Whether this process collects as the game does: set in a process that <see cref="Again"/> started.</summary>
    public static bool CollectsAsTheGame => !GCSettings.IsServerGC;

    private const string OneCollector = "DOTNET_gcServer";
}
