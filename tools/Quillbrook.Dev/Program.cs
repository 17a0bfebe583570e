/*
 * Runs the command whose usage text starts with the first argument, passing it the rest. The exit
 * code is 0 for success, 1 for failure and 2 for a StartupException, such as an unknown command.
 */
using System.Globalization;
using Quillbrook.Desktop;
using Quillbrook.Dev;

CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
var commands = Implementations.Of<IDevCommand>();
try
{
    var command = commands.Find(command => command.Usage.Split(' ')[0] == args.FirstOrDefault())
        ?? throw new StartupException("usage:" + string.Concat(commands.Select(command => $"\n  ./dev {command.Usage}")));
    return command.Run(new Arguments(args[1..])) ? 0 : 1;
}
catch (StartupException exception)
{
    Console.Error.WriteLine(exception.Message);
    return 2;
}
