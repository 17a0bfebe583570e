namespace Quillbrook.Platform;

/// <summary>What became of a level or a mission.</summary>
public enum Progression
{
    Started,
    Completed,
    Failed,
    Abandoned,
}
