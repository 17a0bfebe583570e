/*
 * Plays a level several times and records a fault for each rule that its outcomes break.
 * `ProveDrawn` tests the answer lines and `ProveRecorded` the recorded inputs; `ModeProof.Prove`
 * picks one of them after `LevelCase.Inspect` has loaded the recordings. Both play through
 * `LevelCase.TryAll`, once for each of the level's seeds, and judge through `LevelCase.Require`.
 */
namespace Quillbrook.Dev.Levels;

/// <summary>What must come of playing a level, through the pointer alone.</summary>
public static class PlayRules
{
    private const int NearlyAlways = LevelCase.SeedCount - 1;

    public static void ProveDrawn(LevelCase level)
    {
        // This attempt is only for the picture and the count of answers. With none, the rules
        // below would have nothing to draw, so the proof stops here.
        if (level.Try(level.Seeds[0], PhotographAnswer, awaitsEnd: false).Answers == 0)
        {
            level.Faults.Add("it has neither an answer line nor a recorded win");
            return;
        }

        // Only these attempts leave the tutorial hint setting as it is; the others empty it before
        // the level loads.
        var traced = level.TryAll(attempt => attempt.Game.TraceHint(), picture: "traced", showsTutorial: true);
        level.Require("tracing the hint must always win", traced, outcome => outcome.IsWon);

        // The hand is less exact than the trace, so one of the five attempts may fail.
        var freehand = level.TryAll(attempt => attempt.Answers.ForEach(attempt.DrawByHand));
        bool inkCounts = level.Mode.InkCounts;
        level.Require(
            $"the answer by hand must win 4 times in 5{(inkCounts ? " with three stars" : "")}",
            freehand,
            outcome => outcome.IsWon && (!inkCounts || outcome.Stars == AppController.StarsPerLevel),
            NearlyAlways);

        // Losing is required, not just failing to win: an attempt that runs out of patience breaks
        // this rule.
        level.Require("a dot in a corner must lose", level.TryAll(DotInACorner), outcome => outcome.IsLost);
        if (traced[0].HasKey)
        {
            // Without a recorded "key" the freehand outcomes are judged again, not played again. A
            // win that leaves the key behind counts against the level.
            var tries = level.Recordings.Has(Recordings.Key) ? Replay(level, Recordings.Key) : freehand;
            const string Rule = "the answer, or else a recorded \"key\", must win with the key 4 times in 5";
            level.Require(Rule, tries, outcome => outcome is { IsWon: true, IsKeyCollected: true }, NearlyAlways);
        }
    }

    public static void ProveRecorded(LevelCase level)
    {
        level.Require("the recorded win must always win", Replay(level, Recordings.Win, picture: "played"), outcome => outcome.IsWon);
        if (level.Recordings.Has(Recordings.Lose))
        {
            level.Require("the recorded loss must always lose", Replay(level, Recordings.Lose), outcome => outcome.IsLost);
        }
        else
        {
            // A missing loss is itself a fault, since nothing else here would show that the level
            // can be lost.
            level.Faults.Add("it has no recorded \"lose\"");
        }
    }

    private static Outcome[] Replay(LevelCase level, string name, string? picture = null) =>
        level.TryAll(attempt => level.Recordings.Replay(name, attempt), picture);

    private static void PhotographAnswer(Attempt attempt)
    {
        attempt.Game.Runtime.Invoke(DrawController.Current.Hint);
        attempt.Photograph("answer");
    }

    private static void DotInACorner(Attempt attempt)
    {
        const float Room = 0.15f;
        // Shrinking the area keeps the dot 0.15 inside its edges.
        var area = Playfield.Clear.Grown(-Room);
        Vector2[] corners = [area.Min, new(area.Right, area.Y), new(area.X, area.Top), area.Max];
        // The lower corners come first, so an upper one is used only when a lower one is taken.
        var free = corners.Where(corner => Physics.OverlapPoint(corner, LayerMask.Of(Layers.Default)) is null).Take(2).ToList();
        if (free.Count == 0)
        {
            throw new DriverException("no corner is empty");
        }

        attempt.Game.Draw([free[attempt.Random.Next(free.Count)]]);
    }
}
