using Water.Flows;

namespace Quillbrook.Dev.Levels;

/// <summary>The stages of the precise challenge share one layout: stage N is that layout with the glass of stage N.</summary>
public sealed class PreciseProof : ModeProof
{
    public override IReadOnlyList<string> Classes => [PreciseFlow.PreciseClass];

    public override void Open(TestGame game, string levelClass, int number, Action beforeLoad) => game.OpenLevel(levelClass, 1, () =>
    {
        beforeLoad();
        PreciseFlow.currentLevel = number;
    });
}
