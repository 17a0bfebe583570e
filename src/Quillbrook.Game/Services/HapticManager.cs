namespace Orv;

public sealed class HapticManager
{
    /// <summary>In unscaled seconds. Ticks that are closer would be felt as a buzz.</summary>
    private const float MinInterval = 0.05f;

    private float lastTaptic;

    /// <param name="power">Anything above 0 gives the same tick.</param>
    public bool Execute(float power)
    {
        if (power <= 0 || Time.UnscaledNow - lastTaptic < MinInterval)
        {
            return false;
        }

        lastTaptic = Time.UnscaledNow;
        return Application.Service<IHaptics>().Tick();
    }
}
