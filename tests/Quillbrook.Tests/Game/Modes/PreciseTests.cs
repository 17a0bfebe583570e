/*
 * Tests the challenge in which a press pours water and the glass has to be filled to a mark.
 * OpenStage sets the static stage and lives as the level opens, Pour holds the press for a number
 * of seconds of game time, and Settle runs the game until the stage is judged. The ten stages all
 * belong to level 1 of the challenge; which one is played is kept in PreciseFlow.currentLevel, and
 * the lives in PreciseFlow.currentLives, so the tests read progress from there.
 */
using Water.Flows;
using Water.Items;

namespace Quillbrook.Tests.Game.Modes;

public sealed class PreciseTests
{
    /// <summary>A press of this long fills each stage's glass to its mark without spilling.</summary>
    private static readonly float[] Holds = [2.05f, 2.15f, 1.6f, 1.8f, 1.3f, 2.15f, 2.15f, 2.25f, 2.45f, 1.25f];

    private static readonly Vector2 Field = new(2, 0);

    private static AppController App => AppController.Instance;

    private static GameController Play => GameController.Current;

    [Fact]
    public void EveryStageHasItsOwnGlassAndIsWonByAPressThatIsOffByAFewTenthsEitherWay()
    {
        // One row for a stage, with the short press in column 0 and the long one in column 1. A
        // job writes to a cell of its own, so the parallel runs need no lock.
        var outcomes = new bool[Holds.Length, 2];
        Parallel.For(0, outcomes.Length, new ParallelOptions { MaxDegreeOfParallelism = 4 }, i =>
        {
            // The index holds both stage and direction: 5 gives stage 3, and being odd it adds
            // 0.15 to the hold of 1.6, which makes 1.75 seconds.
            int stage = (i / 2) + 1;
            using var game = OpenStage(stage);
            Assert.Same(PreciseGlasses.Forms[stage - 1], ((PreciseFlow)LevelController.Current.Flow!).StageGlass!.Form);
            Pour(game, Holds[stage - 1] + (i % 2 == 0 ? -0.15f : 0.15f));
            outcomes[stage - 1, i % 2] = Settle(game);
        });

        // Judged after the loop, so that one failing stage does not hide the others.
        Assert.All(Enumerable.Range(0, outcomes.Length), i => Assert.True(outcomes[i / 2, i % 2], $"stage {(i / 2) + 1}"));
    }

    [Fact]
    public void APassedStagePaysFiveCoinsRecordsTheBestStageAndMovesOn()
    {
        using var game = OpenStage(2);
        // Holds counts from zero, so index 1 belongs to stage 2.
        Pour(game, Holds[1]);
        Assert.True(Settle(game));
        game.RunUntil(() => PreciseFlow.currentLevel == 3);
        game.Settle();
        // The best stage passed is saved as the stars of level 1, hence 2 here.
        Assert.Equal((5, 2), (App.Coins, App.GetLevelStars(PreciseFlow.PreciseClass, 1)));
        Assert.Contains("3/10", game.VisibleTexts);
        Assert.Same(PreciseGlasses.Forms[2], ((PreciseFlow)LevelController.Current.Flow!).StageGlass!.Form);
    }

    /// <summary>
    /// Stage 1 is filled by about 2.05 seconds, so these two fall well short of it and well past
    /// it.
    /// </summary>
    [Theory]
    [InlineData(0.6f)]
    [InlineData(3.2f)]
    public void TooLittleOrTooMuchCostsALifeAndReplaysTheStage(float hold)
    {
        using var game = OpenStage(1);
        Pour(game, hold);
        Assert.False(Settle(game));
        game.Settle();
        // The same stage is played again with one life fewer than the three at the start, and the
        // retry is counted.
        Assert.Equal((1, 2, 1), (PreciseFlow.currentLevel, PreciseFlow.currentLives, PreciseFlowView.retryCount));
        Assert.Equal(2, game.Visible<Image>().Count(image => image.Sprite?.ToString() == "Art/Icons/heart"));
    }

