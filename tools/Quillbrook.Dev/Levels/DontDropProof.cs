using Water.Flows;

namespace Quillbrook.Dev.Levels;

/// <summary>Nothing is drawn: each level proves by the taps recorded beside it.</summary>
public sealed class DontDropProof : ModeProof
{
    public override IReadOnlyList<string> Classes => [DontDropFlow.LevelClass];

    /// <summary>The win comes three seconds after the glass lands.</summary>
    public override float Patience => 10;
}
