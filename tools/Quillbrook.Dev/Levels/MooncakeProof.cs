using Water.Flows;

namespace Quillbrook.Dev.Levels;

/// <summary>The moon festival counts its stars by the ink left, as the main levels do.</summary>
public sealed class MooncakeProof : ModeProof
{
    public override IReadOnlyList<string> Classes => [MooncakeFlow.LevelClass];

    public override bool InkCounts => true;
}
