/*
 * Starts and stops SDL and wraps the desktop services the game needs: the user's folder, the
 * preferred language, opening an address and sleeping. An instance stands for the running SDL
 * library, so it has to outlive the window and whatever else uses SDL.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Quillbrook.Desktop;

/// <summary>The connection to the desktop, and what the desktop knows about its user.</summary>
internal sealed unsafe class DesktopSystem : IDisposable
{
    public DesktopSystem()
    {
        // Hints come before SDL_Init, so that they hold from the start. The first leaves SIGINT
        // and SIGTERM to the handlers that DesktopApp registers.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetAppMetadata(GameWindow.Title, Application.Version, "com.velmorrow.quillbrook");

        // With no display SDL falls back to drivers that show nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
        {
            SDL_Quit();
            throw new StartupException("there is no display to open a window on");
        }
    }

    public static string UserFolder() =>
        SDL_GetPrefPath("", GameWindow.Title) ?? throw new StartupException($"cannot write to your user folder: {SDL_GetError()}");

    public static string Language()
    {
        int count = 0;
        var locales = SDL_GetPreferredLocales(&count);
        // Language "en" and country "US" give "en-US"; a missing country is null and is dropped,
        // which leaves "en". The strings are copied here because SDL_free releases them with the
        // list.
        string?[] parts = count > 0 ? [Text(locales[0]->language), Text(locales[0]->country)] : [CultureInfo.CurrentUICulture.Name];
        SDL_free(locales);
        return string.Join('-', parts.OfType<string>());

        static string? Text(byte* utf8) => Marshal.PtrToStringUTF8((nint)utf8);
    }

    public static void Open(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
        {
            Log.Warning($"{address} could not be opened: {SDL_GetError()}");
        }
    }

    public static void Sleep(TimeSpan time)
    {
        // A late frame asks for a negative time, which must not reach the cast to an unsigned
        // number.
        if (time > TimeSpan.Zero)
        {
            SDL_DelayNS((ulong)time.TotalNanoseconds);
        }
    }

    public void Dispose() => SDL_Quit();
}
