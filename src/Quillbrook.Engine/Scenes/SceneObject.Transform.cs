namespace Quillbrook.Engine;

// Y points up and angles are degrees counter-clockwise, in the world and in the interface alike.
public partial class SceneObject
{
    private Vector2 localPosition;
    private float localRotation;
    private Vector2 localScale = Vector2.One;

    /// <summary>For a widget, the offset of its pivot from its anchor.</summary>
    public Vector2 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value, reshaped: false);
    }

    /// <summary>Not wrapped: a wheel that turned twice reads 720.</summary>
    public float LocalRotation
    {
        get => localRotation;
        set => Change(ref localRotation, value, reshaped: false);
    }

    public Vector2 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value, reshaped: true);
    }

    /// <summary>In world units; under a <see cref="Canvas"/>, in screen pixels.</summary>
    public Vector2 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = ToLocalPosition(value);
    }

    public float Rotation
    {
        get => localRotation + (parent?.Rotation ?? 0);
        set => LocalRotation = value - (parent?.Rotation ?? 0);
    }

    public Vector2 Scale => localScale * (parent?.Scale ?? Vector2.One);

    public virtual Matrix3x2 WorldMatrix => Parent is { } above ? LocalMatrix * above.WorldMatrix : LocalMatrix;

    internal Matrix3x2 LocalMatrix
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(localScale);
            if (localRotation != 0)
            {
                (float sin, float cos) = float.SinCos(float.DegreesToRadians(localRotation));
                matrix *= new Matrix3x2(cos, sin, -sin, cos, 0, 0);
            }

            matrix.Translation = Origin + localPosition;
            return matrix;
        }
    }

    /// <summary>The point of the parent that <see cref="LocalPosition"/> is measured from.</summary>
    private protected virtual Vector2 Origin => Vector2.Zero;

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, WorldMatrix);

    /// <summary>Not a number while the object is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 worldPoint)
    {
        Matrix3x2.Invert(WorldMatrix, out var inverse);
        return Vector2.Transform(worldPoint, inverse);
    }

    /// <summary>Moves the object without telling its components: physics writes its own results back this way.</summary>
    internal void SetWorldPose(Vector2 position, float rotation)
    {
        localPosition = ToLocalPosition(position);
        localRotation = rotation - (parent?.Rotation ?? 0);
    }

    private Vector2 ToLocalPosition(Vector2 worldPoint)
    {
        var point = (Parent?.ToLocal(worldPoint) ?? worldPoint) - Origin;
        return float.IsFinite(point.X + point.Y) ? point : localPosition;
    }

    private void Change<T>(ref T field, T value, bool reshaped)
        where T : IEquatable<T>
    {
        if (!field.Equals(value))
        {
            field = value;
            NotifyMoved(this, reshaped);
        }
    }

    private void NotifyMoved(SceneObject moved, bool reshaped)
    {
        if (!ActiveInHierarchy)
        {
            return;
        }

        foreach (var component in components)
        {
            component.OnMoved(moved, reshaped);
        }

        foreach (var child in children)
        {
            child.NotifyMoved(moved, reshaped);
        }
    }
}
