using System.Runtime.InteropServices;

namespace Quillbrook.Platform.Local;

/// <summary>A desktop: the window is the whole display, and nothing can be felt.</summary>
public sealed class LocalDevice : IDevice, IHaptics
{
    /// <summary>Makes a density-independent unit three interface units at any size of the window, as on a phone.</summary>
    public const float DesignDpi = 480;

    public float Dpi => DesignDpi * Screen.UiScale;

    public float DisplayHeight => Screen.Height;

    public string OperatingSystem => RuntimeInformation.OSDescription;

    public bool Tick() => false;

    public void Vibrate()
    {
    }
}
