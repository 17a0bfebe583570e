namespace Quillbrook.Platform;

public interface IDevice
{
    /// <summary>The screen's dots per inch.</summary>
    float Dpi { get; }

    /// <summary>In pixels, with whatever the system keeps for itself. 0 when it cannot be told.</summary>
    float DisplayHeight { get; }

    string OperatingSystem { get; }
}
