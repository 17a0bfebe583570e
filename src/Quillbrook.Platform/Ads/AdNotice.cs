namespace Quillbrook.Platform;

/// <summary>Something that happened to an ad unit.</summary>
public sealed record AdNotice(AdEvent Event, AdFormat Format, string Unit)
{
    /// <summary>The network that served the ad.</summary>
    public string Network { get; init; } = "";

    public string Placement { get; init; } = "";

    /// <summary>In US dollars.</summary>
    public double Revenue { get; init; }

    /// <summary>Only for a failure.</summary>
    public (string Code, string Message)? Error { get; init; }
}
