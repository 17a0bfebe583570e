namespace Quillbrook.Engine;

/// <summary>The callbacks that the engine calls only on components that override them.</summary>
[Flags]
internal enum Hooks
{
    None = 0,
    PhysicsStep = 1,
    Update = 2,
    LateUpdate = 4,
    Pause = 8,
    CollisionEnter = 16,
    CollisionStay = 32,
    TriggerEnter = 64,
    Start = 128,
}
