namespace Orv;

/// <summary>Short names for the outside services that the whole game reports to.</summary>
public static class Sdk
{
    public static IGameAnalytics GameAnalytics => Application.Service<IGameAnalytics>();

    public static IPublisherAnalytics Publisher => Application.Service<IPublisherAnalytics>();

    public static ISocialPlatform Social => Application.Service<ISocialPlatform>();
}
