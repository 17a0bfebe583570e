/*
 * Looks for faults in a level's layout by asking the physics of a started game, before any input
 * is given. `Faults` judges each item alone and then against the items after it, and `Overlap`
 * narrows a pair from solid colliders to crossing bounds to a shared disc. The faults are found
 * lazily, so they must be enumerated while the attempt's game is still open, as
 * `LevelCase.Inspect` does inside its callback.
 */
using Water.Items;

namespace Quillbrook.Dev.Levels;

/// <summary>What must hold of a level before it is played.</summary>
public static class LayoutRules
{
    /// <summary>How deep two things may lie in each other and still only touch.</summary>
    private const float TouchDepth = 0.03f;

    /// <summary>The same for two fixed things, which may be joined into one.</summary>
    private const float JointDepth = 0.12f;

    public static IEnumerable<string> Faults(Attempt attempt)
    {
        var items = attempt.Game.Items<Item>();
        foreach (var (index, item) in items.Index())
        {
            // Two opposite corners of the bounds are enough for an upright area. An item without
            // running colliders passes.
            if (!CollidersOf(item).SelectMany(collider => new[] { collider.Bounds.Min, collider.Bounds.Max }).All(IsInClearArea))
            {
                yield return $"{Name(item)} is off the screen or under the display";
            }

            if (item is Pipe { data.waterCount: Pipe.Endless })
            {
                yield return $"{Name(item)} never ends";
            }

            // A trigger at the key's centre is allowed; only a solid collider there counts as
            // burying it.
            if (item is Water.Items.Key && Physics.OverlapPoint(item.Object.Position, LayerMask.Of(Layers.Default)) is { IsTrigger: false })
            {
                yield return $"{Name(item)} lies inside something";
            }

            // Skipping the items up to this one tells each overlapping pair once.
            foreach (var other in items.Skip(index + 1).Where(other => Overlap(item, other)))
            {
                yield return $"{Name(item)} overlaps {Name(other)}";
            }
        }

        if (!attempt.Answers.SelectMany(points => points).All(IsInClearArea))
        {
            yield return "an answer line is off the screen or under the display";
        }
    }

    private static string Name(Item item) => $"{item.Object.Name} at ({item.Object.Position.X:0.##}, {item.Object.Position.Y:0.##})";

    private static bool IsInClearArea(Vector2 point) => Playfield.Clear.Grown(TouchDepth).Contains(point);

    private static IEnumerable<Collider> CollidersOf(Item item) => item.Object.All<Collider>().Where(collider => collider.IsRunning);

    private static bool Overlap(Item first, Item second)
    {
        // A thing nested in the other's object is part of it, so their overlap is no fault.
        if (second.Object.IsWithin(first.Object))
        {
            return false;
        }

        // The wider allowance needs both to lack a RigidBody; one body in the pair brings it down
        // to 0.03.
        float depth = (first.Object.Get<RigidBody>() ?? second.Object.Get<RigidBody>()) is null ? JointDepth : TouchDepth;
        var solids = CollidersOf(second).Where(collider => !collider.IsTrigger).ToList();
        return CollidersOf(first).Any(a => !a.IsTrigger && solids.Exists(b => a.Bounds.Overlaps(b.Bounds) && ShareADisc(a, b, depth)));
    }

    /// <summary>The physics tells whether two shapes touch, but not how deeply, so this looks for a disc inside both.</summary>
    private static bool ShareADisc(Collider a, Collider b, float diameter)
    {
        // The buffer serves first for this overlap query and then for each point query in
        // `IsInBoth`.
        var hits = new Collider[64];
        if (!hits.AsSpan(0, a.Overlap(LayerMask.Of(Layers.Default), hits)).ToArray().Contains(b))
        {
            return false;
        }

        // Disc centres are tried on a grid over the crossing of the bounds, one radius apart. For
        // two upright boxes that cross by 0.02 and a diameter of 0.03, the centres lie at 0 and
        // 0.015 across, and the rim sticks out of one box from either, so they only touch.
        var (min, max) = (Vector2.Max(a.Bounds.Min, b.Bounds.Min), Vector2.Min(a.Bounds.Max, b.Bounds.Max));
        var rim = Outlines.Regular(8, diameter / 2);
        for (float x = min.X; x <= max.X; x += diameter / 2)
        {
            for (float y = min.Y; y <= max.Y; y += diameter / 2)
            {
                if (rim.All(offset => IsInBoth(new Vector2(x, y) + offset)))
                {
                    return true;
                }
            }
        }

        return false;

        // A ray of no length returns the colliders at that point, and both must be among them.
        bool IsInBoth(Vector2 point) => hits.Take(Physics.Raycast(point, point, LayerMask.Of(Layers.Default), hits)).Count(hit => hit == a || hit == b) == 2;
    }
}
