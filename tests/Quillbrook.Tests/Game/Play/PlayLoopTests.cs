/*
 * Plays whole levels to check how they end: won, lost, timed out or left for the menu. A tap or
 * stroke starts the simulation, then the tests step the game until GameController reports
 * IsCompleted or IsRetrying. They compare the time, the failure reports, the retry count and the
 * stars with what the rules demand. The exact frame and time checks depend on a run repeating
 * itself for the same seed and input.
 */
using Orv;
using Water.Flows;

namespace Quillbrook.Tests.Game.Play;

public sealed class PlayLoopTests
{
    /// <summary>No glass: the rules never give a verdict, so only the stall timer ends the level.</summary>
    private const string Stall = """BoardStatic|0 -3 0 1 1|{"size":{"x":3,"y":0.3}}|""";

    /// <summary>A ramp on two stones leads the water of a spout into a glass. The spout scatters, for the random numbers to act on.</summary>
    private const string Pour = """
        Pipe|-1.7 2.4 0 1 1|{"direction":2,"velocity":2,"spawnRadius":0.06,"waterInterval":0.035,"waterCount":60}|
        BallStatic2|-1.9 0.35 0 1 1||
        BallStatic2|0.1 -0.55 0 1 1||
        Glass|1.5 -2.05 0 1 1||
        BoardStatic|1.5 -3.05 0 1 1|{"size":{"x":2.4,"y":0.36}}|
        Metadata|0 0 0 1 1|{"ink":12}|
        """;

    /// <summary>
    /// Falls from left to right, passing under the spout at x -1.7 and ending short of the glass at
    /// x 1.5. Its length is about 1.53 + 1.60 = 3.13.
    /// </summary>
    private static readonly Vector2[] Ramp = [new(-2.4f, 1.03f), new(-1, 0.42f), new(0.45f, -0.26f)];

    /// <summary>Pressed while the fade to the menu is still covering the level, the loss comes before the scene goes.</summary>
    [Theory]
    [InlineData(3)]
    [InlineData(21)]
    [InlineData(30)]
    [InlineData(39)]
    public void HomeJustBeforeTheLevelIsLostLeavesItForGood(int frames)
    {
        // A first run without the ramp finds the frame of the loss, and its game is disposed
        // before the next one opens. If the loss came at frame 400, the case 30 would press home
        // after 370 frames.
        int lostAfter = FramesUntilLost();
        using var game = TestGame.InLevel(Pour);
        game.ClickAt(game.ToScreen(new(-3, -3)));
        game.Step(lostAfter - frames);
        game.Click("home");
        // Long enough for the fade and the loss to both happen. A retry that reopened the level
        // would leave the game scene loaded.
        game.Run(4);
        Assert.False(Scenes.IsLoaded(GameController.SceneName));

        static int FramesUntilLost()
        {
            using var game = TestGame.InLevel(Pour);
            game.ClickAt(game.ToScreen(new(-3, -3)));
            int frames = 0;
            for (; !GameController.Current.IsRetrying; frames++)
            {
                game.Step();
            }

            return frames;
        }
    }

    /// <summary>
    /// Reports every 2.5 s do not help: the level still fails at 5 s, as it does without any.
    /// Reports every 1.9 s keep it alive, so progress only counts when it follows soon enough.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(2.5f, true)]
    [InlineData(1.9f, false)]
    [InlineData(1 / 60f, false)]
    public void WithoutProgressALevelFailsFiveSecondsAfterTheStrokeAndOnlyTimelyProgressKeepsItAlive(float progressEvery, bool fails)
    {
        using var game = TestGame.InLevel(Stall);
        var failures = CountFailureReports();
        game.ClickAt(game.ToScreen(new(0, 1)));
        float start = Time.Now;
        float nextProgress = start + progressEvery;
        bool failed = game.TryRunUntil(
            () =>
            {
                // The small tolerance keeps rounding in the summed time from delaying a report by
                // a frame. The first test keeps the case 0 from reporting at all.
                if (progressEvery > 0 && Time.Now >= nextProgress - 1e-4f)
                {
                    GameController.Current.TryToResetSimulationTimer();
                    // Adding to the planned time, not to the current one, keeps the reports from
                    // drifting later.
                    nextProgress += progressEvery;
                }

                return GameController.Current.IsRetrying;
            },
            seconds: 12);

        Assert.Equal(fails, failed);
        Assert.Equal((fails ? 1 : 0, fails ? 1 : 0), (failures.Count, MainFlowView.retryCount));
        if (fails)
        {
            // The tolerance is a little more than one sixtieth of a second.
            Assert.Equal(5, Time.Now - start, 0.02f);
        }
    }

