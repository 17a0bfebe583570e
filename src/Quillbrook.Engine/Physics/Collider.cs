using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using Vector2 = System.Numerics.Vector2;

namespace Quillbrook.Engine;

/// <summary>A shape that follows its object. It belongs to the nearest body at or above it; with none, it is fixed.</summary>
public abstract class Collider : PhysicsComponent
{
    /// <summary>Below this the physics library cannot tell a polygon from a line.</summary>
    private const float MinArea = 1e-6f;

    private (Matrix3x2 Matrix, int Layer) builtFor;
    private bool isShapeStale = true;

    /// <summary>A trigger reports overlaps and stops nothing.</summary>
    public bool IsTrigger { get; set => Set(ref field, value); }

    public Vector2 Offset { get; set => Set(ref field, value); }

    /// <summary>Two surfaces rub with the geometric mean of their frictions.</summary>
    public float Friction { get; set => Set(ref field, value); } = 0.4f;

    /// <summary>Two surfaces bounce with the larger of their two values.</summary>
    public float Bounciness { get; set => Set(ref field, value); }

    /// <summary>Two colliders meet only when each has the other's layer here. Queries ignore it.</summary>
    public LayerMask CollidesWith { get; set => Set(ref field, value); } = LayerMask.All;

    /// <summary>The body that it was part of at the last step or query.</summary>
    public RigidBody? Body { get; private set; }

    /// <summary>The box around it in the world; empty while it is switched off.</summary>
    public Rect Bounds => World.Queries.Bounds(this);

    internal List<Fixture> Fixtures { get; } = [];

    internal SurfaceEffector? Effector { get; private set; }

    /// <summary>The hooks of the objects that hear of its contacts.</summary>
    internal Hooks Listeners => Object.HookMask | (Body?.Object.HookMask ?? Hooks.None);

    /// <summary>The solid colliders that touch this one.</summary>
    /// <returns>How many were written.</returns>
    public int Overlap(LayerMask mask, Span<Collider> results) => World.Queries.Overlap(this, mask, results);

    internal override void OnMoved(SceneObject moved, bool reshaped)
    {
        if (reshaped || Body is null || !Body.Object.IsWithin(moved))
        {
            MarkDirty();
        }
    }

    internal override void Sync()
    {
        var body = Object.GetInParents<RigidBody>();
        if (!IsRunning || !IsAlive)
        {
            // A pooled object that is switched off whole keeps its shapes, so that handing it out again costs nothing.
            bool restsWithItsBody = IsAlive && Enabled && body == Body && body is { IsRunning: false } && body.Object == Object;
            if (!restsWithItsBody)
            {
                Release();
            }

            return;
        }

        var wanted = (Matrix: Matrix3x2.CreateTranslation(Offset) * MatrixWithin(body), Object.Layer);
        if (isShapeStale || body != Body || wanted != builtFor)
        {
            Release();
            (Body, builtFor, isShapeStale) = (body, wanted, false);
            Effector = Object.Get<SurfaceEffector>();
            AddShapes(wanted.Matrix);
            Body?.OnCollidersChanged();
        }
    }

    internal void OnBodyRemoved()
    {
        Fixtures.Clear();
        isShapeStale = true;
        MarkDirty();
    }

    /// <param name="matrix">From the collider's space to the body's.</param>
    private protected abstract void AddShapes(Matrix3x2 matrix);

    private protected override void Set<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
        {
            isShapeStale = true;
            base.Set(ref field, value);
        }
    }

    private protected void AddCircle(Vector2 center, float radius)
    {
        if (radius > 0)
        {
            AddShape(new CircleShape(radius, 1) { Position = center.ToNative() });
        }
    }

    private protected void AddConvex(ReadOnlySpan<Vector2> points, Matrix3x2 matrix)
    {
        if (Math.Abs(Polygons.SignedArea(points) * matrix.GetDeterminant()) > MinArea)
        {
            AddShape(new PolygonShape(ToVertices(points, matrix), 1));
        }
    }

    /// <summary>Edge by edge: the library's chain shape works in a static buffer, which worlds on other threads overwrite.</summary>
    private protected void AddChain(ReadOnlySpan<Vector2> points, Matrix3x2 matrix)
    {
        var vertices = ToVertices(points, matrix);
        int count = vertices.Count;
        for (int i = 0; i < count - 1; i++)
        {
            // An edge that knows its neighbours lets things slide over the corner between them.
            AddShape(new EdgeShape(vertices[i], vertices[(i + 1) % count])
            {
                HasVertex0 = i > 0,
                Vertex0 = vertices[(i + count - 1) % count],
                HasVertex3 = i + 2 < count,
                Vertex3 = vertices[(i + 2) % count],
            });
        }
    }

    private static Vertices ToVertices(ReadOnlySpan<Vector2> points, Matrix3x2 matrix)
    {
        var vertices = new Vertices(points.Length);
        foreach (var point in points)
        {
            vertices.Add(Vector2.Transform(point, matrix).ToNative());
        }

        return vertices;
    }

    private void AddShape(Shape shape)
    {
        shape.Density = IsTrigger ? 0 : 1;
        var fixture = new Fixture(shape)
        {
            Tag = this,
            IsSensor = IsTrigger,
            Friction = Friction,
            Restitution = Bounciness,
        };
        (Body?.Native ?? World.Ground).Add(fixture);

        // The library throws when the filter of a fixture without a body changes.
        fixture.CollisionCategories = (Category)(1 << Object.Layer);
        fixture.CollidesWith = (Category)CollidesWith.Bits;
        Fixtures.Add(fixture);
    }

    /// <summary>Built from local transforms alone, so it stays the same to the bit while the body moves.</summary>
    private Matrix3x2 MatrixWithin(RigidBody? body)
    {
        var matrix = Matrix3x2.Identity;
        for (var link = Object; link is not null && link != body?.Object; link = link.Parent)
        {
            matrix *= link.LocalMatrix;
        }

        return body is null ? matrix : matrix * Matrix3x2.CreateScale(body.Object.Scale);
    }

    private void Release()
    {
        if (Fixtures.Count > 0)
        {
            Fixtures.ForEach(static fixture => fixture.Body.Remove(fixture));
            Fixtures.Clear();
            Body?.OnCollidersChanged();
        }

        isShapeStale = true;
    }
}
