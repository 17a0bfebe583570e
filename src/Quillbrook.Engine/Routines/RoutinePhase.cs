/*
 * Names the points in Runtime.Step at which routines resume. Frame must keep the value zero,
 * because a default Delay means the next frame.
 */
namespace Quillbrook.Engine;

internal enum RoutinePhase
{
    Frame,
    PhysicsStep,
    EndOfFrame,
}
