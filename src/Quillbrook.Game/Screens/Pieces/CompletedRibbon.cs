using Orv;

namespace Water;

/// <summary>The banner of a won level, unseen until it is stamped down in a shower of confetti.</summary>
public sealed class CompletedRibbon : Widget
{
    private const float CheerPower = 2;

    private readonly Image ribbonCompleted;
    private readonly Widget confetti;

    public CompletedRibbon(string textId = "completed")
    {
        this.Holding(confetti = Confetti.Burst(70, width: 800), ribbonCompleted = Kit.Ribbon(Kit.Title(textId), 940));
        ribbonCompleted.Alpha = 0;
    }

    /// <summary>Lets confetti fly, with a pulse that the hand can feel.</summary>
    public static void Cheer(Widget confetti)
    {
        confetti.Active = true;
        OrvController.Instance.TriggerTaptic(CheerPower);
    }

    /// <summary>Ends as the fanfare starts.</summary>
    public IEnumerator<Delay> Stamp()
    {
        ribbonCompleted.Scaled(3).ScaleTo(1, 0.3f).Eased(Ease.InQuad).OnComplete(() => Cheer(confetti));
        ribbonCompleted.FadeTo(1, 0.2f);
        yield return Wait.For(0.1f);
        AudioManager.Instance.Play(Resources.Sound("Sounds/complete"));
    }
}
