/*
 * Runs the game from start to close. Run reads the settings, connects to the desktop and takes the
 * data folder before it makes the window, the runtime and the sound; the using declarations take
 * them down in reverse order. Loop then handles events, steps the game at a fixed rate and draws,
 * until a signal, a close request or the game itself ends it. While paused it waits for events and
 * does not step.
 */
using System.Diagnostics;
using System.Globalization;
using System.Runtime;
using System.Runtime.InteropServices;
using Water;

namespace Quillbrook.Desktop;

/// <summary>The game in a window.</summary>
internal static class DesktopApp
{
    /// <summary>A slow machine runs this many frames for one picture before the game slows down.</summary>
    private const int MaxCatchUp = 4;

    /// <summary>How long a paused game sleeps before it looks for a signal again.</summary>
    private const int PausedWaitMilliseconds = 100;

    private const string StartupProfile = "startup.jit";

    private static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1.0 / Time.FramesPerSecond);

    public static void Run(CommandLine commandLine)
    {
        // Everything that can refuse the start comes before the first file is touched.
        var settings = Installation.ReadSettings();
        var content = Installation.Content;
        using var stop = new CancellationTokenSource();
        using var onTerminate = StopOn(PosixSignal.SIGTERM, stop);
        using var onInterrupt = StopOn(PosixSignal.SIGINT, stop);
        using var system = new DesktopSystem();
        using var dataFolder = new DataFolder(commandLine.DataFolder ?? DesktopSystem.UserFolder());

        // The methods that this start compiles are noted on the way out, and the next start compiles them ahead on other cores.
        ProfileOptimization.SetProfileRoot(dataFolder.Path);
        ProfileOptimization.StartProfile(StartupProfile);

        using var window = new GameWindow(commandLine.Size);

        var options = new RuntimeOptions
        {
            Content = content,
            Templates = Installation.Templates,
            DataFolder = dataFolder.Path,
            IsDataFolderExplicit = commandLine.DataFolder is not null,
            Log = entry => Print(entry, commandLine.IsDebug),
            Seed = Random.Shared.Next(),
            Culture = CultureInfo.CurrentCulture,
            Language = DesktopSystem.Language(),
            ScreenSize = window.PixelSize,
            IsDebug = commandLine.IsDebug,
            OpenUrl = DesktopSystem.Open,
        };
        LocalServices.Provide(options, settings, commandLine);
        using var runtime = new Runtime(options);
        using var audio = AudioDevice.TryOpen(runtime.Mixer);
        try
        {
            runtime.Invoke(Boot.Start);
            window.SetIcon(Resources.Sprite("Art/icon"));
        }
        catch (MissingResourceException exception)
        {
            throw new StartupException(exception.Message);
        }

        Loop(runtime, window, stop.Token);
        // The loop can end on a game that is still running. This pauses it while the runtime, the
        // sound and the data folder are still there.
        runtime.SetPaused(true);
    }

    private static void Loop(Runtime runtime, GameWindow window, CancellationToken stop)
    {
        var events = new EventPump(runtime, window);
        var clock = Stopwatch.StartNew();
        var nextFrame = TimeSpan.Zero;
        while (!stop.IsCancellationRequested && !events.IsCloseRequested && !runtime.IsQuitRequested)
        {
            if (runtime.IsPaused)
            {
                // True just for events that spoil the picture, so a paused game is not redrawn
                // otherwise. The time limit matters because a signal does not wake the wait: the
                // loop has to come round to see the stop token.
                if (events.Wait(PausedWaitMilliseconds))
                {
                    window.Draw(runtime);
                }

                // Time spent paused must not count as lateness, or the game would rush through
                // extra steps when it resumes.
                nextFrame = clock.Elapsed;
                continue;
            }

            DesktopSystem.Sleep(nextFrame - clock.Elapsed);
            events.Poll();
            // Runs one step at least, then more while the game is behind. If the clock is 2.5
            // frame times past nextFrame, three steps run and nextFrame ends half a frame ahead.
            for (int steps = 0; steps == 0 || (steps < MaxCatchUp && nextFrame <= clock.Elapsed); steps++)
            {
                runtime.Step();
                nextFrame += FrameTime;
            }

            // Still late after the permitted steps, so the rest is dropped. Ten frame times
            // behind, four are run and six forgotten; kept as a debt, they would force catch-up
            // steps on the following pictures too.
            if (nextFrame < clock.Elapsed)
            {
                nextFrame = clock.Elapsed;
            }

            window.Draw(runtime);
        }
    }

    /// <summary>
    /// Setting Cancel stops the system's default of ending the process, so the loop can finish and
    /// the using declarations can clean up. The handler runs on another thread and touches only the
    /// token source.
    /// </summary>
    private static PosixSignalRegistration StopOn(PosixSignal signal, CancellationTokenSource stop) =>
        PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = true;
            stop.Cancel();
        });

    private static void Print(LogEntry entry, bool isDebug)
    {
        if (isDebug || entry.Level != LogLevel.Info)
        {
            Console.Error.WriteLine($"{entry.Level.ToString().ToLowerInvariant()}: {entry.Message}");
        }
    }
}
