using System.Diagnostics;
using System.Globalization;
using Quillbrook.Desktop;

namespace Quillbrook.Dev.Bench;

/// <summary>
/// The game in a real window at a phone's size and at full HD: how soon a started program takes input, and whole frames,
/// a step and a picture, on four busy screens. It needs a display that holds the larger window, which may be a virtual
/// one, and xdotool.
/// </summary>
public sealed class WindowBenchmark : IBenchmark
{
    private const int WarmUpFrames = 60;
    private const int FramesPerScreen = 600;
    private const string LargeScreen = "xvfb-run --server-args=\"-screen 0 2560x2160x24\"";
    private static readonly Vector2[] Sizes = [new(540, 960), new(1080, 1920)];

    public IEnumerable<Measurement> Run()
    {
        if (Environment.GetEnvironmentVariable("DISPLAY") is null)
        {
            Console.WriteLine($"The real window needs a display, for instance under {LargeScreen}: its figures are left out.");
            yield break;
        }

        var screen = ScreenSize();
        foreach (var size in Sizes)
        {
            if (size.X > screen.X || size.Y > screen.Y)
            {
                Console.WriteLine(
                    $"The window at {Name(size)} needs a screen at least as large, and this one is {Name(screen)}: its figures are left out. "
                    + $"A virtual one that holds it: {LargeScreen} ./dev bench");
                continue;
            }

            // The first start fills the file caches and leaves a save behind; the second is the warm one, a player's return.
            using var data = new TemporaryFolder();
            StartUp(data.Path, size);
            yield return new($"Process start to the first frame that takes input at {Name(size)}, warm", StartUp(data.Path, size), "s", AtMost: 1.5);
            foreach (var frames in Frames(size))
            {
                yield return frames;
            }
        }
    }

    private static string Name(Vector2 size) => $"{size.X} × {size.Y}";

    private static Vector2 ScreenSize()
    {
        using var query = Process.Start(new ProcessStartInfo("xdotool", ["getdisplaygeometry"]) { RedirectStandardOutput = true })!;
        string answer = query.StandardOutput.ReadToEnd();
        query.WaitForExit();
        return answer.Split(' ', StringSplitOptions.TrimEntries) is [var width, var height]
            ? new Vector2(float.Parse(width, CultureInfo.InvariantCulture), float.Parse(height, CultureInfo.InvariantCulture))
            : throw new DriverException($"xdotool told no size of the screen: {answer}");
    }

    /// <returns>Seconds until the window shows, which it does once its first frame is drawn and input is read.</returns>
    private static double StartUp(string dataFolder, Vector2 size)
    {
        string program = Path.Combine(
            AppContext.BaseDirectory, "..", "..", "Quillbrook.Desktop", Path.GetFileName(AppContext.BaseDirectory.TrimEnd('/')), "Quillbrook.Desktop.dll");
        var clock = Stopwatch.StartNew();
        using var game = Process.Start(new ProcessStartInfo("dotnet", [program, "--data-dir", dataFolder, "--size", $"{size.X}x{size.Y}"])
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
        // A window that closes while the search walks the tree makes it print an X error and try again on the next poll.
        using var search = Process.Start(new ProcessStartInfo("xdotool", ["search", "--onlyvisible", "--name", $"^{GameWindow.Title}$"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        search.WaitForExit();
        return search.ExitCode == 0;
    }

    private static List<Measurement> Frames(Vector2 size)
    {
        var player = new SavedPlayer { Level = 3, Coins = 5000, Also = () => SecurePrefs.SetInt(AppController.FillBonusPrefsKey, 70) };
        using var game = TestGame.As(player, new GameSetup { Size = size });
        using var window = new GameWindow(size);
        if (window.PixelSize != size)
        {
            throw new DriverException($"The window came out at {window.PixelSize}, not {size}.");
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

        string name = $"A whole frame of {screen} in a {Name(window.PixelSize)} window";
        results.Add(new($"{name}, median", Measurement.Percentile(times, 0.5), "ms", AtMost: 8));
        results.Add(new($"{name}, 99th percentile", Measurement.Percentile(times, 0.99), "ms", AtMost: 16.7));
    }
}