    [Fact]
    public void ATimeOutDuringAFadeWaitsForItAndFurtherRetriesAddNothing()
    {
        using var game = TestGame.InLevel(Stall);
        var failures = CountFailureReports();
        game.ClickAt(game.ToScreen(new(0, 1)));
        // Stops 0.1 s before the time limit, so that the limit is reached while the fade below is
        // still running.
        game.Run(4.9f);
        // Kept because the retry replaces GameController.Current.
        var first = GameController.Current;
        game.Runtime.Invoke(() => PanelFade.Show(() => PanelFade.Hide()));
        game.RunUntil(() => first.IsRetrying);
        Assert.True(PanelFade.Instance.isFading);
        first.Retry();
        first.Retry();

        var seen = new HashSet<GameController>();
        // The condition is never true. It only records the current controller in each frame while
        // the full four seconds pass.
        game.TryRunUntil(() => !seen.Add(GameController.Current) && false, seconds: 4);
        // The old controller and one replacement. Had the further calls to Retry counted, a third
        // would have appeared or the counts below would be higher.
        Assert.Equal(2, seen.Count);
        Assert.False(GameController.Current.IsRetrying);
        Assert.Equal((1, 1), (failures.Count, MainFlowView.retryCount));
    }

    [Fact]
    public void TheBackKeyLeavesForTheMenuButNotWhileAFadeRuns()
    {
        using var game = TestGame.InLevel(Stall);
        game.Runtime.Invoke(() => PanelFade.Show(() => PanelFade.Hide()));
        game.Press(Key.Back);
        // Lets the fade finish, so that the second press meets no fade and only the first is shown
        // to be ignored.
        game.Settle();
        Assert.True(Scenes.IsLoaded(GameController.SceneName));

        game.Press(Key.Back);
        game.RunUntil(() => !Scenes.IsLoaded(GameController.SceneName) && game.FindButton("play") is not null);
    }

    [Fact]
    public void TheSameSeedAndInputWinOnTheSameFrameInTheSameState()
    {
        var seven = Play(seed: 7);
        Assert.Equal(seven, Play(seed: 7));
        // Only the hashes are compared, as two seeds could happen to win on the same frame.
        Assert.NotEqual(seven.Hash, Play(seed: 8).Hash);

        static (long Frame, ulong Hash) Play(int seed)
        {
            using var game = TestGame.InLevel(Pour, new GameSetup { Seed = seed });
            game.Draw(Ramp);
            game.RunUntil(() => GameController.Current.IsCompleted);
            // Taken at the moment of winning, before the extra seven seconds, which outlast the
            // five-second limit, change the state.
            var won = (Time.Frame, Physics.StateHash);

            // A won level no longer times out.
            game.Run(7);
            Assert.False(GameController.Current.IsRetrying);
            return won;
        }
    }

    [Fact]
    public void AGlassThatFallsOutOfTheLevelFailsItAtOnceWhileWaterIsStillComing()
    {
        using var game = TestGame.InLevel("""
            Glass|2 0 0 1 1||
            Pipe|-2 2 0 1 1|{"direction":2,"velocity":1,"spawnRadius":0.05,"waterInterval":0.1,"waterCount":100}|
            """);
        var failures = CountFailureReports();
        var glass = game.Items<Water.Items.Glass>()[0];
        game.ClickAt(game.ToScreen(new(-3.2f, 3.5f)));
        float start = Time.Now;
        // Nothing lies under the glass. The spout needs 10 s for its 100 drops at 0.1 s each, so a
        // loss within 3 s cannot come from the water running out.
        game.RunUntil(() => GameController.Current.IsRetrying, seconds: 3);
        Assert.False(glass.rb.Simulated);
        Assert.InRange(Time.Now - start, 1.2f, 1.6f);
        Assert.Equal((1, 1), (failures.Count, MainFlowView.retryCount));
    }

