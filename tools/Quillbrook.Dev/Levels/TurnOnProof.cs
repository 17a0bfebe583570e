using Water.Flows;

namespace Quillbrook.Dev.Levels;

/// <summary>Turn-on levels are drawn like main levels, and won when every bulb is fully lit.</summary>
public sealed class TurnOnProof : ModeProof
{
    public override IReadOnlyList<string> Classes => [TurnOnFlow.TurnOnClass];
}
