namespace Quillbrook.Platform;

public interface IHaptics
{
    /// <summary>The feel of a key press. False when the device gave none.</summary>
    bool Tick();

    void Vibrate();
}
