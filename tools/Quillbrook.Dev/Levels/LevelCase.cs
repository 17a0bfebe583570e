namespace Quillbrook.Dev.Levels;

/// <summary>One level under proof: plays it as often as its mode asks, and keeps what was found.</summary>
public sealed class LevelCase(ModeProof mode, string levelClass, int number, GameSetup setup, int pixelsPerUnit)
{
    public const int SeedCount = 5;

    /// <summary>The longest that a player waits before the first input, which finds a turbine at any angle.</summary>
    private const float MaxHesitation = 0.75f;

    /// <summary>How long after the input the picture of the level in motion is taken.</summary>
    private const float MotionSeconds = 1.3f;

    public ModeProof Mode => mode;

    public string Class => levelClass;

    public int Number => number;

    /// <summary>The seed of the whole run, from which <see cref="Seeds"/> follow.</summary>
    public int RunSeed => setup.Seed;

    /// <summary>They follow from the run's seed and the level's name, so a level plays the same alone and among others.</summary>
    public IReadOnlyList<int> Seeds { get; } = SeedsOf(setup.Seed, levelClass, number);

    public Recordings Recordings { get; private set; } = new("");

    public List<string> Faults { get; } = [];

    /// <summary>For <see cref="ModeProof.Summarize"/>.</summary>
    public HashSet<string> Notes { get; } = [];

    public List<(string Caption, Picture Picture)> Pictures { get; } = [];

    /// <summary>Also keeps pictures of the level in motion, and of the first attempt that broke each rule.</summary>
    public bool IsCloseUp { get; init; }

    public override string ToString() => $"{levelClass} {number}";

    /// <summary>Looks at the level at its start.</summary>
    public void Inspect(Func<Attempt, IEnumerable<string>> findFaults) => Try(
        Seeds[0],
        attempt =>
        {
            Recordings = new Recordings(Resources.FindText($"{AppController.ResourcesLevelsPath}{levelClass}/level_{number}.inputs") ?? "");
            attempt.Photograph("start");
            Faults.AddRange(findFaults(attempt));
        },
        awaitsEnd: false);

    /// <summary>Plays the level once in a new game.</summary>
    public Outcome Try(int seed, Action<Attempt> play, bool awaitsEnd = true, bool showsTutorial = false)
    {
        using var game = new TestGame(setup with { Seed = seed });
        mode.Open(game, levelClass, number, () =>
        {
            if (!showsTutorial)
            {
                RemoteVars.ForceSet("tutorial_hint", "levels", "");
            }
        });
        var attempt = new Attempt(this, game, seed, isPhotographed: seed == Seeds[0]);
        game.Run(awaitsEnd ? MaxHesitation * attempt.Random.NextSingle() : 0);
        play(attempt);
        return attempt.Finish(awaitsEnd ? mode.Patience : 0);
    }

    /// <summary>Plays the level once for each seed.</summary>
    /// <param name="picture">The caption under which the first attempt's end goes on the sheet.</param>
    public Outcome[] TryAll(Action<Attempt> play, string? picture = null, bool showsTutorial = false)
    {
        var outcomes = new Outcome[SeedCount];
        Parallel.For(0, SeedCount, i => outcomes[i] = Try(Seeds[i], Play, showsTutorial: showsTutorial));
        if (picture is not null && outcomes[0].Picture is { } end)
        {
            Pictures.Add(($"{picture}: {outcomes[0].Story}", end));
        }

        return outcomes;

        void Play(Attempt attempt)
        {
            play(attempt);
            if (picture is not null && IsCloseUp && !attempt.Game.TryRunUntil(() => attempt.IsOver, MotionSeconds))
            {
                attempt.Photograph("in motion");
            }
        }
    }

    public void Require(string rule, Outcome[] outcomes, Func<Outcome, bool> isGood, int atLeast = SeedCount)
    {
        var bad = outcomes.Where(outcome => !isGood(outcome)).ToList();
        if (outcomes.Length - bad.Count < atLeast)
        {
            var stories = bad.CountBy(outcome => outcome.Story).Select(story => story.Value > 1 ? $"{story.Key} (x{story.Value})" : story.Key);
            Faults.Add($"{rule}, but {bad.Count} did not: {string.Join("; ", stories)}");
            if (IsCloseUp && bad[0].Picture is { } end && !Pictures.Exists(shown => shown.Picture == end))
            {
                Pictures.Add(($"{rule}: {bad[0].Story}", end));
            }
        }
    }

    internal void Prove()
    {
        try
        {
            mode.Prove(this);
        }
        catch (Exception exception) when (exception.GetBaseException() is DriverException or FormatException)
        {
            Faults.Add(exception.GetBaseException().Message);
        }
    }

    /// <summary>None when no sheet was asked for.</summary>
    internal Picture? TakePicture()
    {
        var size = ContactSheet.Shown.Size * pixelsPerUnit;
        return pixelsPerUnit > 0 ? Camera.Main.Capture((int)size.X, (int)size.Y, ContactSheet.Shown.Height / 2) : null;
    }

    private static int[] SeedsOf(int seed, string levelClass, int number)
    {
        var random = new Random($"{seed} {levelClass} {number}".Aggregate(0, (hash, letter) => unchecked((hash * 31) + letter)));
        return [.. Enumerable.Range(0, SeedCount).Select(_ => random.Next())];
    }
}