    [Fact]
    public void AnEndlessSpoutHasWaterLeftAndFillsItsGlass()
    {
        using var game = TestGame.InLevel("""
            Pipe|0 0 0 1 1|{"direction":2,"velocity":1,"spawnRadius":0.05,"waterInterval":0.1,"waterCount":-1}|
            Glass|0 -2.05 0 1 1||
            BoardStatic|0 -3.05 0 1 1|{"size":{"x":3,"y":0.36}}|
            """);
        game.ClickAt(game.ToScreen(new(-3.2f, 3.5f)));
        // Stopping on a loss too lets the assertion below show the wrong outcome, instead of
        // waiting for a win that cannot come.
        game.RunUntil(() => GameController.Current.IsCompleted || GameController.Current.IsRetrying, seconds: 15);
        // The count must still equal Endless after the win, so pouring has not reduced it.
        Assert.Equal((true, Water.Items.Pipe.Endless), (GameController.Current.IsCompleted, game.Items<Water.Items.Pipe>()[0].waterCount));
    }

    [Fact]
    public void OneOfTwoGlassesSmilingIsNoWinAndTheLevelIsLostOnceTheWaterHasSettled()
    {
        // The spout is right above the left glass, so the right one stays empty. Its 60 drops take
        // 2.4 s.
        using var game = TestGame.InLevel("""
            Pipe|-1.5 0 0 1 1|{"direction":2,"velocity":1,"spawnRadius":0.05,"waterInterval":0.04,"waterCount":60}|
            Glass|-1.5 -2.05 0 1 1||
            Glass|1.5 -2.05 0 1 1||
            BoardStatic|0 -3.05 0 1 1|{"size":{"x":5,"y":0.36}}|
            """);
        var glasses = game.Items<Water.Items.Glass>();
        game.ClickAt(game.ToScreen(new(-3.2f, 3.5f)));
        game.RunUntil(() => GameController.Current.IsRetrying, seconds: 10);
        Assert.Equal((true, false, false), (glasses[0].IsSmiling, glasses[1].IsSmiling, GameController.Current.IsCompleted));
    }

    /// <summary>
    /// With a budget of 10, using 3.3 leaves 0.67, just above two thirds, and 3.4 leaves 0.66, just
    /// below. Using more than the budget still gives one star, and the budget of 1 shows that only
    /// the share matters.
    /// </summary>
    [Theory]
    [InlineData(10, 3.3f, 3)]
    [InlineData(10, 3.4f, 2)]
    [InlineData(10, 6.7f, 1)]
    [InlineData(10, 12, 1)]
    [InlineData(10, 0, 3)]
    [InlineData(1, 0.33f, 3)]
    [InlineData(1, 0.34f, 2)]
    public void StarsCountTheShareOfInkLeftStrictlyAboveATwoThirdsAndAOneThird(float budget, float used, int stars) =>
        Assert.Equal(stars, FillFlow.InkStars(budget, used));

    /// <summary>
    /// The ramp takes about 3.13 of 12, leaving 74% and three stars. With 2 more, 57% is left for
    /// two stars, and with 5 more, 32% for one. Without Metadata a win earns one star.
    /// </summary>
    [Theory]
    [InlineData("""{"ink":12}""", 0, 3)]
    [InlineData("""{"ink":12}""", 2, 2)]
    [InlineData("""{"ink":12}""", 5, 1)]
    [InlineData(null, 0, 1)]
    public void AWonLevelEarnsStarsForTheInkThatItsStrokesLeft(string? metadata, float extraInk, int stars)
    {
        // The replaced text must match the Metadata line of Pour exactly, or the level would keep
        // its ink of 12.
        string text = Pour.Replace("""Metadata|0 0 0 1 1|{"ink":12}|""", metadata is null ? "" : $"Metadata|0 0 0 1 1|{metadata}|");
        using var game = TestGame.InLevel(text);

        // A stroke in the open costs its length, and only the ramp makes the win.
        if (extraInk > 0)
        {
            // Runs level at y -4, below the board, so its length is exactly extraInk.
            game.Draw([new(-3, -4), new(-3 + extraInk, -4)]);
        }

        game.Draw(Ramp);
        float ramp = DrawController.Current.InkUsed - extraInk;
        Assert.Equal(3.15f, ramp, 0.1f);
        game.RunUntil(() => GameController.Current.IsCompleted);
        Assert.Equal(stars, LevelController.Current.Flow!.GetStarReceived());
    }

    /// <summary>
    /// Returns a live list that grows as events arrive. Call it before the level is started and
    /// read the count at the end.
    /// </summary>
    private static List<string> CountFailureReports()
    {
        var failures = new List<string>();
        Tracker.onEventLogged += (name, _) =>
        {
            if (name == "player.failLevel")
            {
                failures.Add(name);
            }
        };
        return failures;
    }
}
