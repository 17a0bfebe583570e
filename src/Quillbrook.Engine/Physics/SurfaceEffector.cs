namespace Quillbrook.Engine;

/// <summary>Makes the colliders of its object carry whatever touches them, like a belt.</summary>
public sealed class SurfaceEffector : Component
{
    /// <summary>Takes the place of friction, so that the belt also carries things that have none.</summary>
    internal const float Grip = 1;

    /// <summary>World units per second, clockwise round the collider: positive carries to the right on top.</summary>
    public float Speed { get; set; }
}
