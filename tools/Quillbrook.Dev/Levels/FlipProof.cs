using Water.Flows;

namespace Quillbrook.Dev.Levels;

/// <summary>A flip level never ends by itself: a landed flip wins it, and a run that ends without points loses it.</summary>
public sealed class FlipProof : ModeProof
{
    public override IReadOnlyList<string> Classes => [FlipFlow.FlipClass];

    public override float Patience => 5;

    public override bool IsWon(Attempt attempt) => attempt.Play.IsAlive && LevelController.Current.Flow is FlipFlow { Score: > 0 };

    public override bool IsLost(Attempt attempt) => !attempt.Play.IsAlive;
}
