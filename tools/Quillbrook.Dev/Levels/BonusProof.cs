using Water.Flows;

namespace Quillbrook.Dev.Levels;

/// <summary>A bonus level always earns three stars, so only winning counts. A level of props proves by its recordings.</summary>
public sealed class BonusProof : ModeProof
{
    public override IReadOnlyList<string> Classes => [BonusFlow.LevelClass];
}
