using Water.Flows;

namespace Quillbrook.Dev.Levels;

/// <summary>The seasons whose stars do not depend on the ink.</summary>
public sealed class SeasonProof : ModeProof
{
    public override IReadOnlyList<string> Classes => [ValentineFlow.LevelClass, EasterFlow.LevelClass, WinterFlow.LevelClass];
}
