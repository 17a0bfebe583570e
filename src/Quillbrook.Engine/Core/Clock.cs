namespace Quillbrook.Engine;

internal sealed class Clock
{
    public long Frame { get; private set; }

    /// <summary>A double, so that hours of play lose no frame to rounding.</summary>
    public double Now { get; private set; }

    public float Delta { get; private set; } = Time.UnscaledDelta;

    public float Scale { get; set; } = 1;

    public double UnscaledNow => (double)Frame / Time.FramesPerSecond;

    public void Advance()
    {
        Frame++;
        Delta = Time.UnscaledDelta * Scale;
        Now += (double)Scale / Time.FramesPerSecond;
    }
}
