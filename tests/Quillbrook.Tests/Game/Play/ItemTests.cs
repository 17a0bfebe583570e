/*
 * Runs small levels written as text and checks that each kind of item acts on balls, water or
 * strokes as it should. Most cases are rows of one theory: a level, whether to start it, a running
 * time and a condition on the final state. Turbines, disabled zones and keys have tests of their
 * own, because they need measurements along the way, pointer input or a second visit to the level.
 * The helpers at the end collect the shapes, ice and drops that the conditions look at.
 */
using Water.Items;

namespace Quillbrook.Tests.Game.Play;

public sealed class ItemTests
{
    /// <summary>
    /// The top is at y -3.35, which is why the cases that use it expect fallen things below -2.5 or
    /// -3. The text ends with a bar, so another item can follow it without a line break.
    /// </summary>
    private const string Floor = """BoardStatic|0 -3.5 0 1 1|{"size":{"x":7,"y":0.3}}|""";

    /// <summary>A spout that pours out of the view, so that a level with a glass is not lost for want of water.</summary>
    private const string Elsewhere = """Pipe|-3.2 3 0 1 1|{"direction":3,"velocity":3,"spawnRadius":0,"waterInterval":0.1,"waterCount":100}|""";

    /// <summary>A level, whether a tap in an empty corner starts it, the seconds that it then runs, and what must hold.</summary>
    public static TheoryData<string, bool, float, Func<TestGame, bool>> Behaviours => new()
    {
        {
            """
            ConveyorStatic|0 -2 0 1 1|{"size":{"x":5,"y":0.55},"speed":2}|
            Ball2|-1.5 -1.55 0 1 1||
            """,
            true, 1.5f, game => Shape(game, "Ball2").Position.X > -0.8f
        },
        {
            """
            ConveyorStatic|0 -2 0 1 1|{"size":{"x":5,"y":0.55},"speed":-2}|
            Ball2|1.5 -1.55 0 1 1||
            """,
            true, 1.5f, game => Shape(game, "Ball2").Position.X < 0.8f
        },
        {
            """PinBoard1|0 0 0 1 1|{"mass":0.5,"size":{"x":2,"y":0.3},"pivot":{"x":-0.8,"y":0}}|""",
            true, 1, game => game.Items<PinBoard1>()[0].Object is var board && board.Rotation < -45 && board.Position.Length() < 0.02f
        },
        {
            """
            Pinwheel|0 0 0 1 1||
            Pipe|0.4 2 0 1 1|{"direction":2,"velocity":1,"spawnRadius":0.02,"waterInterval":0.05,"waterCount":40}|
            """,
            true, 2.5f, game => Math.Abs(game.Items<Pinwheel>()[0].Object.Rotation) > 30 && game.Items<Pinwheel>()[0].Object.Position.Length() < 0.02f
        },
        {
            """
            PinwheelPower1|0 0 0 1 1|{"maxPower":100}|
            Pipe|-0.4 2 0 1 1|{"direction":2,"velocity":1,"spawnRadius":0.02,"waterInterval":0.05,"waterCount":40}|
            """,
            true, 2.5f, game => game.Items<PinwheelPower1>()[0].Power > 30
        },
        {
            """
            FreezeBoardStatic|0 -2 0 1 1|{"size":{"x":3,"y":0.3}}|
            Pipe|0 1 0 1 1|{"direction":2,"velocity":1,"spawnRadius":0.02,"waterInterval":0.05,"waterCount":40}|
            """,
            true, 3, game => WaterDrop.Count == 0 && Ice(game).Count == 40 && Ice(game).Max(ice => ice.Y) > -1.2f
        },
        {
            """
            HotBoardStatic|0 -2 0 1 1|{"size":{"x":3,"y":0.3}}|
            Pipe|0 1 0 1 1|{"direction":2,"velocity":1,"spawnRadius":0.02,"waterInterval":0.05,"waterCount":15}|
            """,
            true, 2, game => WaterDrop.Count == 0 && Ice(game).Count == 0 && Scenes.FindAll<ParticleTimer>().Count(puff => puff.Object.ActiveInHierarchy) > 3
        },
        {
            """
            Balloon|0 1 0 1 1|{"count":30}|
            Spike|0 -2 0 1 1||
            """,
            false, 1.5f, game => WaterDrop.Count == 30 && Drops().All(drop => Vector2.Distance(drop, new(0, 1)) < 0.6f)
        },
        {
            """
            Balloon|0 1 0 1 1|{"count":30}|
            Spike|0 -2 0 1 1||
            """ + Floor,
            true, 2.5f, game => !game.Items<Balloon>()[0].Object.Active && WaterDrop.Count > 20 && Drops().All(drop => drop.Y < -2.5f)
        },
        {
            """
            ShapeStatic2|0 -2.5 0 1 1||
            Pipe|0 1 0 1 1|{"direction":2,"velocity":1,"spawnRadius":0.05,"waterInterval":0.04,"waterCount":50}|
            Fish|0 -1 0 1 1||
            """,
            true, 5, game => game.Items<Fish>()[0] is { State: Fish.StateType.Win, mood: Fish.Mood.Happy }
        },
        {
            """
            Mooncake|1.5 0 0 1 1||
            Glass|1.5 -2.4 0 1 1||
            """ + Floor + Elsewhere,
            true, 2, game => game.Items<Mooncake>()[0] is { state: Mooncake.State.Eaten, Object.Active: false }
        },
        {
            """
            DisabledZone1|0 0 0 1 1|{"size":{"x":2,"y":2}}|
            Ball2|-0.5 0.5 0 1 1||
            Pipe|0.5 0.5 0 1 1|{"direction":2,"velocity":1,"spawnRadius":0.02,"waterInterval":0.05,"waterCount":10}|
            """ + Floor,
            true, 2, game => Shape(game, "Ball2").Position.Y < -2.5f && WaterDrop.Count == 10 && Drops().All(drop => drop.Y < -3)
        },
    };

