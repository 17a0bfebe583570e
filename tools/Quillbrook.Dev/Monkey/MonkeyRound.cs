/*
 * Plays one random game and reports how long it lasted and what went wrong, if anything. Play
 * builds the game from Setup and hands it to PlayOn, which alternates a random action with a check
 * until the time is up, and now and then makes sure that a level can still be reached. A broken
 * rule is thrown as an exception, which Play turns into a message with the latest steps of the
 * story. Setup, actions and points draw from one seeded generator, so the order of the draws is
 * part of what makes a round repeatable.
 */
namespace Quillbrook.Dev.Monkey;

/// <summary>
/// One game, set up at random, played at random through the window's input for some minutes of game time. It fails on a
/// logged error, a negative balance, stars that went missing, or a state from which no input leads back into a level.
/// </summary>
public sealed class MonkeyRound(int seed, float minutes)
{
    /// <summary>In game time. No more may pass before input leads back into a level.</summary>
    private const float SecondsToFindPlay = 30;

    /// <summary>In game time, between the checks that play can still be reached.</summary>
    private const float SecondsBetweenWaysBack = 60;

    private static readonly string[] Languages = ["en", "fr", "de", "ko", "ja", "zh", "zh-TW"];

    private static readonly Vector2[] Sizes = [new(540, 960), new(1280, 720), new(720, 1280), new(600, 800), new(1080, 1920)];

    /// <summary>A day in each season's window, and one in none.</summary>
    private static readonly DateTimeOffset[] Days =
    [
        new(2026, 6, 10, 12, 0, 0, TimeSpan.Zero),
        new(2026, 2, 12, 9, 0, 0, TimeSpan.Zero),
        new(2026, 4, 20, 18, 0, 0, TimeSpan.Zero),
        new(2026, 9, 20, 8, 0, 0, TimeSpan.Zero),
        new(2026, 10, 28, 20, 0, 0, TimeSpan.Zero),
        new(2026, 12, 20, 7, 0, 0, TimeSpan.Zero),
    ];

    /// <summary>
    /// An added, removed or reordered draw changes what every later step of a seed does, so seeds
    /// noted before such a change play differently.
    /// </summary>
    private readonly Random random = new(seed);
    private readonly List<string> story = [];
    /// <summary>
    /// Stays null if the setup or the constructor throws, and Played then gives 0.
    /// </summary>
    private TestGame? game;
    private DateTimeOffset start;
    /// <summary>
    /// The star count at the last check. It is kept across restarts, so stars that a restart loses
    /// are noticed too.
    /// </summary>
    private long mostStars;

    /// <summary>The calendar moved on while the game was closed.</summary>
    private TimeSpan timeAway;

    /// <summary>The scenes that were open at some point.</summary>
    public HashSet<string> Visited { get; } = [];

    public (float Minutes, string? Failure) Play()
    {
        try
        {
            using (game = new TestGame(Setup()))
            {
                PlayOn(game);
            }

            // The game is disposed by now, but the field still refers to it and its calendar can
            // still be read.
            return (Played(), null);
        }
        catch (Exception exception) when (exception is DriverException or MonkeyException or InvalidOperationException)
        {
            // Only the last 12 steps are quoted, to keep the message short. Exceptions of types
            // that the filter doesn't name pass on to the caller.
            return (Played(), $"{exception.Message} After: {string.Join(", ", story.TakeLast(12))}.");
        }
    }

    private static AppController? App => AppController.Existing;

    /// <summary>
    /// Time on the calendar less the time spent closed: if it moved on by 2 h 3 min, 2 h of them
    /// during a restart, 3 minutes were played.
    /// </summary>
    private float Played() => game is null ? 0 : (float)(game.Calendar.GetUtcNow() - start - timeAway).TotalMinutes;

    private GameSetup Setup()
    {
        var day = Days[random.Next(Days.Length)];
        start = day;
        // One round in three starts without a save. The others get a level from 2 to 100, up to
        // 2999 coins and up to 5 hints.
        bool isNew = random.Next(3) == 0;
        var player = isNew ? null : new SavedPlayer
        {
            Level = random.Next(2, 101),
            Stars = _ => random.Next(1, AppController.StarsPerLevel + 1),
            Coins = random.Next(0, 3000),
            Hints = random.Next(0, 6),
            GetsPrompts = random.Next(2) == 0,
        };
        int menu = random.Next(2);
        story.Add($"{(isNew ? "a new player" : $"a player at level {player!.Level}")} on {day:yyyy-MM-dd}, menu {menu}");
        return new GameSetup
        {
            Seed = seed,
            Player = player,
            Calendar = new ManualCalendar(day),
            Language = Languages[random.Next(Languages.Length)],
            Size = Sizes[random.Next(Sizes.Length)],
            Arguments = ["--remote", $"HomeScreen={menu}"],
        };
    }

    private void PlayOn(TestGame game)
    {
        float lastWayBack = 0;
        while (Played() < minutes)
        {
            Act(game);
            Check(game);
            // Played counts minutes, hence the factor of 60. The mark is set after the search, so
            // the time that the search itself takes doesn't count towards the next one.
            if ((Played() - lastWayBack) * 60 > SecondsBetweenWaysBack)
            {
                FindPlay(game);
                lastWayBack = Played();
            }
        }

        // Even a round too short for a search in the loop ends with one.
        FindPlay(game);
    }

