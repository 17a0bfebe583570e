/*
 * Plays one level with an unsteady hand and sums up how it went. The constructor picks up the
 * current controllers and the level's items, DrawByHand draws lines through the game, and Finish
 * lets the game run until the level's mode calls it won or lost, or the time is up, and then
 * builds the Outcome. All chance comes from one seeded Random, so the order of the calls that draw
 * from it decides what a seed plays. The length asked for adds up over the lines and is compared
 * with the ink used in the end.
 */
using Water.Items;

namespace Quillbrook.Dev.Levels;

/// <summary>One play of one level in a game of its own.</summary>
public sealed class Attempt
{
    /// <summary>
    /// In world units, as is the wobble that comes on top of it.
    /// </summary>
    private const float MaxHandOffset = 0.04f;
    private const float HandWobble = 0.015f;
    private const float MaxHandSpeed = 6;

    private readonly LevelCase level;
    private readonly LevelController items;
    private readonly DrawController drawing;
    private readonly List<Glass> glasses;
    private readonly List<PowerGenerator> generators;
    private readonly Water.Items.Key? key;
    private readonly bool isPhotographed;
    /// <summary>
    /// What the hand tried to draw, including any part that the game refused.
    /// </summary>
    private float lengthDrawn;

    internal Attempt(LevelCase level, TestGame game, int seed, bool isPhotographed)
    {
        (this.level, this.isPhotographed, Game, Random) = (level, isPhotographed, game, new Random(seed));
        (Play, items, drawing) = (GameController.Current, LevelController.Current, DrawController.Current);
        // Found once, at the start; Tell checks whether each glass is still alive before reading
        // it.
        glasses = game.Items<Glass>();
        generators = game.Items<PowerGenerator>();
        // Hints without points are dropped, and a level without metadata has no answers.
        Answers = [.. (items.Metadata?.data.hints ?? []).Select(hint => hint.WorldPoints()).Where(points => points.Length > 0)];

        // A key hides under the classic menu. It is only a trigger, so showing it changes nothing else.
        key = game.Items<Water.Items.Key>().FirstOrDefault();
        key?.Object.Active = true;
    }

    public TestGame Game { get; }

    /// <summary>The play scene that the attempt began in. A reload destroys it.</summary>
    public GameController Play { get; }

    /// <summary>The player's unsteadiness.</summary>
    public Random Random { get; }

    /// <summary>The answer lines, in the world.</summary>
    public List<Vector2[]> Answers { get; }

    public bool IsOver => level.Mode.IsWon(this) || level.Mode.IsLost(this);

    /// <summary>From -1 to 1.</summary>
    public float Slip() => (2 * Random.NextSingle()) - 1;

    /// <summary>
    /// The square root spreads the offsets evenly over the disc: a random 0.25 gives half the
    /// radius, 0.02, and a quarter of the disc lies within that. Without it they would crowd in the
    /// middle.
    /// </summary>
    public Vector2 HandOffset() => Geometry.Direction(180 * Slip()) * MaxHandOffset * MathF.Sqrt(Random.NextSingle());

    /// <summary>Draws along the points as a hand does: a little beside them, wobbling, at its own pace.</summary>
    public void DrawByHand(Vector2[] points)
    {
        // The spacing of the pointer's points along the path, in world units.
        const float Step = 0.04f;
        var path = new Polyline(points);
        // One offset shifts the whole line, while the phase starts the wobble differently in x and
        // y.
        var (offset, phase) = (HandOffset(), new Vector2(Slip(), Slip()) * MathF.PI);
        var rate = new Vector2(6) + (2 * new Vector2(Slip(), Slip()));
        // A path of 2.1 units gets 52 steps and 53 points, both ends included. At least one step
        // keeps the division below from dividing by zero on a very short path.
        int steps = Math.Max(1, (int)(path.Length / Step));
        lengthDrawn += path.Length;
        Game.Draw(
            Enumerable.Range(0, steps + 1).Select(i => path.Length * i / steps)
                .Select(distance => path.PointAt(distance) + offset + (HandWobble * Vector2.Sin(phase + (rate * distance)))),
            MaxHandSpeed * (0.85f + (0.15f * Slip())));
    }

    /// <summary>Adds the level as it is now to its row of the sheet. Only the first seed's attempt does.</summary>
    public void Photograph(string caption)
    {
        // The picture is only taken when this attempt is the photographed one, and a level that
        // gives none adds nothing.
        if (isPhotographed && level.TakePicture() is { } picture)
        {
            level.Pictures.Add((caption, picture));
        }
    }

    internal Outcome Finish(float seconds)
    {
        // Running out of time is no error here: the outcome is then neither won nor lost.
        Game.TryRunUntil(() => IsOver, seconds);
        bool isWon = level.Mode.IsWon(this);
        // A win goes first, so an outcome is never both.
        bool isLost = !isWon && level.Mode.IsLost(this);
        // A reload destroys the play scene, and then no stars are read.
        int stars = isWon && Play.IsAlive ? items.Flow!.GetStarReceived() : 0;
        return new Outcome
        {
            IsWon = isWon,
            IsLost = isLost,
            Stars = stars,
            Answers = Answers.Count,
            HasKey = key is not null,
            IsKeyCollected = key is { IsCollected: true },
            Story = string.Join(", ", Tell(isWon, isLost, stars)),
            Picture = seconds > 0 ? level.TakePicture() : null,
        };
    }

    /// <summary>
    /// Yields the parts of the story in order, the result first; the others appear only where they
    /// explain something.
    /// </summary>
    private IEnumerable<string> Tell(bool isWon, bool isLost, int stars)
    {
        // Small shortfalls go unmentioned: of 10 units asked for, 9.2 drawn are reported and 9.4
        // are not.
        const float RefusedShare = 0.93f;
        yield return isWon ? "won" : !isLost ? "never ended" : Play.TimeRemaining <= 0 ? "timed out" : "lost";
        if (isWon && level.Mode.InkCounts && stars < AppController.StarsPerLevel)
        {
            yield return $"{stars} stars for {drawing.InkUsed:0.0} of {items.Metadata?.data.ink ?? 1:0.#} ink";
        }

        foreach (var glass in glasses.Where(glass => !isWon && glass.IsAlive))
        {
            // Wrapped first, so that a glass turned by 350 degrees counts as tilted by 10.
            float tilt = Math.Abs(Geometry.Wrap180(glass.Object.Rotation));
            yield return !glass.rb.Simulated ? "glass fell" : $"glass {glass.Volume * 100:0}% full" + (tilt > 15 ? $" and tilted {tilt:0} degrees" : "");
        }

        if (!isWon && generators.Count > 0)
        {
            yield return $"power {generators.Sum(static generator => generator.Power):0} of {generators.Sum(static generator => generator.data.maxPower):0}";
        }

        if (drawing.InkUsed < lengthDrawn * RefusedShare)
        {
            yield return $"only {drawing.InkUsed:0.0} of {lengthDrawn:0.0} units could be drawn";
        }

        // A level without a key does not match the pattern, so it reports nothing.
        if (key is { IsCollected: false })
        {
            yield return "key missed";
        }
    }
}
