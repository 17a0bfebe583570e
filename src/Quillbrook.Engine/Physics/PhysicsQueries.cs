/*
 * Answers ray, point, circle and collider queries against the physics library's world. Each query
 * first lets the owner apply pending changes, then gathers fixtures of the wanted layers into one
 * shared list, narrows them by an exact test and reports each collider once. Lists, mask and probe
 * are reused to avoid allocation, so a query must finish before the next one starts.
 */
using System.Runtime.InteropServices;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using Vector2 = System.Numerics.Vector2;

namespace Quillbrook.Engine;

internal sealed class PhysicsQueries
{
    private readonly PhysicsWorld owner;
    private readonly World world;
    /// <summary>
    /// Centred on its own origin; each circle query sets the radius and places it by a pose.
    /// </summary>
    private readonly CircleShape probe = new(1, 0);
    /// <summary>
    /// Each search overwrites it. The fraction is the place along a ray, and 0 for hits of a box
    /// search.
    /// </summary>
    private readonly List<(Fixture Fixture, float Fraction)> candidates = [];
    private readonly List<Collider> containing = [];
    private readonly List<SceneObject> pictured = [];
    private readonly QueryReportFixtureDelegate onBoxHit;
    private readonly RayCastReportFixtureDelegate onRayHit;
    /// <summary>
    /// The callbacks are created once and cannot take the layers as an argument, so they read them
    /// here.
    /// </summary>
    private LayerMask mask;

    public PhysicsQueries(PhysicsWorld owner, World world)
    {
        this.owner = owner;
        this.world = world;
        onBoxHit = fixture => Consider(fixture, 0);
        // To the library, 1 means go on with the ray at full length, so every hit is collected,
        // not just the nearest.
        onRayHit = (fixture, _, _, fraction) => Consider(fixture, fraction) ? 1 : 0;
    }

    public int Raycast(Vector2 from, Vector2 to, LayerMask layers, Span<Collider> results)
    {
        // The library's rays do not see a shape that they start in.
        FindContaining(from, layers);
        // A segment without length has no direction to cast in; what contains the point is then
        // the whole answer. The cast adds to the list and relies on the mask that FindContaining
        // has set.
        if (Vector2.DistanceSquared(from, to) > 0)
        {
            world.RayCast(onRayHit, from.ToNative(), to.ToNative());
            // Shapes around the start have fraction 0 and so sort to the front.
            candidates.Sort(static (a, b) => a.Fraction.CompareTo(b.Fraction));
        }

        int count = 0;
        foreach (var (fixture, _) in candidates)
        {
            Append(fixture, results, ref count);
        }

        return count;
    }

    public Collider? OverlapPoint(Vector2 point, LayerMask layers)
    {
        FindContaining(point, layers);
        // With a solid hit the test below keeps the solid fixtures; with none it keeps the
        // triggers.
        bool isSolid = candidates.Exists(static candidate => !candidate.Fixture.IsSensor);
        containing.Clear();
        foreach (var (fixture, _) in candidates)
        {
            if (fixture.IsSensor != isSolid && !containing.Contains((Collider)fixture.Tag))
            {
                containing.Add((Collider)fixture.Tag);
            }
        }

        if (containing.Count <= 1)
        {
            return containing.Count == 0 ? null : containing[0];
        }

        // What the player sees there: the body that a collider moves with is drawn as one, whichever part of it holds the collider.
        pictured.Clear();
        // Filled in the same order as the colliders, so that an index into one list fits the
        // other.
        foreach (var collider in containing)
        {
            pictured.Add(collider.Body?.Object ?? collider.Object);
        }

        int top = Runtime.Current.Renderer.DrawnOnTop(CollectionsMarshal.AsSpan(pictured));
        // A negative index falls back to the first collider found.
        return containing[Math.Max(top, 0)];
    }

    public int OverlapCircle(Vector2 center, float radius, LayerMask layers, Span<Collider> results)
    {
        owner.Sync();
        probe.Radius = radius;
        int count = 0;
        AppendTouching(probe, new Transform(center.ToNative(), 0), null, layers, results, ref count);
        return count;
    }

