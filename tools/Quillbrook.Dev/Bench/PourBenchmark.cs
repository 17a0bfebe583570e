/*
 * Times the same pour in the game and in a bare physics world, and reports both side by side with
 * their allocations and the garbage collections meanwhile. Run draws the basin, spawns the drops
 * and has Mirror copy them as bodies of the library, and then it steps both worlds once in each
 * frame. The line must be finished and the drops must exist before Mirror reads them. Drops and
 * their copies stand at the same indices of two lists, so one index lifts both.
 */
using nkast.Aether.Physics2D.Dynamics;
using Water.Items;
using NativeVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Quillbrook.Dev.Bench;

/// <summary>
/// 300 drops in a basin that is one drawn line of 600 segments, beside a glass. One drop after the other is lifted out
/// and poured back, so nothing falls asleep. The same bodies also run in the bare physics library, frame by frame in turn.
/// </summary>
public sealed class PourBenchmark : IBenchmark
{
    private const int Drops = 300;
    private const int Segments = 600;
    /// <summary>
    /// Slightly more than one segment length, so that each move of the pointer goes further than a
    /// segment is long.
    /// </summary>
    private const float Stride = 1.02f * DrawController.LineSegmentLength;
    /// <summary>
    /// Two full rounds of lifting all the drops before anything counts.
    /// </summary>
    private const int WarmUpFrames = 600;
    private const int Frames = 1800;

    private const string Level = """
        BoardStatic|-2.6 -3.3 0 1 1|{"size":{"x":0.6,"y":0.4}}|
        BoardStatic|1.2 -3.3 0 1 1|{"size":{"x":0.6,"y":0.4}}|
        BoardStatic|2.7 -3.3 0 1 1|{"size":{"x":1.4,"y":0.4}}|
        Glass|2.7 -2.28 0 1 1|
        """;

    /// <summary>Walls that are folded over and over, to use up the length.</summary>
    private static readonly Polyline Basin = new(Outlines.Of(
        -3.4f, -3, -3.4f, 2.1f, -3.2f, 2.1f, -3.2f, -2.5f, -3, -2.5f, -3, -3,
        1.5f, -3, 1.5f, 2.1f, 1.7f, 2.1f, 1.7f, -2.9f, 1.9f, -2.9f, 1.9f, 3.5f));

    public IEnumerable<Measurement> Run()
    {
        using var game = TestGame.InLevel(Level);
        // The pour runs for 2400 frames in all, and the level's timer must not end it.
        GameController.Current.DisableTimer();
        var line = DrawBasin(game);
        // Twenty drops to a row and fifteen rows, 0.2 apart: drop 0 starts at (-2.7, -2.4) and
        // drop 299 at (1.1, 0.4), between the basin's walls.
        var drops = Enumerable.Range(0, Drops).Select(i => WaterDrop.Spawn(new Vector2((i % 20 * 0.2f) - 2.7f, (i / 20 * 0.2f) - 2.4f))).ToList();
        // Taken before the first step, so both worlds start from the same positions.
        var (bare, bareDrops) = Mirror(line, drops, game);
        var (ours, theirs) = (new List<double>(), new List<double>());
        var (ourBytes, theirBytes, fullCollections, blocking) = (0L, 0L, 0, 0L);
        var (paused, youngCollections) = (TimeSpan.Zero, 0);
        // Negative frames warm up. At frame 0 the byte sums restart and the collection counters
        // take their starting values, which are subtracted after the loop.
        for (int frame = -WarmUpFrames; frame < Frames; frame++)
        {
            if (frame == 0)
            {
                (ourBytes, theirBytes, fullCollections, blocking) = (0, 0, GC.CollectionCount(2), BlockingCollections());
                (paused, youngCollections) = (GC.GetTotalPauseDuration(), GC.CollectionCount(0));
            }

            // The offset keeps the dividend from being negative. Frame -600 lifts drop 0, frame
            // -301 drop 299, and frame 0 begins again with drop 0, so each drop is lifted six
            // times while it counts.
            int lifted = (frame + WarmUpFrames) % Drops;
            // Five places in turn, from x = -1 to -0.2, above the basin's floor and below the tops
            // of its walls.
            var source = new Vector2((lifted % 5 * 0.2f) - 1, 2);
            (drops[lifted].Object.Position, drops[lifted].rb.Velocity) = (source, Vector2.Zero);
            (bareDrops[lifted].Position, bareDrops[lifted].LinearVelocity, bareDrops[lifted].Awake) = (Native(source), default, true);
            // The count covers this thread only. The delegates and the growth of the two time
            // lists fall within the measured spans, one on each side, so they largely cancel out
            // in the difference.
            long before = GC.GetAllocatedBytesForCurrentThread();
            ours.Add(Measurement.Milliseconds(game.Runtime.Step));
            long between = GC.GetAllocatedBytesForCurrentThread();
            theirs.Add(Measurement.Milliseconds(() => Step(bare)));
            (ourBytes, theirBytes) = (ourBytes + between - before, theirBytes + GC.GetAllocatedBytesForCurrentThread() - between);
        }

        (fullCollections, blocking) = (GC.CollectionCount(2) - fullCollections, BlockingCollections() - blocking);
        (paused, youngCollections) = (GC.GetTotalPauseDuration() - paused, GC.CollectionCount(0) - youngCollections);

        (ours, theirs) = (ours[WarmUpFrames..], theirs[WarmUpFrames..]);
        // The counts are read from the scene and not from the constants, so the figures name what
        // really ran.
        string scene = $"{WaterDrop.Count} drops, {line.Colliders.Count} segments";
        // Only the entries with AtMost can be missed; the others explain them. The average pause
        // divides by at least 1, so a pour without collections gives 0 and not NaN.
        return
        [
            new($"A frame of {scene}, median", Measurement.Percentile(ours, 0.5), "ms"),
            new($"A frame of {scene}, 99th percentile", Measurement.Percentile(ours, 0.99), "ms", AtMost: 4),
            new("The bare physics library, 99th percentile", Measurement.Percentile(theirs, 0.99), "ms"),
            new("All frames against the bare physics library", ours.Sum() / theirs.Sum(), "times", AtMost: 1.5),
            new("Allocated in a frame beyond what the bare physics library allocates", (double)(ourBytes - theirBytes) / Frames, "bytes", AtMost: 2048),
            new("The bare physics library allocates in a frame", (double)theirBytes / Frames, "bytes"),
            new("Full collections during the pour that stop the game", blocking, "", AtMost: 0),
            new("Full collections during the pour, with those in the background", fullCollections, ""),
            new("Collections of any kind during the pour", youngCollections, ""),
            new("The pause of a collection during the pour, on average", paused.TotalMilliseconds / Math.Max(youngCollections, 1), "ms"),
        ];
    }

