/*
 * Parses a level's recorded inputs into named lists of timed gestures, and plays a list back with
 * a slightly unsteady hand. The constructor turns each line into an action at once, so a malformed
 * line fails before any replay. `Replay` then waits for each action's time and runs it on the
 * given attempt. The lists do not change after construction, which lets the parallel attempts of
 * `LevelCase.TryAll` share one object.
 */
using System.Globalization;

namespace Quillbrook.Dev.Levels;

/// <summary>The named lists of inputs in a level's "level_N.inputs.txt". docs/levels.md describes the format.</summary>
public sealed class Recordings
{
    public const string Win = "win";
    public const string Lose = "lose";
    public const string Key = "key";

    /// <summary>Every time and every duration of a press is off by up to this many seconds.</summary>
    private const float TimingSlip = 0.1f;

    /// <summary>
    /// Times count in seconds from the start of the replay, not from the input before.
    /// </summary>
    private readonly Dictionary<string, List<(float Time, Action<Attempt> Act)>> lists = [];

    public Recordings(string text)
    {
        List<(float, Action<Attempt>)>? current = null;
        // A "#" cuts off the rest of its line, and trimming also removes the carriage return of a
        // Windows line ending.
        foreach (string line in text.Split('\n').Select(line => line.Split('#')[0].Trim()).Where(line => line.Length > 0))
        {
            if (line.EndsWith(':'))
            {
                // A repeated name replaces the earlier list. A name with no inputs under it still
                // counts for `Has`.
                lists[line[..^1]] = current = [];
            }
            else if (current is not null && line.Split(' ', StringSplitOptions.RemoveEmptyEntries) is [var time, var verb, .. var rest]
                && Gesture(verb, [.. rest.Select(Number)]) is { } gesture)
            {
                current.Add((Number(time), gesture));
            }
            else
            {
                throw new FormatException($"the recorded input \"{line}\" cannot be read");
            }
        }
    }

    public bool Has(string name) => lists.ContainsKey(name);

    /// <summary>
    /// The name must exist, so callers ask `Has` first.
    /// </summary>
    public void Replay(string name, Attempt attempt)
    {
        float start = Time.Now;
        foreach (var (time, act) in lists[name])
        {
            // Each due time is reckoned from the start, so slips do not add up. An input at 2 with
            // a slip of -0.5 is due 1.95 seconds in.
            float due = start + time + (TimingSlip * attempt.Slip());
            // Once the attempt is over, the inputs that remain are dropped.
            if (attempt.Game.TryRunUntil(() => attempt.IsOver, due - Time.Now))
            {
                return;
            }

            act(attempt);
        }
    }

    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>
    /// An unknown verb or a wrong count of numbers gives null, which the constructor reports as
    /// unreadable: "draw 0 1 2" fails because its last point has no y. A drag's seconds become
    /// whole frames, at least one, so half a second at 60 frames per second is 30.
    /// </summary>
    private static Action<Attempt>? Gesture(string verb, float[] numbers) => (verb, numbers) switch
    {
        ("tap", [var x, var y]) => attempt => attempt.Game.ClickAt(Near(attempt, x, y)),
        ("hold", [var x, var y, var seconds]) => attempt => Hold(attempt, Near(attempt, x, y), seconds + (TimingSlip * attempt.Slip())),
        ("drag", [var x, var y, var toX, var toY, var seconds]) => attempt =>
            attempt.Game.Drag(Near(attempt, x, y), Near(attempt, toX, toY), Math.Max(1, (int)(seconds * Time.FramesPerSecond))),
        ("draw", [_, _, ..]) when numbers.Length % 2 == 0 => attempt => attempt.DrawByHand(Water.Items.Outlines.Of(numbers)),
        _ => null,
    };

    /// <summary>
    /// The offset is added in level units, before the conversion to the screen. A drag calls this
    /// for each end.
    /// </summary>
    private static Vector2 Near(Attempt attempt, float x, float y) => attempt.Game.ToScreen(new Vector2(x, y) + attempt.HandOffset());

    private static void Hold(Attempt attempt, Vector2 point, float seconds)
    {
        attempt.Game.PressAt(point);
        attempt.Game.Run(seconds - Time.UnscaledDelta);
        attempt.Game.Release();
    }
}
