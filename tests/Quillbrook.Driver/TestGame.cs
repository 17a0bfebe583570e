using Quillbrook.Desktop;
using Quillbrook.Platform;

namespace Quillbrook.Driver;

/// <summary>
/// The real game without a window, on a fresh data folder and a manual clock. A logged error that was not announced
/// through <see cref="ExpectError"/> throws from the step that caused it.
/// </summary>
public sealed partial class TestGame : IDisposable
{
    private static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1.0 / Time.FramesPerSecond);
    private static readonly BuildSettings Settings = Installation.ReadSettings();

    private readonly TemporaryFolder dataFolder = new();
    private readonly List<LogEntry> log = [];
    private readonly List<string> expectedErrors = [];
    private readonly List<string> unexpectedErrors = [];
    private GameSetup setup;
    private long steps;

    public TestGame(GameSetup? setup = null)
    {
        this.setup = setup ?? new GameSetup();
        Calendar = this.setup.Calendar ?? new ManualCalendar();
        Server = new DirectServer(Settings.ServerKey, Calendar);
        Runtime = Launch();
        Step();
    }

    public Runtime Runtime { get; private set; }

    public ManualCalendar Calendar { get; }

    /// <summary>Stands where the built-in server would, unless the setup names another with --server. It outlives a restart.</summary>
    public DirectServer Server { get; }

    public string DataFolder => dataFolder.Path;

    public List<Uri> OpenedUrls { get; } = [];

    /// <summary>The names of the sounds that could be heard, in order.</summary>
    public List<string> PlayedSounds { get; } = [];

    public IReadOnlyList<LogEntry> Logged
    {
        get
        {
            lock (log)
            {
                return [.. log];
            }
        }
    }

    /// <summary>An engine with the game's resources and services, but no scene.</summary>
    public static TestGame Empty(GameSetup? setup = null) => new((setup ?? new GameSetup()) with { IsEmpty = true });

    /// <summary>Announces one error that contains this text. Disposing the game throws if it never came.</summary>
    public void ExpectError(string text)
    {
        lock (log)
        {
            expectedErrors.Add(text);
        }
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            steps++;
            Calendar.Advance(FrameTime);
            Runtime.Step();
            ThrowOnUnexpectedErrors();
        }
    }

    public void Run(float seconds) => Step((int)MathF.Round(seconds * Time.FramesPerSecond));

    /// <summary>
    /// Steps until the condition holds; false when the seconds of game time run out first. A condition may step frames of
    /// its own (pressing does), so every frame stepped counts, not only the ones stepped here.
    /// </summary>
    public bool TryRunUntil(Func<bool> condition, float seconds)
    {
        Runtime.MakeCurrent();
        long start = steps;
        while (!condition())
        {
            if (steps - start >= seconds * Time.FramesPerSecond)
            {
                return false;
            }

            Step();
        }

        return true;
    }

    public void RunUntil(
        Func<bool> condition, float seconds = 20, [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryRunUntil(condition, seconds))
        {
            throw new DriverException($"After {seconds} s, still not: {what}. {Describe()}");
        }
    }

    /// <summary>For what waits on real input and output: gives each frame some real time, for up to half a minute.</summary>
    public void AwaitUntil(Func<bool> condition, [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        RunUntil(Rested, seconds: 30, what);

        bool Rested()
        {
            bool isMet = condition();
            Thread.Sleep(isMet ? TimeSpan.Zero : FrameTime);
            return isMet;
        }
    }

    /// <summary>Closes the game as the window would, and starts it again on the same data folder.</summary>
    /// <param name="whileClosed">Runs between the two, for instance to damage a file or move the calendar.</param>
    public void Restart(Func<GameSetup, GameSetup>? change = null, Action? whileClosed = null)
    {
        Runtime.SetPaused(true);
        Runtime.Dispose();
        whileClosed?.Invoke();
        setup = change?.Invoke(setup) ?? setup;
        Runtime = Launch();
        Step();
    }

    public Picture TakePicture()
    {
        var picture = Runtime.TakePicture();
        ThrowOnUnexpectedErrors();
        return picture;
    }

    public void Dispose()
    {
        Runtime.Dispose();
        Server.Dispose();
        dataFolder.Dispose();
        customContent?.Dispose();
        ThrowOnUnexpectedErrors();
        if (expectedErrors.Count > 0)
        {
            throw new DriverException($"An expected error was never logged: {expectedErrors[0]}");
        }
    }

    private Runtime Launch()
    {
        var commandLine = CommandLine.Parse(["--data-dir", DataFolder, .. setup.Arguments])!;
        var options = new RuntimeOptions
        {
            Content = setup.ExtraContent is { } extra ? new ContentFolder([extra, .. Installation.Content.Roots]) : Installation.Content,
            Templates = setup.Templates,
            DataFolder = DataFolder,
            Log = Record,
            Seed = setup.Seed,
            Calendar = Calendar,
            Culture = setup.Culture,
            Language = setup.Language,
            ScreenSize = setup.Size,
            IsDebug = commandLine.IsDebug,
            OpenUrl = OpenedUrls.Add,
        };
        LocalServices.Provide(options, Settings, commandLine);
        if (commandLine.Server is null)
        {
            string realm = Quillbrook.Server.LoopbackServer.Realm;
            options.Services.Provide<IGameServer>(() => new HttpGameServer(DirectServer.Address, Settings.ServerKey, Server.NewTransport(), realm));
        }

        var runtime = new Runtime(options);
        runtime.Mixer.Started += sound => PlayedSounds.Add(sound.Name);
        WritePlayer();
        setup.Prepare?.Invoke(options);
        runtime.Invoke(setup.IsEmpty ? Boot.Prepare : Boot.Start);
        return runtime;
    }

    private void Record(LogEntry entry)
    {
        // The game only warns of a missing text, but a player would see its id.
        bool isError = entry.Level == LogLevel.Error || entry.Message.StartsWith("String with ID", StringComparison.Ordinal);
        lock (log)
        {
            log.Add(entry);
            if (isError && !expectedErrors.Remove(expectedErrors.Find(text => entry.Message.Contains(text, StringComparison.Ordinal))!))
            {
                unexpectedErrors.Add(entry.Message);
            }
        }
    }

    private void ThrowOnUnexpectedErrors()
    {
        lock (log)
        {
            if (unexpectedErrors.Count > 0)
            {
                string errors = string.Join('\n', unexpectedErrors);
                unexpectedErrors.Clear();
                throw new DriverException($"The game logged: {errors}");
            }
        }
    }
}