    private void FindPlay(TestGame game)
    {
        story.Add("the way back");
        if (!game.TryFindPlay(SecondsToFindPlay))
        {
            // The seed in the name keeps rounds that run at the same time from writing to the same
            // file.
            string picture = Path.Combine(Path.GetTempPath(), $"monkey-{seed}.png");
            using (var stuck = game.TakePicture())
            {
                File.WriteAllBytes(picture, stuck.EncodePng());
            }

            throw new MonkeyException($"No input led back into a level within {SecondsToFindPlay} s ({picture}). {game.Describe()}");
        }

        // The search moved the game on, so the balances and stars are checked again.
        Check(game);
    }

    private void Act(TestGame game)
    {
        // Rounds share the process, and this comes before anything that is reached through
        // statics, such as Scenes and AppController in Check.
        game.Runtime.MakeCurrent();
        // The bounds are cumulative: 35 in 100 click a button, 10 click anywhere, 20 draw, and so
        // on down to the 11 from 89 to 99 that wait. A new case must take its share from a
        // neighbour.
        int roll = random.Next(100);
        switch (roll)
        {
            // With no button to click, the guard fails and the roll falls to the next case, which
            // clicks anywhere.
            case < 35 when game.ClickableButtons.ToList() is { Count: > 0 } buttons:
                var button = buttons[random.Next(buttons.Count)];
                story.Add($"click {button.Name}");
                game.Click(button);
                break;
            case < 45:
                story.Add("click anywhere");
                game.ClickAt(AnyPoint(game));
                break;
            case < 65:
                story.Add("draw");
                // One to four points, at 2 to 12 units per second. The points are drawn from the
                // generator only as Draw enumerates them, after the speed has been drawn.
                game.Draw(Enumerable.Range(0, random.Next(1, 5)).Select(_ => AnyWorldPoint()), unitsPerSecond: 2 + (10 * random.NextSingle()));
                break;
            case < 70:
                story.Add("drag");
                game.Drag(AnyPoint(game), AnyPoint(game), frames: random.Next(2, 30));
                break;
            case < 77:
                story.Add("Back");
                game.Press(Key.Back);
                break;
            case < 80:
                story.Add("pause");
                game.Runtime.SetPaused(true);
                game.Run(random.Next(1, 20));
                game.Runtime.SetPaused(false);
                break;
            case < 83:
                var size = Sizes[random.Next(Sizes.Length)];
                story.Add($"resize to {size.X}x{size.Y}");
                game.Runtime.ScreenSize = size;
                break;
            case < 85:
                var away = TimeSpan.FromHours(random.Next(0, 30));
                story.Add($"restart after {away.TotalHours} h");
                // The same span goes to the calendar and to timeAway. Without the second, up to 29
                // hours away would count as play and end the round at once.
                timeAway += away;
                game.Restart(whileClosed: () => game.Calendar.Advance(away));
                break;
            case < 87:
                // Lasts until a later roll toggles it back, so many other actions happen while the
                // server is down.
                game.Server.IsDown = !game.Server.IsDown;
                story.Add(game.Server.IsDown ? "server down" : "server up");
                break;
            case < 89:
                story.Add("an ad fails");
                if (random.Next(2) == 0)
                {
                    game.FailNextAd();
                }
                else
                {
                    game.Ads.LoadsToFail++;
                }

                break;
            default:
                story.Add("wait");
                game.Run(0.5f + (4 * random.NextSingle()));
                break;
        }

        game.Step(random.Next(1, 30));
        // An action may have led to the game's own quit. Starting again lets the round go on for
        // its full time.
        if (game.Runtime.IsQuitRequested)
        {
            story.Add("quit and start again");
            game.Restart();
        }
    }

    private void Check(TestGame game)
    {
        game.Runtime.MakeCurrent();
        Visited.UnionWith(Scenes.Loaded.Select(scene => scene.Name));
        // Without an app controller there are no balances to check, but the open scenes have been
        // noted already.
        if (App is not { } app)
        {
            return;
        }

        if (app.Coins < 0 || app.Hints < 0)
        {
            throw new MonkeyException($"A balance went below zero: {app.Coins} coins, {app.Hints} hints.");
        }

        if (app.CurrentStars < mostStars)
        {
            throw new MonkeyException($"Stars went missing: {app.CurrentStars} where there were {mostStars}.");
        }

        mostStars = app.CurrentStars;
    }

    private Vector2 AnyPoint(TestGame game) => new(random.NextSingle() * game.Runtime.ScreenSize.X, random.NextSingle() * game.Runtime.ScreenSize.Y);

    /// <summary>
    /// World coordinates around the origin: x from -3.5 to 3.5, y from -6 to 6.
    /// </summary>
    private Vector2 AnyWorldPoint() => new((random.NextSingle() - 0.5f) * 7, (random.NextSingle() - 0.5f) * 12);
}
