using Quillbrook.Server;

namespace Quillbrook.Desktop;

/// <summary>Chooses what stands behind each service that the game asks for. The window and the tests share it.</summary>
public static class LocalServices
{
    /// <summary>Adds the services to <see cref="RuntimeOptions.Services"/>.</summary>
    public static void Provide(RuntimeOptions options, BuildSettings settings, CommandLine commandLine)
    {
        var services = options.Services;
        services.Provide(() => settings);
        services.Provide(() => new HttpClient());
        services.Provide(() => StartOwnServer(options, settings));
        services.Provide<IGameServer>(() => new HttpGameServer(commandLine.Server ?? services.Get<LoopbackServer>().Address, settings.ServerKey));
    }

    private static LoopbackServer StartOwnServer(RuntimeOptions options, BuildSettings settings) => new(
        new ServerOptions
        {
            DatabaseFile = Path.Combine(options.DataFolder, ServerOptions.DatabaseName),
            ClientKey = settings.ServerKey,
            Clock = options.Calendar,
        },
        failure => options.Log(new LogEntry(LogLevel.Warning, $"The built-in event server did not start: {failure.Message}")));
}
