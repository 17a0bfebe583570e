/*
 * Proves the main levels by the common rules, and also measures how many fall to one careless
 * straight line. `Prove` leaves a note on each such level, and `Summarize` counts the notes once
 * all levels are done. A lazy win is no fault of its level; only too large a share of them in a
 * whole class fails the run.
 */
using Water.Items;

namespace Quillbrook.Dev.Levels;

public sealed class MainProof : ModeProof
{
    private const string Lazy = "lazy";
    private const float MaxLazyShare = 0.25f;

    /// <summary>How far under the spout a lazy line begins.</summary>
    private static readonly float[] LazyDepths = [0.5f, 1.1f];

    public override IReadOnlyList<string> Classes => [AppController.MainClass];

    public override bool InkCounts => true;

    public override void Prove(LevelCase level)
    {
        base.Prove(level);
        // The second depth is tried only if the first does not win. Both use the first seed of the
        // case, so the result repeats for the same run seed.
        if (IsPastFirstChapter(level) && LazyDepths.Any(depth => level.Try(level.Seeds[0], attempt => DrawLazily(attempt, depth)).IsWon))
        {
            level.Notes.Add(Lazy);
        }
    }

    /// <summary>A quarter is the most on every seed. A level that falls on only some of them says on how many.</summary>
    public override bool Summarize(IReadOnlyList<LevelCase> levels, bool isWholeClass)
    {
        var seeds = levels.GroupBy(level => level.RunSeed).ToList();
        // Each seed plays the same levels, so the first group's count holds for all.
        int judged = seeds[0].Count(IsPastFirstChapter);
        // Sorted, so the first is the fewest on any seed and the last the most.
        int[] counts = [.. seeds.Select(seed => seed.Count(IsLazy)).Distinct().Order()];
        var lazy = levels.Where(IsLazy).CountBy(level => level.Number).OrderBy(level => level.Key).Select(level =>
            level.Value < seeds.Count ? $"{level.Key} (on {level.Value} of {seeds.Count} seeds)" : $"{level.Key}").ToList();
        // With 40 levels judged, 10 lazy ones pass and 11 do not. Part of a class is never judged
        // too easy.
        bool isTooEasy = isWholeClass && counts[^1] > judged * MaxLazyShare;
        if (judged > 0)
        {
            string count = counts.Length > 1 ? $"{counts[0]} to {counts[^1]}" : $"{counts[0]}";
            Console.WriteLine(
                $"{count} of {judged} main levels after chapter 1 fall to one straight line from the spout to the rim"
                + (isTooEasy ? ", which is more than a quarter" : "") + (lazy.Count > 0 ? ": " + string.Join(' ', lazy) : ""));
        }

        return !isTooEasy;
    }

    private static bool IsLazy(LevelCase level) => level.Notes.Contains(Lazy);

    private static bool IsPastFirstChapter(LevelCase level) => level.Number > AppController.LevelsPerChapter;

    private static void DrawLazily(Attempt attempt, float depth)
    {
        const float Overhang = 0.35f;
        const float AboveRim = 0.15f;
        if (attempt.Game.Items<Pipe>() is [var pipe, ..] && attempt.Game.Items<Glass>() is [var glass, ..])
        {
            // CopySign gives 1 even when the glass is straight below the pipe, where Sign would
            // give 0 and take away the overhang.
            float towardsGlass = MathF.CopySign(1, glass.Object.Position.X - pipe.Object.Position.X);
            var rim = glass.Form.Profile[^1];
            // The line starts on the side of the spout away from the glass and ends above the near
            // rim. With the pipe at (-2, 3), the glass at (1, -3), its rim at (0.5, 1) and a depth
            // of 0.5, it runs from (-2.35, 2.5) to (0.5, -1.85).
            attempt.Game.Draw(
            [
                pipe.Object.Position - new Vector2(towardsGlass * Overhang, depth),
                glass.Object.Position + new Vector2(-towardsGlass * rim.X, rim.Y + AboveRim),
            ]);
        }
    }
}
