using Water.Items;

namespace Quillbrook.Tests.Game.Play;

public sealed class WaterTests
{
    private const int Drops = 1000;

    /// <summary>Drops closer than this to a surface, or to the end of its span, are on neither side of it.</summary>
    private const float Margin = 0.25f;

    private static readonly float ViewTop = Playfield.View.Top;

    /// <summary>
    /// A level, a stroke to draw in it first or none, where the drops fall across, how many are born in each frame, and which
    /// side of the surface a point is on.
    /// </summary>
    public static TheoryData<string, Vector2[], float, int, Func<TestGame, Func<Vector2, float>>> Surfaces => new()
    {
        {
            """BoardStatic|0 -3 0 1 1|{"size":{"x":5,"y":0.3}}|""", [], 2.2f, 5,
            game =>
            {
                var board = game.Items<BoardStatic>()[0].Object;
                return point => Across(board.ToLocal(point), 2.5f, 0.15f);
            }
        },
        {
            """
            BoardStatic|-2.6 -3.3 0 1 1|{"size":{"x":0.5,"y":0.4}}|
            BoardStatic|2.6 -3.3 0 1 1|{"size":{"x":0.5,"y":0.4}}|
            """,
            [new(-2.8f, -3), new(2.8f, -3)], 2.3f, 5,
            game =>
            {
                var line = Lines().Single().Object;
                return point => Across(line.ToLocal(point), 2.8f, Line.Width / 2);
            }
        },
        {
            // Lying on its side, before anything is drawn: a wall faces up.
            """Glass|0.05 -2.5 -90 1 1||""", [], 0.5f, 1,
            game =>
            {
                var glass = game.Items<Glass>()[0];
                return point => ThroughWall(glass, glass.Object.ToLocal(point));
            }
        },
    };

    [Theory]
    [MemberData(nameof(Surfaces))]
    public void NoDropFallingFromTheTopOfTheViewPassesThroughABoardALineAtRestOrAGlass(
        string level, Vector2[] stroke, float halfWidth, int perFrame, Func<TestGame, Func<Vector2, float>> surface)
    {
        using var game = TestGame.InLevel(level);
        GameController.Current.DisableTimer();
        if (stroke.Length > 0)
        {
            game.Draw(stroke);
            game.Run(1);
        }

        var watch = new Watch(surface(game));
        watch.Rain(game, -halfWidth, halfWidth, perFrame);
        Assert.Equal((true, 0), (watch.Landed >= Drops, watch.Leaked));
    }

    [Fact]
    public void NoDropFallingFromTheTopOfTheViewPassesThroughALineThatIsFalling()
    {
        // The stream is under way before the line is let go, so its drops meet the line at every speed up to that of a fall
        // across the whole view.
        using var game = TestGame.InLevel(TestGame.EmptyLevel);
        GameController.Current.DisableTimer();
        var (landed, leaked) = (0, 0);
        while (landed < Drops)
        {
            var stream = Stream(game, frames: 80, perFrame: 9, -2.2f, 2.2f);
            game.Draw([new(-2.5f, -1), new(2.5f, -1)], unitsPerSecond: 60);
            var line = Lines().Single();
            var watch = new Watch(point => Across(line.Object.ToLocal(point), halfLength: 2.5f, halfWidth: Line.Width / 2));
            stream.ForEach(watch.Add);
            game.TryRunUntil(
                () =>
                {
                    watch.Look();
                    return line.Object.Position.Y < -12;
                },
                seconds: 3);
            Assert.True(line.rb.Velocity.Y < -5);
            (landed, leaked) = (landed + watch.Landed, leaked + watch.Leaked);
            game.Runtime.Invoke(DrawController.Current.ClearLines);
            AppController.Instance.ClearSpawnedObjects();
        }

        Assert.Equal(0, leaked);
    }

