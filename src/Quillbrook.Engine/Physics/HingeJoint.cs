using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Quillbrook.Engine;

/// <summary>Pins its object's body at the object's origin to the place in the world where that is, and lets the body turn about it.</summary>
public sealed class HingeJoint : PhysicsComponent
{
    private RevoluteJoint? joint;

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
            joint = new RevoluteJoint(World.Ground, body.Native, Object.Position.ToNative(), useWorldCoordinates: true)
            {
                CollideConnected = true,
            };
            World.Ground.World.Add(joint);
        }
    }
}
