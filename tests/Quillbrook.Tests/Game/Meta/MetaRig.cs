namespace Quillbrook.Tests.Game.Meta;

/// <summary>A game of forty main levels that are all the same: the answer line leads the water past a key into the glass.</summary>
internal sealed class MetaRig : IDisposable
{
    public static readonly string[] NewMenu = ["--remote", "HomeScreen=1"];

    /// <summary>A won level offers no fill bonus, no online event and no free prize, and leads straight to the next.</summary>
    public static readonly string[] PlainResults = ["--remote", "fillBonus=0", "--remote", "NFTEventEnabled=0", "--remote", "freePrizeMinStar=4"];

    private const int LevelCount = 40;

    private const string Level = """
        Pipe|-1.7 2.4 0 1 1|{"direction":2,"velocity":2,"spawnRadius":0.05,"waterInterval":0.035,"waterCount":55}|
        BoardStatic|-1.75 0.2 0 1 1|{"size":{"x":0.9,"y":0.36}}|
        BallStatic2|0.1 -0.75 0 1 1||
        Glass|1.55 -2.1 0 1 1||
        BoardStatic|1.55 -3.1 0 1 1|{"size":{"x":2.4,"y":0.36}}|
        Key|-1.7 1.3 0 1 1||
        Metadata|0 0 0 1 1|{"ink":14,"hints":[{"position":{"x":0,"y":0},"rotation":0,"points":[{"x":-2.2,"y":0.9},{"x":0.8,"y":-0.6}]}]}
        """;

    private readonly TemporaryFolder content = new();

    /// <param name="date">None is a day on which no season runs.</param>
    public MetaRig(SavedPlayer player, string[]? arguments = null, DateTimeOffset? date = null)
    {
        content.Write("Levels/main/count.txt", $"{LevelCount}");
        for (int level = 1; level <= LevelCount; level++)
        {
            content.Write($"Levels/main/level_{level}.txt", Level);
            content.Write($"Levels/main/level_{level}_1.txt", Level);
        }

        var calendar = date is { } start ? new ManualCalendar(start) : null;
        Game = TestGame.As(player, new GameSetup { ExtraContent = content.Path, Arguments = arguments ?? [], Calendar = calendar });
    }

    public TestGame Game { get; }

    public static long Coins => AppController.Instance.Coins;

    /// <summary>The scenes above the base scene and the level.</summary>
    public static IEnumerable<string> Overlays => Scenes.Loaded.Select(scene => scene.Name).Except(["Main", "Game"]);

    public static int Owned(IEnumerable<Cosmetics.SpecialReward> table) => table.Count(entry => entry.Items[0].IsOwned);

    public static void Own(params string[] ids) => Array.ForEach(ids, id => Cosmetics.UnlockItem(Cosmetics.Get(id).type, id));

    /// <summary>Keeps the daily reward from opening by itself.</summary>
    public static void ClaimForEver() => SecurePrefs.SetLong(AppController.NewMenuDailyRewardDayPrefsKey, long.MaxValue);

    /// <summary>Turns the wheel over the middle of the screen until a button of a list can be clicked, and clicks it.</summary>
    public void ScrollTo(string button)
    {
        Game.Settle();
        for (int turns = 0; turns < 40 && Game.FindButton(button) is null; turns++)
        {
            Game.TurnWheel(Screen.Size / 2, -2);
            Game.Run(1);
        }

        Game.Click(button);
    }

    public void Leave(string scene)
    {
        Game.AwaitScene(scene);
        Game.Press(Key.Back);
        Game.RunUntil(() => !Scenes.IsLoaded(scene));
        Game.Settle();
    }

    public void Dispose()
    {
        Game.Dispose();
        content.Dispose();
    }
}
