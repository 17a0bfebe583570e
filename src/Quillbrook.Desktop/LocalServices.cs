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
    }
}
