using System.Diagnostics;
using System.Globalization;
using Quillbrook.Desktop;

namespace Quillbrook.Dev.Bench;

/// <summary>
/// The game in a real window at 540 × 960: how soon a started program takes input, and whole frames, a step and a picture,
/// on four busy screens. It needs a display, which may be a virtual one, and xdotool.
/// </summary>
public sealed class WindowBenchmark : IBenchmark
{
    private const int WarmUpFrames = 60;
    private const int FramesPerScreen = 600;
    private static readonly Vector2 Size = new(540, 960);

    public IEnumerable<Measurement> Run()
    {
        if (Environment.GetEnvironmentVariable("DISPLAY") is null)
        {
            Console.WriteLine("The real window needs a display, for instance under xvfb-run: its figures are left out.");
            return [];
        }

        // The first start fills the file caches and leaves a save behind; the second is the warm one, a player's return.
        using var data = new TemporaryFolder();
        StartUp(data.Path);
        return [new("Process start to the first frame that takes input, warm", StartUp(data.Path), "s", AtMost: 1.5), .. Frames()];
    }

    /// <returns>Seconds until the window shows, which it does once its first frame is drawn and input is read.</returns>
    private static double StartUp(string dataFolder)
    {
        string program = Path.Combine(
            AppContext.BaseDirectory, "..", "..", "Quillbrook.Desktop", Path.GetFileName(AppContext.BaseDirectory.TrimEnd('/')), "Quillbrook.Desktop.dll");
        var clock = Stopwatch.StartNew();
        using var game = Process.Start(new ProcessStartInfo("dotnet", [program, "--data-dir", dataFolder, "--size", "540x960"])
        {
            RedirectStandardError = true,
        })!;
        try
        {
            while (!IsWindowShown())
            {
                if (game.HasExited || clock.Elapsed > TimeSpan.FromSeconds(30))
                {
                    throw new DriverException($"The game showed no window: {game.StandardError.ReadToEnd()}");
                }
            }

            return clock.Elapsed.TotalSeconds;
        }
        finally
        {
            Close(game);
        }
    }

    /// <summary>Asks the game to close, as the system does at log-out, so that it leaves what it writes on the way out.</summary>
    private static void Close(Process game)
    {
        using (var signal = Process.Start("kill", ["-TERM", game.Id.ToString(CultureInfo.InvariantCulture)]))
        {
            signal.WaitForExit();
        }

        if (!game.WaitForExit(TimeSpan.FromSeconds(10)))
        {
            game.Kill();
            game.WaitForExit();
        }
    }

    private static bool IsWindowShown()
    {
        using var search = Process.Start(new ProcessStartInfo("xdotool", ["search", "--onlyvisible", "--name", $"^{GameWindow.Title}$"])
        {
            RedirectStandardOutput = true,
        })!;
        search.WaitForExit();
        return search.ExitCode == 0;
    }

    private static IEnumerable<Measurement> Frames()
    {
        var player = new SavedPlayer { Level = 3, Coins = 5000, Also = () => SecurePrefs.SetInt(AppController.FillBonusPrefsKey, 70) };
        using var game = TestGame.As(player, new GameSetup { Size = Size });
        using var window = new GameWindow(Size);
        if (window.PixelSize != Size)
        {
            throw new DriverException($"The window came out at {window.PixelSize}, not {Size}.");
        }

        var results = new List<Measurement>();
        Time(game, window, "the menu", results);
        game.Click("play");
        game.AwaitScene(GameController.SceneName);
        game.TraceHint();
        Time(game, window, "a pour", results);
        game.RunUntil(() => GameController.Current.IsCompleted);
        game.DeclineUntil("fill_bonus_claim");
        Time(game, window, "the full bottle", results);
        game.Click("no_thanks");
        game.DeclineUntil("home");
        game.Click("home");
        game.Settle();
        game.Click("menu_cosmetics");
        game.Click("cosmetic_glasses");
        Time(game, window, "the list of glasses", results);
        return results;
    }

    private static void Time(TestGame game, GameWindow window, string screen, List<Measurement> results)
    {
        var times = new List<double>();
        for (int frame = -WarmUpFrames; frame < FramesPerScreen; frame++)
        {
            double milliseconds = Measurement.Milliseconds(() =>
            {
                game.Step();
                window.Draw(game.Runtime);
            });
            if (frame >= 0)
            {
                times.Add(milliseconds);
            }
        }

        results.Add(new($"A whole frame of {screen} in the window, median", Measurement.Percentile(times, 0.5), "ms", AtMost: 8));
        results.Add(new($"A whole frame of {screen} in the window, 99th percentile", Measurement.Percentile(times, 0.99), "ms", AtMost: 16.7));
    }
}
