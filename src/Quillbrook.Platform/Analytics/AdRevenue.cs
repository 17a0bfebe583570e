namespace Quillbrook.Platform;

/// <param name="Source">The mediation that showed the ad.</param>
public sealed record AdRevenue(string Source, double Revenue, string Currency, string Network, string Unit, string Placement);
