using System.Diagnostics;

namespace Quillbrook.Dev;

internal static class ThisTool
{
    /// <summary>Starts this tool again in a process of its own, whether it runs on its own launcher or on the shared host.</summary>
    public static ProcessStartInfo Again(params string[] arguments)
    {
        string program = Environment.ProcessPath!;
        return Path.GetFileNameWithoutExtension(program) == "dotnet"
            ? new ProcessStartInfo(program, [typeof(ThisTool).Assembly.Location, .. arguments])
            : new ProcessStartInfo(program, arguments);
    }
}
