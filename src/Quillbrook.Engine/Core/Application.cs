using System.Globalization;

namespace Quillbrook.Engine;

/// <summary>The program and the device that the game runs on.</summary>
public static class Application
{
    public static string Version { get; } = typeof(Application).Assembly.GetName().Version!.ToString(3);

    public static string DataFolder => Runtime.Current.Options.DataFolder;

    /// <inheritdoc cref="RuntimeOptions.IsDataFolderExplicit"/>
    public static bool IsDataFolderExplicit => Runtime.Current.Options.IsDataFolderExplicit;

    /// <inheritdoc cref="RuntimeOptions.Language"/>
    public static string Language => Runtime.Current.Options.Language;

    public static bool IsDebug => Runtime.Current.Options.IsDebug;

    /// <summary>How numbers are shown to the player. Stored numbers use the invariant culture instead.</summary>
    public static CultureInfo Culture
    {
        get => Runtime.Current.Culture;
        set
        {
            Runtime.Current.Culture = value;
            Runtime.Current.MakeCurrent();
        }
    }

    /// <summary>A service that the host program provides.</summary>
    public static T Service<T>()
        where T : class => Runtime.Current.Options.Services.Get<T>();

    /// <summary>Runs an action at the start of the next frame.</summary>
    public static void Post(Action action) => Runtime.Current.Post(action);

    /// <summary>
    /// Collects between frames what the last ones left behind, which is quick while it is young. The older generations are
    /// collected only when the runtime finds it worth it, and then in the background, so that no frame waits for them.
    /// </summary>
    public static void RequestGarbageCollection()
    {
        GC.Collect(0, GCCollectionMode.Forced, blocking: true);
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Optimized, blocking: false);
    }

    /// <summary>The host raises the pause notice and exits after this frame.</summary>
    public static void Quit() => Runtime.Current.IsQuitRequested = true;

    public static void OpenUrl(string address)
    {
        if (TryParseWebAddress(address, out var uri))
        {
            Runtime.Current.Options.OpenUrl(uri);
        }
        else
        {
            Log.Warning($"Only http and https addresses are opened, not \"{address}\".");
        }
    }

    /// <summary>True for an absolute http or https address.</summary>
    public static bool TryParseWebAddress(string? address, out Uri uri) =>
        Uri.TryCreate(address, UriKind.Absolute, out uri!) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps);
}
