using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Quillbrook.Engine;

/// <summary>Pins a point of its object's body to the place in the world where that point is, and lets the body turn about it.</summary>
public sealed class HingeJoint : PhysicsComponent
{
    private RevoluteJoint? joint;

    /// <summary>In the object's own space.</summary>
    public Vector2 Anchor { get; set => Set(ref field, value); }

    /// <summary>The torque that it takes to turn the pin.</summary>
    public float Friction { get; set => Set(ref field, value); }

    internal override void OnMoved(SceneObject moved, bool reshaped) => MarkDirty();

    internal override void Sync()
    {
        if (joint?.World is { } world)
        {
            world.Remove(joint);
        }

        joint = null;
        if (IsRunning && IsAlive && Object.Get<RigidBody>() is { } body)
        {
            joint = new RevoluteJoint(World.Ground, body.Native, Object.ToWorld(Anchor).ToNative(), useWorldCoordinates: true)
            {
                CollideConnected = true,
                MotorEnabled = Friction > 0,
                MaxMotorTorque = Friction,
            };
            World.Ground.World.Add(joint);
        }
    }
}
