/*
 * Pins down how long routines, tweens and sequences take by running a TestGame for known spans and
 * then reading frame numbers, values and callbacks. Everything is started on one owner object,
 * whose switching off, destruction or completion also ends what runs on it.
 */
namespace Quillbrook.Tests.Engine;

public sealed class TimingTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();
    /// <summary>
    /// Field initializers run from top to bottom, so the game exists before the object is added to
    /// its scene.
    /// </summary>
    private readonly SceneObject owner = Scenes.Add(new SceneObject());

    public void Dispose() => game.Dispose();

    [Fact]
    public void RoutinesWaitExactlyAsLongAsAsked()
    {
        List<long> frames = [];
        long start = Time.Frame;
        owner.StartRoutine(Outer());
        game.Run(2);
        // At 60 frames a second the waits cost 1, 6 and 30 frames, which gives 1, 7 and 37. A
        // condition that already holds costs none, so 37 comes twice.
        Assert.Equal([0, 1, 7, 37, 37], frames.Select(frame => frame - start));

        IEnumerator<Delay> Outer()
        {
            foreach (var delay in new[] { Wait.ForNextFrame, Wait.For(0.1f), Wait.For(Inner()), Wait.Until(() => true) })
            {
                frames.Add(Time.Frame);
                yield return delay;
            }

            frames.Add(Time.Frame);
        }

        static IEnumerator<Delay> Inner()
        {
            yield return Wait.ForRealTime(0.5f);
        }
    }

    [Fact]
    public void SwitchingOffEndsRoutinesAndDestructionEndsTweensToo()
    {
        var routine = owner.StartRoutine(Enumerable.Repeat(Wait.ForNextFrame, 100).GetEnumerator());
        var tween = owner.FadeTo(0, 1).OnComplete(() => Assert.Fail("A dead tween completed."));
        owner.Active = false;
        owner.Active = true;
        game.Step();
        Assert.Equal((false, true), (routine.IsRunning, tween.IsRunning));

        owner.Destroy();
        // Longer than the tween's one second, so a tween that survived would complete and fail the
        // test.
        game.Run(2);
        Assert.False(tween.IsRunning);
    }

    [Fact]
    public void OnlyUnscaledTweensMoveWhileGameTimeIsStopped()
    {
        Time.Scale = 0;
        owner.FadeTo(0, 0.5f).Unscaled();
        owner.ScaleTo(2, 0.5f);
        game.Run(0.5f);
        Assert.Equal((0, Vector2.One), (owner.Alpha, owner.LocalScale));
    }

    [Fact]
    public void ASequenceChainsJoinsAndLoops()
    {
        int calls = 0;
        var sequence = new Sequence(owner)
            .Append(owner.MoveTo(new Vector2(4, 0), 1).Eased(Ease.Linear))
            .Join(owner.FadeTo(0, 0.5f))
            .AppendCallback(() => calls++)
            .Append(owner.MoveTo(new Vector2(4, 2), 1).Eased(Ease.Linear))
            .Looped();

        // One pass lasts 2 seconds, as the joined fade runs beside the first move. At 1.5 the
        // second move is half done and the callback has run once.
        game.Run(1.5f);
        Assert.True(Vector2.Distance(new Vector2(4, 1), owner.LocalPosition) < 1e-4f);
        Assert.Equal((0, 1), (owner.Alpha, calls));

        // Each pass starts again from the values that the first one began with.
        game.Run(1);
        // At 2.5 seconds the second pass is half way through its first move.
        Assert.True(Vector2.Distance(new Vector2(2, 0), owner.LocalPosition) < 1e-4f);
        game.Run(1);
        Assert.True(Vector2.Distance(new Vector2(4, 1), owner.LocalPosition) < 1e-4f);
        Assert.Equal(2, calls);

        owner.CompleteTweens();
        // Completing ends even a looped sequence, without another callback.
        Assert.Equal((2, false), (calls, sequence.IsRunning));
    }

    [Fact]
    public void APunchSwellsAndComesBackExactly()
    {
        owner.PopOpen();
        game.Step(2);
        Assert.InRange(owner.LocalScale.X, 1.1f, 1.151f);
        game.Run(0.2f);
        Assert.Equal(Vector2.One, owner.LocalScale);
    }

    [Fact]
    public void EveryEaseIsContinuous()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            // A step of a thousandth may change the value by a hundredth at most, so a jump in the
            // curve fails.
            Assert.All(Enumerable.Range(0, 1000), i => Assert.InRange(ease.Apply((i + 1) / 1000f) - ease.Apply(i / 1000f), -0.01f, 0.01f));
        }
    }
}