    /// <summary>A stream that runs in at the mouth of a glass on its side and out again.</summary>
    [Theory]
    [InlineData("""Glass|0.5 -2.5 -90 1 1||""", """Pipe|2.6 -2.1 0 1 1|{"direction":3,"velocity":3,"spawnRadius":0.05,"waterInterval":0.035,"waterCount":80}|""")]
    [InlineData("""Glass|0.5 -2.5 0 1 1||""", """Pipe|0.5 4.5 0 1 1|{"direction":2,"velocity":9,"spawnRadius":0.1,"waterInterval":0.02,"waterCount":25}|""")]
    public void AStreamThatPassesThroughOrASplashDoesNotFillAGlass(string glassText, string spout)
    {
        using var game = TestGame.InLevel($$$"""
            {{{glassText}}}
            BoardStatic|0.5 -3.5 0 1 1|{"size":{"x":3,"y":0.36}}|
            {{{spout}}}
            """);
        var glass = game.Items<Glass>()[0];
        game.Runtime.Invoke(() => game.Items<Pipe>()[0].Open());
        float fullest = 0;
        game.Run(0.1f);
        game.TryRunUntil(
            () =>
            {
                fullest = Math.Max(fullest, glass.Volume);
                return glass.IsSmiling;
            },
            seconds: 6);
        Assert.False(glass.IsSmiling);
        Assert.InRange(fullest, 0.05f, 0.99f);
    }

    [Fact]
    public void AGlassSmilesWhenItsWaterReachesTheMarkAndTheWaterComesToRest()
    {
        using var game = TestGame.InLevel("""
            Glass|0.5 -2.5 0 1 1||
            BoardStatic|0.5 -3.5 0 1 1|{"size":{"x":3,"y":0.36}}|
            Pipe|0.5 0 0 1 1|{"direction":2,"velocity":1,"spawnRadius":0.05,"waterInterval":0.05,"waterCount":60}|
            """);
        var glass = game.Items<Glass>()[0];
        game.Runtime.Invoke(() => game.Items<Pipe>()[0].Open());
        game.RunUntil(() => glass.IsSmiling, seconds: 6);
        var inside = Pipe.WaterContainer.All<WaterDrop>().Select(drop => drop.Object.Position).Where(point => IsInside(glass, point))
            .Select(glass.Object.ToLocal).ToList();
        Assert.InRange(inside.Count, 30, 45);
        Assert.InRange(inside.Max(point => point.Y), glass.Form.FillHeight - WaterDrop.Radius, glass.Form.FillHeight + (4 * WaterDrop.Radius));

        game.Run(4);
        float fastest = Pipe.WaterContainer.All<WaterDrop>().Where(drop => IsInside(glass, drop.Object.Position)).Max(drop => drop.rb.Velocity.Length());
        Assert.True(fastest < 0.05f, $"A drop still moves at {fastest}.");
    }

    [Fact]
    public void ASpoutReleasesItsCountAtItsPaceAtMostOneAFrameAndWaterIsClearedAtOnce()
    {
        using var game = TestGame.InLevel("""
            Pipe|0 2 0 1 1|{"direction":1,"velocity":0,"spawnRadius":0,"waterInterval":0.1,"waterCount":3}|
            Pipe|2 2 0 1 1|{"direction":1,"velocity":0,"spawnRadius":0,"waterInterval":0.005,"waterCount":-1}|
            """);
        var (counted, endless) = (game.Items<Pipe>()[0], game.Items<Pipe>()[1]);
        game.Runtime.Invoke(counted.Open);
        var releases = new List<int>();
        for (int frame = 1; frame <= 60; frame++)
        {
            int before = WaterDrop.Count;
            game.Step();
            if (WaterDrop.Count > before)
            {
                releases.Add(frame);
                Assert.Contains(new Vector2(0, 2), Pipe.WaterContainer.Children.Where(drop => drop.Active).Select(drop => drop.Position));
            }
        }

        Assert.Equal([6, 12, 18], releases);
        Assert.Equal(0, counted.waterCount);

        game.Runtime.Invoke(endless.Open);
        game.Step(10);
        game.Runtime.Invoke(endless.Close);
        game.Step(10);
        Assert.Equal((13, Pipe.Endless), (WaterDrop.Count, endless.waterCount));

        for (int i = 0; i < 200; i++)
        {
            WaterDrop.Spawn(new Vector2(i % 20 * 0.2f, i / 20 * 0.2f));
        }

        game.Runtime.Invoke(Pipe.ClearWaters);
        Assert.Equal((0, 0), (WaterDrop.Count, Pipe.WaterContainer.Children.Count(drop => drop.Active)));
    }

