using Water.Flows;

namespace Quillbrook.Tests.Game.Screens.Seasons;

/// <summary>
/// A returning player on a day of a season, whose level sets are as long as the event needs and all alike: water falls
/// straight into the glass, so any line wins and its length sets the stars. The moon festival's glass eats a cake on the way.
/// </summary>
internal sealed class SeasonRig : IDisposable
{
    private const string Cake = "Mooncake|-1 0.2 0 1 1||\n";

    private static readonly Dictionary<string, (string Class, int Month, int Day)> Seasons = new()
    {
        ["valentine"] = (ValentineFlow.LevelClass, 2, 10),
        ["easter"] = (EasterFlow.LevelClass, 4, 20),
        ["mooncake"] = (MooncakeFlow.LevelClass, 9, 25),
        ["winter"] = (WinterFlow.LevelClass, 12, 28),
    };

    private readonly TemporaryFolder content = new();

    public SeasonRig(string season, Action? setUp = null)
    {
        Challenge = EventPopups.Challenges.Single(challenge => challenge.Season == season);
        var (levelClass, month, day) = Seasons[season];
        content.Write($"Levels/{levelClass}/count.txt", $"{Challenge.LevelCount}");
        for (int level = 1; level <= Challenge.LevelCount; level++)
        {
            content.Write($"Levels/{levelClass}/level_{level}.txt", (season == "mooncake" ? Cake : "") + EasyLevels.Text);
        }

        var setup = new GameSetup
        {
            ExtraContent = content.Path,
            Arguments = ["--remote", "NFTEventEnabled=0"],
            Calendar = new ManualCalendar(new DateTimeOffset(2027, month, day, 9, 30, 0, TimeSpan.Zero)),
        };
        Game = TestGame.As(new SavedPlayer { Level = 3, Also = setUp }, setup);
        Game.WaitForAds();
    }

    public TestGame Game { get; }

    public EventChallenge Challenge { get; }

    public EventItem Event => Challenge.Event;

    public static long Coins => AppController.Instance.Coins;

    public static long Hints => AppController.Instance.Hints;

    public static long Level => GameController.Current.CurrentLevel;

    /// <summary>From the menu's badge through the popup's Play button, into the level.</summary>
    public void PlayFromBadge()
    {
        Game.Click(Challenge.SceneName);
        Game.AwaitScene(Challenge.SceneName);
        Game.Click("menu_play");
        AwaitLevel();
    }

    public void AwaitLevel()
    {
        Game.RunUntil(() => GameController.Instance is { IsCompleted: false } && !PanelFade.IsVisible);
        Assert.Equal(Challenge.GameClass, GameController.selectedGameClass);
    }

    /// <summary>Wins the open level with a line whose length earns these stars, and waits for the result to offer a way on.</summary>
    public void Win(int stars = 3)
    {
        Game.Draw([new(2.5f, 3), new(2.5f, 3 - (7 - (2 * stars)))]);
        Game.RunUntil(() => GameController.Current.IsCompleted);
        Game.RunUntil(() => WaysOn.Any(way => Game.FindButton(way) is { Scale.X: > 0.99f }), seconds: 12);
    }

    private static readonly string[] WaysOn = ["next_level", "event_play_now", "ok", "claim"];

    public void Dispose()
    {
        Game.Dispose();
        content.Dispose();
    }
}
