namespace Quillbrook.Platform;

/// <summary>The switches of what the program reports about itself and its device.</summary>
public interface IEngineAnalytics
{
    bool IsEnabled { get; set; }

    bool SendsDeviceStatistics { get; set; }

    bool LimitsUserTracking { get; set; }

    /// <exception cref="MissingMethodException">The platform has no such reports.</exception>
    bool ReportsPerformance { get; set; }
}