    /// <summary>
    /// The collider may itself be a trigger; only the others have to be solid. One that touches
    /// several of its shapes is still written once.
    /// </summary>
    public int Overlap(Collider collider, LayerMask layers, Span<Collider> results)
    {
        owner.Sync();
        int count = 0;
        foreach (var fixture in collider.Fixtures)
        {
            AppendTouching(fixture.Shape, fixture.Body.GetTransform(), collider, layers, results, ref count);
        }

        return count;
    }

    public Rect Bounds(Collider collider)
    {
        owner.Sync();
        // Starts as null, not as an empty box, which would pull the origin in: shapes at 2 to 3
        // and 5 to 6 must give 2 to 6, not 0 to 6.
        Rect? bounds = null;
        foreach (var fixture in collider.Fixtures)
        {
            var pose = fixture.Body.GetTransform();
            fixture.Shape.ComputeAABB(out var box, ref pose, 0);
            var (min, max) = (box.LowerBound.ToVector(), box.UpperBound.ToVector());
            bounds = bounds?.Including(min).Including(max) ?? Rect.Between(min, max);
        }

        return bounds ?? default;
    }

    /// <summary>
    /// Drops repeats, then whatever no longer fits. Since a ray's hits arrive sorted, a short span
    /// keeps the nearest ones.
    /// </summary>
    private static void Append(Fixture fixture, Span<Collider> results, ref int count)
    {
        for (int i = 0; i < count; i++)
        {
            if (results[i] == fixture.Tag)
            {
                return;
            }
        }

        if (count < results.Length)
        {
            results[count++] = (Collider)fixture.Tag;
        }
    }

    private static bool Touches(Shape shape, ref Transform pose, Fixture other)
    {
        var otherPose = other.Body.GetTransform();
        // Two circles need only their centre distance. It must be less than the sum of the radii:
        // 0.5 and 1 at a distance of 1.5 do not touch.
        if (shape is CircleShape a && other.Shape is CircleShape b)
        {
            var gap = Transform.Multiply(a.Position, ref pose) - Transform.Multiply(b.Position, ref otherPose);
            return gap.Length() < a.Radius + b.Radius;
        }

        return Collision.TestOverlap(shape, 0, other.Shape, 0, ref pose, ref otherPose);
    }

    private void AppendTouching(Shape shape, Transform pose, Collider? self, LayerMask layers, Span<Collider> results, ref int count)
    {
        // The box search is cheap but coarse, so each candidate still has to pass the exact shape
        // test.
        shape.ComputeAABB(out var box, ref pose, 0);
        FindNear(box, layers);
        foreach (var (fixture, _) in candidates)
        {
            if (!fixture.IsSensor && fixture.Tag != self && Touches(shape, ref pose, fixture))
            {
                Append(fixture, results, ref count);
            }
        }
    }

    private void FindContaining(Vector2 point, LayerMask layers)
    {
        owner.Sync();
        var native = point.ToNative();
        FindNear(new AABB(native, native), layers);
        // Backwards, so that removing an entry does not shift those still to be tested.
        for (int i = candidates.Count - 1; i >= 0; i--)
        {
            if (!candidates[i].Fixture.TestPoint(ref native))
            {
                candidates.RemoveAt(i);
            }
        }
    }

    /// <summary>
    /// Finds fixtures by their boxes alone, so callers must test the shapes themselves.
    /// </summary>
    private void FindNear(AABB box, LayerMask layers)
    {
        mask = layers;
        candidates.Clear();
        world.QueryAABB(onBoxHit, ref box);
    }

    /// <summary>Always true: the search goes on.</summary>
    private bool Consider(Fixture fixture, float fraction)
    {
        // A fixture's category is the single bit of its layer: a mask of 5 admits layers 0 and 2.
        if (((int)fixture.CollisionCategories & mask.Bits) != 0)
        {
            candidates.Add((fixture, fraction));
        }

        return true;
    }
}