    /// <summary>
    /// The conditions leave room for the physics. A ball on a conveyor starts at x -1.5 and only
    /// has to pass -0.8, and the reversed belt mirrors those numbers. Running times cover the
    /// pouring: 40 drops at 0.05 s take 2 s, so the freezing case runs for 3 s, then wants 40
    /// pieces of ice and none of the water left.
    /// </summary>
    [Theory]
    [MemberData(nameof(Behaviours))]
    public void EveryItemKindDoesWhatItShows(string text, bool starts, float seconds, Func<TestGame, bool> holds)
    {
        using var game = TestGame.InLevel(text);
        // One balloon case leaves the level unstarted, to show that its 30 drops stay within 0.6
        // of the balloon until play begins. Its twin starts the level and expects the balloon to
        // burst.
        if (starts)
        {
            // A tap draws a dot, and that first stroke starts the simulation. The corner is away
            // from the items, so the dot does not disturb them.
            game.ClickAt(game.ToScreen(new(-3.2f, 3.5f)));
        }

        game.Run(seconds);
        Assert.True(holds(game));
    }

    [Theory]
    [InlineData(1, -120)]
    [InlineData(-1, 120)]
    public void ATurbineTurnsByItselfFromTheStartClockwiseUnlessMirrored(float scaleX, float degreesPerSecond)
    {
        // No tap follows, because the turbine has to turn before the simulation is started.
        // Running for exactly one second makes the difference in rotation equal to the degrees per
        // second.
        using var game = TestGame.InLevel($"Turbine1|0 0 0 {scaleX} 1||");
        var turbine = game.Items<Turbine1>()[0].Object;
        float before = turbine.Rotation;
        game.Run(1);
        Assert.Equal(degreesPerSecond, turbine.Rotation - before, 1);
        var arrow = turbine.All<SceneObject>().First(part => part.Name == "Arrow");
        // Subtracting the arrow's own origin leaves only its direction, which must still point
        // straight up with length 1 although the turbine around it has turned or is mirrored.
        Assert.True(Vector2.Distance(Vector2.UnitY, arrow.ToWorld(Vector2.UnitY) - arrow.ToWorld(Vector2.Zero)) < 0.01f);
    }

