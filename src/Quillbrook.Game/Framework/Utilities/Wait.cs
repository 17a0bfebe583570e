namespace Quarn;

/// <summary>What a routine yields.</summary>
public static class Wait
{
    public static Delay ForNextFrame => Delay.NextFrame;

    public static Delay ForFixedUpdate => Delay.PhysicsStep;

    public static Delay ForEndOfFrame => Delay.EndOfFrame;

    /// <summary>Seconds of game time.</summary>
    public static Delay For(float seconds) => Delay.Seconds(seconds);

    /// <summary>Runs other steps in place, like a call.</summary>
    public static Delay For(IEnumerator<Delay> steps) => Delay.Steps(steps);

    public static Delay For(Tween tween) => While(() => tween.IsRunning);

    public static Delay ForRealTime(float seconds) => Delay.UnscaledSeconds(seconds);

    /// <summary>Goes straight on if the condition holds already.</summary>
    public static Delay Until(Func<bool> condition) => Delay.Until(condition);

    public static Delay While(Func<bool> condition) => Delay.Until(() => !condition());
}
