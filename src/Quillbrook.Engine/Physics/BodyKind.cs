namespace Quillbrook.Engine;

public enum BodyKind
{
    Dynamic,

    /// <summary>Moves by its own velocity alone, and pushes whatever is in its way.</summary>
    Kinematic,
}