    [Fact]
    public void APressOnlyPoursOnceAndNothingIsJudgedWhileTheGlassIsEmpty()
    {
        using var game = OpenStage(1);
        game.ClickAt(game.ToScreen(Field));
        game.Run(0.5f);
        int drops = WaterDrop.Count;
        // The second tap must not add a drop: the count stays as it was even after eight seconds,
        // and the stage is neither won nor lost.
        game.ClickAt(game.ToScreen(Field));
        game.Run(8);
        Assert.Equal(drops, WaterDrop.Count);
        Assert.False(Play.IsRetrying || Play.IsCompleted);
    }

    [Fact]
    public void TheLastLifeOffersARevive_WatchingItRestoresTheLivesAndDecliningRestartsTheSeries()
    {
        using var game = OpenStage(4, lives: 1);
        game.WaitForAds();
        Pour(game, 0.4f);
        game.Click("revive");
        // Losing the last life offers the revive instead of a retry, so the retry count has not
        // moved.
        Assert.Equal(0, PreciseFlowView.retryCount);
        game.WatchAd();
        game.Settle();
        // Watching the video keeps the player on stage 4 and gives back all three lives.
        Assert.Equal((4, 3), (PreciseFlow.currentLevel, PreciseFlow.currentLives));

        // Set by hand to reach the last life again without losing two others first.
        PreciseFlow.currentLives = 1;
        Pour(game, 0.4f);
        game.Click("no_thanks");
        game.Settle();
        Assert.Equal((1, 3, 0), (PreciseFlow.currentLevel, PreciseFlow.currentLives, PreciseFlowView.retryCount));
    }

    [Fact]
    public void LeavingAsksFirstAndKeepsTheStage()
    {
        using var game = OpenStage(5);
        game.Click("home");
        // The button is found by its caption, which the dialog shows in capitals.
        game.Click(Localization.GetText("no").ToUpper(Application.Culture));
        Assert.True(Play.IsAlive);
        game.Click("home");
        game.Click(Localization.GetText("yes").ToUpper(Application.Culture));
        game.RunUntil(() => !Scenes.IsLoaded(GameController.SceneName));
        // The stage is still in the static field after the play scene has been unloaded.
        Assert.Equal(5, PreciseFlow.currentLevel);
    }

    [Fact]
    public void TheLastStageMarksTheChallengeDoneAndLeavesThePlayScene()
    {
        using var game = OpenStage(10);
        Pour(game, Holds[9]);
        Assert.True(Settle(game));
        game.RunUntil(() => !Scenes.IsLoaded(GameController.SceneName));
        Assert.True(App.IsChallengeCompleted(PreciseFlow.PreciseClass));
        // A finished series goes back to stage 1 with full lives, while the best stage stays at
        // 10.
        Assert.Equal((1, 3, 10), (PreciseFlow.currentLevel, PreciseFlow.currentLives, App.GetLevelStars(PreciseFlow.PreciseClass, 1)));
    }

    /// <summary>
    /// The stage and the lives are set in the callback given to OpenLevel. The level number stays 1
    /// for any stage.
    /// </summary>
    private static TestGame OpenStage(int stage, int lives = PreciseFlow.Lives)
    {
        var game = new TestGame(new GameSetup { Player = new SavedPlayer { Level = 12 } });
        game.OpenLevel(PreciseFlow.PreciseClass, 1, () => (PreciseFlow.currentLevel, PreciseFlow.currentLives) = (stage, lives));
        game.Run(0.5f);
        return game;
    }

    private static void Pour(TestGame game, float seconds)
    {
        game.PressAt(game.ToScreen(Field));
        // Game time runs on while the press is held, so this is what decides how much is poured.
        game.Run(seconds);
        game.Release();
    }

    /// <returns>Whether the stage was passed; false when a life was lost.</returns>
    private static bool Settle(TestGame game)
    {
        // Held in a variable because Current may already be the next stage's controller when the
        // result is read.
        var play = Play;
        // On the last life the revive button is the sign of a lost stage, so waiting for the two
        // flags alone could go on for ever.
        game.RunUntil(() => play.IsCompleted || play.IsRetrying || game.FindButton("revive") is not null);
        return play.IsCompleted;
    }
}
