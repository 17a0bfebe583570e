using Water.Flows;

namespace Quillbrook.Tests.Game.Screens.Seasons;

public class MooncakeRulesTests
{
    private const string FullGlass = """
        Pipe|-1 1 0 1 1|{"direction":2,"velocity":2,"spawnRadius":0.05,"waterInterval":0.03,"waterCount":45}|
        Glass|-1 -1 0 1 1||
        BoardStatic|-1 -2 0 1 1|{"size":{"x":2,"y":0.36}}|
        Metadata|0 0 0 1 1|{"ink":6,"hints":[{"points":[{"x":2,"y":0},{"x":3,"y":0}]}]}
        """;

    /// <summary>
    /// A fall loses at once, and counts as a retry of the festival's screen. A cake that is left keeps a smiling glass from
    /// winning, until the stalled level runs out of time.
    /// </summary>
    [Theory]
    [InlineData("Mooncake|2 0 0 1 1||", true)]
    [InlineData("Mooncake|2 0 0 1 1||\nBoardStatic|2 -0.5 0 1 1|{\"size\":{\"x\":1,\"y\":0.3}}|", false)]
    public void ACakeThatFallsOrIsLeftLosesTheDay(string cake, bool falls)
    {
        using var game = TestGame.InLevel(cake + "\n" + FullGlass, levelClass: MooncakeFlow.LevelClass);
        MooncakeFlowView.ResetRetryCounter();
        var attempt = LevelController.Current;
        var glass = game.Items<Water.Items.Glass>()[0];
        game.Draw([new(2.5f, 3), new(2.5f, 2)]);
        game.RunUntil(() => LevelController.Instance != attempt || attempt.IsFinished);
        Assert.False(GameController.Current.IsCompleted);
        Assert.Equal((falls ? 1 : 0, !falls), (MooncakeFlowView.retryCount, glass.IsSmiling));
    }
}
