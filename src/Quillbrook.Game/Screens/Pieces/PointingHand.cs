namespace Water;

/// <summary>A hand that taps at its own position, from the upper left.</summary>
public sealed class PointingHand : Widget
{
    private static readonly Vector2 Rest = new(-125, 150);

    private readonly Image hand;

    public PointingHand()
    {
        IgnoresPointer = true;
        hand = AddChild(Kit.Icon("hand", 190).Turned(-150));
    }

    protected override void OnShown()
    {
        hand.KillTweens();
        hand.LocalPosition = Rest;
        hand.MoveTo(Rest * 0.7f, 0.45f).Eased(Ease.InOutSine).Looped(backAndForth: true);
    }
}
