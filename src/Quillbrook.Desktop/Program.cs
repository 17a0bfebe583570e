/*
 * Parses the arguments and runs the app, returning 0, or 1 when a StartupException stops it.
 */
using Quillbrook.Desktop;

try
{
    if (CommandLine.Parse(args) is not { } commandLine)
    {
        Console.WriteLine(CommandLine.Help);
        return 0;
    }

    DesktopApp.Run(commandLine);
    return 0;
}
catch (StartupException exception)
{
    Console.Error.WriteLine($"quillbrook: {exception.Message.ReplaceLineEndings(" ")}");
    return 1;
}