    private static bool IsInside(Glass glass, Vector2 point) =>
        glass.Object.ToLocal(point) is var local && local.Y < glass.Form.Profile[^1].Y && Math.Abs(local.X) < glass.Form.HalfWidthAt(local.Y);

    private static List<Line> Lines() => [.. Scenes.FindAll<Line>().Where(line => line.Object.ActiveInHierarchy)];

    /// <summary>Drops born in a row at the top of the view, one row a frame.</summary>
    private static List<WaterDrop> Stream(TestGame game, int frames, int perFrame, float left, float right)
    {
        var drops = new List<WaterDrop>();
        for (int frame = 0; frame < frames; frame++)
        {
            for (int i = 0; i < perFrame; i++)
            {
                float share = drops.Count * 0.618034f % 1;
                drops.Add(WaterDrop.Spawn(new Vector2(float.Lerp(left, right, share), ViewTop)));
            }

            game.Step();
        }

        return drops;
    }

    /// <summary>The signed distance from a straight surface along the local x axis: positive above it, NaN near its ends.</summary>
    private static float Across(Vector2 local, float halfLength, float halfWidth) =>
        Math.Abs(local.X) > halfLength - Margin ? float.NaN
        : local.Y > halfWidth ? local.Y - halfWidth
        : local.Y < -halfWidth ? local.Y + halfWidth
        : 0;

    /// <summary>Positive outside the glass's lower wall, once it lies on its side, and negative inside the glass.</summary>
    private static float ThroughWall(Glass glass, Vector2 local)
    {
        var form = glass.Form;
        if (local.Y < form.Profile[0].Y + Margin || local.Y > form.Profile[^1].Y - Margin)
        {
            return float.NaN;
        }

        float inner = -form.HalfWidthAt(local.Y);
        float outer = inner - form.WallThickness;
        return local.X < outer ? outer - local.X : local.X > inner ? inner - local.X : 0;
    }

    /// <summary>Follows drops across a surface. A drop leaks when it is seen behind the surface after it was seen in front of it.</summary>
    private sealed class Watch(Func<Vector2, float> sideOf)
    {
        /// <summary>A drop this close in front of the surface has reached it.</summary>
        private const float Touching = WaterDrop.Radius + 0.1f;

        /// <summary>How long a drop is watched after it reached the surface, in frames. It would pass through on impact.</summary>
        private const int Aftermath = 12;

        /// <summary>A side, and the frames since the drop reached the surface, or -1.</summary>
        private readonly Dictionary<WaterDrop, (int Side, int Landed)> drops = [];

        public int Landed { get; private set; }

        public int Leaked { get; private set; }

        public void Add(WaterDrop drop) => drops[drop] = (0, -1);

        /// <summary>A steady stream from the top of the view until enough drops have landed.</summary>
        /// <param name="perFrame">About one for each unit across, or the drops pile up on each other before they land.</param>
        public void Rain(TestGame game, float left, float right, int perFrame)
        {
            for (int born = 0; Landed < Drops; born++)
            {
                Assert.True(born < 3 * Drops, "The drops do not land.");
                Add(WaterDrop.Spawn(new Vector2(float.Lerp(left, right, born * 0.618034f % 1), ViewTop)));
                if (born % perFrame == 0)
                {
                    game.Step();
                    Look();
                }
            }
        }

        /// <summary>Takes drops out of play a while after they landed, so that no heap builds up.</summary>
        public void Look()
        {
            foreach (var (drop, (last, landed)) in drops.ToList())
            {
                if (!drop.Object.Active)
                {
                    drops.Remove(drop);
                    continue;
                }

                float distance = sideOf(drop.Object.Position);
                int side = float.IsNaN(distance) ? 0 : distance > 0 ? 1 : distance < 0 ? -1 : last;
                Leaked += last == 1 && side == -1 ? 1 : 0;
                bool lands = landed < 0 && distance is > 0 and < Touching;
                Landed += lands ? 1 : 0;
                if (landed >= Aftermath)
                {
                    drops.Remove(drop);
                    Pools.UnSpawn(drop.Object);
                }
                else
                {
                    drops[drop] = (side, lands ? 0 : landed < 0 ? -1 : landed + 1);
                }
            }
        }
    }
}
