/*
 * Builds small scenes of bodies and colliders, runs them for some game time and checks where
 * things come to rest, which callbacks arrive and what queries find. The static Scenes and Physics
 * calls act on the game held by the test instance, so that game must exist before a scene is
 * built. The seed test is the exception and starts a game of its own for every run. Expected
 * values are worked out from the shapes, so changing a default size or the ball's radius shifts
 * them.
 */
namespace Quillbrook.Tests.Engine;

public sealed class PhysicsTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();
    private readonly List<string> calls = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void CollidersFollowScaleAndParentingAndSleepersWakeWhenTheirSupportGoes()
    {
        // The child sits at -3 + 2 * 0.5 = -2 and its unit box is doubled, so its top is at -1. A
        // ball of radius 0.1 rests at -0.9.
        var floor = Scenes.Add(new SceneObject().At(0, -3).Scaled(2).Holding(new SceneObject().At(0, 0.5f).With(new BoxCollider())));
        var ball = Ball(0, 1);
        game.Run(3);
        Assert.Equal(-0.9f, ball.Position.Y, 0.02f);

        // The ball has come to rest by now. Removing the floor must wake it, or it would hang in
        // the air.
        floor.Destroy();
        game.Run(1);
        Assert.True(ball.Position.Y < -4);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void AConcaveOutlineHoldsWhatFallsIntoIt(int mirror)
    {
        // The hollow has its floor at 0 and walls up to 1. A ball inside rests at 0.1, whereas a
        // convex hull of the same points would stop it at 1.1.
        var cup = new PolygonCollider
        {
            Points = [new(-1, 1), new(-0.8f, 1), new(-0.8f, 0), new(0, 0), new(0.8f, 0), new(0.8f, 1), new(1, 1), new(1, -0.2f), new(-1, -0.2f)],
        };
        // A scale of -1 mirrors the outline and so reverses the order in which its points run
        // round it.
        Scenes.Add(new SceneObject { LocalScale = new Vector2(mirror, 1) }.With(cup));
        var ball = Ball(0.3f, 2);
        game.Run(2);
        Assert.Equal(0.1f, ball.Position.Y, 0.02f);
        // The first point lies within the right wall, the second in the empty hollow.
        Assert.Equal((cup, null), (Physics.OverlapPoint(new(0.9f, 0.5f), LayerMask.All), Physics.OverlapPoint(new(0, 0.5f), LayerMask.All)));
    }

    [Fact]
    public void ContactsComeAfterTheStepAndNotForWhatWasSwitchedOff()
    {
        Scenes.Add(new SceneObject().At(0, 1).With(new BoxCollider { IsTrigger = true, Size = new(1, 0.2f) }, new Probe(calls, "gate:")));
        foreach (float x in new[] { -0.5f, 0.5f })
        {
            // The two boxes meet at x = 0, where the ball lands on both. The first contact
            // switches the ball off, so the second must not be reported and just one hit is
            // expected.
            var probe = new Probe(calls, "floor:") { Colliding = contact => contact.OtherObject.Active = false };
            Scenes.Add(new SceneObject().At(x, -1).With(new BoxCollider(), probe));
        }

        Ball(0, 2);
        game.Run(2);
        // Keeps only hits and trigger calls, as the probes may note others.
        Assert.Equal(["gate:trigger", "floor:hit"], calls.Where(call => call.EndsWith("hit", StringComparison.Ordinal) || call.Contains("trigger")));
    }

    /// <summary>Two boxes on one spot: the later one in the scene is drawn over the other, unless the other sorts higher.</summary>
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(1, 0, 0)]
    [InlineData(0, -1, 0)]
    public void APointFindsTheColliderThatIsDrawnOnTop(int firstOrder, int secondOrder, int expected)
    {
        Collider[] boxes = [new BoxCollider(), new BoxCollider()];
        int[] orders = [firstOrder, secondOrder];
        for (int i = 0; i < boxes.Length; i++)
        {
            // Unit boxes 0.2 apart overlap, so the point at 0.1 lies in both and the order of
            // drawing decides.
            Scenes.Add(new SceneObject().At(0.2f * i, 0).With(boxes[i], new RigidBody(), new LineRenderer { SortingOrder = orders[i] }));
        }

        Assert.Same(boxes[expected], Physics.OverlapPoint(new(0.1f, 0), LayerMask.All));
    }

    [Fact]
    public void RaysHitWhatTheyStartInAndHonourLayers()
    {
        var (near, far) = (new BoxCollider(), new CapsuleCollider());
        Scenes.Add(new SceneObject { Layer = 1 }.At(3, 0).With(far));
        Scenes.Add(new SceneObject().With(near));
        var hits = new Collider[4];

        // The query fills the buffer and returns its count, which cuts off unused or stale
        // entries. The ray starts inside the near box, and that counts as a hit.
        Assert.Equal([near, far], hits[..Physics.Raycast(Vector2.Zero, new(5, 0), LayerMask.All, hits)]);
        // A ray of no length still finds the collider it starts in.
        Assert.Equal([near], hits[..Physics.Raycast(Vector2.Zero, Vector2.Zero, LayerMask.All, hits)]);
        Assert.Equal([far], hits[..Physics.Raycast(Vector2.Zero, new(5, 0), LayerMask.Of(1), hits)]);
        // The circle reaches from 2.2 to 2.8, clear of the near box, which ends at 0.5.
        Assert.Equal([far], hits[..Physics.OverlapCircle(new(2.5f, 0), 0.3f, LayerMask.All, hits)]);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(-2)]
    public void ABeltCarriesEvenWhatHasNoFriction(float speed)
    {
        // At speed 2 the ball travels 3 at most in the 1.5 seconds, so a belt reaching 10 to
        // either side keeps it on.
        Scenes.Add(new SceneObject().With(new BoxCollider { Size = new(20, 1) }, new SurfaceEffector { Speed = speed }));
        var body = Ball(0, 0.7f).Require<RigidBody>();
        // Without rotation the ball cannot roll, so its speed has to come from being carried.
        body.FixedRotation = true;
        game.Run(1.5f);
        Assert.Equal(speed, body.Velocity.X, 0.05f);
    }

    [Fact]
    public void AHingedBoardSwingsAboutItsPin()
    {
        // The board is 2 wide and centred 1 to the right of the pin, so all its weight hangs on
        // one side and it swings clockwise, towards negative angles.
        var board = new SceneObject().At(1, 0).With(new BoxCollider { Size = new(2, 0.2f) });
        var pin = Scenes.Add(new SceneObject().At(1, 2).With(new RigidBody(), new HingeJoint()).Holding(board));
        game.Run(0.6f);
        Assert.True(pin.Rotation < -45);
        Assert.True(Vector2.Distance(new Vector2(1, 2), pin.Position) < 0.01f);
    }

    [Fact]
    public void ImpulsesActOnTheSetMassAndMovementIsCapped()
    {
        var body = new RigidBody { Mass = 3, GravityScale = 0, AngularDamping = 0 };
        Scenes.Add(new SceneObject().With(body, new BoxCollider()));
        body.AddImpulse(new Vector2(300, 0));
        body.AddAngularImpulse(0.5f);
        // 300 / 3 gives a speed of 100. A unit square of mass 3 has a moment of inertia of 3 * (1
        // + 1) / 12 = 0.5, so an angular impulse of 0.5 gives one radian a second.
        Assert.Equal((100, 1), (body.Velocity.X, MathF.Round(float.DegreesToRadians(body.AngularVelocity), 3)));

        // The body still moves at 100 and would go further than this in one frame, so it must stop
        // at exactly 0.5.
        Physics.MaxTranslation = 0.5f;
        game.Step();
        Assert.Equal(0.5f, body.Object.Position.X, 1e-4f);
    }

    [Fact]
    public void SwitchingABodyOffAndOnAllocatesNothing()
    {
        var ball = Ball(0, 0);
        var hits = new Collider[1];
        // The first round lets one-time allocations happen before the counter is read. Only the
        // second round is measured.
        Cycle();
        long before = GC.GetAllocatedBytesForCurrentThread();
        Cycle();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Cycle()
        {
            ball.Active = false;
            int whileOff = Physics.OverlapCircle(ball.Position, 1, LayerMask.All, hits);
            ball.Active = true;
            // Moving the ball right after switching it on also checks that queries find it at its
            // new place without a step between.
            ball.Position += new Vector2(5, 0);
            Assert.True(whileOff == 0 && Physics.OverlapCircle(ball.Position, 1, LayerMask.All, hits) == 1);
        }
    }

    [Fact]
    public void TheSameSeedGivesTheSameStateOnAnyThread()
    {
        // The runs go in parallel, but AsOrdered keeps the results in seed order, so the first two
        // hashes belong to seed 7 and the third to seed 8.
        ulong[] hashes = [.. new[] { 7, 7, 8 }.AsParallel().AsOrdered().Select(seed =>
        {
            using var run = TestGame.Empty(new GameSetup { Seed = seed });
            // A V-shaped trough gathers the balls so that they collide, which makes the state
            // depend on the order in which contacts are solved.
            Scenes.Add(new SceneObject().With(new EdgeCollider { Points = [new(-2, 3), new(0, -1), new(2, 3)] }));
            for (int i = 0; i < 60; i++)
            {
                // Positions come from the seeded generator, which is what sets the run with seed 8
                // apart.
                Ball(Rng.Range(-1f, 1f), Rng.Range(2f, 4f));
            }

            run.Run(2);
            return Physics.StateHash;
        })];
        Assert.Equal((true, false), (hashes[0] == hashes[1], hashes[0] == hashes[2]));
    }

    /// <summary>
    /// The radius of 0.1 is part of the resting heights expected above, and the zero friction is
    /// what the belt test relies on.
    /// </summary>
    private static SceneObject Ball(float x, float y) =>
        Scenes.Add(new SceneObject().At(x, y).With(new RigidBody(), new CircleCollider { Radius = 0.1f, Friction = 0 }));
}
