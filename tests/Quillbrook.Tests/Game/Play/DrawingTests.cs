/*
 * Drives the drawing of strokes with simulated pointer input and checks the lines, ink and physics
 * bodies that result. Each test opens its own level from text, turns world points into screen
 * points with ToScreen, then reads DrawController.Current and the active Line objects. The level
 * must be open before the controller is read.
 */
namespace Quillbrook.Tests.Game.Play;

public sealed class DrawingTests
{
    /// <summary>
    /// The hint's points are relative to its position, so (1,-0.5) at position (-1,1) is (0,0.5) in
    /// the world.
    /// </summary>
    private const string Answer = """
        BoardStatic|0 -2 0 1 1|{"size":{"x":2,"y":0.4}}|
        Metadata|0 0 0 1 1|{"ink":10,"hints":[{"position":{"x":-1,"y":1,"z":0},"rotation":0,"points":[{"x":0,"y":0},{"x":1,"y":-0.5},{"x":2,"y":-0.5}]}]}|
        """;

    [Fact]
    public void AStrokeThatBeginsOnAnAnswerLineTracesItForNoInk()
    {
        using var game = TestGame.InLevel(Answer);
        var drawing = DrawController.Current;
        game.Runtime.Invoke(drawing.Hint);
        // This is 0.25 above the hint's flat part, which runs from (0,0.5) to (1,0.5), so the tap
        // need not hit the line exactly.
        game.ClickAt(game.ToScreen(new(0.5f, 0.75f)));

        var line = Lines().Single();
        Assert.Equal((0, 2, 0f), (Scenes.FindAll<Hint>().Count(hint => hint.Object.Active), line.Colliders.Count, drawing.InkUsed));
        Assert.Equal(new Vector2(0, 0.5f), line.Object.ToWorld(line.lineRenderer.Line.Points[1]), Near);
        // The two segments measure √1.25 and 1, and half of their sum gives a mass of about 1.06.
        Assert.Equal(0.5f * (MathF.Sqrt(1.25f) + 1), line.rb.Mass, 0.01f);
        Assert.True(LevelController.Current.IsSimulated);
    }

    [Fact]
    public void AStrokeNeitherBeginsInsideNorCrossesASolidAndATapMakesADot()
    {
        using var game = TestGame.InLevel(Answer);
        var drawing = DrawController.Current;
        // The board fills y from -2.2 to -1.8, so this point and the next are both inside it.
        game.PressAt(game.ToScreen(new(0, -2)));
        game.MoveTo(game.ToScreen(new(0.5f, -2.1f)));
        Assert.Null(drawing.CurrentLine);

        // Out of the board, the stroke begins; it cannot go back through it, and costs nothing while it is refused.
        game.MoveTo(game.ToScreen(new(0.5f, -1.5f)));
        game.MoveTo(game.ToScreen(new(0.5f, -1)));
        game.MoveTo(game.ToScreen(new(0.5f, -2.5f)));
        game.MoveTo(game.ToScreen(new(0.5f, -3)));
        game.Release();
        // Only the way from y -1.5 to -1 is paid for.
        Assert.Equal(0.5f, drawing.InkUsed, 0.01f);
        Assert.Equal(2, Lines().Single().Colliders.Count);

        game.PressAt(game.ToScreen(new(2.5f, 0)));
        var dot = drawing.CurrentLine!;
        game.Release();
        Assert.Equal((1, Line.Width, 0.001f), (dot.Colliders.Count, dot.Colliders[0].Size.X, dot.rb.Mass));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(30)]
    public void ALineAtRestNeitherJittersNorCreeps(float slope)
    {
        using var game = TestGame.InLevel($$$"""BoardStatic|0 -2 {{{slope}}} 1 1|{"size":{"x":5,"y":0.3}}|""");
        GameController.Current.DisableTimer();
        var along = Geometry.Direction(slope);
        // The offset of 0.2 along the normal puts the stroke 0.05 above the surface, as the board
        // is 0.3 thick.
        var across = new Vector2(-along.Y, along.X) * 0.2f;
        game.Draw([new Vector2(0, -2) - (1.5f * along) + across, new Vector2(0, -2) + (1.5f * along) + across]);
        var line = Lines().Single();
        game.Run(2);
        var (position, rotation) = (line.Object.Position, line.Object.Rotation);
        float largestStep = 0;
        for (int frame = 0; frame < 600; frame++)
        {
            var before = line.Object.Position;
            game.Step();
            // Steps under the limit could still add up to 0.3 over 600 frames, so creep is
            // measured separately from the resting position.
            largestStep = Math.Max(largestStep, Vector2.Distance(before, line.Object.Position));
        }

        Assert.True(Vector2.Distance(position, line.Object.Position) < 0.005f, $"It crept {line.Object.Position - position}.");
        Assert.True(largestStep < 0.0005f, $"It jittered by {largestStep}.");
        Assert.Equal(rotation, line.Object.Rotation, 0.1f);
    }

    /// <summary>
    /// No hash function is given, so this comparer suits direct comparisons but not hash sets or
    /// dictionaries.
    /// </summary>
    private static IEqualityComparer<Vector2> Near { get; } = EqualityComparer<Vector2>.Create((a, b) => Vector2.Distance(a, b) < 0.01f);

    private static List<Line> Lines() => [.. Scenes.FindAll<Line>().Where(line => line.Object.ActiveInHierarchy)];
}