    [Fact]
    public void ADisabledZoneRefusesTheStrokesThatCrossOrBeginInIt()
    {
        using var game = TestGame.InLevel("""DisabledZone1|0 0 0 1 1|{"size":{"x":2,"y":2}}|""");
        // The zone reaches from -1 to 1 on both axes, so the press and the move both stay inside
        // it and no line may begin.
        game.PressAt(game.ToScreen(Vector2.Zero));
        game.MoveTo(game.ToScreen(new(0.5f, 0)));
        Assert.Null(DrawController.Current.CurrentLine);
        game.Release();

        game.Draw([new(-2, 0), new(2, 0)]);
        // The stroke starts at x -2 and meets the zone at x -1, so at most 1 unit of ink is used.
        // The lower limit allows it to stop a little short of the edge, and a stroke that went
        // through would cost 4.
        Assert.InRange(DrawController.Current.InkUsed, 0.85f, 1);
    }

    [Fact]
    public void AKeyIsCollectedByWaterFliesAwayAndIsGoneFromItsLevelOnlyUnderTheNewMenu()
    {
        const string Text = """
            Key|0 -1 0 1 1||
            Pipe|0 1 0 1 1|{"direction":2,"velocity":1,"spawnRadius":0.02,"waterInterval":0.05,"waterCount":10}|
            """;
        // The block disposes the first game before the second one opens. Without the remote
        // setting the key is inactive from the start.
        using (var classic = TestGame.InLevel(Text))
        {
            Assert.False(classic.Items<Water.Items.Key>()[0].Object.Active);
        }

        using var game = TestGame.InLevel(Text, GameSetup.WithRemote("HomeScreen=1"));
        var key = game.Items<Water.Items.Key>()[0];
        Assert.True(key.Object.Active);
        game.ClickAt(game.ToScreen(new(-3.2f, 3.5f)));
        var start = key.Object.Position;
        float farthest = 0;
        game.RunUntil(() =>
        {
            // The position is taken in each frame before the key is seen to be inactive. The
            // maximum is kept, so the check does not depend on where the key ends.
            farthest = Math.Max(farthest, Vector2.Distance(start, key.Object.Position));
            return !key.Object.Active;
        });
        Assert.True(farthest > 1, $"{farthest}");
        // Both the number of keys and the level of the last one are saved. The reopened level
        // below relies on this to leave its key out.
        Assert.Equal((1, TestGame.CustomLevel), (SecurePrefs.GetInt(AppController.NewMenuCollectedKeys), SecurePrefs.GetLong(AppController.NewMenuCollectedKeysLevel)));

        game.OpenLevel(AppController.MainClass, TestGame.CustomLevel);
        Assert.False(game.Items<Water.Items.Key>()[0].Object.Active);
    }

    /// <summary>
    /// Single throws when no shape, or more than one, has the name, so a level may hold only one
    /// loose shape of each name that is looked up.
    /// </summary>
    private static SceneObject Shape(TestGame game, string name) => game.Items<LooseShape>().Single(shape => shape.Object.Name == name).Object;

    /// <summary>
    /// Max throws on an empty list, so the freezing case checks the count first.
    /// </summary>
    private static List<Vector2> Ice(TestGame game) => [.. FreezeItem.IceContainer.Children.Where(ice => ice.Active).Select(ice => ice.Position)];

    /// <summary>
    /// All is true for an empty list, so each case that tests drop positions also checks
    /// WaterDrop.Count.
    /// </summary>
    private static List<Vector2> Drops() => [.. Pipe.WaterContainer.All<WaterDrop>().Where(drop => drop.Object.Active).Select(drop => drop.Object.Position)];
}
