namespace Quillbrook.Platform.Local;

/// <summary>This engine reports nothing, so the switches only keep their positions.</summary>
public sealed class LocalEngineAnalytics : IEngineAnalytics
{
    public bool IsEnabled { get; set; } = true;

    public bool SendsDeviceStatistics { get; set; } = true;

    public bool LimitsUserTracking { get; set; }

    public bool ReportsPerformance { get; set; } = true;
}