    /// <summary>The number of the last full collection that stopped every thread.</summary>
    private static long BlockingCollections() => GC.GetGCMemoryInfo(GCKind.FullBlocking).Index;

    /// <summary>
    /// The game and the library each have a vector type of their own.
    /// </summary>
    private static NativeVector Native(Vector2 vector) => new(vector.X, vector.Y);

    /// <summary>
    /// Draws with the pointer, as a player would, so the line gets its colliders from the game's
    /// own drawing code.
    /// </summary>
    private static Line DrawBasin(TestGame game)
    {
        game.PressAt(game.ToScreen(Basin.PointAt(0)));
        // Read while the pointer is down and kept, since it is needed after the release.
        var line = DrawController.Current.CurrentLine!;
        // Stops at 600 colliders or at the end of the path, whichever comes first.
        for (float distance = 0; distance < Basin.Length && line.Colliders.Count < Segments; distance += Stride)
        {
            game.MoveTo(game.ToScreen(Basin.PointAt(distance)));
        }

        game.Release();
        return line;
    }

    /// <summary>
    /// Rebuilds the scene from the game's objects: boards as static boxes, the glass as one solid
    /// box, and the line as one body with a polygon for each collider.
    /// </summary>
    private static (World World, List<Body> Drops) Mirror(Line line, List<WaterDrop> drops, TestGame game)
    {
        var world = new World(Native(Physics.Gravity));
        foreach (var board in game.Items<BoardStatic>())
        {
            world.CreateRectangle(board.data.size.X, board.data.size.Y, 1, Native(board.Object.Position));
        }

        var glass = game.Items<Glass>()[0];
        world.CreateRectangle(1, 1.6f, 1, Native(glass.Object.Position), bodyType: BodyType.Dynamic);
        var basin = world.CreateBody(Native(line.Object.Position), bodyType: BodyType.Dynamic);
        foreach (var box in line.Colliders)
        {
            // Corners go to the world and then relative to the line's position, where the body has
            // its origin. The body starts unrotated, so the line's rotation is already in the
            // corners.
            var corners = Outlines.Box(box.Size).Select(corner => Native(box.Object.ToWorld(corner) - line.Object.Position));
            // The density gives each box an equal share of the line's mass, whatever its area:
            // with 600 boxes, each weighs a 600th, and together they weigh as much as the line.
            basin.CreatePolygon([.. corners], line.rb.Mass / (line.Colliders.Count * box.Size.X * box.Size.Y)).Friction = box.Friction;
        }

        return (world, drops.ConvertAll(drop =>
        {
            var body = world.CreateBody(Native(drop.Object.Position), bodyType: BodyType.Dynamic);
            body.CreateCircle(WaterDrop.Radius, 1).Friction = 0;
            (body.FixedRotation, body.IgnoreCCD, body.LinearDamping) = (true, !drop.rb.IsContinuous, drop.rb.LinearDamping);
            // Set after the circle is attached, because adding a fixture with a density computes
            // the body's mass anew.
            body.Mass = WaterDrop.Mass;
            return body;
        }));
    }

    /// <summary>
    /// Splits a frame into as many equal steps as the game's physics is set to, so both sides
    /// simulate the same time.
    /// </summary>
    private static void Step(World world)
    {
        for (int i = 0; i < Physics.SubSteps; i++)
        {
            world.Step(Time.UnscaledDelta / Physics.SubSteps);
        }
    }
}
